/*
 * Drives the league screens as a user would, from starting a season through weekly matches to the
 * season end and the tournaments offered after it. Coach plays and navigates, Driver reads and
 * clicks controls, and the results are checked on screen, in the static League and User state, and
 * in the saved files. A league of the organisation with id 2 is kept in "game_2" and its follow-up
 * tournament in "game_2_2". Several tests block a file to make saving fail, then delete the
 * obstacle to let the next step save.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class LeagueScreenTests : CoachFixture
{
    private static Menu_PuanDurumu Standings => Menu_PuanDurumu.current;

    [Fact]
    public void TheTableKeepsTheUsersRowInViewAndTheFixturesPageWithinTheSeason()
    {
        Coach.Start(Org.englandL, Club, fullSeason: true);
        Assert.False(Driver.Sees("grid_standing1/status"));
        // Three defeats by 0-5 give a goal difference of -15 and put the club in row 20, which is
        // out of reach unless the table scrolls to it.
        Coach.PlayMany(3, 0, 5);

        Assert.Equal((124, "1 2 3 11 12 13 14 15 16 17 18 19 20"), View());
        var last = Standings.grid_standing2.rows[^1];
        Assert.Equal(("EASTHOLME WANDERERS *", "-15", Rgba.Red), (last.value("ad"), last.value("av"), last.Child("ad").Colour));
        Assert.True(last.Child("status").IsShown);
        Driver.Click("btn_up");
        // Thirteen ranks show either way. Scrolled up, the upper part runs to rank 10 instead of
        // 3, and those seven further rows push the lower part down by 280, from 124 to 404.
        Assert.Equal((404, "1 2 3 4 5 6 7 8 9 10 18 19 20"), View());

        Assert.Equal(["WEEK 2", "WEEK 1", "WEEK 1"], Pages("btn back", 3, () => Standings.grid_allFixture.columnText));
        Driver.Click("btn_teamFixture");
        // A click moves nine weeks on, from 1 to 10, 19 and 28. The next would be 37, but the page
        // stops at 29, from where ten rows reach week 38, the end of a full season for 20 clubs.
        Assert.Equal(["WEEK  10", "WEEK  19", "WEEK  28", "WEEK  29", "WEEK  29"], Pages("btn next", 5, FirstOwnWeek));
        Assert.Equal(["WEEK  20"], Pages("btn back", 1, FirstOwnWeek));

        static string FirstOwnWeek() => Column(Standings.grid_teamFixture, "hafta")[0];
    }

    /// <summary>
    /// These cases fix the edge of the second offer between ranks 6 and 7, but that of the first
    /// just somewhere between 3 and 6.
    /// </summary>
    [Theory]
    [InlineData(3, true, true)]
    [InlineData(6, false, true)]
    [InlineData(7, false, false)]
    public void TheFinalRankDecidesWhichTournamentsAreOffered(int rank, bool first, bool second)
    {
        FinishSeasonIn(rank);
        // The celebration names the club at the top of the table, which is not the user's in these
        // cases.
        Assert.Equal(League.group.stats[0].team.ad.ToUpperInvariant(), Driver.TextOf("season end/takim_ad"));
        Assert.False(Coach.IsInvited);

        Coach.Next();

        Assert.Equal("Albion League - Completed", Driver.TextOf("title_text"));
        Assert.Equal((first, second), (Driver.Sees("invitation/org1"), Driver.Sees("invitation/org2")));
    }

    [Fact]
    public void ATournamentIsOfferedOncePerSeasonAndGoesWithANewLeague()
    {
        FinishSeasonIn(1);
        Coach.Next();
        Coach.Enter("org2");
        // Entering the tournament adds a second file beside the league's, and that file is what
        // keeps the offer from being made again below.
        Assert.Equal(["game_2", "game_2_2"], SavedCompetitions);

        Coach.Back();
        Coach.Click("main menu/org1");
        Coach.Next();
        Assert.IsType<Menu_Lig>(Coach.Screen);
        Assert.False(Coach.IsInvited);

        Coach.Back();
        Coach.Start(Org.englandL, Club);
        // A new league takes the old tournament's file with it, as that belonged to the season
        // being replaced.
        Assert.Equal(["game_2"], SavedCompetitions);
    }

    [Fact]
    public void TheSettingsDoNotTrapTheUserOnTheSeasonEndOrUndoADraw()
    {
        FinishSeasonIn(1);
        Coach.Click("btn_settings");
        Assert.False(Driver.Sees("standings"));
        Coach.Next();
        Coach.Next();
        Coach.Accept("org1");
        // Looking at the settings before the draw must leave the way back to the league open;
        // after the draw, further down, the back button has to stay disabled.
        VisitSettings();
        Coach.Back();
        Assert.IsType<Menu_Lig>(Coach.Screen);

        Coach.Accept("org1");
        Coach.Next();
        // The fingerprint is taken before the settings are opened, so a draw made anew on return
        // would show as a difference.
        string draw = CompetitionAudit.Fingerprint();
        VisitSettings();
        Assert.False(NavBar.current.btn_back.Enabled);
        Assert.True(Driver.Sees("pnlGroups"));
        Assert.Equal(draw, CompetitionAudit.Fingerprint());
    }

    [Fact]
    public void TheKeyARestartsTheCelebrationOnlyWhileItIsOnShow()
    {
        // Pressed before there is a celebration, the key must have no effect that spoils the one
        // to come.
        Driver.Press(Key.A);
        FinishSeasonIn(1);
        Host.StepSeconds(3);
        Assert.True(Driver.Sees("season end/star"));
        // The star has appeared within the three seconds, so its absence after the key shows that
        // the sequence began again.
        Driver.Press(Key.A);
        Assert.False(Driver.Sees("season end/star"));

        Coach.Next();
        Driver.Press(Key.A);
        Coach.Back();
        Assert.IsType<Menu_Ana>(Coach.Screen);
    }

    [Fact]
    public void AShortTableShowsTheRowsItHas()
    {
        // Removing ids 13 to 20 leaves twelve clubs, so the lower part has ranks 11 and 12 alone
        // to show.
        Rewrite(ShippedTable.Teams, teams => teams.RemoveAll(team => (int)team["id"]! is > 12 and <= 20));
        Coach.Start(Org.spanishL, DataManager.CreateTeams(1).Min(DataTeam.ByName)!.ad);

        Assert.Equal((404, "1 2 3 4 5 6 7 8 9 10 11 12"), View());
    }

    [Theory]
    [InlineData(Org.englandL, Club, "Kingsmere United", "Albion League with Eastholme Wanderers, in week 3 of 19")]
    [InlineData(Org.europaCup, "Spain", "Italy", "European Laurels with Spain, in the play-offs")]
    public void StartingASavedCompetitionAgainAsksFirstAndNoLeavesTheSaveAsItWas(
        string code, string first, string second, string loss)
    {
        var org = DataManager.CreateOrg(code)!;
        Coach.Start(code, first);
        if (org.IsLeague)
            Coach.PlayMany(3, 1, 0);
        Coach.Click("btn_back");
        // The whole file is kept as bytes, so that even a rewrite with other contents but the same
        // club and week would be noticed after the answer no.
        byte[] saved = File.ReadAllBytes(Path.Combine(Host.DataFolder, GameData.FileOf(org.id)));

        Coach.ChooseCompetition(code);
        Coach.ChooseTeam(second);
        // A league has one more page before its start button, whereas for a cup the step forward
        // is itself the start.
        var start = org.IsLeague ? () => Coach.Click("btn_hs") : (Action)Coach.Next;
        if (org.IsLeague)
            Coach.Next();
        start();
        Assert.Equal($"Starting again replaces your saved {loss}. Start anew?", Driver.TextOf("message box/text"));
        Coach.Answer(false);

        Assert.False(MsgBox.isShowing);
        Assert.Equal(saved, File.ReadAllBytes(Path.Combine(Host.DataFolder, GameData.FileOf(org.id))));
        // Asking a second time shows that the refusal left the screen in a state from which the
        // start still works.
        start();
        Coach.Answer(true);
        Assert.Equal(second, DataManager.CreateTeam(GameData.Read(GameData.FileOf(org.id))!.team_id)!.ad);
    }

    [Theory]
    [InlineData(Org.spanishL, 19)]
    [InlineData(Org.mixedL, 18)]
    public void ALeagueThatCannotBeFilledShowsTheDialogAndChangesNoSave(string code, int clubs)
    {
        var org = DataManager.CreateOrg(code)!;
        var pool = DataManager.CreateTeams(org.id);
        // Clubs from the given position onwards are deleted by id, which leaves 19 or 18 in the
        // pool, too few for the league.
        Rewrite(ShippedTable.Teams, teams => teams.RemoveAll(team => pool[clubs..].Exists(gone => gone.id == (int)team["id"]!)));
        // Starting a league normally removes this file, so its survival shows that the refusal
        // came before anything was deleted.
        DataFile.SaveString(GameData.SequelFileOf(org.id), "an earlier tournament");

        Assert.Throws<InvalidOperationException>(() => Coach.Start(code, pool[0].ad));
        CloseDialog();

        Assert.IsType<Menu_LigBaslat>(Coach.Screen);
        Assert.Equal([GameData.SequelFileOf(org.id)], SavedCompetitions);
    }

    [Fact]
    public void ATournamentWhoseSaveIsDamagedCanBeEnteredAgain()
    {
        FinishSeasonIn(1);
        // A readable save would suppress the offer; one that cannot be read must not lock the user
        // out of the tournament.
        DataFile.SaveString(GameData.SequelFileOf(League.orgId), "damaged");

        Coach.Next();

        Assert.True(Coach.IsInvited);
    }

    [Theory]
    [InlineData("next week")]
    [InlineData("squad")]
    [InlineData("exit")]
    public void AWeekThatCannotBeSavedIsToldAtEveryStepAndSavedAtTheFirstOnceItCanBe(string step)
    {
        var obstacle = PlayAWeekThatCannotBeSaved();
        // The block stops writing but not reading: the file still holds week 1 while the game in
        // memory has reached week 2.
        Assert.Equal(1, DataFile.LoadClass<GameData>("game_2")!.week);

        obstacle.Delete();
        Action go = step switch { "next week" => Coach.Next, "squad" => () => Coach.OpenTab(1), _ => Coach.Back };
        go();

        Assert.False(Driver.Sees("dialog"));
        Assert.Equal(2, DataFile.LoadClass<GameData>("game_2")!.week);
        Assert.Equal(step == "exit", Driver.SeesText("Week   2 / 19"));
        Coach.Reload();
        // The reload discards what is in memory, so the six points, three for each of two wins,
        // can come only from the file.
        Assert.Equal(6, League.group.GetTeamStats(User.team.id)!.p);
    }

    [Fact]
    public void ProgressThatWaitsIsListedAndLandsInItsOwnFileWhateverIsOpenedMeanwhile()
    {
        Coach.Start(Org.spanishL, DataManager.CreateTeams(1).Min(DataTeam.ByName)!.ad);
        Coach.Back();
        byte[] other = File.ReadAllBytes(Path.Combine(Host.DataFolder, "game_1"));
        // Two saves are held up here, the friendly's and the league's, each with an obstacle of
        // its own.
        var friendlies = Block(FMGameData.FileName);
        FMGameData.Load();
        Assert.ThrowsAny<SystemException>(FMGameData.Save);
        var obstacle = PlayAWeekThatCannotBeSaved();

        Coach.Back();
        Assert.StartsWith("Your progress and the result of your friendly could not be saved.", Told());
        Assert.True(Driver.SeesText("Week   2 / 19"));
        // The Spanish league is opened while the English one still waits, which is when progress
        // could end up in the wrong file.
        Driver.Click(Menu_Ana.current.grid.rows.Single(row => ((GameData)row.items["game1"]!).org_id == 1).Child("org1"));
        Coach.Wait();
        Assert.Contains("tried again", Told());
        obstacle.Delete();
        friendlies.Delete();
        Coach.OpenTab(1);

        Assert.False(Driver.Sees("dialog"));
        // The file of the league that was opened must be unchanged to the byte, and the waiting
        // progress must be in "game_2" with its own club.
        Assert.Equal(other, File.ReadAllBytes(Path.Combine(Host.DataFolder, "game_1")));
        var kept = DataFile.LoadClass<GameData>("game_2")!;
        Assert.Equal((2, Club), (kept.week, DataManager.CreateTeam(kept.team_id)!.ad));
        // The friendly's result is tried again at the main menu only.
        Assert.False(DataFile.Exists(FMGameData.FileName));
        Coach.Back();
        Assert.True(DataFile.Exists(FMGameData.FileName));
    }

    [Fact]
    public void StartingALeagueAgainOverProgressThatWaitsAsksAboutThatAndNeverWritesItBack()
    {
        var obstacle = PlayAWeekThatCannotBeSaved();
        Coach.Back();
        Told();
        Coach.ChooseCompetition(Org.englandL);
        Coach.ChooseTeam("Kingsmere United");
        Coach.Next();
        Coach.Click("btn_hs");
        // The message speaks of week 2, although the file has only week 1: it describes the
        // progress that waits, since that is what would be lost.
        Assert.Equal(
            $"Starting again replaces your saved Albion League with {Club}, in week 2 of 19. Start anew?",
            Driver.TextOf("message box/text"));
        Coach.Answer(true);
        Told();
        Coach.Back();
        Told();
        // The new league could not be written either, yet the menu already lists it in place of
        // the old one.
        Assert.Equal(["KINGSMERE UNITED"], Driver.Shown("saves/t_ad").Select(name => name.Text));

        obstacle.Delete();
        Coach.Click("btn_new");
        Coach.Back();

        Assert.False(Driver.Sees("dialog"));
        var saved = DataFile.LoadClass<GameData>("game_2")!;
        // With no match played in the file, the two weeks of the former club were not written over
        // the new start.
        Assert.Equal(
            ("Kingsmere United", false), (DataManager.CreateTeam(saved.team_id)!.ad, saved.matches.Any(m => m.IsPlayed)));
    }

    [Fact]
    public void TheSquadTabFollowsTheCompetitionAndItsLineUpGoesIntoTheMatchAfterARestart()
    {
        Coach.Start(Org.spanishL, DataManager.CreateTeam(1)!.ad);
        // The squad tab is opened for another club first, so that a screen which kept its old
        // players would fail once the English league starts.
        Coach.OpenTab(1);
        Coach.Back();
        Coach.Start(Org.englandL, Club);
        Coach.OpenTab(1);
        var squad = new SquadScreen(Driver);
        squad.Choose(Formation.x_3_4_3);
        var substitute = User.players.Last(player => player.GetTacticalPoint() is null);
        squad.BringOn(substitute, TacticsEditor.points[8].handler!.player);

        // The reload stands for a restart, so the formation and the substitution have to come back
        // from the save before kick-off.
        Coach.Reload();
        Coach.KickOff();

        Assert.Equal(TacticPos.FC, User.acePlayers.Single(player => player.id == substitute.id).tactic.position);
        Assert.Equal(3, User.acePlayers.Count(player => player.tactic.mainPosition == MainPos.D));
    }

    [Fact]
    public void TheListOfSavedLeaguesOpensOne()
    {
        Coach.Start(Org.englandL, Club);
        Coach.PlayMany(2, 1, 0);
        Menu.Show(Menu_YukleOrg.current);
        Coach.Wait();
        // Putting another competition into League first makes sure that the state checked at the
        // end was loaded from the chosen save.
        League.Initialize(null, DataManager.CreateOrg(Org.CL)!);

        Driver.ClickText("Week 2");
        Coach.Wait();

        Assert.IsType<Menu_Lig>(Coach.Screen);
        Assert.Equal((Org.englandL, 3), (League.org.kod, League.group.nextWeek));
    }

    private static (float LowerPartY, string Ranks) View() => (
        Standings.grid_standing2.control.Y,
        string.Join(' ', Column(Standings.grid_standing1, "num").Concat(Column(Standings.grid_standing2, "num"))));

    /// <summary>
    /// Each entry is read after its click, so the page shown at the start is not in the list. The
    /// spread runs the clicks at once and in order.
    /// </summary>
    private List<string> Pages(string button, int clicks, Func<string> page) =>
    [
        .. Enumerable.Range(0, clicks).Select(_ =>
        {
            Driver.Click(button);
            return page();
        }),
    ];

    /// <summary>Plays two weeks of a league, the second on a disk that takes no save, and goes on to the hub.</summary>
    private DirectoryInfo PlayAWeekThatCannotBeSaved()
    {
        Coach.Start(Org.englandL, Club);
        // PlayOn goes on to the next week, while Play stays after the match, so the failed save
        // can be met there first and again on the way to the hub.
        Coach.PlayOn(1, 0);
        var obstacle = Block("game_2");
        Coach.Play(1, 0);
        Assert.Contains("tried again", Told());
        Coach.Next();
        Assert.Contains("tried again", Told());
        return obstacle;
    }

    /// <summary>Saves a season in which every club has beaten all below it, and opens that.</summary>
    private void FinishSeasonIn(int rank)
    {
        Coach.Start(Org.englandL, Club);
        var order = League.group.teams.FindAll(team => team != User.team);
        // Ranks count from 1 and the list from 0. For rank 3 the user's club stands at index 2 and
        // loses to the two before it.
        order.Insert(rank - 1, User.team);
        // The better placed side wins 1-0 at home or away, so over 19 weeks the points fall by
        // three a place, 57, 54, 51, and no tie-break can alter the order.
        foreach (var match in League.group.matches)
            (match.durum, match.skor1, match.skor2) = order.IndexOf(match.team1) < order.IndexOf(match.team2)
                ? (1, 1, 0) : (1, 0, 1);
        // Saving and reloading makes the game open the finished season as it would any saved one.
        GameData.Save();
        Coach.Reload();
    }
}

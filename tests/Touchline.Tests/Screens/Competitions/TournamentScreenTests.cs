/*
 * Covers the cups from play-offs through groups and knockout rounds to the final, along with the
 * draws and the rules for filling a field. Some tests play through the screens with Coach, while
 * others call the menu classes directly so that a draw can be repeated many times. EnterTournament
 * is the common way to reach the group stage. League and User are static, so tests that set
 * groups, phase or team by hand prepare them just before the call under test.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class TournamentScreenTests : CoachFixture
{
    private static Menu_Raundlar Rounds => Menu_Raundlar.current;

    [Fact]
    public void PlayOffsOpenOneRoundAtATimeAndTheirLoserIsOut()
    {
        Coach.Start(Org.europaCup, "Spain");
        // Play-off 2 has not been reached, so the click must leave the first round on show.
        Driver.ClickText("Play-off 2");
        Coach.OpenTab(2);
        Assert.Equal(("Match - 1", true), (Rounds.matches1.columnText, Driver.Sees("Play-off 1/line")));

        Coach.PlayOn(2, 0);
        // A 2-0 win followed by a 0-2 defeat leaves the tie level at 2-2, so the golden goal
        // decides it and Spain goes on.
        Coach.PlayOn(0, 2, winsGoldenGoal: true);
        Assert.Equal((Phase.playoff2, 1), (League.phase, Coach.GoldenGoals));
        // Two defeats by 0-1 lose the second tie outright, without another golden goal.
        Coach.PlayMany(2, 0, 1);

        Assert.Equal((true, false, false), (Driver.Sees("eleminated"), NavBar.current.btn_next.Enabled, Coach.IsInvited));
        Assert.Equal(
            ["Spain *", "Spain *"],
            Driver.Shown("rounds/ad1").Concat(Driver.Shown("rounds/ad2")).Where(name => name.Colour == Rgba.Red)
                .Select(name => name.Text));
    }

    [Theory]
    [InlineData(Org.worldCup, "Japan", Phase.roundOf16, 8)]
    [InlineData(Org.europaCup, "Norway", Phase.roundOf16, 8)]
    [InlineData(Org.americaCup, "Brazil", Phase.quarterFinals, 4)]
    public void TheGroupsLeadIntoARoundWithEveryQualifierInOneTie(string code, string team, Phase round, int ties)
    {
        EnterTournament(code, team);
        Coach.PlayMany(3, 1, 0);

        var groups = League.GetGroups(Phase.groups);
        // With six groups, the third team also goes through from the first four: 4 x 3 + 2 x 2 =
        // 16. Otherwise two go on from each group, which makes 16 from eight groups and 8 from
        // four.
        var qualifiers = groups.SelectMany(group => group.stats.Take(groups.Count == 6 && group.id < 4 ? 3 : 2));
        // Both lists are sorted and keep duplicates, so a team that is missing, or is drawn into
        // two ties, makes them differ.
        Assert.Equal(
            qualifiers.Select(row => row.takim_id).Order(),
            League.GetGroups(round).SelectMany(tie => tie.teams).Select(each => each.id).Order());
        Assert.Equal((round, ties, "Matches"), (League.phase, Rounds.matches1.rows.Count, Rounds.matches1.columnText));
        Assert.Equal(round == Phase.roundOf16, Driver.Sees("Round of 16"));
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(3, 3, true)]
    [InlineData(4, 3, false)]
    [InlineData(5, 2, true)]
    [InlineData(1, 4, false)]
    public void ASixGroupTournamentTakesOnWhomeverItsRoundOf16Draws(int group, int rank, bool goesOn)
    {
        EnterTournament(Org.europaCup, "Norway");
        Coach.PlayMany(3, 1, 0);
        // Playing the group matches has already drawn the next round, so the state is put back to
        // the groups alone before the check is run for another team.
        var groups = League.GetGroups(Phase.groups);
        (League.groups, League.phase) = ([.. groups], Phase.groups);
        User.team = Menu_Turnuva.current.GetStatsTeam(groups[group], rank)!;

        Menu_Turnuva.current.CheckTournamentStatus();
        // A team that goes on must also be found in a tie of the new round; for one that is out,
        // the phase stays at the groups.
        Assert.Equal(
            (!goesOn, goesOn ? Phase.roundOf16 : Phase.groups, goesOn),
            (League.eliminated, League.phase, League.GetGroup(Phase.roundOf16, User.team) is not null));
    }

    [Theory]
    [InlineData(Org.americaCup, "Brazil", Phase.quarterFinals)]
    [InlineData(Org.europaCup, "Norway", Phase.roundOf16)]
    public void TheKnockoutDrawNeverPairsTwoTeamsOfOneGroup(string code, string team, Phase round)
    {
        EnterTournament(code, team);
        var groups = League.GetGroups(Phase.groups);
        for (int draw = 0; draw < 200; draw++)
        {
            // Each draw starts from a fresh list of the groups, or ties from earlier draws would
            // still be there to be counted.
            League.groups = [.. groups];
            Menu_Turnuva.current.CreateGroups(Phase.groups, round);
            Assert.DoesNotContain(
                League.GetGroups(round),
                tie => League.GetGroup(Phase.groups, tie.teams[0]) == League.GetGroup(Phase.groups, tie.teams[1]));
        }
    }

    [Fact]
    public void ThePotDrawKeepsCountriesApartAndEndsWhenItCannot()
    {
        var spanish = DataManager.CreateTeams(1)[..4];
        var english = DataManager.CreateTeams(2)[0];
        // One shared pot leaves country as the thing that tells the candidates apart.
        foreach (var team in spanish.Append(english))
            team.torba = 2;
        var screen = Menu_TurnuvaBaslat.current;

        for (int draw = 0; draw < 20; draw++)
        {
            // With a Spanish team already placed, the English one is the sole choice that keeps
            // countries apart.
            Assert.Same(english, screen.SelectRandomTeam(2, [.. spanish, english], spanish[..1], spanish[..1]));
            // Without another country to choose from, the method has to give way and return a
            // Spaniard not yet placed, not search for ever.
            Assert.Contains(screen.SelectRandomTeam(2, spanish, spanish[..1], spanish[..1]), spanish[1..]);
        }
    }

    [Fact]
    public void APotThatIsTooFullNeverLeavesTheUserOut()
    {
        var org = DataManager.CreateOrg(Org.EL)!;
        // Teams without a second competition are all entered in this one, which gives it more
        // candidates than its 32 places.
        Rewrite(ShippedTable.Teams, teams => teams.FindAll(team => (int)team["org2_id"]! == 0)
            .ForEach(team => team["org2_id"] = org.id));
        // The user's team is one with tor2 of 0, so it has no pot that would secure it a place.
        int outsider = DataManager.CreateTeams(org.id).First(team => team.tor2 == 0).id;

        Menu_TurnuvaBaslat.current.StartTournament(0, org, org, outsider, null);
        Menu_TurnuvaBaslat.current.DoCreateGroups();

        Assert.Equal(32, League.groups.Sum(group => group.teamCount));
        Assert.NotNull(League.GetGroup(Phase.groups, outsider));
    }

    [Fact]
    public void EveryTeamCanEnterEveryTournamentOpenToIt()
    {
        foreach (var org in DataManager.CreateOrgs(TeamType.all).Where(org => org.takim_tur == TeamType.national || org.num == 2))
        {
            // Clubs are taken from any zone, national teams just from the zone of the cup.
            var entrants = DataManager.CreateTeams(org.takim_tur, org.takim_tur == TeamType.club ? Zone.all : org.bolge);
            entrants.ForEach(team => team.DefineOrg(org.num));
            foreach (var team in entrants)
            {
                foreach (var beaten in PlayOffOpponents(team, entrants))
                {
                    var field = TournamentField.Of(org, team.id, beaten);
                    // A sound field has no duplicates, fills four equal pots, eight teams each for
                    // a field of 32, includes the user's team and leaves out those it has beaten.
                    bool isSound = field.DistinctBy(each => each.id).Count() == org.takim_say
                        && field.CountBy(each => each.torba).All(pot => pot.Value == org.takim_say / 4)
                        && field.Exists(each => each.id == team.id) && !field.Exists(each => beaten.Contains(each.id));
                    Assert.True(isSound, $"{team} in {org.kod}, having beaten {string.Join(" and ", beaten)}");
                }
            }
        }

        // Two who had qualified, two who had not, and one of each.
        static List<List<int>> PlayOffOpponents(DataTeam team, List<DataTeam> entrants)
        {
            // Sorting puts pot 0 before pot 4, so the two ends of the list give the pairs and its
            // first and last entries the mixed one.
            var ids = entrants.Where(each => each != team && each.bolge == team.bolge && each.torba is 0 or 4)
                .OrderBy(each => each.torba).Select(each => each.id).ToList();
            // A club is tried once with nobody beaten, as the empty inner list says.
            return team.tur == TeamType.club ? [[]] : [ids[..2], ids[^2..], [ids[0], ids[^1]]];
        }
    }

    [Fact]
    public void ACupThatCannotBeFilledShowsTheDialogAndChangesNoSave()
    {
        // The pattern "0 or 4" belongs to tor2 as a whole, so rows go only where tur is 2 as well.
        Rewrite(ShippedTable.Teams, teams => teams.RemoveAll(team => (int)team["tur"]! == 2 && (int)team["tor2"]! is 0 or 4));
        var refused = Assert.Throws<InvalidOperationException>(() => Coach.Start(Org.europaCup, "Spain"));
        Assert.Contains("cannot be started", refused.Message);
        CloseDialog();
        Assert.Empty(SavedCompetitions);

        foreach (string code in new[] { Org.europaCup, Org.spanishL })
        {
            var org = DataManager.CreateOrg(code)!;
            // This goes straight to the draw screen, past the check that refused the start above,
            // so the failure appears on the step forward instead.
            Menu_TurnuvaBaslat.current.StartTournament(0, org, org, DataManager.CreateTeams(org.id)[0].id, null);
            Coach.Wait();
            Coach.Next();
            CloseDialog();
            // After the dialog the user must still see the teams and be able to go back.
            Assert.True(Driver.Sees("pnlTeams") && NavBar.current.btn_back.Enabled);
        }
        Assert.Empty(SavedCompetitions);
    }

    [Fact]
    public void TheGroupsScreenBrowsesWithinItsGroupsAndWeeksAndBackLeadsToTheUsersGroup()
    {
        EnterTournament(Org.europaCup, "Spain");
        var screen = Menu_Gruplar.current;
        string own = screen.grid_standing.columnText;
        Assert.Contains("Spain *", Column(screen.grid_standing, "ad"));
        Assert.Equal([true, false, false], screen.grid_weeks.Where(week => week.control.Visible)
            .Select(week => week.control.Child("status").Visible));

        // The user's group is the first one, so going back from it must stay there and not wrap
        // round to the last.
        Driver.Click("btn back group");
        Assert.Equal(own, screen.grid_standing.columnText);
        // Five clicks lead from group A to F; the two further ones check that browsing stops at
        // the end.
        for (int click = 0; click < 7; click++)
            Driver.Click("btn next group");
        Assert.Equal("Group F", screen.grid_standing.columnText);

        Driver.Click("btn all matches");
        for (int click = 0; click < 4; click++)
            Driver.Click("btn next week");
        Assert.Equal("Week 3", Driver.TextOf("title week/text"));
        // Index 2 is the third group, so clicking a match in it must open Group C.
        Driver.Click(screen.grid_matches[2].rows[0].control);
        Assert.Equal("Group C", screen.grid_standing.columnText);

        Driver.Click("btn all groups");
        // The first step back returns to the user's own group, and just the second leaves for the
        // main menu.
        Coach.Back();
        Assert.Equal(own, screen.grid_standing.columnText);
        Coach.Back();
        Assert.Equal((typeof(Menu_Ana), Rgba.White), (Coach.Screen!.GetType(), Menu.current.control.Colour));
    }

    [Fact]
    public void AMatchThatCannotBeSavedIsToldOnEveryTabAndSavedOnTheFirstOnceItCanBe()
    {
        EnterTournament(Org.americaCup, "Brazil");
        string file = GameData.SequelFileOf(League.orgId);
        var obstacle = Block(file);
        Coach.Play(1, 0);
        Assert.Contains("tried again", Told());
        Coach.OpenTab(0);
        Told();
        // The file can be read while it is blocked, and must still show the cup as it was before
        // the match.
        Assert.DoesNotContain(DataFile.LoadClass<GameData>(file)!.matches, match => match.IsPlayed);

        obstacle.Delete();
        Coach.OpenTab(2);

        Assert.False(Driver.Sees("dialog"));
        Assert.Contains(DataFile.LoadClass<GameData>(file)!.matches, match => match.IsPlayed && match.phase == Phase.groups);
    }

    [Fact]
    public void ALostFinalCrownsTheOtherTeam()
    {
        EnterTournament(Org.americaCup, "Brazil");
        // Five wins cover three group matches, the quarter-final and the semi-final, so the next
        // match is the final.
        Coach.PlayMany(5, 1, 0);
        // A draw lost by the golden goal has no winner in its score, so the crown has to follow
        // the goal and not the 1-1.
        Coach.PlayOn(1, 1, winsGoldenGoal: false);

        Assert.Equal(Rival.team.ad.ToUpperInvariant(), Driver.TextOf("season end/takim_ad"));
        Assert.Equal("cup_3", Driver.Find("season end/cup").Image!.Name);
        Coach.Next();
        Assert.IsType<Menu_Turnuva>(Coach.Screen);
        Assert.EndsWith(" - Completed", Driver.TextOf("title_text"));
    }

    /// <summary>The draw of its code, and not the number of teams that the table gives, says how many groups a cup has.</summary>
    [Theory]
    [InlineData(-4)]
    [InlineData(6)]
    [InlineData(2000)]
    public void ASavedCupReadsWhateverNumberOfTeamsItsTableGives(int teams)
    {
        EnterTournament(Org.worldCup, "Japan");
        var org = DataManager.CreateOrg(Org.worldCup)!;
        string file = GameData.SequelFileOf(org.id);
        // Reading the file once before the table is changed shows that a later failure would be
        // due to the table.
        Assert.NotNull(GameData.Read(file));

        Rewrite(ShippedTable.Organisations, rows => rows.Find(row => (string)row["kod"]! == Org.worldCup)!["takim_say"] = teams);

        Assert.NotNull(GameData.Read(file));
    }

    private void EnterTournament(string code, string team)
    {
        Coach.Start(code, team);
        // Four wins settle two play-off ties of two matches each, after which the invitation to
        // the cup itself can be taken.
        Coach.PlayMany(4, 1, 0);
        Coach.Enter("org");
    }
}

/*
 * Works the front menus of the game without a window: a host runs the game, a driver clicks and
 * reads controls, and the tests compare what is shown with the files and the static game state.
 * Each test gets its own host, and the constructor settles the first screen before the test acts.
 * Restart puts a new game into the same host, so what a test has written to the data folder is
 * what the next start finds. OpenQuickMatch expects the main menu to be showing and leaves the
 * team picker open.
 */
using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>The main menu, the quick-match picker, the pre-match screen and the settings, worked as a user would.</summary>
public sealed class FrontScreenTests : IDisposable
{
    private readonly HeadlessHost _host = new(new TouchlineGame());
    private readonly Driver _driver;

    public FrontScreenTests()
    {
        // Built here because a field initialiser cannot use another instance field such as the
        // host.
        _driver = new Driver(_host);
        _driver.Settle();
    }

    /// <summary>
    /// Looked up afresh at each use, since paging and changing tabs replace what the grid holds.
    /// The picker must have been opened first.
    /// </summary>
    private static List<GridRow> UserRows => Menu_HizliMac.current.grid1.rows;

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// Both tabs are compared with exact lists, so one extra row from a damaged, outdated or copied
    /// file fails the test.
    /// </summary>
    [Fact]
    public void SavesAreListedOnTheirTabsAndUnusableOnesAreLeftOut()
    {
        Assert.True(_driver.Sees("welcome"));
        var club = SampleSaves.Competition("EPL", score: 95);
        SampleSaves.Competition("EL", phase: Phase.semiFinals, parentCode: "EPL");
        var country = SampleSaves.Competition("RU18", phase: Phase.playoff1);
        SampleSaves.Competition("CL", phase: Phase.final);
        File.Copy(SavePath("game_2"), SavePath("game_4"));
        File.Copy(SavePath("game_2"), SavePath("game_5"));
        File.WriteAllText(SavePath("game_1"), "damaged");
        // Unlike game_1, which is not a save at all, this one loads properly and differs in its
        // version of 0, so it has to be turned away by its content.
        var outdated = DataFile.LoadClass<GameData>("game_2")!;
        (outdated.fileVersion, outdated.org_id) = (0, 3);
        DataFile.SaveClass("game_3", outdated);
        Restart();

        Assert.Equal([club.ad.ToUpperInvariant()], Texts("saves/t_ad"));
        // There are two stages but one team name: the EL save has EPL as its parent, so it adds
        // its stage to that club's entry without bringing a second name.
        Assert.Equal(["Week   1 / 38", "Semi Finals"], Texts("saves/o_asama"));
        Assert.False(_driver.Sees("welcome"));
        _driver.ClickText("CUPS");
        Assert.Equal([country.ad.ToUpperInvariant()], Texts("saves/t_ad"));
        Assert.Equal("NEW CUP", _driver.TextOf("btn_new/text"));
        Assert.Throws<UnreachableControlException>(() => _driver.Click("org2"));
    }

    [Theory]
    [InlineData(false, new[] { "3 - 1", "0 - 2" })]
    [InlineData(true, new[] { "0 - 2" })]
    public void LastMatchesMarkTheUsersSideAndLeaveOutBarredClubs(bool barred, string[] scores)
    {
        // The comparison reads from the left as (ulke is "de") == barred. With barred true it
        // picks the last club of "de", otherwise the last club from elsewhere.
        var rival = DataManager.CreateTeams(TeamType.club).Last(club => club.ulke == "de" == barred);
        SampleSaves.Friendlies(clubs: (1, rival.id), nations: (501, 502));
        Restart();
        _driver.ClickText("FRIENDLY");

        // The club match ends 3 - 1 and the national one 0 - 2. With a barred club the first is
        // dropped and the second stays.
        Assert.Equal(scores, Texts("saves/skor"));
        Assert.All(Texts("saves/t1_ad"), name => Assert.EndsWith(" *", name));
    }

    [Fact]
    public void PagingWrapsThroughEveryAllowedClubAndKeepsTheChoice()
    {
        OpenQuickMatch();
        // The expected list leaves out the "de" clubs and uses the picker's own name order, so it
        // can be compared with the pages put end to end.
        var clubs = DataManager.CreateTeams(TeamType.club).Where(club => club.ulke != "de").Order(DataTeam.ByName)
            .Select(club => club.ad).ToList();
        _driver.Click(UserRows[1].control);
        // The second click replaces the first choice, which is why a single highlighted row, 3, is
        // expected below.
        _driver.Click(UserRows[3].control);

        var seen = new List<string>();
        // Going back from the first page wraps to the last, and each page is put in front of those
        // already read. With 25 clubs there would be three clicks, showing pages 3, 2 and 1, which
        // ends on the first page with the names in order.
        for (int page = 0; page * 10 < clubs.Count; page++)
        {
            _driver.Click("grid1 pager previous");
            seen.InsertRange(0, Texts("grid1/ad"));
        }

        Assert.Equal(clubs, seen);
        Assert.Equal([3], UserRows.Where(row => row.control.Colour != Rgba.Black).Select(row => row.id));
        // The user's side is chosen but no rival, so the button must leave the picker showing.
        Click("btn_next");
        Assert.True(_driver.Sees("quick match"), "One team is not enough for a match.");
        _driver.ClickText("NATIONAL TEAMS");
        Assert.All(UserRows, row => Assert.Equal((Rgba.Black, ""), (row.control.Colour, row.value("ulke"))));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayLeadsIntoTheMatchAndTheAwaySideChangesOnlyWhenKitsClash(bool sameTeam)
    {
        OpenQuickMatch();
        _driver.ClickText("NATIONAL TEAMS");
        var teams = UserRows.ConvertAll(row => (DataTeam)row.items["team"]!);
        // The same team twice forces a kit clash. Otherwise the rival is the first listed team
        // whose first-kit colour differs from that of team 0. One must exist in the rows shown,
        // because FindIndex gives -1 when nothing matches.
        int rival = sameTeam ? 0 : teams.FindIndex(team => team.forma1_renk != teams[0].forma1_renk);
        _driver.Click(UserRows[0].control);
        _driver.Click(Menu_HizliMac.current.grid2.rows[rival].control);
        _driver.Click("btn_next");
        _driver.WaitFor("pre-match");

        Assert.Equal((teams[0].ad, teams[rival].ad), (_driver.TextOf("ad1"), _driver.TextOf("ad2")));
        // The user's side keeps uniform 1 in both cases, while the rival changes to 2 when the
        // colours clash.
        Assert.Equal((1, sameTeam ? 2 : 1), (User.team.activeUniform, Rival.team.activeUniform));
        Assert.False(_driver.Sees("btn_settings"));
        // Nothing is clicked here: the pre-match screen has to move on to the match by itself
        // within three seconds.
        _host.StepUntil(() => Game.startGame, seconds: 3);
        Assert.Equal((teams[0].id, 11), (Game.myTeam.data.id, Game.myTeam.friends.Count));

        SceneLoader.Load(SceneNames.Menu);
        _driver.Settle();
        // Back in the menu the picker still lists the national teams, so its first name is again
        // team 0, and the finished match has left no mode behind.
        Assert.Equal((teams[0].ad, GameMode.none), (_driver.TextOf("grid1/ad"), Game.mode));
    }

    [Fact]
    public void SettingsWrapApplyAtOnceAndSurviveARestart()
    {
        OpenQuickMatch();
        Click("btn_settings");
        // While the settings are open, the button that opened them must be out of reach.
        Assert.Throws<UnreachableControlException>(() => _driver.Click("btn_settings"));
        // Previous reaches 10', next wraps round to 3', and another next gives 4', the value
        // looked for after the restart.
        foreach (var (button, minutes) in new[] { ("previous", "10'"), ("next", "3'"), ("next", "4'") })
        {
            _driver.Click("length " + button);
            Assert.Equal(minutes, _driver.TextOf("length value"));
        }
        foreach (string button in new[] { "difficulty next", "graphics previous", "view next" })
            _driver.Click(button);
        // Checked before the panel is closed, to show that low graphics take effect on the click
        // and do not wait for the save.
        Assert.True(Texture.HalfSize);
        Click("btn_next");
        Assert.True(_driver.Sees("quick match"));

        Restart();
        Click("btn_settings");
        Assert.Equal(["4'", "LOW", "2D"], [.. Texts("length value"), .. Texts("graphics value"), .. Texts("view value")]);
        Assert.Equal(("level_hard", true), (_driver.Find("difficulty value").Image!.Name, Texture.HalfSize));
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesTheDialogAndTheGameGoesOn()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        Directory.Delete(_host.DataFolder, recursive: true);
        File.WriteAllText(_host.DataFolder, "");
        Restart();
        Click("btn_settings");
        // Changes the length so that there is a value to look for in memory once the save has
        // failed.
        _driver.Click("length next");
        Click("btn_next");

        Assert.StartsWith("Save Settings Error - 1.0", _driver.TextOf("dialog/msg"));
        Click("btn close");
        SceneLoader.Load(SceneNames.Menu);
        _driver.Settle();
        OpenQuickMatch();
        // The new length outlives the failed save and the reload of the menu, because it is held
        // in the current settings.
        Assert.Equal(4, Settings.current.gameTime);
        File.Delete(_host.DataFolder);
    }

    [Fact]
    public void SettingsThatCannotBeSavedAreToldHeldAndSavedOnceTheWayIsClear()
    {
        // A save is first written under the draft name, so a folder of that name blocks it while
        // the data folder itself stays writable.
        var obstacle = Directory.CreateDirectory(SavePath(Settings.FileName + AtomicFile.DraftSuffix));
        Click("btn_settings");
        _driver.Click("length next");
        Click("btn_next");
        Assert.EndsWith(
            "settings.new is a folder, so nothing can be written there until it is moved.", _driver.TextOf("dialog/msg"));
        Click("btn close");

        obstacle.Delete();
        Click("btn_settings");
        Assert.Equal("4'", _driver.TextOf("length value"));
        // Nothing was changed on this visit, yet leaving the panel must write the value still held
        // from the failed attempt.
        Click("btn_next");
        Assert.False(_driver.Sees("dialog"));
        Assert.Equal(4, DataFile.LoadClass<Settings>(Settings.FileName)!.gameTime);
    }

    /// <summary>
    /// Reads the controls being shown at the moment of the call, in the driver's order, so it must
    /// be called again after each change of page or tab.
    /// </summary>
    private static List<string> Texts(string path) => [.. Driver.Shown(path).Select(control => control.Text)];

    private string SavePath(string file) => Path.Combine(_host.DataFolder, file);

    /// <summary>
    /// The host and its data folder stay, so saves and settings carry over to the new game.
    /// </summary>
    private void Restart()
    {
        _host.Restart(new TouchlineGame());
        _driver.Settle();
    }

    /// <summary>
    /// Settles after the click, for buttons that change the screen. The driver's own Click is used
    /// where the result is read straight away.
    /// </summary>
    private void Click(string path)
    {
        _driver.Click(path);
        _driver.Settle();
    }

    private void OpenQuickMatch()
    {
        _driver.ClickText("FRIENDLY");
        Click("btn_new");
    }
}

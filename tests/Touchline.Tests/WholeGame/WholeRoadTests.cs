/*
 * Drives whole games in a headless host, mostly from the main menu into a match and back, by the
 * names of controls on screen. A Driver clicks and reads, while a ScriptedPlayer or plain stepping
 * moves the match on. The assertions compare screen texts, static game state and the save file. In
 * the menu tests a step relies on the screen that the step before it opened, so the waits between
 * them matter as much as the clicks.
 */
using Touchline.Lab;
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class WholeRoadTests
{
    [Fact]
    public void FromTheMainMenuThroughAWholeFriendlyAndBackAfterARestart()
    {
        using var host = new HeadlessHost(new TouchlineGame());
        var (driver, script) = (new Driver(host), new ScriptedPlayer());
        FriendlyRoad.Walk(driver);
        var fixture = Game.match;
        Assert.Equal(fixture.team1.kisa_ad, driver.TextOf("scoreboard/home"));

        // One goal is staged, so that there is something to replay however the match goes.
        script.PlayUntil(host, () => Game.system.isGameContinue && Game.system.minute > 5);
        Score(Game.myTeam);
        script.PlayUntil(host, () => Game.system.isGameContinue);
        driver.Click("btn_ayarlar");
        driver.WaitFor("btn_devam");
        // The clock is read while the settings are open and compared once the replay is showing,
        // to prove that a replay leaves the match time alone.
        string clock = Game.system.GetTime();
        driver.Click("btn_n2");
        Assert.Equal((CameraView.wide, 40), (Settings.cameraView, MathF.Round(Cam.game.Node.Angles.X)));
        driver.Click("btn_pozisyonlar");
        driver.WaitFor("btn_startReplay");
        driver.Click("btn_startReplay");
        host.StepUntil(() => Game.system.recorder.isReplay, 1);
        driver.WaitFor("btn_close");
        Assert.Equal(clock, Game.system.GetTime());
        driver.Click("btn_close");

        // The same result screen serves the interval and the end, so this wait stops at half time
        // and the later one at full time; the heading tells them apart.
        script.PlayUntil(host, () => MacSonu.current.isVisible);
        Assert.Equal(("HALF TIME", "SECOND HALF"), (driver.TextOf("mac_durum"), driver.TextOf("btn next/text")));
        driver.Click("btn_ozet");
        host.StepUntil(() => Game.system.recorder.isReplay, 1);
        driver.Click("btn_cancel");
        driver.Click("btn next");
        Assert.Equal((2, GameState.Centre), (Game.system.period, Game.system.state));

        script.PlayUntil(host, () => MacSonu.current.isVisible);
        Assert.Equal("FULL TIME", driver.TextOf("mac_durum"));
        string score = driver.TextOf("mac_skor");
        driver.Click("btn next");
        host.StepUntil(() => SceneLoader.Current == SceneNames.Menu);

        // The host and driver outlive the game. The fixture and score were taken before the
        // restart, and are what the new game must show again.
        host.Restart(new TouchlineGame());
        driver.WaitFor("btn_settings");
        driver.Settle();
        driver.ClickText("FRIENDLY");
        driver.Settle();
        var saved = FMGameData.current!.club_match;
        Assert.Equal((fixture.t1_id, fixture.t2_id, score), (saved.t1_id, saved.t2_id, saved.Score("")));
        Assert.True(driver.SeesText(score));
    }

    [Fact]
    public void AMatchIsPlayedAndLeftAlthoughNothingCanBeSaved()
    {
        // A file stands where the data folder should be.
        string blocked = Path.GetTempFileName();
        try
        {
            using var host = new HeadlessHost(new TouchlineGame(), dataFolder: blocked);
            var driver = new Driver(host);
            FriendlyRoad.Walk(driver);
            host.StepUntil(() => Game.system.isGameContinue);
            driver.Press(Key.X);
            driver.WaitFor("btn next");
            driver.Click("btn next");
            driver.WaitFor("btn_settings");
        }
        finally
        {
            // GetTempFileName creates the file, so it has to go even when a step throws. The host
            // is declared inside the try, and is disposed before this runs.
            File.Delete(blocked);
        }
    }

    [Fact]
    public void AFriendlysResultThatCannotBeSavedIsToldAndSavedInTheMenusOnceItCanBe()
    {
        using var host = new HeadlessHost(new TouchlineGame());
        var driver = new Driver(host);
        // A folder in the draft's place fails the save as a full disk would.
        var obstacle = Directory.CreateDirectory(Path.Combine(host.DataFolder, FMGameData.FileName + AtomicFile.DraftSuffix));
        FriendlyRoad.Walk(driver);
        host.StepUntil(() => Game.system.isGameContinue);
        driver.Press(Key.X);
        driver.WaitFor("btn next");
        driver.Click("btn next");

        driver.WaitFor("dialog/msg");
        Assert.Contains("could not be saved", driver.TextOf("dialog/msg"));
        CloseDialog();
        driver.Click("btn_back");
        driver.WaitFor("dialog/msg");
        CloseDialog();
        Assert.False(DataFile.Exists(FMGameData.FileName));

        // This Delete accepts only an empty folder. With the obstacle gone, the next way back to
        // the menus must save without another dialog.
        obstacle.Delete();
        driver.Click("btn_new");
        driver.Settle();
        driver.Click("btn_back");
        driver.Settle();
        Assert.False(driver.Sees("dialog/msg"));
        Assert.Equal("1 - 0", DataFile.LoadClass<FMGameData>(FMGameData.FileName)!.club_match.Score(""));
        Assert.True(driver.SeesText("1 - 0"));

        // Waits until the dialog has gone, since otherwise the next WaitFor could be met by the
        // old one and prove nothing.
        void CloseDialog()
        {
            driver.Settle();
            driver.Click("btn close");
            host.StepUntil(() => !driver.Sees("dialog"));
            driver.Settle();
        }
    }

    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void TheScriptedPlayerScoresAndDoesBetterThanOneWhoPressesNothing(EngineMode view)
    {
        // The strongest club against the weakest, so that a few matches are enough to tell.
        var clubs = DataManager.CreateTeams(TeamType.club).OrderBy(team => team.guc).ToList();
        var setup = new MatchSetup(clubs[^1].id, clubs[0].id) { View = view, Control = ControlType.user };
        // Both runs share the clubs, the view and seeds 1 to 4, so the input is what sets them
        // apart.
        var (scripted, idle) = (Goals(() => new ScriptedPlayer()), Goals(() => null));
        Assert.True(scripted.For > 0);
        // Goal difference decides, not goals alone: 6 to 5 gives 1 and would lose to 2 to 0.
        Assert.True(scripted.For - scripted.Against > idle.For - idle.Against);

        (int For, int Against) Goals(Func<ScriptedPlayer?> player)
        {
            var reports = Enumerable.Range(1, 4).Select(seed => ComputerMatch.Play(seed, setup, player())).ToList();
            Assert.All(reports, report => Assert.True(report.Finished, report.Error));
            return (reports.Sum(report => report.Goals[0]), reports.Sum(report => report.Goals[1]));
        }
    }
}

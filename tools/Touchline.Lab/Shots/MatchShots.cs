/*
 * Plays matches with a scripted player and photographs them on the way. Take first tries several
 * seeds outside the studio to find an eventful match, then films that seed in each camera view,
 * and another seed in 2D. Film lets the script play, asks Moment what is on show and keeps the
 * first picture of each name. Phone instead drives one touch match by hand. The helpers read
 * static state such as Game and MacSonu, so they describe whichever host is running.
 */
namespace Touchline.Lab;

/// <summary>The match display and the in-match screens, as they come up in matches that the scripted player plays.</summary>
public static class MatchShots
{
    private const int SeedsToTry = 8;
    private const float HalfSeconds = 600;

    private static readonly MatchSetup Fixture = new(1, 2) { Control = ControlType.user };

    /// <summary>One whole match in each of the four views.</summary>
    public static void Take(Studio studio)
    {
        // The search for a seed plays matches outside the studio, and the studio's own run has to
        // end before another host starts.
        studio.EndRun();
        var overhead = Fixture with { View = EngineMode.d2 };
        var (seed3D, seed2D) = (LiveliestSeed(Fixture), LiveliestSeed(overhead));
        foreach (var view in Enum.GetValues<CameraView>())
            Film(studio, Fixture, seed3D, view, view + "-");
        Film(studio, overhead, seed2D, CameraView.near, "2d-");
    }

    public static void Phone(Studio studio)
    {
        var host = studio.Start(device: DeviceKind.Phone);
        Fixture.Start(host);
        var driver = new Driver(host);
        host.StepUntil(() => UIController.current.activePlayer is { isBallDribbling: true, isBallShooting: false });
        driver.PressAt(new(200, 540));
        // The pointer stays down through the next second, so the picture shows the drag still
        // held; the release comes after it.
        driver.MoveTo(new(250, 510));
        host.StepSeconds(1);
        studio.Shoot("attack");
        driver.ReleaseAt(new(250, 510));
        host.StepUntil(() => Game.myTeam.isBallOwnerRival, HalfSeconds);
        host.StepSeconds(1);
        studio.Shoot("defence");
        driver.Click("btn_ayarlar");
        driver.WaitFor("btn_devam");
        driver.Click("btn_n1");
        studio.Shoot("pause");
        driver.Click("btn_devam");
        host.StepUntil(() => !Game.isPause && Game.myTeam.isBallOwnerOur && Game.ball.isDribbling, HalfSeconds);
        driver.ClickAt(new(860, 420));
        host.StepSeconds(0.5f);
        studio.Shoot("tap");
    }

    /// <summary>
    /// Each entry of Goals counts for two at most: goals of 3 and 1, with corners and fouls but no
    /// offsides, give 2 * (2 + 1) + 2 = 8. On a tie MaxBy keeps the lowest seed.
    /// </summary>
    private static int LiveliestSeed(MatchSetup setup) => Enumerable.Range(1, SeedsToTry).MaxBy(seed =>
    {
        var report = ComputerMatch.Play(seed, setup, new ScriptedPlayer());
        return 2 * report.Goals.Sum(goals => Math.Min(goals, 2))
            + new[] { report.Corners, report.Fouls, report.Offsides }.Count(n => n > 0);
    });

    private static void Film(Studio studio, MatchSetup setup, int seed, CameraView view, string prefix)
    {
        var host = studio.Start(seed: seed);
        setup.Start(host);
        Settings.cameraView = view;
        var (driver, script, taken) = (new Driver(host), new ScriptedPlayer(), new HashSet<string>());

        PlayUntil(() => MacSonu.current.isVisible);
        Shoot("half-time");
        // Leaves the half-time panel, because the last wait below looks for the same panel again
        // at full time.
        MacSonu.current.btn_next.PerformClick();
        PlayUntil(() => Game.system.minute > 87 && Game.system.isGameContinue);
        PauseAndReplay(driver, Shoot);
        PlayUntil(() => MacSonu.current.isVisible);
        Shoot("full-time");

        void PlayUntil(Func<bool> done) => script.PlayUntil(host, () =>
        {
            // The moment is looked for before the end is tested, so the step that ends the wait
            // can still give a picture.
            if (Moment() is { } moment)
                Shoot(moment);
            return done();
        });

        void Shoot(string name)
        {
            if (taken.Add(name))
                studio.Shoot(prefix + name);
        }
    }

    /// <summary>The name of what is on show, when it would make a good picture.</summary>
    private static string? Moment()
    {
        // The order of the tests matters. A replay or a goal animation returns null outside its
        // chosen instant instead of falling through, so it isn't taken for live attack or defence.
        var (banner, system, ball) = (EventController.current, Game.system, Game.ball);
        if (Game.controller.offsideLine.Active)
            return "offside-line";
        // Only one recorded frame will do: an event at frame 500 is taken at position 480. Without
        // a playEvent the comparison is with null and fails.
        if (system.recorder.isReplay)
            return system.recorder.playPosition == system.recorder.playEvent?.eventFrame - 20 ? "replay" : null;
        if (banner.goalAnim.Visible)
            return Clock.Now > system.lastEvent.realTime + 0.8f ? "goal" : null;
        if (ball.owner.cmd.waitingUserKey)
            return "set-piece";
        // Full opacity rules out a banner that is still fading. A text of "FREE KICK" gives
        // "banner-free-kick".
        if (banner.control is { Visible: true, Opacity: 1 })
            return "banner-" + banner.control.Child("_name").Text.ToLowerInvariant().Replace(' ', '-');
        if (system.state == GameState.Centre)
            return system.recorder.time > 2 ? "kick-off" : null;
        if (!ball.isDribbling || system.minute < 3)
            return null;
        if (Game.myTeam.isBallOwnerOur)
            return ShotBar.current.shotBarValue is { Visible: true, FillAmount: > 0.5f } ? "power" : "attack";
        return UIController.current.pressPlayer?.ballDistance is > 2 and < 4 ? "defence" : null;
    }

    private static void PauseAndReplay(Driver driver, Action<string> shoot)
    {
        driver.Click("btn_ayarlar");
        driver.WaitFor("btn_devam");
        driver.Hover("btn_pozisyonlar");
        shoot("pause");
        driver.Click("btn_pozisyonlar");
        driver.WaitFor("btn_startReplay");
        // The bottom icons follow the top ones, so the last is a bottom icon if there is one. With
        // no icons nothing is clicked.
        if (Driver.Shown("upIcon").Concat(Driver.Shown("botIcon")).LastOrDefault() is { } icon)
            driver.Click(icon);
        driver.Host.StepSeconds(1);
        shoot("time-line");
        driver.Click("btn_startReplay");
        driver.Host.StepSeconds(4);
        shoot("highlights");
        if (driver.Sees("btn_cancel"))
            driver.Click("btn_cancel");
        driver.Click("btn_close");
    }
}

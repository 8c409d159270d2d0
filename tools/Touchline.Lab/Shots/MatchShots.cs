namespace Touchline.Lab;

/// <summary>The match display and the in-match screens, as they come up in matches that the scripted player plays.</summary>
public static class MatchShots
{
    private const int Seed = 3;
    private const float HalfSeconds = 600;

    private static readonly MatchSetup Fixture = new(1, 2) { Control = ControlType.user };

    /// <summary>Open play, the power bar and a goal's replay, in each of the four views.</summary>
    public static void Play(Studio studio)
    {
        foreach (string view in new[] { "near", "wide", "top", "2d" })
        {
            var host = studio.Start(seed: Seed);
            (Fixture with { View = view == "2d" ? EngineMode.d2 : EngineMode.d3 }).Start(host);
            Settings.cameraView = Enum.TryParse(view, out CameraView chosen) ? chosen : CameraView.near;
            var script = new ScriptedPlayer();
            host.StepSeconds(3);
            studio.Shoot($"{view}-kick-off");
            script.PlayUntil(host, () => Game.system.minute > 3 && Game.myTeam.isBallOwnerOur && Game.ball.isDribbling);
            studio.Shoot($"{view}-attack");
            script.PlayUntil(host, () => ShotBar.current.shotBarValue is { Visible: true, FillAmount: > 0.5f });
            studio.Shoot($"{view}-power");
            script.PlayUntil(host, () => Game.myTeam.isBallOwnerRival && Game.ball.isDribbling
                && UIController.current.pressPlayer?.ballDistance < 4);
            studio.Shoot($"{view}-defence");
        }
    }

    /// <summary>Every banner that comes up, the replay screens, the pause panel, half time and full time.</summary>
    public static void Screens(Studio studio)
    {
        var host = studio.Start(seed: Seed);
        Fixture.Start(host);
        var (driver, script, taken) = (new Driver(host), new ScriptedPlayer(), new HashSet<string>());

        script.PlayUntil(host, () => ShootMoments(studio, taken) || MacSonu.current.isVisible);
        studio.Shoot("half-time");
        driver.Click("btn next");
        script.PlayUntil(host, () => ShootMoments(studio, taken) || (Game.system.minute > 80 && Game.system.isGameContinue));
        PauseAndReplay(studio, driver);
        script.PlayUntil(host, () => ShootMoments(studio, taken) || MacSonu.current.isVisible);
        studio.Shoot("full-time");
    }

    public static void Phone(Studio studio)
    {
        var host = studio.Start(seed: Seed, device: DeviceKind.Phone);
        Fixture.Start(host);
        var driver = new Driver(host);
        host.StepUntil(() => Game.system.isGameContinue && Game.ball.isDribbling && UIController.current.activePlayer?.isBallShooting == false);
        driver.PressAt(new(200, 540));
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
    }

    /// <summary>Photographs whatever is on show for the first time. It never asks for the play to stop.</summary>
    private static bool ShootMoments(Studio studio, HashSet<string> taken)
    {
        var (banner, recorder) = (EventController.current, Game.system.recorder);
        string? moment =
            Game.controller.offsideLine.Active ? "offside-line"
            : recorder.isReplay ? (recorder.playPosition == recorder.playEvent?.eventFrame - 20 ? "replay" : null)
            : banner.goalAnim.Visible ? (Clock.Now > Game.system.lastEvent.realTime + 0.8f ? "goal" : null)
            : banner.control is { Visible: true, Opacity: 1 } ? "banner-" + banner.lastEvent!.state.ToString().ToLowerInvariant()
            : null;
        if (moment is not null && taken.Add(moment))
            studio.Shoot(moment);
        return false;
    }

    private static void PauseAndReplay(Studio studio, Driver driver)
    {
        driver.Click("btn_ayarlar");
        driver.WaitFor("btn_devam");
        driver.Hover("btn_pozisyonlar");
        studio.Shoot("pause");
        driver.Click("btn_pozisyonlar");
        driver.WaitFor("btn_startReplay");
        if (Driver.Shown("upIcon").Concat(Driver.Shown("botIcon")).LastOrDefault() is { } icon)
            driver.Click(icon);
        driver.Host.StepSeconds(1);
        studio.Shoot("time-line");
        driver.Click("btn_startReplay");
        driver.Host.StepSeconds(4);
        studio.Shoot("highlights");
        if (driver.Sees("btn_cancel"))
            driver.Click("btn_cancel");
        driver.Click("btn_close");
    }
}

using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>A match in open play with a person at the controls: the keyboard of a desktop, or two thumbs on a phone.</summary>
public sealed class UserMatch : StagedMatch
{
    private const int LeftThumb = 1, RightThumb = 2;

    /// <summary>Long enough for the kick that restarts play to be over.</summary>
    private const float KickSeconds = 2;

    private static readonly Vector2 StickRest = new(200, 520);

    private static readonly Dictionary<JKey, (Key Key, string Button)> Controls = new()
    {
        [JKey.shot] = (Key.A, "shoot"),
        [JKey.pass] = (Key.S, "pass"),
        [JKey.through] = (Key.W, "through"),
        [JKey.sprint] = (Key.E, "sprint"),
        [JKey.press] = (Key.E, "press"),
        [JKey.select] = (Key.Q, "select"),
        [JKey.dash] = (Key.D, "tackle"),
    };

    private readonly HeldKeys _keys = new();
    private bool _holdsStick;

    public UserMatch(
        EngineMode view = EngineMode.d3, DeviceKind device = DeviceKind.Desktop, ControlType control = ControlType.user)
        : base(view, control, device) => Host.StepSeconds(KickSeconds);

    public static TheoryData<EngineMode, DeviceKind> EveryWayToPlay => new()
    {
        { EngineMode.d3, DeviceKind.Desktop },
        { EngineMode.d3, DeviceKind.Phone },
        { EngineMode.d2, DeviceKind.Desktop },
        { EngineMode.d2, DeviceKind.Phone },
    };

    /// <summary>Where everything that a replay moves is now.</summary>
    public static List<Vector3> Positions() =>
        [Game.ball.position, CameraController.current.Node.Position, .. Game.system.players.Select(player => player.position)];

    public void PlayOnPastTheKick()
    {
        PlayOn();
        Host.StepSeconds(KickSeconds);
    }

    /// <summary>Stands each side in a row by its own far corner flag, where it plays everybody onside.</summary>
    public void ClearPitch()
    {
        Steer(Vector2.Zero);
        Host.StepUntil(() => Game.system.players.All(player => player.isNoBallControls));
        Game.system.DoBallFree();
        foreach (var team in new[] { Game.myTeam, Game.rivalTeam })
        {
            for (int i = 0; i < team.friends.Count; i++)
                Stand(team.friends[i], team.zone.goalCentre + team.vector.front * (1 + i) + new Vector2(0, 31));
        }
    }

    /// <summary>Clears the pitch, and gives a forward of the team the ball at his feet.</summary>
    public BasePlayer OnTheBall(BaseTeam team, float x, float y)
    {
        ClearPitch();
        var player = Stand(team.friends[^1], new Vector2(x, y));
        Game.ball.Stop();
        Game.ball.position2d = player.position2d;
        Game.ball.ResetHeight();
        player.cmd.ChangeBallOwner(BallAction.dribbling, checkGameState: false, isBallKinematic: true);
        Host.Step(2);
        return player;
    }

    /// <summary>Points the arrows or the stick; right is +x and up the screen is +y.</summary>
    public void Steer(Vector2 direction)
    {
        if (Game.isPC)
        {
            _keys.Steer(direction);
            Host.Step();
            return;
        }
        if (!_holdsStick)
            Touch(LeftThumb, TouchPhase.Began, StickRest);
        _holdsStick = direction != Vector2.Zero;
        var push = 60 * (direction with { Y = -direction.Y }).Unit();
        Touch(LeftThumb, _holdsStick ? TouchPhase.Moved : TouchPhase.Ended, StickRest + push);
        Host.Step();
    }

    public void Hold(JKey action, bool down = true)
    {
        var (key, name) = Controls[action];
        if (Game.isPC)
        {
            _keys.Set(key, down);
            Host.Step();
            return;
        }
        var button = down ? Driver.Find(name) : TouchPadController.current.panel.Child(name);
        Touch(RightThumb, down ? TouchPhase.Began : TouchPhase.Ended, button.ToStage(button.Size / 2));
    }

    public void Press(JKey action, int frames = 1)
    {
        Hold(action);
        Host.Step(frames - 1);
        Hold(action, down: false);
    }

    /// <summary>Does something that should make the user's player kick, and gives the launch that follows.</summary>
    public BallShotInfo Launch(Action order)
    {
        long before = Game.ball.shotInf.shotTime;
        order();
        Host.StepUntil(() => Game.ball.shotInf.shotTime != before, 5);
        return Game.ball.shotInf;
    }

    public BallShotInfo Kick(JKey action, int frames) => Launch(() => Press(action, frames));

    public void Pause()
    {
        Driver.Click("btn_ayarlar");
        Driver.WaitFor("btn_devam");
    }

    /// <summary>Leaves the pause panel, and stops in the first frame of the match that follows.</summary>
    public void Continue()
    {
        Driver.Click("btn_devam");
        Host.StepUntil(() => !Game.isPause);
    }

    private void Touch(int finger, TouchPhase phase, Vector2 point)
    {
        Input.Post(new TouchEvent(new Touch(finger, phase, point)));
        Host.Step();
    }
}

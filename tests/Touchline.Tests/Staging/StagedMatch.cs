using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>
/// A match in open play, in which a test puts the ball and the players where it needs them. Every fixture that plays a match is
/// built on this one.
/// </summary>
public class StagedMatch : IDisposable
{
    protected const float Forever = 1000;

    public StagedMatch(
        EngineMode view = EngineMode.d3, ControlType control = ControlType.automatic, DeviceKind device = DeviceKind.Desktop,
        long seed = 1)
        : this(Friendly(view, control), device, seed) { }

    /// <summary>A match that <paramref name="start"/> leads to from a freshly started game.</summary>
    public StagedMatch(Action<HeadlessHost> start, DeviceKind device = DeviceKind.Desktop, long seed = 1, bool kicksOff = true)
    {
        Host = new HeadlessHost(new TouchlineGame(), seed, device);
        Driver = new Driver(Host);
        start(Host);
        if (kicksOff)
            PlayOn();
    }

    public HeadlessHost Host { get; }

    public Driver Driver { get; }

    public GameSystem System => Game.system;

    public BaseBall Ball => Game.ball;

    public static Action<HeadlessHost> Friendly(EngineMode view = EngineMode.d3, ControlType control = ControlType.automatic) =>
        new MatchSetup(1, 2) { View = view, Control = control }.Start;

    /// <summary>Puts a player down, free to play.</summary>
    public static BasePlayer Place(BasePlayer player, Vector2 point)
    {
        player.CancelBallControl();
        player.EndStaticAnim();
        player.position2d = point;
        player.bodyDirection2d = player.vector.front;
        player.SetGoDirection(player.vector.front);
        player.SetDeltaVel(0);
        player.UpdateTargets(point, point + player.vector.front, 0, 0);
        player.rivalTeam.pm.UpdatePositionData(player.pd);
        player.Wait(0, null);
        return player;
    }

    /// <summary>Puts a player down who does nothing of his own accord.</summary>
    public static BasePlayer Stand(BasePlayer player, Vector2 point)
    {
        Place(player, point).Wait(Forever, null);
        return player;
    }

    /// <summary>Leaves the ball where a kick of the player has brought it, and lets the referee look.</summary>
    public static void BallArrives(BasePlayer from, float x, float y, float height = 0.3f, ShotType kick = ShotType.goalShot)
    {
        Game.system.DoBallFree();
        var (ball, shot) = (Game.ball, Game.ball.shotInf);
        ball.SetOwner(from);
        (shot.shotOwner, shot.lastTouch, shot.passOwner, shot.shotStart) = (from, from, null, from.position2d);
        shot.shotType = shot.lastShotType = kick;
        ball.position = new Vector3(x, height, y);
        ball.Stop();
        Game.system.Loop();
    }

    public static void Score(BaseTeam team) => BallArrives(team.friends[^1], team.rivalZone.goalCentre.X * 1.02f, 0);

    /// <summary>The side whose goal is at the west (-1) or the east (1) end.</summary>
    public BaseTeam Defending(int end) => Math.Sign(Game.homeTeam.zone.goalCentre.X) == end ? Game.homeTeam : Game.awayTeam;

    public void PlayOn() => Host.StepUntil(() => System.isGameContinue, 45);

    /// <summary>Blows for the end of a period as the referee would.</summary>
    public void EndPeriod(GameState state)
    {
        System.DoPeriodEnd(state);
        System.OnStateChange!(state);
    }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }
}

using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>A computer match in open play, in which a test puts the ball and the players where it needs them.</summary>
public sealed class StagedMatch : IDisposable
{
    public StagedMatch(long seed = 1, string? dataFolder = null, Action<HeadlessHost>? start = null)
    {
        Host = new HeadlessHost(new TouchlineGame(), seed, dataFolder: dataFolder);
        (start ?? new MatchSetup(1, 2).Start)(Host);
        PlayOn();
    }

    public HeadlessHost Host { get; }

    public GameSystem System => Game.system;

    /// <summary>The side whose goal is at the west (-1) or the east (1) end.</summary>
    public BaseTeam Defending(int end) => Math.Sign(Game.homeTeam.zone.goalCentre.X) == end ? Game.homeTeam : Game.awayTeam;

    public void PlayOn() => Host.StepUntil(() => System.isGameContinue, 45);

    /// <summary>Leaves the ball where a kick of the player has brought it, and lets the referee look.</summary>
    public void BallArrives(BasePlayer from, float x, float y, float height = 0.3f, ShotType kick = ShotType.goalShot)
    {
        System.DoBallFree();
        var (ball, shot) = (Game.ball, Game.ball.shotInf);
        ball.SetOwner(from);
        (shot.shotOwner, shot.lastTouch, shot.passOwner, shot.shotType, shot.lastShotType) = (from, from, null, kick, kick);
        ball.position = new Vector3(x, height, y);
        ball.Stop();
        System.Loop();
    }

    public void Score(BaseTeam team) => BallArrives(team.friends[^1], team.rivalZone.goalCentre.X * 1.02f, 0);

    /// <summary>Blows for the end of a period as the referee would.</summary>
    public void EndPeriod(GameState state)
    {
        System.DoPeriodEnd(state);
        System.OnStateChange!(state);
    }

    public void Dispose() => Host.Dispose();
}

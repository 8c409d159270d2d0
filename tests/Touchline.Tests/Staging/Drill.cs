namespace Touchline.Tests;

/// <summary>An attack on one goal of a running match. Places are given from that goal, so a drill runs at either end.</summary>
public sealed class Drill : StagedMatch
{
    public Drill(int end = -1, EngineMode view = EngineMode.d3, long seed = 1) : base(view, seed: seed)
    {
        Defence = Defending(end);
        Host.StepUntil(() => Ball.isUnowned);
    }

    public static TheoryData<int, EngineMode> BothEndsAndViews => new()
    {
        { -1, EngineMode.d3 }, { 1, EngineMode.d3 }, { -1, EngineMode.d2 }, { 1, EngineMode.d2 },
    };

    public BaseTeam Defence { get; }

    public BaseTeam Attack => Defence.rivalTeam;

    public BasePlayer Keeper => Defence.goalkeeper;

    public BasePlayer Striker => Attack.fGroup.Players[0];

    public BasePlayer Midfielder => Attack.mGroup.CPlayers[0];

    public BasePlayer Defender => Defence.dGroup.CPlayers[0];

    /// <summary>So far out from the goal line, and so far to the keeper's left.</summary>
    public Vector2 At(float depth, float left = 0) =>
        Defence.zone.goalCentre + Defence.vector.front * depth + Defence.vector.left * left;

    /// <summary>Makes the outfield players stand by in a row along the far touchline, until each is placed.</summary>
    public Drill ClearPitch()
    {
        int place = 0;
        foreach (var player in System.players.Where(player => !player.isGkPlayer))
            Stand(player, At(60 + 2 * place++, 31));
        return this;
    }

    public BasePlayer GiveBall(BasePlayer player, Vector2 point)
    {
        Place(player, point).cmd.ChangeBallOwner(BallAction.dribbling, false, true);
        Ball.UpdatePosition(player.objBall.Position);
        player.pm.Loop();
        player.rivalTeam.pm.Loop();
        return player;
    }

    /// <summary>Sends the ball on its way exactly as told, without the kicker's aiming error.</summary>
    public void Shoot(Vector2 from, Vector2 target, float speed, float angle)
    {
        GiveBall(Striker, from - Attack.vector.front).Wait(Forever, null);
        System.DoBallFree();
        var shot = Ball.shotInf;
        (shot.shotOwner, shot.lastTouch, shot.targetPlayer) = (Striker, Striker, null);
        shot.shotType = shot.lastShotType = ShotType.goalShot;
        Ball.position = Geom.V2ToV3(from, Ball.minHeight);
        Ball.Shot(speed, angle, target, false);
    }

    /// <summary>Has the striker brought down, by a defender who escapes a card.</summary>
    public void Foul(Vector2 point)
    {
        GiveBall(Striker, point);
        Place(Defender, point + Attack.vector.front);
        System.CheckFoulEvent(Defender, Striker, true);
        Assert.False(System.exportingPlayer);
    }

    public void Until(Func<bool> condition, int seconds = 25) => Host.StepUntil(condition, seconds);

    /// <summary>Plays on until the ball next leaves a player, and returns him.</summary>
    public BasePlayer NextKick()
    {
        Until(() => !Ball.isUnowned);
        Until(() => Ball.isUnowned);
        return Ball.shotInf.shotOwner!;
    }

    /// <summary>Plays on until the restart has been taken, and returns the taker.</summary>
    public BasePlayer Restart()
    {
        long stoppedAt = Clock.Frame;
        Until(() => Ball.shotInf.shotTime > stoppedAt && System.isGameContinue);
        return Ball.shotInf.shotOwner!;
    }
}

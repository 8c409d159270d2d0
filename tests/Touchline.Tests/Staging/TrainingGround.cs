namespace Touchline.Tests;

/// <summary>
/// A real match in open play with the match loop switched off and everybody sent to the touchline, so that a test can drill
/// one body with the ball.
/// </summary>
public sealed class TrainingGround : StagedMatch
{
    public TrainingGround(EngineMode view) : base(Friendly(view), kicksOff: false)
    {
        Game.controller.Enabled = false;
        Game.system.SetState(GameState.Continue);
        for (int i = 0; i < Game.system.players.Count; i++)
            Game.system.players[i].position2d = new Vector2(i * 2 - 20, -30);
    }

    public static TheoryData<EngineMode> Views => [EngineMode.d3, EngineMode.d2];

    /// <summary>An outfield player of the side that defends -x.</summary>
    public BasePlayer Outfielder => Game.homeTeam.friends.First(player => !player.isGkPlayer);

    public BasePlayer Keeper => Game.homeTeam.goalkeeper;

    public BasePlayer Opponent => Game.awayTeam.friends.First(player => !player.isGkPlayer);

    /// <summary>Stands him there, in the middle of doing nothing, and puts the ball out of his way.</summary>
    public void Place(BasePlayer player, Vector2 point, Vector2 facing)
    {
        Ball.SetOwner(Opponent);
        Ball.mRigidbody.IsKinematic = true;
        Ball.UpdatePosition(new Vector3(0, 0, 25));
        player.EndStaticAnim();
        player.CancelBallControl();
        (player.ballControl.isDribbling, player.ballControl.isHandHold) = (false, false);
        (player.position2d, player.bodyDirection2d, player.waitTime) = (point, facing, 0);
        player.SetGoDirection(facing);
        player.SetDeltaVel(0);
        player.UpdateTargets(point, point + facing, 0, player.pSpeed);
        player.PlayAnim(player.idleAnim, 1);
        Run(player, 0.1f);
    }

    /// <summary>Launches the ball so that it passes <paramref name="through"/> at that pace after so many seconds.</summary>
    public void Serve(Vector3 through, Vector2 heading, float pace, float seconds, ShotType kind)
    {
        float startHeight = MathF.Max(through.Y, Ball.minHeight);
        float rise = through.Y <= Ball.minHeight ? 0 : SphereBody.Gravity * seconds / 2;
        var target = Geom.V3ToV2(through);
        Ball.UpdatePosition(Geom.V2ToV3(target - heading * pace * seconds, startHeight));
        var shot = Ball.shotInf;
        (shot.shotOwner, shot.lastTouch, shot.targetPlayer) = (Opponent, Opponent, null);
        shot.shotType = shot.lastShotType = kind;
        Ball.Shot(new Vector2(pace, rise).Length(), float.RadiansToDegrees(MathF.Atan2(rise, pace)), target, false);
    }

    public void Run(BasePlayer player, float seconds) => RunUntil(player, () => false, seconds);

    /// <summary>
    /// Ticks his body, after <paramref name="decide"/>, until the condition holds. False when time runs out first.
    /// </summary>
    public bool RunUntil(BasePlayer player, Func<bool> condition, float seconds, Action? decide = null)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            decide?.Invoke();
            player.Loop();
            if (condition())
                return true;
            Host.Step();
        }
        return false;
    }

    /// <summary>Fails with every case that went wrong, since one pose often spoils many.</summary>
    public static void AssertNone(List<string> failures) =>
        Assert.True(failures.Count == 0, $"{failures.Count} failed:\n{string.Join('\n', failures.Take(60))}");
}

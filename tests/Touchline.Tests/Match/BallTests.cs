/*
 * Kicks a ball on a training ground and compares its flight with what the ball foretold in shotInf
 * when it was struck. Kick puts the ball down and shoots it; RunUntil then steps the ground, with
 * the keeper as the player who acts, until a condition holds or the time is up. xUnit makes a new
 * instance for each case, so no ball or score carries over.
 */
namespace Touchline.Tests;

public sealed class BallTests : IDisposable
{
    private readonly TrainingGround _ground = new(EngineMode.d3);

    private BaseBall Ball => _ground.Ball;

    public void Dispose() => _ground.Dispose();

    [Theory]
    [InlineData(12, 35)]
    [InlineData(19.8f, 30)]
    [InlineData(28, 35)]
    [InlineData(15, 60)]
    public void ALoftedKickLandsWherePredicted(float speed, float angle)
    {
        var start = new Vector2(-40, -5);
        Kick(start, speed, angle, new Vector2(20, 10));
        // Read straight after the kick, because a rebound changes shotInf.
        var (predicted, peak) = (Ball.shotInf.fallPoint, Ball.shotInf.maxHeight);
        var (landing, highest) = ((Vector2?)null, 0f);
        // Only the first contact counts; later bounces leave landing as it is.
        Ball.mRigidbody.Contact += _ => landing ??= Ball.position2d;
        // The left side records the greatest height on each step, so it has to be evaluated before
        // the landing is tested.
        Assert.True(RunUntil(() => (highest = MathF.Max(highest, Ball.height)) > 0 && landing is not null, 5));
        // The miss may be 5% of the predicted distance: 2 m for a ball foretold to fall 40 m away.
        Assert.InRange(Vector2.Distance(landing!.Value, predicted), 0, 0.05f * Vector2.Distance(start, predicted));
        Assert.Equal(peak, highest, 0.05f);
    }

    [Fact]
    public void AGroundPassArrivesWithPaceLeft()
    {
        Kick(Vector2.Zero, 15, 0, new Vector2(15, 0));
        Assert.True(RunUntil(() => Ball.position.X >= 15, 3));
        Assert.InRange(Ball.speed, 7, 10);
    }

    [Fact]
    public void EveryBallComesToRestInsideTheGround()
    {
        var dice = new Dice(3);
        for (int i = 0; i < 200; i++)
        {
            var start = new Vector2(dice.Range(20f, 54), dice.Range(-30f, 30));
            // Even kicks go at the line x = 55 within 5 m of its middle; odd ones go anywhere,
            // also beyond the field.
            var target = i % 2 == 0
                ? new Vector2(55, dice.Range(-5f, 5))
                : new Vector2(dice.Range(-60f, 60), dice.Range(-40f, 40));
            // A factor of 0 gives a flat kick, and a factor of 3 spreads the angle up to 60°.
            Kick(start, dice.Range(5f, 30), dice.Range(0, 4) * dice.Range(0f, 20), target);
            Assert.True(RunUntil(() => Ball.speed == 0, 15), $"Kick {i} is still going at {Ball.position}.");
            Assert.True(
                Ball.position is { X: > -65 and < 65, Y: > 0.19f and < 2.7f, Z: > -41 and < 41 }, $"It lies at {Ball.position}.");
        }
    }

    [Fact]
    public void AKickOutOfTheFieldKeepsItsAimAndHasItsTargetClipped()
    {
        Kick(new Vector2(0, 20), 25, 35, new Vector2(0, 60));
        // The distance is still the full 60 - 20 = 40, though the clipped target is only 12.7
        // away.
        Assert.Equal(40, Ball.shotInf.shotDistance, 1e-3f);
        Assert.Equal(32.7f, Ball.shotInf.shotTarget.Y, 1e-3f);
        Assert.Equal(32.7f, Ball.shotInf.fallPoint.Y, 1e-3f);
    }

    [Fact]
    public void AShotAgainstThePostIsOnTargetAndThenAnybodysBall()
    {
        var shooter = _ground.Outfielder;
        // The shot is counted first, and its owner and type are set before the kick, so that the
        // rebound finds a goal shot to credit as valid.
        shooter.team.stats.AddShot(shooter);
        (Ball.shotInf.shotOwner, Ball.shotInf.shotType) = (shooter, ShotType.goalShot);
        Kick(new Vector2(38, 3.8f), 26, 10, new Vector2(55, 3.8f));
        Assert.True(Ball.glowObj.IsPlaying);
        // The kick goes towards greater X, so a negative X direction means that the ball has come
        // back off the post.
        Assert.True(RunUntil(() => Ball.direction.X < 0, 2));
        Assert.Equal(
            (1, ShotType.randomShot, false), (shooter.team.stats.validShot, Ball.shotInf.shotType, Ball.glowObj.IsPlaying));
        Assert.InRange(Ball.shotInf.fallPoint.X, 20, 54);
    }

    [Theory]
    [InlineData(GameState.Continue, false)]
    [InlineData(GameState.Freekick, true)]
    public void ABallThatGetsAwayFromItsCarrierIsLooseOnlyInOpenPlay(GameState state, bool isKept)
    {
        Game.system.SetState(state);
        _ground.Opponent.cmd.ChangeBallOwner(BallAction.dribbling, false, true);
        // The ball is moved 1.7 m from its carrier without any change of owner, so only the next
        // ticks can decide that he has lost it. While he keeps it, the body stays kinematic.
        Ball.UpdatePosition(_ground.Opponent.position + Vector3.UnitZ * 1.7f);
        _ground.Run(_ground.Keeper, 0.05f);
        Assert.Equal((isKept, isKept), (Ball.isDribbling, Ball.mRigidbody.IsKinematic));
    }

    private bool RunUntil(Func<bool> condition, float seconds) => _ground.RunUntil(_ground.Keeper, condition, seconds);

    private void Kick(Vector2 from, float speed, float angle, Vector2 target)
    {
        // The shot starts from where the ball is, so it is placed first.
        Ball.UpdatePosition(Geom.V2ToV3(from, 0));
        Ball.Shot(speed, angle, target, true);
    }
}

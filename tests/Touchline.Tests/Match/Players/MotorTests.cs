namespace Touchline.Tests;

public sealed class MotorTests : IDisposable
{
    private readonly TrainingGround _ground = new(EngineMode.d3);
    private readonly BasePlayer _player;

    public MotorTests()
    {
        _player = _ground.Outfielder;
        _ground.Place(_player, Vector2.Zero, Vector2.UnitX);
    }

    public void Dispose() => _ground.Dispose();

    [Theory]
    [InlineData(115, true)]
    [InlineData(125, false)]
    public void OnlyASharpTurnCostsHisSpeed(float angle, bool keepsSpeed)
    {
        _player.SetDeltaVel(7);
        _player.UpdateTargets(Geom.RotateDirection(new Vector2(20, 0), angle), 7);
        _player.Loop();
        Assert.Equal(keepsSpeed ? 7 : _player.pAcceleration * Clock.Delta, _player.speed, 1e-4f);
    }

    // The other stands, or braces for a high ball on his spot and so takes no step.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HeGetsRoundAnotherPlayerAndStopsAtHisTarget(bool otherPoses)
    {
        var (other, target) = (_ground.Opponent, new Vector2(10, 0));
        _ground.Place(other, new Vector2(5, 0), -Vector2.UnitX);
        if (otherPoses)
            other.BeginStaticAnim(AnimMode.onceWait, Anim.har_hava_topu, isMoved: true, isLooked: true, 1, -1);
        _player.UpdateTargets(target, 2, _player.pSpeed);
        float nearest = float.MaxValue;
        Assert.True(_ground.RunUntil(_player, () => _player.speed == 0, 4, decide: () =>
        {
            other.Loop();
            nearest = MathF.Min(nearest, _player.Distance(other));
        }));
        Assert.Equal(2 * other.Owner.Get<WalkingCapsule>().Radius, nearest, 0.03f);
        Assert.InRange(_player.Distance(target), 0, 0.2f);
    }

    [Theory]
    [InlineData(0, Anim.yurume)]
    [InlineData(90, Anim.yurume_sol_yan)]
    [InlineData(-90, Anim.yurume_sag_yan)]
    [InlineData(180, Anim.yurume_geri)]
    public void OnAShortWayHeKeepsFacingHisLookPoint(float angle, Anim clip)
    {
        _player.UpdateTargets(Geom.RotateDirection(new Vector2(3, 0), angle), new Vector2(50, 0), 2, 2);
        _ground.Run(_player, 0.7f);
        Assert.Equal(clip, _player.lastAnim);
        Assert.InRange(_player.bodyDirection2d.X, 0.99f, 1.01f);
    }

    [Fact]
    public void HisHeadFollowsTheBallButNotBehindHim()
    {
        foreach (var (ballAngle, headAngle) in ((float, float)[])[(40, 40), (-60, -60), (150, 80), (-170, -80)])
        {
            _ground.Ball.UpdatePosition(Geom.V2ToV3(Geom.RotateDirection(new Vector2(20, 0), ballAngle), 0));
            _ground.Run(_player, 0.05f);
            Assert.Equal(headAngle, Geom.PointAngle(Geom.V3ToV2(_player.objHead!.Forward), Vector2.Zero), 1f);
        }
    }

    [Fact]
    public void APoseWaitsForItsTimeAndHoldsUpTheKick()
    {
        _player.cmd.ChangeBallOwner(BallAction.dribbling, false, true);
        _player.BeginStaticAnim(AnimMode.once, Anim.sendeleme, false, false, 1, 0.5f);
        _ground.Run(_player, 0.45f);
        Assert.NotEqual(Anim.sendeleme, _player.lastAnim);
        _player.FootShot(new Vector2(20, 0), 15, 0, Anim.sut_sag_ayak, 1, false, false);
        Assert.True(_ground.RunUntil(_player, () => _player.staticAnim == Anim.none, 3));
        Assert.Equal(
            (Anim.sendeleme, Anim.sendeleme, false), (_player.lastAnim, _player.lastStaticAnim, _player.ballControl.isShotOk));
    }
}

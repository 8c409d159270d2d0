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

    private static BasePlayer Mate(int index) => Game.homeTeam.friends.Where(player => !player.isGkPlayer).ElementAt(index);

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

    // A team-mate or a rival stands on his target, or two stand either side of it. He stops beside them and is there, facing
    // his look point, until they leave; then the target is his again.
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 5)]
    [InlineData(false, true, 8.8f)]
    [InlineData(true, true, 5)]
    public void HeStandsBesideABodyOnHisTargetUntilItGoes(bool rival, bool pair, float speed)
    {
        var target = new Vector2(6, 0.1f);
        var others = pair
            ? new[] { (_ground.Opponent, new Vector2(6, 0.45f)), (Mate(1), new Vector2(6, -0.25f)) }
            : [(rival ? _ground.Opponent : Mate(1), new Vector2(6, 0))];
        foreach (var (other, point) in others)
            _ground.Place(other, point, -Vector2.UnitX);
        _player.UpdateTargets(target, new Vector2(6, 8), 2, speed);
        void OthersTick()
        {
            foreach (var (other, _) in others)
                other.Loop();
        }
        Assert.True(_ground.RunUntil(_player, () => _player.speed == 0, 4, OthersTick));
        _ground.Run(_player, 1);
        float nearest = others.Min(other => _player.Distance(other.Item1));
        Assert.Equal((0, true), (_player.speed, _player.HasReached(target, 0.25f)));
        Assert.InRange(nearest, 0.419f, 0.65f);
        var toLookPoint = Geom.Normalize(new Vector2(6, 8) - _player.position2d);
        Assert.InRange(Geom.DirectionsAngle(_player.bodyDirection2d, toLookPoint), 0, 10);

        foreach (var (other, point) in others)
            other.UpdateTargets(point + new Vector2(0, MathF.Sign(point.Y - 0.05f) * 5), 4, 4);
        Assert.True(_ground.RunUntil(_player, () => _player.Distance(target) < 0.2f, 3, OthersTick));
    }

    // A body on his target goes to and fro beside it, at one speed and then the other. Fast, it is passing and leaves him his
    // target; slow, it has taken it, and he goes for the point beside it, which moves only as little as the body does. Past
    // 1.25 m/s it starts to pass, and it stands again only below 0.75 m/s, so that a body about 1 m/s keeps its state.
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(1.4f, 1.1f, true)]
    [InlineData(0.9f, 1.1f, false)]
    [InlineData(0, 0, false)]
    public void ABodyOnHisTargetPassesOrHasTakenItByItsSpeedWithAMargin(float speed, float thenSpeed, bool passes)
    {
        var (other, target) = (_ground.Opponent, new Vector2(6, 0));
        _ground.Place(other, target + new Vector2(0, 0.2f), Vector2.UnitY);
        _player.UpdateTargets(target, 1, 1);
        var ways = new List<(Vector2 Way, Vector2 Body)>();
        int tick = 0;
        bool Note()
        {
            if (++tick > 3)
                ways.Add((_player.wayPoint, other.position2d));
            return false;
        }
        _ground.RunUntil(_player, Note, 1, () =>
        {
            float step = (tick % 2 == 0 ? -speed : thenSpeed) / Clock.FramesPerSecond;
            other.position2d += new Vector2(0, step);
            other.UpdateTargets(other.position2d, 0, 0);
            other.Loop();
        });
        if (passes)
            Assert.All(ways, way => Assert.Equal(target, way.Way));
        else
        {
            Assert.All(ways, way => Assert.InRange(Vector2.Distance(way.Way, way.Body), 0.419f, 0.5f));
            for (int i = 1; i < ways.Count; i++)
                Assert.InRange(Vector2.Distance(ways[i].Way, ways[i - 1].Way), 0, 0.1f);
        }
    }

    // Bodies stand round his target. Where they close it off he stops at the nearest point he can reach and is there, as far
    // as his orders are concerned; where a gap lets him in, or the point beside a body on the target lies in the notch
    // where it meets another, he gets there. Either way he stands once he is there, and touches nobody on the way.
    [Theory]
    [InlineData("ring", 8, false)]
    [InlineData("ring with a gap", 7, true)]
    [InlineData("taken, from behind the next", 2, true)]
    public void HeGetsAsNearHisTargetAsTheBodiesRoundItLetHimAndStandsThere(string layout, int bodies, bool reaches)
    {
        var target = new Vector2(6, 0);
        var spots = layout == "taken, from behind the next"
            ? [target, target + new Vector2(-0.5f, 0.55f)]
            : Enumerable.Range(0, bodies).Select(i => target + Geom.RotateDirection(new Vector2(0.9f, 0), 45 * i)).ToArray();
        var others = Game.homeTeam.friends.Concat(Game.awayTeam.friends)
            .Where(player => player != _player && !player.isGkPlayer).Take(spots.Length).ToList();
        for (int i = 0; i < spots.Length; i++)
            _ground.Place(others[i], spots[i], Vector2.UnitX);
        _ground.Place(_player, target + new Vector2(-3, 2.5f), Vector2.UnitX);
        _player.UpdateTargets(target, 2, _player.pSpeed);
        float nearest = float.MaxValue;
        void OthersTick()
        {
            foreach (var other in others)
            {
                other.Loop();
                nearest = MathF.Min(nearest, _player.Distance(other));
            }
        }
        Assert.True(_ground.RunUntil(_player, () => _player.speed == 0 && _player.HasReached(target, 0.2f), 5, OthersTick));
        var stop = _player.position2d;
        _ground.RunUntil(_player, () => false, 1, OthersTick);
        Assert.Equal((0, true), (_player.speed, _player.HasReached(target, 0.2f)));
        Assert.InRange(_player.goDistance, 0, 0.2f);
        Assert.InRange(Vector2.Distance(stop, _player.position2d), 0, 0.01f);
        Assert.InRange(nearest, 0.419f, 9);
        float left = _player.Distance(target);
        if (reaches)
            Assert.InRange(left, 0, layout == "ring with a gap" ? 0.2f : 0.65f);
        else
            Assert.InRange(left, 0.9f, 1.3f);
    }

    [Fact]
    public void PutOnAPlaceThatAnotherTakesHeIsPutBesideHim()
    {
        var other = Mate(1);
        _ground.Place(other, new Vector2(3, 0), Vector2.UnitX);
        _player.PlaceAt(new Vector2(3.1f, 0.05f));
        Assert.InRange(_player.Distance(other), 0.42f, 0.44f);
        Assert.InRange(_player.Distance(new Vector2(3.1f, 0.05f)), 0, 0.35f);
        _player.PlaceAt(new Vector2(4, 0));
        Assert.Equal(new Vector2(4, 0), _player.position2d);
    }

    // His body is switched on once a tick and kept so while nothing moves; a body put beside him later in the tick counts.
    [Fact]
    public void ABodyPutBesideHimInHisTickSwitchesHisBodyOn()
    {
        var (other, body) = (_ground.Opponent, _player.Owner.Get<WalkingCapsule>());
        _ground.Place(other, new Vector2(5, 0), -Vector2.UnitX);
        _player.Loop();
        Assert.False(body.Enabled);
        other.position2d = new Vector2(0.6f, 0);
        _player.Move(Vector3.Zero);
        Assert.True(body.Enabled);
        other.position2d = new Vector2(5, 0);
        _player.Move(Vector3.Zero);
        Assert.False(body.Enabled);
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

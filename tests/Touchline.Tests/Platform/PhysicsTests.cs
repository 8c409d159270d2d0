namespace Touchline.Tests;

public sealed class PhysicsTests : IDisposable
{
    private const float Radius = 0.2f;

    private readonly SphereBody _body = new(Radius) { RollingFriction = 1.5f, RollingDrag = 0.3f };
    private readonly List<string> _contacts = [];
    private readonly HeadlessHost _host;

    public PhysicsTests()
    {
        _host = new HeadlessHost(new SceneGame(() =>
        [
            new Node("Terrain") { Components = [PitchColliders.Ground()] },
            PitchColliders.Obstacles(),
            new Node("ball") { Position = new Vector3(0, Radius, 0), Components = [_body] },
        ]));
        _host.Step();
        _body.Contact += other => _contacts.Add(other.Owner.Name);
    }

    private Vector3 Position => _body.Node.Position;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EachTouchDownIsReportedOnceAndRollingNever()
    {
        // It comes down at 9.8 m/s, then at 3.2, at 1.07, and too slowly to bounce.
        Throw(new(0, Radius, 0), new(8, 9.8f, 0));
        _host.StepUntil(() => _contacts.Count > 0);
        Assert.Equal(16, Position.X, 0.15f);
        _host.StepUntil(() => _body.Velocity == Vector3.Zero);
        _host.StepSeconds(1);
        Assert.Equal(["Terrain", "Terrain", "Terrain", "Terrain"], _contacts);
        Assert.Equal(Radius, Position.Y, 1e-3f);
    }

    [Theory]
    [InlineData("collider01", 50, 1, 3.8f, 1, 0, 0)]
    [InlineData("collider02", -50, 1, -3.7f, -1, 0, 0)]
    [InlineData("collider03", 53, 2.44f, 0, 1, 0, 0)]
    [InlineData("collider04", 53, 1, 0, 1, 0, 0)]
    [InlineData("collider05", 56, 1, 6, 0, 0, -1)]
    [InlineData("collider06", -56, 1, 0, 0, 0, -1)]
    [InlineData("collider07", 56, 5, 0, 0, -1, 0)]
    [InlineData("advPanel", 0, 0.6f, 34, 0, 0, 1)]
    public void NothingLetsAFastBallThrough(string name, float x, float y, float z, float dx, float dy, float dz)
    {
        var heading = new Vector3(dx, dy, dz);
        for (float headStart = 0; headStart < 0.5f; headStart += 0.07f)
        {
            _contacts.Clear();
            Throw(new Vector3(x, y, z) + heading * headStart, heading * 30);
            _host.StepUntil(() => _contacts.Count > 0);
            Assert.Equal(name, _contacts[0]);
            Assert.True(Vector3.Dot(_body.Velocity, heading) < 0, $"It went on at {_body.Velocity}.");
        }
    }

    [Fact]
    public void ABallThatEntersTheGoalAtAnyAngleStaysInsideTheNet()
    {
        var dice = new Dice(5);
        for (int i = 0; i < 300; i++)
        {
            var heading = new Vector3(dice.Range(0.2f, 1), dice.Range(-1f, 1), dice.Range(-1f, 1)).Unit();
            Throw(new(55.3f, dice.Range(0.2f, 2.2f), dice.Range(-3.5f, 3.5f)), heading * 30);
            for (int frame = 0; frame < 120 && Position.X > 55.2f; frame++)
            {
                Assert.True(
                    Position is { X: < 57.01f, Y: > 0.19f and < 2.25f, Z: > -3.61f and < 3.61f }, $"It got to {Position}.");
                _host.Step();
            }
        }
    }

    [Fact]
    public void ARayFindsTheNearSideOfEachShape()
    {
        var down = new Ray(new(1, 5, 0), -Vector3.UnitY);
        (Collider Shape, float Height)[] cases =
        [
            (new GroundCollider(), 0),
            (new BoxCollider(new(2, 3, 1), new(0, 1, -1)), 3),
            (new CapsuleCollider(new(0, 2, 0), new(3, 2, 0), 0.5f), 2.5f),
            (new CapsuleCollider(new(1, 0, 0), new(1, 1, 0), 0.5f), 1.5f),
        ];
        foreach (var (shape, height) in cases)
        {
            Assert.True(shape.Raycast(down, 10, out var point));
            Assert.Equal(height, point.Y, 1e-4f);
            Assert.False(shape.Raycast(down, 1, out _));
            Assert.False(shape.Raycast(down with { Direction = Vector3.UnitY }, 10, out _));
        }
    }

    [Fact]
    public void AWalkerSlidesRoundSomebodyWhoStandsRightInHisWay()
    {
        var walker = World.Add(new Node("walker")).Attach(new WalkingCapsule(0.3f));
        var stander = World.Add(new Node("stander") { Position = Vector3.UnitX }).Attach(new WalkingCapsule(0.3f));
        for (int frame = 0; frame < 40; frame++)
        {
            walker.Move(Vector3.UnitX * 0.1f, new Vector3(4, 0, 0));
            Assert.InRange(Vector3.Distance(walker.Node.Position, stander.Node.Position), 0.599f, 5);
        }
        Assert.InRange(walker.Node.Position.X, 2, 4);
        Assert.Equal(Vector3.UnitX, stander.Node.Position);
    }

    // He runs askew at the gap between two who stand close together, so that sliding round one leads into the other. Every gap
    // here is narrower than he is, from a little to nearly closed: he neither squeezes through nor presses into them, but goes
    // round the pair and on to his target.
    [Theory]
    [InlineData(0.42f, -0.3f)]
    [InlineData(0.3f, -0.3f)]
    [InlineData(0.25f, -0.15f)]
    public void AWalkerNeverSqueezesIntoAGapNarrowerThanHeButGoesRoundIt(float leftZ, float rightZ)
    {
        var (walker, target) = (World.Add(new Node("walker")).Attach(new WalkingCapsule(0.21f)), new Vector3(2, 0, 0.17f));
        var standers = new[] { new Vector3(0.8f, 0, leftZ), new Vector3(1.07f, 0, rightZ) }
            .Select(point => World.Add(new Node("stander") { Position = point }).Attach(new WalkingCapsule(0.21f))).ToList();
        float nearest = float.MaxValue;
        for (int frame = 0; frame < 40 && Vector3.Distance(walker.Node.Position, target) >= 0.2f; frame++)
        {
            walker.Move(Vector3.Normalize(target - walker.Node.Position) * 0.14f, target);
            nearest = standers.Min(stander => MathF.Min(nearest, Vector3.Distance(walker.Node.Position, stander.Node.Position)));
        }
        Assert.InRange(nearest, 0.419f, 1);
        Assert.InRange(Vector3.Distance(walker.Node.Position, target), 0, 0.2f);
    }

    // A row as close as a wall stands, crossed from either side at a walk, a run and a sprint. His target lies toward the row's
    // +z end, and his start a little toward the other, so only the way round counts in the choice of end.
    [Theory]
    [InlineData(4, 2, 1)]
    [InlineData(4, 5, -1)]
    [InlineData(4, 8.8f, 1)]
    [InlineData(5, 2, -1)]
    [InlineData(5, 5, 1)]
    [InlineData(5, 8.8f, -1)]
    public void AWalkerGoesRoundARowOfBodiesByTheEndNearerHisTarget(int bodies, float speed, int side)
    {
        var row = Enumerable.Range(0, bodies).Select(i => new Vector3(0, 0, (i - (bodies - 1) / 2f) * 0.6f)).ToArray();
        var (start, target) = (new Vector3(-2 * side, 0, -0.3f), new Vector3(2.5f * side, 0, 1));
        var walk = Walk(start, target, speed, row);
        var tip = row[^1] + Vector3.UnitZ * 0.42f;
        Assert.True(walk.Reached, $"He got no nearer than {walk.Left} m.");
        Assert.InRange(walk.Closest, 0.419f, 9);
        Assert.InRange(walk.CrossedAt, tip.Z - 0.01f, tip.Z + 1);
        Assert.InRange(walk.Length, 0, 1.2f * (Vector3.Distance(start, tip) + Vector3.Distance(tip, target)));
    }

    // Sent beyond the row's other end once he is on his way round, he turns for that end rather than go round the long way.
    [Fact]
    public void AWalkerWhoseTargetMovesBeyondTheOtherEndOfARowGoesRoundThatEnd()
    {
        var row = Enumerable.Range(0, 5).Select(i => new Vector3(0, 0, (i - 2) * 0.6f)).ToArray();
        var walker = World.Add(new Node("walker") { Position = new Vector3(-1.5f, 0, -0.3f) }).Attach(new WalkingCapsule(0.21f));
        foreach (var point in row)
            World.Add(new Node("stander") { Position = point }).Attach(new WalkingCapsule(0.21f));
        var target = new Vector3(2.5f, 0, 1);
        float crossedAt = float.NaN;
        for (int frame = 0; frame < 600 && float.IsNaN(crossedAt); frame++)
        {
            if (frame == 20)
                target = new Vector3(2.5f, 0, -3);
            var here = walker.Node.Position;
            walker.Move(Vector3.Normalize(target - here) * 2 / 60f, target);
            if (walker.Node.Position.X >= 0)
                crossedAt = walker.Node.Position.Z;
        }
        Assert.InRange(crossedAt, -3, -1.2f - 0.42f + 0.01f);
    }

    // Pressed against a body, both of its edges lie where he stands; the near side is the one that turns him less.
    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void AWalkerAgainstABodyGoesRoundItByTheSideNearerHisTarget(int side)
    {
        var walk = Walk(new Vector3(0.42f, 0, 0), new Vector3(-0.7f, 0, 0.25f * side), 2, [Vector3.Zero]);
        Assert.True(walk.Reached, $"He got no nearer than {walk.Left} m.");
        Assert.InRange(walk.CrossedAt * side, 0.41f, 1);
        Assert.InRange(walk.Length, 0, 1.6f);
    }

    // Two stand across his way. Through a gap a little wider than he is he goes straight; one narrower than he is, be it by
    // less than a millimetre a side, is no gap, and he goes round the pair.
    [Theory]
    [InlineData(1.0f, true)]
    [InlineData(0.85f, true)]
    [InlineData(0.838f, false)]
    public void AWalkerGoesThroughAGapOnlyWhenItIsWiderThanHe(float apart, bool through)
    {
        var pair = new Vector3[] { new(0, 0, -apart / 2), new(0, 0, apart / 2) };
        var walk = Walk(new Vector3(-2, 0, 0.05f), new Vector3(2, 0, 0), 5, pair);
        Assert.True(walk.Reached, $"He got no nearer than {walk.Left} m.");
        Assert.InRange(walk.Closest, 0.419f, 9);
        if (through)
            Assert.InRange(walk.Length, 0, 4.01f);
        else
            Assert.InRange(MathF.Abs(walk.CrossedAt), apart / 2 + 0.41f, 2);
    }

    // Two run for one point from either side, moved as the motor moves them. Neither can have it while the other is on it, so
    // each stops at the other's rim and counts as there, rather than run round and round him.
    [Fact]
    public void TwoWhoRunForOnePointStopAtEachOthersRim()
    {
        var point = new Vector3(0.05f, 0, 0.02f);
        var walkers = new[] { new Vector3(-2, 0, 0.1f), new Vector3(2, 0, -0.1f) }
            .Select(start => World.Add(new Node("walker") { Position = start }).Attach(new WalkingCapsule(0.21f))).ToArray();
        var lastMoved = new float[walkers.Length];
        for (int frame = 0; frame < 180; frame++)
        {
            for (int i = 0; i < walkers.Length; i++)
            {
                var (here, end) = (walkers[i].Node.Position, walkers[i].WayEnd(point));
                float left = Vector3.Distance(here, end);
                if (left >= 0.2f)
                    walkers[i].Move(Vector3.Normalize(end - here) * MathF.Min(8 / 60f, left), point);
                if (frame >= 120)
                    lastMoved[i] += Vector3.Distance(here, walkers[i].Node.Position);
            }
        }
        Assert.All(lastMoved, moved => Assert.InRange(moved, 0, 0.01f));
        Assert.InRange(Vector3.Distance(walkers[0].Node.Position, walkers[1].Node.Position), 0.419f, 0.85f);
        Assert.All(walkers, walker => Assert.InRange(Vector3.Distance(walker.Node.Position, point), 0, 0.65f));
    }

    private void Throw(Vector3 from, Vector3 velocity) => (_body.Node.Position, _body.Velocity) = (from, velocity);

    private readonly record struct WalkResult(bool Reached, float Left, float Closest, float CrossedAt, float Length);

    /// <summary>Steps a walker straight at the target among bodies that stand, and notes where he crossed x = 0.</summary>
    private static WalkResult Walk(Vector3 start, Vector3 target, float speed, Vector3[] standing)
    {
        var walker = World.Add(new Node("walker") { Position = start }).Attach(new WalkingCapsule(0.21f));
        foreach (var point in standing)
            World.Add(new Node("stander") { Position = point }).Attach(new WalkingCapsule(0.21f));
        var (closest, crossedAt, length) = (float.MaxValue, float.NaN, 0f);
        for (int frame = 0; frame < 600; frame++)
        {
            var here = walker.Node.Position;
            float left = Vector3.Distance(here, target);
            if (left < 0.2f)
                return new WalkResult(true, left, closest, crossedAt, length);
            walker.Move(Vector3.Normalize(target - here) * MathF.Min(speed / 60, left), target);
            var next = walker.Node.Position;
            length += Vector3.Distance(here, next);
            if (MathF.Sign(here.X) != MathF.Sign(next.X))
                crossedAt = here.Z + (next.Z - here.Z) * here.X / (here.X - next.X);
            closest = standing.Aggregate(closest, (nearest, point) => MathF.Min(nearest, Vector3.Distance(next, point)));
        }
        return new WalkResult(false, Vector3.Distance(walker.Node.Position, target), closest, crossedAt, length);
    }
}

namespace Touchline.Lab;

/// <summary>How one walk over a <see cref="RowLayout"/> ended.</summary>
public readonly record struct CrowdWalk(bool Reached, bool Trapped, double Walked, double Shortest, float Closest);

/// <summary>
/// Standing bodies and one walker, each with the game's walking capsule, in a world of their own. The walker steps straight
/// at his target every frame and is left to the capsule to get round what stands in his way.
/// </summary>
public sealed class CrowdStage : IDisposable
{
    public const float BodyRadius = 0.21f;

    private const float Arrival = 0.2f;
    private const float TrapRange = 1, TrapTargetDistance = 2;
    private const int TrapSteps = 1200;

    /// <summary>Far more steps than the longest way round takes at the slowest speed.</summary>
    private const int MostSteps = 20_000;

    private readonly HeadlessHost _host = new(new SceneGame(() => []));
    private readonly WalkingCapsule _walker;
    private readonly List<WalkingCapsule> _bodies = [];

    public CrowdStage(int bodies)
    {
        // The first frame loads the empty scene, which would clear anything put in before it.
        _host.Step();
        _walker = Add("walker");
        for (int i = 0; i < bodies; i++)
            _bodies.Add(Add($"body{i}"));
    }

    public void Dispose() => _host.Dispose();

    public CrowdWalk Walk(RowLayout layout, float speed)
    {
        for (int i = 0; i < _bodies.Count; i++)
            _bodies[i].Node.Position = Level(layout.Bodies[i]);
        var (here, target) = (layout.Start, layout.Target);
        _walker.Node.Position = Level(here);
        var (anchor, held) = (here, 0);
        double walked = 0;
        float closest = float.MaxValue;
        for (int step = 0; step < MostSteps; step++)
        {
            float left = Vector2.Distance(here, target);
            if (left < Arrival)
                return new CrowdWalk(true, false, walked, layout.ShortestWay(2 * BodyRadius) - Arrival, closest);
            _walker.Move(Level(Vector2.Normalize(target - here) * MathF.Min(speed / 60, left)), Level(target));
            var next = Flat(_walker.Node.Position);
            walked += Vector2.Distance(here, next);
            here = next;
            foreach (var body in _bodies)
                closest = MathF.Min(closest, Vector2.Distance(here, Flat(body.Node.Position)));
            if (Vector2.Distance(here, anchor) > TrapRange || left <= TrapTargetDistance)
                (anchor, held) = (here, 0);
            else if (++held >= TrapSteps)
                break;
        }
        return new CrowdWalk(false, held >= TrapSteps, walked, 0, closest);
    }

    private static Vector3 Level(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static WalkingCapsule Add(string name) => World.Add(new Node(name)).Attach(new WalkingCapsule(BodyRadius));
}

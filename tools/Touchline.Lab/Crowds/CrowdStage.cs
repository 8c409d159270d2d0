namespace Touchline.Lab;

/// <summary>How one walk over a <see cref="CrowdLayout"/> ended, and whether it swung to and fro on the way.</summary>
public readonly record struct CrowdWalk(CrowdEnd End, bool Swinging, double Walked, double Shortest, float Closest);

public enum CrowdEnd
{
    /// <summary>He got to his target, or to the point beside a body on it.</summary>
    Reached,

    /// <summary>No way led to his target, and he stood where he could get nearest to it.</summary>
    Stopped,

    /// <summary>He got nowhere for a long while, stood short of a point he could reach, or ran out of time.</summary>
    Trapped,
}

/// <summary>
/// Bodies and one walker, each with the game's walking capsule, in a world of their own. The walker is moved as the motor moves
/// a player: his capsule is on only while a body is within touching range, he runs for where his way ends, and stands once he
/// is within arrival distance of it.
/// </summary>
public sealed class CrowdStage : IDisposable
{
    public const float BodyRadius = 0.21f;

    private const float Arrival = 0.2f;

    /// <summary>The motor switches a player's capsule on while another is nearer than this.</summary>
    private const float TouchRange = 0.8f;

    /// <summary>One who stops short of a target no way reaches may stand this much farther from it than need be.</summary>
    private const float StopSlack = 0.1f;

    private const float TrapRange = 1;
    private const int TrapSteps = 1200;
    private const int MostSteps = 6000;

    /// <summary>A second in which he moves faster than 1 m/s and ends within 0.3 m of where he began is a swing.</summary>
    private const int SwingSteps = 60;

    private const float SwingSpeed = 1, SwingReach = 0.3f;

    private readonly HeadlessHost _host = new(new SceneGame(() => []));
    private readonly WalkingCapsule _walker;
    private readonly List<WalkingCapsule> _bodies = [];
    private readonly Vector2[] _trail = new Vector2[SwingSteps + 1];
    private readonly double[] _walkedAt = new double[SwingSteps + 1];

    public CrowdStage(int bodies)
    {
        // The first frame loads the empty scene, which would clear anything put in before it.
        _host.Step();
        _walker = Add("walker");
        for (int i = 0; i < bodies; i++)
            _bodies.Add(Add($"body{i}"));
    }

    public void Dispose() => _host.Dispose();

    public CrowdWalk Walk(CrowdLayout layout, float speed)
    {
        for (int i = 0; i < _bodies.Count; i++)
        {
            _bodies[i].Owner.Active = i < layout.Bodies.Length;
            if (i < layout.Bodies.Length)
                _bodies[i].Node.Position = Level(layout.Bodies[i]);
        }
        var here = layout.Start;
        _walker.Node.Position = Level(here);
        var standing = layout.BodyGoals.Length == 0 ? layout.Bodies : [];
        var shortest = ShortestWay.Find(standing, 2 * BodyRadius, here, GoalFrom(layout, here));
        var (anchor, held) = (here, 0);
        double walked = 0;
        float closest = float.MaxValue;
        bool swinging = false;
        for (int step = 0; step < MostSteps; step++)
        {
            var goal = GoalFrom(layout, here);
            _walker.Enabled = IsAnyWithin(here, TouchRange, layout.Bodies.Length);
            bool steered = _walker.Enabled || _walker.HasWay;
            var end = steered ? Flat(_walker.WayEnd(Level(goal))) : goal;
            float left = Vector2.Distance(here, end);
            // Walkers that close round him only hold him up: he stands until they open a way.
            bool waits = left < Arrival && Vector2.Distance(here, goal) >= Arrival && AreAnyWalking(layout);
            if (left < Arrival && !waits)
                return new CrowdWalk(
                    Ending(shortest, here, goal, layout), swinging, walked, Math.Max(shortest.Length - Arrival, 0), closest);
            var stride = waits ? Vector3.Zero : Level((end - here).Unit() * MathF.Min(speed / 60, left));
            if (steered)
                _walker.Move(stride, Level(goal));
            else
                _walker.Node.Position += stride;
            MoveBodies(layout);
            var next = Flat(_walker.Node.Position);
            walked += Vector2.Distance(here, next);
            here = next;
            closest = MathF.Min(closest, Nearest(here, layout.Bodies.Length));
            int slot = step % _trail.Length, from = (step + 1) % _trail.Length;
            (_trail[slot], _walkedAt[slot]) = (here, walked);
            swinging |= step >= SwingSteps
                && walked - _walkedAt[from] > SwingSpeed * SwingSteps / 60 && Vector2.Distance(here, _trail[from]) < SwingReach;
            if (Vector2.Distance(here, anchor) > TrapRange)
                (anchor, held) = (here, 0);
            else if (++held >= TrapSteps)
                break;
        }
        return new CrowdWalk(CrowdEnd.Trapped, swinging, walked, 0, closest);
    }

    /// <summary>Reached or stopped; a stop short of a point he could reach, or far from the nearest, is no stop.</summary>
    private static CrowdEnd Ending(ShortestWay shortest, Vector2 here, Vector2 goal, CrowdLayout layout)
    {
        if (Vector2.Distance(here, goal) < Arrival)
            return CrowdEnd.Reached;
        bool nearestHeCan = Vector2.Distance(here, layout.Target)
            <= Vector2.Distance(shortest.End, layout.Target) + Arrival + StopSlack;
        return !shortest.Reachable && nearestHeCan ? CrowdEnd.Stopped : CrowdEnd.Trapped;
    }

    /// <summary>His target, or, as the motor finds it, the point beside the bodies that stand on it.</summary>
    private Vector2 GoalFrom(CrowdLayout layout, Vector2 here)
    {
        if (!layout.StandIn)
            return layout.Target;
        Span<Vector2> bodies = stackalloc Vector2[layout.Bodies.Length];
        for (int i = 0; i < bodies.Length; i++)
            bodies[i] = Flat(_bodies[i].Node.Position);
        return PlayerMotor.FreePointAmong(layout.Target, here, bodies, 2 * BodyRadius);
    }

    private void MoveBodies(CrowdLayout layout)
    {
        for (int i = 0; i < layout.BodyGoals.Length; i++)
        {
            var (body, goal) = (_bodies[i], layout.BodyGoals[i]);
            var there = Flat(body.Node.Position);
            float left = Vector2.Distance(there, goal);
            if (left > Arrival)
                body.Move(Level((goal - there).Unit() * MathF.Min(layout.BodySpeeds[i] / 60, left)), Level(goal));
        }
    }

    private bool AreAnyWalking(CrowdLayout layout)
    {
        for (int i = 0; i < layout.BodyGoals.Length; i++)
        {
            if (Vector2.Distance(Flat(_bodies[i].Node.Position), layout.BodyGoals[i]) > Arrival)
                return true;
        }
        return false;
    }

    private bool IsAnyWithin(Vector2 here, float range, int count) => Nearest(here, count) < range;

    private float Nearest(Vector2 here, int count)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < count; i++)
            nearest = MathF.Min(nearest, Vector2.Distance(here, Flat(_bodies[i].Node.Position)));
        return nearest;
    }

    private static Vector3 Level(Vector2 point) => new(point.X, 0, point.Y);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private static WalkingCapsule Add(string name) => World.Add(new Node(name)).Attach(new WalkingCapsule(BodyRadius));
}

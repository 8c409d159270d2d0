namespace Touchline.Platform;

// The way among the bodies near him. While the straight line to the goal is clear he takes it. Else he follows the shortest
// way round the bodies within a few metres (see WalkingCapsule.Plan.cs), and keeps to it while those bodies and his goal stay
// where they were and his next stretch is clear, so that he does not change his mind from step to step. Where no way leads
// to the goal, the way ends at the nearest point that he can reach, and he stops there.
public sealed partial class WalkingCapsule
{
    /// <summary>Bodies farther than this are left out of his way: they may well have moved before he gets there.</summary>
    private const float PlanRange = 3.5f;

    /// <summary>The most bodies that one way is planned round; a crowd beyond that is taken nearest first.</summary>
    private const int MostBodies = 12;

    /// <summary>A body or a goal that moved less than this since the way was planned leaves the way as it is.</summary>
    private const float Drift = 0.05f;

    /// <summary>A way that passes within this of touching a body is clear: he may brush it, and the goal may lie by it.</summary>
    private const float Brush = 0.005f;

    private const int MostWayPoints = 24;

    /// <summary>Segments farther apart than this along an axis are apart beyond doubt, however the products round.</summary>
    private const float Apart = 1e-3f;

    // The bodies near him, in the order the world lists them, shared by all walkers, since one walks at a time.
    private static readonly WalkingCapsule[] Near = new WalkingCapsule[MostBodies];
    private static readonly Vector2[] NearAt = new Vector2[MostBodies];
    private static readonly float[] NearDistance = new float[MostBodies];

    /// <summary>Centre distance at which each body near him touches him.</summary>
    private static readonly float[] Clearances = new float[MostBodies];

    /// <summary>How near a way may pass each body's centre: its clearance, or less for one that he already stands in.</summary>
    private static readonly float[] Rooms = new float[MostBodies];

    /// <summary>
    /// Pairs of bodies near him whose gap is narrower than he is, so that they make one obstacle: no way crosses the line
    /// between their centres, however near the gap comes to his width.
    /// </summary>
    private static readonly (int One, int Other)[] Joins = new (int, int)[MostBodies * (MostBodies - 1) / 2];

    private static int _nearCount, _joinCount;

    /// <summary>The walker who last looked for his way, in which frame, from where and to where.</summary>
    private static WalkingCapsule? _lastFinder;

    private static long _lastFindFrame;
    private static Vector2 _lastFindAt, _lastFindGoal;

    /// <summary>The turning points of his way, after the one he starts from; the last is where it ends.</summary>
    private readonly Vector2[] _way = new Vector2[MostWayPoints];

    /// <summary>The bodies the way was planned round, and where they stood.</summary>
    private readonly WalkingCapsule?[] _plannedRound = new WalkingCapsule?[MostBodies];

    private readonly Vector2[] _plannedAt = new Vector2[MostBodies];
    private int _plannedCount;
    private int _wayCount, _wayNext;
    private bool _hasWay;
    private Vector2 _wayGoal, _wayEnd;

    /// <summary>Whether he is on a way round bodies, which he keeps to also while nobody is near enough to touch.</summary>
    public bool HasWay => _hasWay;

    /// <summary>Whether the capsule stands in the world, on or off.</summary>
    private bool IsPresent => !Owner.IsDestroyed && Owner.ActiveInTree;

    /// <summary>
    /// Where his way to <paramref name="goal"/> ends: the goal itself, or, where the bodies near him close it off, the nearest
    /// point that he can reach.
    /// </summary>
    public Vector3 WayEnd(Vector3 goal)
    {
        var flatGoal = Flat(goal);
        FindWay(Flat(Node.Position), flatGoal);
        return _hasWay ? new Vector3(_wayEnd.X, goal.Y, _wayEnd.Y) : goal;
    }

    private void FindWay(Vector2 here, Vector2 goal)
    {
        // A walker asks where his way ends and then steps along it, in one frame and with nobody moving between: the bodies
        // near him are those he gathered then.
        if (_lastFinder == this && _lastFindFrame == Clock.Frame && _lastFindAt == here && _lastFindGoal == goal)
            return;
        (_lastFinder, _lastFindFrame, _lastFindAt, _lastFindGoal) = (this, Clock.Frame, here, goal);
        GatherNear(here);
        if (IsClear(here, goal))
            _hasWay = false;
        else if (!WayHolds(here, goal))
            PlanWay(here, goal);
    }

    /// <summary>
    /// The nearest <see cref="MostBodies"/> within <see cref="PlanRange"/>, on or off. A body on the goal itself is one of
    /// them: he stops at its rim until it has gone, rather than slide round it, as two who run for one point would round each
    /// other.
    /// </summary>
    private void GatherNear(Vector2 here)
    {
        var capsules = World.All<WalkingCapsule>();
        _nearCount = 0;
        for (int i = 0; i < capsules.Count; i++)
        {
            var other = capsules[i];
            if (other == this || !other.IsPresent)
                continue;
            var there = Flat(other.Node.Position);
            // Nearly everybody is out of range along the pitch alone.
            if (MathF.Abs(there.X - here.X) > PlanRange)
                continue;
            float distance = Vector2.Distance(there, here);
            float clearance = Radius + other.Radius;
            if (distance > PlanRange)
                continue;
            int slot = _nearCount;
            if (slot == MostBodies && NearDistance[slot = Farthest()] <= distance)
                continue;
            _nearCount = Math.Max(_nearCount, slot + 1);
            (Near[slot], NearAt[slot], NearDistance[slot]) = (other, there, distance);
            (Clearances[slot], Rooms[slot]) = (clearance, MathF.Max(MathF.Min(clearance, distance) - Brush, 0));
        }
        _joinCount = 0;
        for (int i = 0; i < _nearCount; i++)
        {
            for (int j = i + 1; j < _nearCount; j++)
            {
                float joined = Clearances[i] + Clearances[j];
                if (Vector2.DistanceSquared(NearAt[i], NearAt[j]) < joined * joined)
                    Joins[_joinCount++] = (i, j);
            }
        }
    }

    private static int Farthest()
    {
        int farthest = 0;
        for (int k = 1; k < MostBodies; k++)
        {
            if (NearDistance[k] > NearDistance[farthest])
                farthest = k;
        }
        return farthest;
    }

    /// <summary>Whether his way still serves: the same bodies, nearly where they were, and his next stretch clear.</summary>
    private bool WayHolds(Vector2 here, Vector2 goal)
    {
        if (!_hasWay || _plannedCount != _nearCount || Vector2.DistanceSquared(goal, _wayGoal) > Drift * Drift)
            return false;
        for (int k = 0; k < _nearCount; k++)
        {
            if (_plannedRound[k] != Near[k] || Vector2.DistanceSquared(NearAt[k], _plannedAt[k]) > Drift * Drift)
                return false;
        }
        return IsClear(here, _wayNext < _wayCount ? _way[_wayNext] : _wayEnd);
    }

    /// <summary>The step turned along his way, as long as it was; past a turning point the rest goes on to the next.</summary>
    private Vector3 AlongTheWay(Vector2 here, Vector3 step)
    {
        if (!_hasWay)
            return step;
        // When the point after next is in sight, the next one is no longer a turn he needs.
        while (_wayNext + 1 < _wayCount && IsClear(here, _way[_wayNext + 1]))
            _wayNext++;
        float length = new Vector2(step.X, step.Z).Length();
        var aim = _wayNext < _wayCount ? _way[_wayNext] : _wayEnd;
        float toAim = Vector2.Distance(here, aim);
        Vector2 flat;
        if (length <= toAim)
            flat = (aim - here).Unit() * length;
        else if (_wayNext + 1 < _wayCount)
        {
            flat = aim - here + (_way[_wayNext + 1] - aim).Unit() * (length - toAim);
            _wayNext++;
        }
        else
            flat = aim - here;
        return new Vector3(flat.X, step.Y, flat.Y);
    }

    private static bool IsClear(Vector2 from, Vector2 to)
    {
        // Most bodies and pairs lie beyond the segment's extent, which rules them out without a product.
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        for (int k = 0; k < _nearCount; k++)
        {
            var centre = NearAt[k];
            float reach = Rooms[k] + Tolerance;
            if (centre.X + reach < low.X || centre.X - reach > high.X || centre.Y + reach < low.Y || centre.Y - reach > high.Y)
                continue;
            if (PassesWithin(from, to, centre, Rooms[k]))
                return false;
        }
        for (int k = 0; k < _joinCount; k++)
        {
            var (one, other) = (NearAt[Joins[k].One], NearAt[Joins[k].Other]);
            // Two segments that lie apart along either axis do not cross.
            if (high.X < MathF.Min(one.X, other.X) - Apart || low.X > MathF.Max(one.X, other.X) + Apart
                || high.Y < MathF.Min(one.Y, other.Y) - Apart || low.Y > MathF.Max(one.Y, other.Y) + Apart)
                continue;
            if (Crosses(from, to, one, other))
                return false;
        }
        return true;
    }

    /// <summary>Whether two segments cross, each having the ends of the other strictly on its two sides.</summary>
    private static bool Crosses(Vector2 from, Vector2 to, Vector2 one, Vector2 other)
    {
        static float Side(Vector2 a, Vector2 b, Vector2 point) => (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
        return Side(from, to, one) * Side(from, to, other) < 0 && Side(one, other, from) * Side(one, other, to) < 0;
    }

    /// <summary>Whether the segment comes nearer than <paramref name="room"/> to <paramref name="centre"/>.</summary>
    private static bool PassesWithin(Vector2 from, Vector2 to, Vector2 centre, float room)
    {
        var (along, offset) = (to - from, centre - from);
        float lengthSquared = along.LengthSquared();
        float share = lengthSquared > Tolerance * Tolerance ? Math.Clamp(Vector2.Dot(offset, along) / lengthSquared, 0, 1) : 0;
        return (offset - along * share).LengthSquared() < room * room;
    }
}

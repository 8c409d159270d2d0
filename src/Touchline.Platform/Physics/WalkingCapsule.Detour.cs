namespace Touchline.Platform;

// Going round the bodies in the way. Bodies whose gaps are narrower than he is make one group, which he goes round by the
// shorter side, heading along the edge of the group as he sees it, and keeping to that side until his way to the goal is
// clear of the group.
public sealed partial class WalkingCapsule
{
    /// <summary>A body in the way begins a detour once it is this near; one farther off may yet step aside.</summary>
    private const float SightRange = 1.5f;

    /// <summary>He heads this much wide of touching the bodies he passes, so that he does not scrape along them.</summary>
    private const float PassingRoom = 0.02f;

    /// <summary>A way that passes within this of touching a body is clear: he may brush it, and the goal may lie by it.</summary>
    private const float Brush = 0.005f;

    // Scratch for the group in the way, shared by all walkers, since one walks at a time.
    private static float[] _bearings = new float[32];
    private static int[] _parents = new int[32];

    /// <summary>The group he is going round, which he keeps in view until he is past it.</summary>
    private readonly List<WalkingCapsule> _group = new(8);

    /// <summary>The side he goes round on: +1 with the group on his right, -1 with it on his left, 0 on a clear way.</summary>
    private int _side;

    /// <summary>Whether the capsule stands in the world, on or off.</summary>
    private bool IsPresent => !Owner.IsDestroyed && Owner.ActiveInTree;

    private void ForgetDetour()
    {
        _side = 0;
        _group.Clear();
    }

    /// <summary>The step, or, when a group stands in his way to the goal, a step as long along the edge of the group.</summary>
    private Vector3 AroundTheWay(Vector3 position, Vector3 step, Vector3 goal)
    {
        var toGoal = (goal - position) with { Y = 0 };
        float reach = toGoal.Length();
        var first = reach > Tolerance ? FirstInTheWay(position, goal, toGoal / reach, reach) : null;
        if (first is null)
        {
            ForgetDetour();
            return step;
        }
        var ahead = toGoal / reach;
        GatherGroup(first);
        if (!TrySpan(position, ahead, out float left, out float leftReach, out float right, out float rightReach))
            return step;
        float byLeft = WayRound(position, goal, ahead, left, leftReach);
        float byRight = WayRound(position, goal, ahead, right, rightReach);
        // He keeps to his side, unless his goal has moved so that the other is shorter by more than his own width: going on
        // the long way round would take him about the group, while a smaller gain is not worth turning back for.
        if (_side == 0 || (_side > 0 ? byRight < byLeft - 2 * Radius : byLeft < byRight - 2 * Radius))
            _side = ShorterSide(byLeft, left, byRight, right);
        return Turned(ahead, _side > 0 ? left : right) * step.Length();
    }

    /// <summary>
    /// The nearest body along the straight way whose room that way cuts into: one within sight, or one of the group he is
    /// going round. A body that covers the goal itself is no obstacle, since no way round it leads there.
    /// </summary>
    private WalkingCapsule? FirstInTheWay(Vector3 position, Vector3 goal, Vector3 ahead, float reach)
    {
        var capsules = World.All<WalkingCapsule>();
        WalkingCapsule? first = null;
        float firstAlong = float.MaxValue;
        for (int i = 0; i < capsules.Count; i++)
        {
            var other = capsules[i];
            if (other == this || !other.IsPresent)
                continue;
            var there = other.Node.Position;
            var offset = (there - position) with { Y = 0 };
            float room = Radius + other.Radius - Brush;
            if (offset.LengthSquared() > SightRange * SightRange && !_group.Contains(other))
                continue;
            float along = Math.Clamp(Vector3.Dot(offset, ahead), 0, reach);
            if (along >= firstAlong || (offset - ahead * along).LengthSquared() >= room * room)
                continue;
            if (((there - goal) with { Y = 0 }).LengthSquared() < room * room)
                continue;
            (first, firstAlong) = (other, along);
        }
        return first;
    }

    /// <summary>Every body joined to the first by gaps narrower than he is, in the order they are reached from it.</summary>
    private void GatherGroup(WalkingCapsule first)
    {
        _group.Clear();
        _group.Add(first);
        var capsules = World.All<WalkingCapsule>();
        if (_parents.Length < capsules.Count)
            (_parents, _bearings) = (new int[capsules.Count * 2], new float[capsules.Count * 2]);
        _parents[0] = -1;
        for (int member = 0; member < _group.Count; member++)
        {
            var from = _group[member].Node.Position;
            for (int i = 0; i < capsules.Count; i++)
            {
                var other = capsules[i];
                if (other == this || !other.IsPresent || _group.Contains(other))
                    continue;
                float joined = _group[member].Radius + other.Radius + 2 * Radius;
                if (((other.Node.Position - from) with { Y = 0 }).LengthSquared() < joined * joined)
                {
                    _parents[_group.Count] = member;
                    _group.Add(other);
                }
            }
        }
    }

    /// <summary>
    /// The bearings, from the way ahead, of the group's two edges as he sees them, and how far each edge is from him.
    /// Each body's bearing is taken on from the one through which it joined, so that a group that wraps round him is seen
    /// whole. False when it closes round him and there is no edge to head for.
    /// </summary>
    private bool TrySpan(
        Vector3 position, Vector3 ahead, out float left, out float leftReach, out float right, out float rightReach)
    {
        (left, right, leftReach, rightReach) = (float.MinValue, float.MaxValue, 0, 0);
        for (int member = 0; member < _group.Count; member++)
        {
            var other = _group[member];
            var offset = (other.Node.Position - position) with { Y = 0 };
            float distance = offset.Length();
            float bearing = MathF.Atan2(Cross(ahead, offset), Vector3.Dot(ahead, offset));
            if (_parents[member] >= 0)
            {
                float parent = _bearings[_parents[member]];
                bearing = parent + Wrap(bearing - parent);
            }
            _bearings[member] = bearing;
            float room = Radius + other.Radius + PassingRoom;
            float width = distance > Tolerance ? MathF.Asin(MathF.Min(1, room / distance)) : MathF.PI / 2;
            if (bearing + width > left)
                (left, leftReach) = (bearing + width, distance * MathF.Cos(width));
            if (bearing - width < right)
                (right, rightReach) = (bearing - width, distance * MathF.Cos(width));
        }
        return left - right < MathF.Tau;
    }

    /// <summary>
    /// +1 for the left edge, -1 for the right. Against a body that he touches both edges lie where he stands and the two ways
    /// measure alike; then the edge that turns him less from his goal is the way round the near side.
    /// </summary>
    private static int ShorterSide(float byLeft, float left, float byRight, float right) =>
        MathF.Abs(byLeft - byRight) > Tolerance ? (byLeft < byRight ? 1 : -1) : (MathF.Abs(left) <= MathF.Abs(right) ? 1 : -1);

    /// <summary>The length of the way to the goal by the edge that lies so far off at this bearing.</summary>
    private static float WayRound(Vector3 position, Vector3 goal, Vector3 ahead, float bearing, float reach)
    {
        var edge = position + Turned(ahead, bearing) * reach;
        return reach + ((goal - edge) with { Y = 0 }).Length();
    }

    private static Vector3 Turned(Vector3 direction, float angle)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(direction.X * cos - direction.Z * sin, 0, direction.X * sin + direction.Z * cos);
    }

    private static float Cross(Vector3 a, Vector3 b) => a.X * b.Z - a.Z * b.X;

    private static float Wrap(float angle) => angle - MathF.Tau * MathF.Round(angle / MathF.Tau);
}

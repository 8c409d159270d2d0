using System.Runtime.InteropServices;

namespace Touchline;

// The room the other bodies leave him. A target that a standing body covers is reached at the nearest free point beside it,
// where he stops as on the target itself; once the body goes, the target is his again. Where the bodies about it close off
// every way to that point, he stops at the nearest point he can reach, and is there as well.
public abstract partial class PlayerMotor
{
    /// <summary>
    /// A body on his target that goes faster than this is passing and leaves it to him; one that then goes slower than
    /// <see cref="StandingAgain"/> has taken it. Between the two it stays as it was, so that a body shuffling about one speed
    /// does not move his point to and fro.
    /// </summary>
    private const float PassingSpeed = 1.25f;

    /// <inheritdoc cref="PassingSpeed"/>
    private const float StandingAgain = 0.75f;

    /// <summary>A point this much wider than touching a body is free of it.</summary>
    private const float FreeMargin = 0.01f;

    /// <summary>Bodies farther than this many clearances from a point leave every free point near it alone.</summary>
    private const float NeighbourReach = 3;

    private const int MostNeighbours = 12;

    // Scratch for the bodies about a point, shared by all players, since one moves at a time.
    private static readonly Vector2[] Neighbours = new Vector2[MostNeighbours];
    private static readonly float[] Clearances = new float[MostNeighbours];

    /// <summary>Where the body was at the last tick, whatever moved it since: running, sliding or being put down.</summary>
    private Vector2 _lastTickPosition;

    /// <summary>Whether the body is passing, by its speed over the last ticks; see <see cref="PassingSpeed"/>.</summary>
    private bool _isPassing;

    /// <summary>The target for which <see cref="_wayPoint"/> was found; none at first.</summary>
    private Vector2 _wayFor = new(float.NaN), _wayPoint;

    /// <summary>The target, or the point beside it while a standing body covers it.</summary>
    private Vector2 _standIn;

    /// <summary>
    /// Where he goes for his target: the target itself, or, while a standing body covers it, the nearest point beside it
    /// that no body covers; and where the bodies near him close off the way there, the nearest point that he can reach.
    /// </summary>
    public Vector2 wayPoint
    {
        get
        {
            if (_wayFor != move.goPoint)
                FindWay();
            return _wayPoint;
        }
    }

    private Vector2 StandIn
    {
        get
        {
            if (_wayFor != move.goPoint)
                FindWay();
            return _standIn;
        }
    }

    /// <summary>How far he still has to go: to his target, or to the point that stands in for it.</summary>
    public float wayDistance => Distance(wayPoint);

    /// <summary>
    /// Whether he is within <paramref name="reach"/> of a point, or, when it is his target and a standing body has taken it or
    /// the bodies about it close it off, has got as near to it as he can.
    /// </summary>
    public bool HasReached(Vector2 point, float reach) =>
        Distance(point) < reach || (point == move.goPoint && wayDistance < ArrivalDistance);

    /// <summary>Puts him on a point, or, when another body is on it, at the nearest point beside it that none covers.</summary>
    public void PlaceAt(Vector2 point) => position2d = FreePointBy(point, standingOnly: false);

    /// <summary>
    /// Switches his body on while another figure is near enough to touch it (as <see cref="FeelForOthers"/> does), notes how
    /// far he went since the last tick, and looks again whether his target is taken. Both questions are put to every player on
    /// the pitch, so one pass over them answers the first and whether a standing body is near enough to the target to cover it;
    /// only then, seldom, are the bodies about the target gathered.
    /// </summary>
    protected void TrackBody()
    {
        var (mayBeCovered, touching) = (false, false);
        Survey(Self.team.friends, ref mayBeCovered, ref touching);
        Survey(Self.team.rivals, ref mayBeCovered, ref touching);
        Felt(touching);
        float speed = Vector2.Distance(position2d, _lastTickPosition) / Clock.Delta;
        _isPassing = speed >= PassingSpeed || (_isPassing && speed >= StandingAgain);
        _lastTickPosition = position2d;
        var (count, covered) = (0, false);
        if (mayBeCovered)
            count = GatherNeighbours(move.goPoint, standingOnly: true, out covered);
        SettleWay(count, covered);
    }

    /// <summary>
    /// The point he goes for. His capsule is asked only while it is on or he is on a way round bodies: else nobody is near
    /// enough to close off the way, and he runs straight until somebody is.
    /// </summary>
    private void FindWay() => SettleWay(GatherNeighbours(move.goPoint, standingOnly: true, out bool covered), covered);

    /// <summary>Settles his way once the standing bodies about his target are in <see cref="Neighbours"/>.</summary>
    private void SettleWay(int count, bool covered)
    {
        var target = move.goPoint;
        (_wayFor, _standIn) = (target, covered ? NearestFree(target, position2d, count) : target);
        _wayPoint = _controller.Enabled || _controller.HasWay
            ? Geom.V3ToV2(_controller.WayEnd(Geom.V2ToV3(_standIn, 0)))
            : _standIn;
    }

    /// <summary>
    /// Finds whether any body is within touch of him, as <see cref="IsAnyNear"/> does for <see cref="CollisionRange"/>, and
    /// whether a standing one is near enough to his target that it may cover it.
    /// </summary>
    private void Survey(List<BasePlayer> players, ref bool mayBeCovered, ref bool touching)
    {
        var (here, target, radius) = (position, move.goPoint, _controller.Radius);
        var (near, covering) = (touching, mayBeCovered);
        foreach (var other in CollectionsMarshal.AsSpan(players))
        {
            if (other == this)
                continue;
            var there = other.position;
            if (!near && MathF.Abs(there.X - here.X) < CollisionRange)
                near = Vector3.Distance(there, here) < CollisionRange;
            if (covering || other._isPassing)
                continue;
            float clearance = radius + other._controller.Radius;
            covering = MathF.Abs(there.X - target.X) < clearance && MathF.Abs(there.Z - target.Y) < clearance;
        }
        (touching, mayBeCovered) = (near, covering);
    }

    /// <summary>
    /// The point itself when no other body covers it, else the nearest point that none covers: on the rim of one body's room,
    /// or where the rims of two meet. Of two as near, the one nearer to him.
    /// </summary>
    private Vector2 FreePointBy(Vector2 point, bool standingOnly)
    {
        int count = GatherNeighbours(point, standingOnly, out bool covered);
        return covered ? NearestFree(point, position2d, count) : point;
    }

    /// <summary>
    /// As a player at <paramref name="from"/> finds the point beside <paramref name="point"/> when bodies of his own size
    /// stand at <paramref name="bodies"/>: for the lab, which stages him without a match.
    /// </summary>
    public static Vector2 FreePointAmong(Vector2 point, Vector2 from, ReadOnlySpan<Vector2> bodies, float clearance)
    {
        int count = 0;
        bool covered = false;
        foreach (var body in bodies)
        {
            if (count == MostNeighbours || Vector2.Distance(body, point) >= NeighbourReach * clearance)
                continue;
            covered |= Vector2.Distance(body, point) < clearance;
            (Neighbours[count], Clearances[count]) = (body, clearance);
            count++;
        }
        return covered ? NearestFree(point, from, count) : point;
    }

    private static Vector2 NearestFree(Vector2 point, Vector2 from, int count)
    {
        var (best, bestCost) = (point, float.MaxValue);
        for (int i = 0; i < count; i++)
        {
            var away = point - Neighbours[i];
            away = away.LengthSquared() > 1e-8f ? Vector2.Normalize(away) : Geom.Normalize(from - Neighbours[i]);
            if (away == Vector2.Zero)
                away = Vector2.UnitX;
            Consider(Neighbours[i] + away * (Clearances[i] + FreeMargin), point, from, count, ref best, ref bestCost);
            for (int j = i + 1; j < count; j++)
            {
                if (RimsMeet(i, j, out var one, out var other))
                {
                    Consider(one, point, from, count, ref best, ref bestCost);
                    Consider(other, point, from, count, ref best, ref bestCost);
                }
            }
        }
        return best;
    }

    private int GatherNeighbours(Vector2 point, bool standingOnly, out bool covered)
    {
        (int count, covered) = (0, false);
        Gather(Self.team.friends, point, standingOnly, ref count, ref covered);
        Gather(Self.team.rivals, point, standingOnly, ref count, ref covered);
        return count;
    }

    private void Gather(List<BasePlayer> players, Vector2 point, bool standingOnly, ref int count, ref bool covered)
    {
        foreach (var other in CollectionsMarshal.AsSpan(players))
        {
            if (other == this || (standingOnly && other._isPassing) || count == MostNeighbours)
                continue;
            AddNeighbour(other, other.position2d, point, ref count, ref covered);
        }
    }

    /// <summary>Keeps a body at <paramref name="there"/> when it is near enough to <paramref name="point"/> to matter.</summary>
    private void AddNeighbour(BasePlayer other, Vector2 there, Vector2 point, ref int count, ref bool covered)
    {
        float clearance = _controller.Radius + other._controller.Radius;
        // Nearly everybody is ruled out by the distance along the pitch alone.
        if (MathF.Abs(there.X - point.X) >= NeighbourReach * clearance)
            return;
        float distance = Vector2.Distance(there, point);
        if (distance >= NeighbourReach * clearance)
            return;
        covered |= distance < clearance;
        (Neighbours[count], Clearances[count]) = (there, clearance);
        count++;
    }

    private static void Consider(Vector2 candidate, Vector2 point, Vector2 from, int count, ref Vector2 best, ref float bestCost)
    {
        for (int k = 0; k < count; k++)
        {
            if (Vector2.Distance(candidate, Neighbours[k]) < Clearances[k] + FreeMargin * 0.5f)
                return;
        }
        // A hair's preference for his own side settles a tie, as between two who stand either side of the point.
        float cost = Vector2.Distance(candidate, point) + 1e-3f * Vector2.Distance(candidate, from);
        if (cost < bestCost)
            (best, bestCost) = (candidate, cost);
    }

    private static bool RimsMeet(int i, int j, out Vector2 one, out Vector2 other)
    {
        (one, other) = (Vector2.Zero, Vector2.Zero);
        var (a, b) = (Neighbours[i], Neighbours[j]);
        var (ra, rb) = (Clearances[i] + FreeMargin, Clearances[j] + FreeMargin);
        float apart = Vector2.Distance(a, b);
        if (apart < 1e-4f || apart >= ra + rb || apart <= MathF.Abs(ra - rb))
            return false;
        float along = (apart * apart + ra * ra - rb * rb) / (2 * apart);
        float across = MathF.Sqrt(MathF.Max(ra * ra - along * along, 0));
        var unit = (b - a) / apart;
        var middle = a + unit * along;
        var normal = new Vector2(-unit.Y, unit.X);
        (one, other) = (middle + normal * across, middle - normal * across);
        return true;
    }
}

using System.Runtime.InteropServices;

namespace Touchline.Lab;

/// <summary>The least distance between the centres of two players on their feet, whichever sides they play for.</summary>
public sealed class BodyGap
{
    private readonly List<BodyReading> _upright = new(2 * PlayerTable.SideSlots);
    private readonly Vector2[] _at = new Vector2[2 * PlayerTable.SideSlots];

    /// <summary>The upright players by their place along the pitch, kept from frame to frame, when it changes little.</summary>
    private readonly int[] _alongPitch = new int[2 * PlayerTable.SideSlots];

    private int _sortedCount = -1;
    private float _closest = float.PositiveInfinity;
    private int _closestFrame, _closestOne, _closestOther;

    /// <summary>In metres, or none when no two players were ever seen on their feet together.</summary>
    public double? ClosestMetres => float.IsFinite(_closest) ? Math.Round(_closest, 3) : null;

    /// <summary>The frame in which they came that close, and the ids of the two.</summary>
    public int[] ClosestAt => [_closestFrame, _closestOne, _closestOther];

    /// <summary>Looks at one frame of play that is not frozen.</summary>
    public void Observe(BodyReadings bodies, int frame)
    {
        _upright.Clear();
        AddUpright(bodies.Home);
        AddUpright(bodies.Away);
        var upright = CollectionsMarshal.AsSpan(_upright);
        for (int k = 0; k < upright.Length; k++)
            _at[k] = upright[k].At;
        if (upright.Length != _sortedCount)
        {
            for (int k = 0; k < upright.Length; k++)
                _alongPitch[k] = k;
            _sortedCount = upright.Length;
        }
        if (NearerPair(_at.AsSpan(0, upright.Length), _alongPitch.AsSpan(0, upright.Length), _closest) is var (one, other, gap))
        {
            (_closest, _closestFrame) = (gap, frame);
            (_closestOne, _closestOther) = (upright[one].Player.id, upright[other].Player.id);
        }
    }

    /// <summary>
    /// The pair of points nearer together than <paramref name="closest"/>, nearest first and then first in the order of the
    /// points, one before other: the pair that a scan of all pairs in that order keeps. <paramref name="alongPitch"/> holds
    /// each point's index once, and is left sorted by x, so that the next frame's points sort at little cost.
    /// </summary>
    public static (int One, int Other, float Distance)? NearerPair(
        ReadOnlySpan<Vector2> at, Span<int> alongPitch, float closest)
    {
        SortAlongPitch(at, alongPitch);
        (int One, int Other, float Distance)? nearest = null;
        for (int a = 0; a < alongPitch.Length; a++)
        {
            int first = alongPitch[a];
            for (int b = a + 1; b < alongPitch.Length; b++)
            {
                int second = alongPitch[b];
                // The rest lie farther along the pitch alone; a pair at exactly that distance may still tie.
                if (at[second].X - at[first].X > closest)
                    break;
                var (one, other) = first < second ? (first, second) : (second, first);
                float distance = Vector2.Distance(at[one], at[other]);
                bool nearer = distance < closest
                    || (distance == closest && nearest is { } found && (one, other).CompareTo((found.One, found.Other)) < 0);
                if (nearer)
                    (nearest, closest) = ((one, other, distance), distance);
            }
        }
        return nearest;
    }

    /// <summary>An insertion sort, which takes one pass over points that kept their order since the last frame.</summary>
    private static void SortAlongPitch(ReadOnlySpan<Vector2> at, Span<int> alongPitch)
    {
        for (int k = 1; k < alongPitch.Length; k++)
        {
            int index = alongPitch[k];
            int slot = k;
            for (; slot > 0 && at[alongPitch[slot - 1]].X > at[index].X; slot--)
                alongPitch[slot] = alongPitch[slot - 1];
            alongPitch[slot] = index;
        }
    }

    private void AddUpright(ReadOnlySpan<BodyReading> bodies)
    {
        foreach (var body in bodies)
        {
            if (!body.IsOffHisFeet)
                _upright.Add(body);
        }
    }
}

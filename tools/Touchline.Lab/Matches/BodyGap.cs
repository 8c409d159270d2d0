using System.Runtime.InteropServices;

namespace Touchline.Lab;

/// <summary>The least distance between the centres of two players on their feet, whichever sides they play for.</summary>
public sealed class BodyGap
{
    private readonly List<BodyReading> _upright = new(2 * PlayerTable.SideSlots);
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
        for (int i = 0; i < upright.Length; i++)
        {
            var here = upright[i].At;
            for (int j = i + 1; j < upright.Length; j++)
            {
                var there = upright[j].At;
                // Most pairs are ruled out by the distance along the pitch alone.
                if (MathF.Abs(there.X - here.X) >= _closest)
                    continue;
                float distance = Vector2.Distance(here, there);
                if (distance < _closest)
                {
                    (_closest, _closestFrame) = (distance, frame);
                    (_closestOne, _closestOther) = (upright[i].Player.id, upright[j].Player.id);
                }
            }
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

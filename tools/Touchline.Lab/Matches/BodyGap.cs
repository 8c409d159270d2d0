using System.Runtime.InteropServices;

namespace Touchline.Lab;

/// <summary>The least distance between the centres of two players on their feet, whichever sides they play for.</summary>
public sealed class BodyGap
{
    private readonly List<BasePlayer> _upright = new(22);

    /// <summary>Where each of <see cref="_upright"/> stands, read once a frame rather than once a pair.</summary>
    private Vector2[] _at = new Vector2[22];
    private float _closest = float.PositiveInfinity;
    private int _closestFrame, _closestOne, _closestOther;

    /// <summary>In metres, or none when no two players were ever seen on their feet together.</summary>
    public double? ClosestMetres => float.IsFinite(_closest) ? Math.Round(_closest, 3) : null;

    /// <summary>The frame in which they came that close, and the ids of the two.</summary>
    public int[] ClosestAt => [_closestFrame, _closestOne, _closestOther];

    /// <summary>Looks at one frame of play that is not frozen.</summary>
    public void Observe(GameSystem system, int frame)
    {
        _upright.Clear();
        AddUpright(system.team1.friends);
        AddUpright(system.team2.friends);
        var upright = CollectionsMarshal.AsSpan(_upright);
        if (_at.Length < upright.Length)
            _at = new Vector2[upright.Length];
        for (int i = 0; i < upright.Length; i++)
            _at[i] = upright[i].position2d;
        for (int i = 0; i < upright.Length; i++)
        {
            var here = _at[i];
            for (int j = i + 1; j < upright.Length; j++)
            {
                var there = _at[j];
                // Most pairs are ruled out by the distance along the pitch alone.
                if (MathF.Abs(there.X - here.X) >= _closest)
                    continue;
                float distance = Vector2.Distance(here, there);
                if (distance < _closest)
                    (_closest, _closestFrame, _closestOne, _closestOther) = (distance, frame, upright[i].id, upright[j].id);
            }
        }
    }

    private void AddUpright(List<BasePlayer> players)
    {
        foreach (var player in players)
        {
            if (!BodyStates.IsOffHisFeet(player))
                _upright.Add(player);
        }
    }
}

namespace Touchline.Lab;

/// <summary>Times the longest spell in which the ball stays near one spot while it counts.</summary>
public sealed class StillSpell
{
    /// <summary>How far the ball may wander from where it settled and still count as standing still.</summary>
    private const float StillRadius = 2;

    private Vector2 _spot;
    private int _frames;
    private int _longest;

    public double LongestSeconds => Math.Round((double)_longest / Clock.FramesPerSecond, 2);

    /// <summary>
    /// A spell starts wherever the ball is when it begins to count or when it leaves the last spot, owned or not.
    /// </summary>
    public void Observe(Vector2 spot, bool counts)
    {
        if (!counts || Vector2.Distance(spot, _spot) > StillRadius)
        {
            (_spot, _frames) = (spot, 0);
            return;
        }
        _frames++;
        _longest = Math.Max(_longest, _frames);
    }
}

/*
 * Records timed samples of one player's position and activity, in a separate list for each half,
 * and derives running distance, dribbling time and map points from them. Loop adds Clock.Delta on
 * each call and stores a sample once the interval is reached; the getters only read the lists, and
 * Reset empties them.
 */
namespace Touchline;

public enum PointState { dribble, defence, offence }

/// <summary>Where a player was, as if his side attacked toward +x, and what he was doing.</summary>
public readonly record struct AnalysisPoint(Vector2 coord, PointState state);

/// <summary>Samples a player's position through both halves, for his running maps.</summary>
public sealed class AnalysisManager(BasePlayer Player, float FrameRate)
{
    private readonly List<AnalysisPoint> _points1 = [];
    private readonly List<AnalysisPoint> _points2 = [];
    private float _frameTime;

    public BasePlayer player { get; } = Player;

    /// <summary>Seconds between samples.</summary>
    public float frameRate { get; } = FrameRate;

    public void Reset()
    {
        _frameTime = 0;
        _points1.Clear();
        _points2.Clear();
    }

    public void Loop()
    {
        _frameTime += Clock.Delta;
        if (_frameTime < frameRate)
            return;
        _frameTime = 0;

        var team = player.team;
        // Negating both axes is a half turn, so (30, -10) becomes (-30, 10) and his left flank
        // stays his left.
        var coord = team.direction == GD.right ? -player.position2d : player.position2d;
        // Dribbling is tested first, so those samples are not counted as offence.
        var state = player.isBallDribbling ? PointState.dribble : team.isBallOwnerOur ? PointState.offence : PointState.defence;
        // PointsOf sends any period but 2 to the first list, so without this test samples from
        // other periods would land in the first half.
        if (team.system.period is 1 or 2)
            PointsOf(team.system.period).Add(new AnalysisPoint(coord, state));
    }

    /// <summary>In whole metres.</summary>
    public double GetRunDistance() => Math.Round(PathLength(_points1) + PathLength(_points2));

    /// <summary>In whole seconds.</summary>
    public double GetDribbleTime() =>
        Math.Round(_points1.Concat(_points2).Count(point => point.state == PointState.dribble) * frameRate);

    public List<Vector2> GetPoints(PointState state, int period) =>
        [.. PointsOf(period).Where(point => point.state == state).Select(point => point.coord)];

    /// <summary>
    /// Called once per half, so the jump between the last point of one and the first of the next
    /// adds no distance.
    /// </summary>
    private static float PathLength(List<AnalysisPoint> points) => Geom.CalcPathLength(points.ConvertAll(point => point.coord));

    private List<AnalysisPoint> PointsOf(int period) => period == 2 ? _points2 : _points1;
}

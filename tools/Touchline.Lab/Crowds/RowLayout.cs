namespace Touchline.Lab;

/// <summary>
/// A row of standing bodies 0.6 m apart, a walker on one side of it and his target on the other, all drawn from one seed.
/// </summary>
public sealed record RowLayout(Vector2[] Bodies, Vector2 Start, Vector2 Target)
{
    public const float Spacing = 0.6f;

    private const float NearestToRow = 0.6f, FarthestFromRow = 5.6f, AlongRow = 2;

    public static RowLayout Draw(Dice dice, int bodies)
    {
        float angle = dice.Range(0, MathF.Tau);
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var across = new Vector2(-along.Y, along.X);
        var row = new Vector2[bodies];
        for (int i = 0; i < bodies; i++)
            row[i] = along * (i - (bodies - 1) / 2f) * Spacing;
        Vector2 Beside(float side) =>
            across * side * dice.Range(NearestToRow, FarthestFromRow) + along * dice.Range(-AlongRow, AlongRow);
        var start = Beside(-1);
        return new RowLayout(row, start, Beside(1));
    }

    /// <summary>
    /// The shortest way from the start to the target that keeps <paramref name="clearance"/> from every body: the straight
    /// line when it is clear, else the way round the row's hull, a segment with round ends that no walker can cut into.
    /// </summary>
    public double ShortestWay(float clearance)
    {
        var (first, last) = (Bodies[0], Bodies[^1]);
        var points = new List<Vector2> { Start, Target };
        const int ArcPoints = 256;
        for (int i = 0; i < ArcPoints; i++)
        {
            float turn = MathF.Tau * i / ArcPoints;
            var rim = new Vector2(MathF.Cos(turn), MathF.Sin(turn)) * clearance;
            points.Add(first + rim);
            points.Add(last + rim);
        }
        var hull = Hull.Of(points);
        var (from, to) = (hull.IndexOf(Start), hull.IndexOf(Target));
        return Math.Min(Chain(hull, from, to), Chain(hull, to, from));
    }

    private static double Chain(List<Vector2> hull, int from, int to)
    {
        double length = 0;
        for (int i = from; i != to; i = (i + 1) % hull.Count)
            length += Vector2.Distance(hull[i], hull[(i + 1) % hull.Count]);
        return length;
    }
}

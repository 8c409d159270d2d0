namespace Touchline.Content;

/// <summary>The classic ball of 32 panels, as the directions from its centre to the middle of each panel.</summary>
internal static class Football
{
    private const float Golden = 1.618034f;

    public static readonly Vector3[] Pentagons = Spread(new(0, 1, Golden));
    public static readonly Vector3[] Hexagons = [.. Spread(new(0, Golden, 1 / Golden)), .. Spread(Vector3.One)];

    /// <summary>Every direction that follows from one by changing signs and cycling the axes.</summary>
    private static Vector3[] Spread(Vector3 seed) =>
    [
        .. Enumerable.Range(0, 8)
            .Select(signs => Vector3.Normalize(seed * new Vector3((signs & 1) * 2 - 1, (signs & 2) - 1, (signs & 4) / 2 - 1)))
            .SelectMany(v => new Vector3[] { v, new(v.Y, v.Z, v.X), new(v.Z, v.X, v.Y) })
            .Distinct(),
    ];
}

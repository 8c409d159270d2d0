using System.Numerics;
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class BodyGapTests
{
    /// <summary>
    /// Frames of bodies that drift along the pitch, past one another, on a grid of 0.5 m, so that many pairs are equally near,
    /// some of them as near as an earlier frame's closest: the sweep along the pitch keeps the pair that a scan of all pairs in
    /// order keeps, frame after frame, with its order of the bodies carried over.
    /// </summary>
    [Theory]
    [InlineData(1, 22)]
    [InlineData(2, 14)]
    [InlineData(3, 2)]
    public void KeepsThePairThatAScanOfAllPairsKeeps(int seed, int bodies)
    {
        var random = new Random(seed);
        var at = Enumerable.Range(0, bodies).Select(_ => new Vector2(random.Next(-8, 8), random.Next(-4, 4)) * 0.5f).ToArray();
        var alongPitch = Enumerable.Range(0, bodies).ToArray();
        var (swept, scanned) = (float.PositiveInfinity, float.PositiveInfinity);
        for (int frame = 0; frame < 200; frame++)
        {
            int moved = random.Next(bodies);
            at[moved] += new Vector2(random.Next(-2, 3), random.Next(-1, 2)) * 0.5f;
            if (frame % 50 == 0)
                (swept, scanned) = (float.PositiveInfinity, float.PositiveInfinity);

            var pair = BodyGap.NearerPair(at, alongPitch, swept);
            var expected = ScanAllPairs(at, scanned);

            Assert.Equal(expected, pair);
            if (pair is { } found)
                (swept, scanned) = (found.Distance, found.Distance);
        }
    }

    /// <summary>Each pair in order, keeping one that is strictly nearer than the nearest yet.</summary>
    private static (int, int, float)? ScanAllPairs(Vector2[] at, float closest)
    {
        (int, int, float)? nearest = null;
        for (int i = 0; i < at.Length; i++)
        {
            for (int j = i + 1; j < at.Length; j++)
            {
                float distance = Vector2.Distance(at[i], at[j]);
                if (distance < closest)
                    (nearest, closest) = ((i, j, distance), distance);
            }
        }
        return nearest;
    }
}

using System.Runtime.InteropServices;

namespace Touchline;

// Random draws. Every one is a draw of whole numbers that never reaches its upper bound.
public static partial class Geom
{
    public static int Randomize(int min, int max) => Dice.Play.Range(min, max);

    public static bool RandomResult0() => Randomize(0, 2) == 0;

    public static bool RandomResult1() => Randomize(0, 2) == 1;

    /// <summary>A multiple of 1 / <paramref name="scale"/>.</summary>
    public static float MakeRandomFloat(float minValue, float maxValue, float scale) =>
        Randomize((int)(minValue * scale), (int)(maxValue * scale)) / scale;

    public static Vector2 RandomPoint(Vector2 origin, float distance) =>
        origin + RotateDirection(new Vector2(distance, 0), Randomize(0, 360));

    /// <summary>A point a whole number of metres from the centre.</summary>
    public static Vector2 MakeRandomPoint(Vector2 centre, float minRadius, float maxRadius) =>
        MakeRandomPoint(centre, minRadius, maxRadius, 1);

    public static Vector2 MakeRandomPoint(Vector2 centre, float minRadius, float maxRadius, float scale)
    {
        int angle = Randomize(0, 360);
        return centre + RotateDirection(new Vector2(MakeRandomFloat(minRadius, maxRadius, scale), 0), angle);
    }

    public static Vector2 MakeRandomPoint(Vector2 origin, Vector2 direction, int angleLimit, int minDistance, int maxDistance)
    {
        int angle = Randomize(-angleLimit, angleLimit);
        return origin + RotateDirection(direction * Randomize(minDistance, maxDistance), angle);
    }

    public static T SelectRandomObject<T>(IReadOnlyList<T> objects) => Dice.Play.Pick(objects);

    /// <summary>An index, each with the chance of its weight; 0 when there is no weight at all.</summary>
    public static int SelectRandomRange(params ReadOnlySpan<int> values)
    {
        int sum = 0;
        foreach (int weight in values)
            sum += weight;
        int draw = Randomize(0, sum);
        for (int i = 0, total = 0; i < values.Length; i++)
        {
            total += values[i];
            if (draw < total)
                return i;
        }
        return 0;
    }

    public static int SelectRandomRange(List<int> values) => SelectRandomRange(CollectionsMarshal.AsSpan(values));
}

namespace Touchline.Platform;

/// <summary>A seeded stream of random numbers that is the same on every machine and runtime (SplitMix64).</summary>
public sealed class Dice(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>The stream for everything that can change a result.</summary>
    public static Dice Play { get; private set; } = new(0);

    /// <summary>The stream for what only decorates, so that the graphics level never changes a result.</summary>
    public static Dice Decor { get; private set; } = new(0);

    public static void Seed(long seed)
    {
        Play = new Dice(seed);
        Decor = new Dice(~seed);
    }

    /// <summary>
    /// A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min for an empty range.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    public float Range(float min, float max) => min + (max - min) * ((Next() >> 40) / (float)(1 << 24));

    public T Pick<T>(IReadOnlyList<T> items) => items.Count > 0
        ? items[Range(0, items.Count)]
        : throw new ArgumentException("There is nothing to pick from.", nameof(items));

    private ulong Next()
    {
        ulong z = _state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}

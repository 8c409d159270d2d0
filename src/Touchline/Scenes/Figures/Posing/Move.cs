using System.Runtime.InteropServices;

namespace Touchline;

/// <summary>A pose for every moment of some seconds: what a clip is made from.</summary>
public sealed record Move(float Length, Func<float, Pose> At)
{
    public bool Loops { get; init; }

    /// <summary>Seconds in which the picture changes over to this move.</summary>
    public float FadeIn { get; init; } = 0.16f;

    public Move Mirrored => this with { At = time => At(time).Mirrored };

    public Move Looping => FadingIn(0.28f) with { Loops = true };

    /// <summary>
    /// Flows through key poses at their times. No number overshoots its keys, so what two keys share, such as a planted
    /// foot, stays still between them.
    /// </summary>
    public static Move Keys(params (float Time, Pose Pose)[] keys)
    {
        float[] times = [.. keys.Select(key => key.Time)];
        float[][] values = [.. keys.Select(key => MemoryMarshal.Cast<Pose, float>(new[] { key.Pose }).ToArray())];
        return new Move(times[^1], time =>
        {
            int from = Math.Clamp(Array.FindLastIndex(times, start => start <= time), 0, times.Length - 2);
            Span<float> mixed = stackalloc float[values[0].Length];
            for (int channel = 0; channel < mixed.Length; channel++)
                mixed[channel] = Between(times, values, channel, from, time);
            return MemoryMarshal.Cast<float, Pose>(mixed)[0];
        });
    }

    /// <summary>Changes every pose, given the share of the move that has passed.</summary>
    public Move With(Func<Pose, float, Pose> change) => this with { At = time => change(At(time), time / Length) };

    public Move FadingIn(float seconds) => this with { FadeIn = seconds };

    public Move Faster(float factor) => this with { Length = Length / factor, At = time => At(time * factor) };

    public Move Then(Move next) =>
        this with { Length = Length + next.Length, At = time => time < Length ? At(time) : next.At(time - Length) };

    public Clip ToClip(string name) =>
        new(name, Rig.Skeleton, Length, (time, joints) => PoseSolver.Solve(At(time), joints)) { Loops = Loops, FadeIn = FadeIn };

    private static float Between(float[] times, float[][] values, int channel, int from, float time)
    {
        float span = times[from + 1] - times[from];
        float t = Math.Clamp((time - times[from]) / span, 0, 1);
        return float.Lerp(values[from][channel], values[from + 1][channel], t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * Slope(from) - t * Slope(from + 1));

        float Rate(int key) => (values[key + 1][channel] - values[key][channel]) / (times[key + 1] - times[key]);

        // The harmonic mean of the rates on both sides, and level at a turning point and at either end.
        float Slope(int key)
        {
            if (key == 0 || key == times.Length - 1)
                return 0;
            var (before, after) = (Rate(key - 1), Rate(key));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }
    }
}

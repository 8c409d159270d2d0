namespace Touchline.Content;

/// <summary>The small parts that every sound is made of. Times are in seconds.</summary>
internal static class Synth
{
    public static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    public static double Hertz(double midiNote) => 440 * Math.Pow(2, (midiNote - 69) / 12);

    /// <summary>A smooth step from 0 to 1.</summary>
    public static double Ease(double share) => share <= 0 ? 0 : share >= 1 ? 1 : share * share * (3 - 2 * share);

    public static double Swell(double time, double length, double attack, double release) =>
        Ease(time / attack) * Ease((length - time) / release);

    public static double Struck(double time, double decay) => Ease(time / 0.0008) * Math.Exp(-time / decay);

    public static double Noise(this Random random) => random.NextDouble() * 2 - 1;

    /// <summary>A drum skin or a ball: a tone that drops quickly to its resting pitch as it dies away.</summary>
    public static Func<double, double> Thump(double from, double to, double decay)
    {
        const double Drop = 0.014;
        return time => Sine(to * time + (from - to) * Drop * (1 - Math.Exp(-time / Drop))) * Struck(time, decay);
    }

    /// <summary>A burst of noise round one pitch: a clap, a slap, a shaker.</summary>
    public static Func<double, double> Burst(Random random, int rate, double hertz, double sharpness, double decay)
    {
        var band = new Resonator(rate, hertz, sharpness);
        return time => band.Next(random.Noise() * Struck(time, decay));
    }

    /// <summary>A struck object, as the pitches at which it rings.</summary>
    public static Func<double, double> Ring(params (double Hertz, double Level, double Decay)[] modes) =>
        time => modes.Sum(mode => Sine(mode.Hertz * time) * mode.Level * Struck(time, mode.Decay));
}

/// <summary>A two-pole band-pass filter with a gain of 1 at its centre. Sharpness is the centre over the bandwidth.</summary>
internal sealed class Resonator
{
    private readonly double _gain, _first, _second;
    private double _stateA, _stateB;

    public Resonator(int rate, double hertz, double sharpness)
    {
        var (sin, cos) = Math.SinCos(Math.Tau * hertz / rate);
        var alpha = sin / (2 * sharpness);
        _gain = alpha / (1 + alpha);
        _first = -2 * cos / (1 + alpha);
        _second = (1 - alpha) / (1 + alpha);
    }

    public double Next(double input)
    {
        var output = _gain * input + _stateA;
        (_stateA, _stateB) = (_stateB - _first * output, -_gain * input - _second * output);
        return output;
    }
}

using static Touchline.Content.Synth;

namespace Touchline.Content;

/// <summary>A vowel as the three resonances of the throat, in hertz.</summary>
internal readonly record struct Vowel(double First, double Second, double Third)
{
    public static readonly Vowel Ah = new(780, 1250, 2650), Eh = new(600, 1750, 2550), Oh = new(500, 880, 2500);
    public static readonly Vowel Oo = new(360, 720, 2400), Uh = new(580, 1150, 2450);
    public static readonly Vowel[] All = [Ah, Eh, Oh, Oo, Uh];
}

/// <summary>A stand full of people, each synthesised alone: a buzz and some breath through a vowel, or a pair of hands.</summary>
internal sealed class Stand(Track track, Random random)
{
    public Track Track => track;

    /// <summary>Talk and stray calls, evenly over the whole track.</summary>
    public Stand Murmur(int voicesAtOnce)
    {
        for (var i = 0; i < voicesAtOnce * track.Seconds * 2; i++)
        {
            var (pitch, slide) = (random.Between(105, 270), random.Between(-0.25f, 0.15f));
            var start = random.NextDouble() * track.Seconds;
            Sing(start, random.Between(0.2f, 0.8f), random.Pick(Vowel.All), 1, share => pitch * (1 + slide * share));
        }

        return this;
    }

    /// <summary>Long cries that rise and sag. Most people join in at once, and fewer and fewer as time goes by.</summary>
    public Stand Shout(double start, double spread, int voices, double length, double pitch, params Vowel[] vowels)
    {
        for (var i = 0; i < voices; i++)
        {
            var lateness = Math.Pow(random.NextDouble(), 2.2);
            var own = pitch * Math.Pow(2, (random.Noise() + random.Noise()) * 0.4);
            Sing(
                start + lateness * spread + random.Between(0, 0.12f), length * random.Between(0.6f, 1.2f), random.Pick(vowels),
                1 - lateness * 0.4, share => own * (0.8 + 0.28 * Ease(share * 4) - 0.34 * share * share));
        }

        return this;
    }

    /// <summary>A tune sung roughly together, as notes and their lengths in beats.</summary>
    public Stand Chant(double start, double beat, int voices, double gain, params (int Note, double Beats)[] tune)
    {
        foreach (var (index, (note, beats)) in tune.Index())
        {
            for (var i = 0; i < voices; i++)
            {
                var pitch = Hertz(note + (random.Noise() + random.Noise()) * 0.4);
                var vowel = index % 2 == 0 ? Vowel.Oh : Vowel.Eh;
                var entry = start + random.Between(0, 0.09f);
                Sing(entry, beats * beat * 1.1, vowel, gain, share => pitch * (0.96 + 0.04 * Ease(share * 5)));
            }

            start += beats * beat;
        }

        return this;
    }

    /// <summary>Applause that thins out towards its end.</summary>
    public Stand Applaud(double start, double length, int people, double gain)
    {
        for (var person = 0; person < people; person++)
        {
            var (hertz, pace, pan) = (random.Between(900, 2800), random.Between(0.19f, 0.32f), random.Noise());
            var (level, stop) = (gain * Nearness(), start + length * random.Between(0.45f, 1));
            for (var time = start + random.Between(0, 0.8f); time < stop; time += pace * random.Between(0.9f, 1.1f))
                track.Add(time, 0.05, Burst(random, track.Rate, hertz, 1.6, 0.007), level, pan);
        }

        return this;
    }

    public Stand Drum(double start, double beat, double gain, params double[] beats)
    {
        foreach (var at in beats)
            track.Add(start + at * beat, 0.6, Thump(150, 78, 0.09), gain, pan: -0.4);

        return this;
    }

    public Stand Whistle(double start, double spread, int people, double gain)
    {
        for (var i = 0; i < people; i++)
        {
            var (length, hertz, phase) = (random.Between(0.4f, 1.1f), random.Between(1900, 3000), 0.0);
            double Signal(double time)
            {
                phase += hertz * (0.8 + 0.2 * Swell(time, length * 1.1, 0.15, 0.3)) / track.Rate;
                return Sine(phase) * Swell(time, length, 0.1, 0.2);
            }

            track.Add(start + random.NextDouble() * spread, length, Signal, gain * Nearness(), random.Noise());
        }

        return this;
    }

    private void Sing(double start, double length, Vowel vowel, double gain, Func<double, double> pitchAtShare)
    {
        var (rate, throat) = (track.Rate, random.Between(0.86f, 1.22f));
        Resonator first = new(rate, vowel.First * throat, 4), second = new(rate, vowel.Second * throat, 6);
        var third = new Resonator(rate, vowel.Third * throat, 7);
        var (phase, waver) = (random.NextDouble(), 0.0);

        double Signal(double time)
        {
            // Nobody holds a note steady; without the waver a crowd sounds like an organ.
            waver += random.Noise() * 0.0012 - waver * 0.002;
            phase = (phase + pitchAtShare(time / length) * (1 + waver) / rate) % 1;
            var source = phase * 2 - 1 + random.Noise() * 0.55;
            var voice = first.Next(source) + second.Next(source) * 0.8 + third.Next(source) * 0.4;
            return voice * Swell(time, length, Math.Min(0.14, length / 4), length * 0.45);
        }

        track.Add(start, length, Signal, gain * Nearness(), random.Noise());
    }

    /// <summary>Most people are far away and a few are close.</summary>
    private double Nearness() => 0.3 + 0.7 * Math.Pow(random.NextDouble(), 4);
}

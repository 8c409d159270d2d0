using static Touchline.Content.Synth;

namespace Touchline.Content;

/// <summary>The referee, the ball and the menu click.</summary>
internal static class EffectSounds
{
    private const int Rate = 44100;

    public static IEnumerable<(string Name, Track Track)> Make() =>
    [
        ("whistle_short", Whistle(0.26)),
        ("whistle_long", Whistle(1.05)),
        ("kick_1", Kick(112, 1500)),
        ("kick_2", Kick(98, 1150)),
        ("kick_3", Kick(128, 1900)),
        ("post", Post()),
        ("board", Board()),
        ("click", new Track(Rate, 0.08).Add(0, 0.08, Ring((880, 1, 0.012), (1760, 0.4, 0.006))).FadedOut(0.02).AtPeak(-14)),
    ];

    /// <summary>The pea circling in the chamber chops and bends the tone some thirty times a second.</summary>
    private static Track Whistle(double length)
    {
        const double Pitch = 2880, Trill = 33, Tail = 0.5;
        var random = Seed.For("whistle");
        var breath = new Resonator(Rate, Pitch, 4);
        var (phase, pea) = (0.0, 0.0);

        double Signal(double time)
        {
            var pressure = Swell(time, length + 0.02, 0.04, 0.08);
            pea += Trill * (0.7 + 0.3 * pressure + 0.06 * Sine(time * 4.3)) / Rate;
            phase += Pitch * (0.93 + 0.07 * pressure + 0.035 * Sine(pea)) / Rate;
            var tone = Sine(phase) + 0.1 * Sine(2 * phase) + 0.03 * Sine(3 * phase);
            var chopped = tone * (0.66 + 0.34 * Sine(pea + 0.2));
            return (chopped + breath.Next(random.Noise()) * 0.7) * Swell(time, length, 0.015, 0.05);
        }

        return new Track(Rate, length + Tail).Add(0, length, Signal).InRoom(1.1, 0.2f).FadedOut(Tail).AtPeak(-10);
    }

    /// <summary>The thud of the ball, the slap of the leather, and the brief ring of the air inside.</summary>
    private static Track Kick(double thud, double slap)
    {
        const double Length = 0.32;
        var random = Seed.For("kick");
        return new Track(Rate, Length)
            .Add(0, Length, Thump(thud * 2.6, thud, 0.034))
            .Add(0, Length, Burst(random, Rate, slap, 0.8, 0.007), 2.2)
            .Add(0, Length, Burst(random, Rate, thud * 3.6, 1.5, 0.02), 3.6)
            .Add(0, Length, Ring((thud * 9, 0.09, 0.03), (thud * 14.6, 0.04, 0.02)))
            .InRoom(0.7, 0.12f).FadedOut(0.15).AtPeak(-5);
    }

    /// <summary>A hollow metal tube. Its modes come in close pairs, which makes the ring shimmer.</summary>
    private static Track Post()
    {
        const double Length = 1.5;
        var tube = Ring(
            (392, 0.5, 0.3), (396, 0.3, 0.34), (1068, 0.55, 0.24), (1075, 0.3, 0.2), (2080, 0.36, 0.13), (2093, 0.2, 0.16),
            (3390, 0.2, 0.07), (4970, 0.1, 0.04));
        return new Track(Rate, Length)
            .Add(0, Length, tube)
            .Add(0, Length, Thump(260, 120, 0.03))
            .Add(0, Length, Burst(Seed.For("post"), Rate, 2600, 0.7, 0.006), 2)
            .InRoom(1.2, 0.18f).FadedOut(0.5).AtPeak(-5);
    }

    /// <summary>A panel booms, then rattles in its frame.</summary>
    private static Track Board()
    {
        const double Length = 0.6;
        var random = Seed.For("board");
        var track = new Track(Rate, Length)
            .Add(0, Length, Ring((86, 0.8, 0.08), (147, 0.7, 0.07), (233, 0.6, 0.05), (371, 0.45, 0.04), (590, 0.3, 0.025)));
        for (var rattle = 0; rattle < 5; rattle++)
            track.Add(rattle * 0.037, 0.1, Burst(random, Rate, 1000, 1.1, 0.011), 4 * Math.Pow(0.5, rattle));

        return track.InRoom(0.8, 0.15f).FadedOut(0.25).AtPeak(-7);
    }
}

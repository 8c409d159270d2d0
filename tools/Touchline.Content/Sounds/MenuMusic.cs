/*
 * Composes the looping menu tune, 38.4 seconds long, note by note. Make walks through the bars,
 * adding chord, bass and drums for each, then lays the melody over the second half. Sustained and
 * bell-like sounds collect on one track and bass and drums on another, because each gets a
 * different echo before the two are mixed and levelled.
 */
using static Touchline.Content.Synth;

namespace Touchline.Content;

/// <summary>
/// Sixteen easy bars in D major for electric piano, strings, bass and light drums. An arpeggio carries the first half and a
/// tune the second. Notes are MIDI numbers; times are in beats.
/// </summary>
internal sealed class MenuMusic
{
    private const int Rate = 22050, Bars = 16, BeatsPerBar = 4;
    /// <summary>
    /// Beat is in seconds but Swing in beats: the off-beat at 1.5 sounds at 1.56 * 0.6 = 0.936
    /// seconds.
    /// </summary>
    private const double Beat = 0.6, Swing = 0.06, Loudness = -23;

    /// <summary>
    /// Eight chords, one to a bar, played through twice. Each needs four notes, as the arpeggio
    /// picks them by index up to 3.
    /// </summary>
    private static readonly (int Bass, int[] Notes)[] Chords =
    [
        (43, [59, 62, 66, 69]), // Gmaj9
        (45, [57, 61, 64, 66]), // A6
        (42, [57, 61, 64, 69]), // F#m7
        (47, [57, 61, 62, 66]), // Bm9
        (40, [55, 59, 62, 66]), // Em9
        (45, [55, 59, 62, 64]), // A9sus4
        (38, [57, 61, 64, 66]), // Dmaj9
        (42, [57, 62, 64, 69]), // Dadd9 over F#
    ];

    /// <summary>
    /// Beats count from the start of the second half. The last note starts at 29.5 and lasts 2.5,
    /// so it ends at 32, exactly where the piece does.
    /// </summary>
    private static readonly (double At, int Note, double Beats)[] Tune =
    [
        (0.5, 74, 0.5), (1, 76, 0.5), (1.5, 78, 1.5), (3, 81, 1), (4, 78, 1.5), (5.5, 76, 2.5),
        (8.5, 73, 0.5), (9, 76, 0.5), (9.5, 81, 1.5), (11, 76, 1), (12, 78, 1.5), (13.5, 74, 2.5),
        (16.5, 71, 0.5), (17, 74, 0.5), (17.5, 79, 1.5), (19, 78, 1), (20, 76, 1.5), (21.5, 74, 1), (22.5, 71, 1),
        (23.5, 73, 0.5), (24, 76, 1.5), (25.5, 78, 2.5), (29, 69, 0.5), (29.5, 74, 2.5),
    ];

    /// <summary>
    /// All the noise bursts draw on this one stream, so adding one can change the sound of those
    /// after it.
    /// </summary>
    private readonly Random _random = Seed.For("music");
    private readonly Track _harmony = NewTrack(), _rhythm = NewTrack();

    public static Track Make()
    {
        var music = new MenuMusic();
        for (var bar = 0; bar < Bars; bar++)
        {
            var (bass, notes) = Chords[bar % Chords.Length];
            // The players' bar parameter is the beat on which the bar starts, not its number: the
            // bar at index 3 is passed as 12.
            music.PlayChord(bar * BeatsPerBar, notes, withArpeggio: bar < Bars / 2);
            music.PlayBass(bar * BeatsPerBar, bass);
            // The fill comes in the last bar of each group of four.
            music.PlayDrums(bar * BeatsPerBar, withFill: bar % 4 == 3);
        }

        foreach (var (at, note, beats) in Tune)
            music.PlayBell(Bars / 2 * BeatsPerBar + at, note, beats, 0.3);

        return music._harmony.InRoom(2.2, 0.35f).Mix(music._rhythm.InRoom(0.6, 0.1f)).AtLoudness(Loudness);
    }

    private static Track NewTrack() => new(Rate, Bars * BeatsPerBar * Beat, loops: true);

    /// <summary>The time of a beat; off-beats come a little late.</summary>
    private static double When(double beat) => (beat + (beat % 1 == 0.5 ? Swing : 0)) * Beat;

    private void PlayChord(double bar, int[] notes, bool withArpeggio)
    {
        foreach (var (i, note) in notes.Index())
        {
            PlayStrings(bar, note);
            // Three strokes, the later ones softer. The notes of each enter 8 milliseconds apart,
            // like a hand rolling the chord, and spread from -0.4 to 0.35 across the stereo field.
            foreach (var (at, beats, gain) in new[] { (0, 1.4, 0.16), (1.5, 0.8, 0.11), (3, 0.9, 0.1) })
                _harmony.Add(When(bar + at) + i * 0.008, beats * Beat, Piano(Hertz(note), beats * Beat), gain, i * 0.25 - 0.4);
        }

        // Five eighths from the second beat on, an octave above the chord. For the first chord
        // that gives 71, 78, 81, 74 and 78.
        foreach (var (step, index) in (withArpeggio ? new[] { 0, 2, 3, 1, 2 } : []).Index())
            PlayBell(bar + step * 0.5 + 1, notes[index] + 12, 1, 0.1);
    }

    /// <summary>A tone modulated at its own pitch, brightly at first and then less, like a struck tine.</summary>
    private static Func<double, double> Piano(double hertz, double length) => time =>
        Sine(hertz * time + (0.06 + 0.2 * Math.Exp(-time / 0.22)) * Sine(hertz * time))
        * Math.Exp(-time / 1.1) * Swell(time, length, 0.005, 0.12);

    private void PlayStrings(double bar, int note)
    {
        // At 2.88 seconds the strings outlast the bar of 2.4, so each chord fades out under the
        // rise of the next.
        const double Length = (BeatsPerBar + 0.8) * Beat;
        foreach (var side in new[] { -1, 1 })
        {
            // Two voices, 0.06 of a semitone above and below the note and far apart in the stereo
            // field, make the sound wide and slowly moving.
            var hertz = Hertz(note + side * 0.06);
            static double Tone(double cycles) =>
                Sine(cycles) + 0.45 * Sine(2 * cycles) + 0.22 * Sine(3 * cycles) + 0.1 * Sine(4 * cycles);

            _harmony.Add(When(bar), Length, time => Tone(hertz * time) * Swell(time, Length, 0.7, 0.8), 0.032, side * 0.8);
        }
    }

    /// <summary>A soft bell, with two echoes from either side.</summary>
    private void PlayBell(double at, int note, double beats, double gain)
    {
        // The extra 0.25 seconds makes room for the closing ramp, so that it does not eat into the
        // written length.
        var (hertz, length) = (Hertz(note), beats * Beat + 0.25);
        var bell = Ring((hertz, 1, 0.7), (hertz * 2, 0.22, 0.3), (hertz * 4, 0.1, 0.07));
        foreach (var (delay, level, pan) in new[] { (0, 1, 0.1), (0.75, 0.22, -0.7), (1.5, 0.09, 0.7) })
        {
            // The echo's delay is added after the swing, so it trails each note by the same time,
            // 0.45 or 0.9 seconds.
            var start = When(at) + delay * Beat;
            _harmony.Add(start, length, time => bell(time) * Swell(time, length, 0.004, 0.25), gain * level, pan);
        }
    }

    private void PlayBass(double bar, int root)
    {
        // The lengths stop short of the next entry, even with swing, so only one bass note sounds
        // at a time. The third is a quieter jump of an octave.
        foreach (var (at, interval, beats) in new[] { (0, 0, 1.3), (1.5, 0, 0.8), (2.5, 12, 0.4), (3, 0, 0.85) })
        {
            var (hertz, length) = (Hertz(root + interval), beats * Beat);
            var pluck = Ring((hertz, 1, 0.9), (hertz * 2, 0.5, 0.35), (hertz * 3, 0.22, 0.16));
            var gain = interval == 0 ? 0.27 : 0.15;
            _rhythm.Add(When(bar + at), length, time => pluck(time) * Swell(time, length, 0.008, 0.06), gain);
        }
    }

    private void PlayDrums(double bar, bool withFill)
    {
        // The fill adds two softer strokes on off-beats, which also swing.
        foreach (var at in withFill ? new[] { 0, 1.5, 2, 3.5 } : [0, 2])
            _rhythm.Add(When(bar + at), 0.6, Thump(150, 52, 0.075), at % 1 == 0 ? 0.46 : 0.28);

        foreach (var at in new[] { 1, 3 })
        {
            // A burst of noise and a short thump together make one drum stroke on the second and
            // fourth beats.
            _rhythm.Add(When(bar + at), 0.3, Burst(_random, Rate, 1900, 1.1, 0.035), 0.42, 0.15);
            _rhythm.Add(When(bar + at), 0.2, Thump(330, 210, 0.022), 0.14);
        }

        for (var eighth = 0; eighth < 2 * BeatsPerBar; eighth++)
        {
            var shaker = Burst(_random, Rate, 7400, 1.2, 0.022);
            // Odd eighths fall between the beats, where they are louder and come late, which
            // carries the swing.
            _rhythm.Add(When(bar + eighth * 0.5), 0.2, shaker, eighth % 2 == 0 ? 0.1 : 0.19, -0.35);
        }
    }
}

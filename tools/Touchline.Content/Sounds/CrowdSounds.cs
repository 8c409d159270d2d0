/*
 * Builds the looping crowd bed and the louder reactions that are mixed over it. The bed is made
 * once and shared; each reaction fills a fresh stand, then gets its echo, fade and level before
 * the bed goes under it. Each sound has a random stream seeded by its own name, so renaming one
 * changes its details.
 */
using static Touchline.Content.Vowel;

namespace Touchline.Content;

/// <summary>
/// The crowd. The game plays one crowd sound at a time and restarts the bed when a reaction ends, so every reaction is laid
/// over the last seconds of the bed and runs straight into its beginning.
/// </summary>
internal static class CrowdSounds
{
    private const int Rate = 22050;
    private const double BedSeconds = 18, BedLoudness = -24.5, StadiumEcho = 2.1, Beat = 0.45;

    /// <summary>
    /// Pairs of note and length in beats. The 15 beats last 6.75 seconds, so in the bed the song
    /// runs from 4 to 10.75, just before the applause at 11.
    /// </summary>
    private static readonly (int, double)[] TerraceSong =
        [(55, 1), (55, 1), (58, 1.5), (55, 0.5), (60, 1), (58, 1), (55, 2), (53, 1), (53, 1), (58, 1.5), (57, 0.5), (55, 3)];

    private static readonly (int, double)[] VictorySong =
        [(55, 1), (60, 1.5), (60, 0.5), (62, 1), (64, 2), (62, 1), (59, 1), (60, 3)];

    public static IEnumerable<(string Name, Track Track)> Make()
    {
        var bed = Bed();
        (string, Track) Reaction(string name, double seconds, double loudness, Func<Stand, Stand> perform)
        {
            var sound = perform(new Stand(new Track(Rate, seconds), Seed.For(name))).Track;
            // The fade takes the last quarter and leaves the bed alone at the end. The level is
            // set before the mix, so it holds for the reaction by itself and not for the sum.
            return (name, sound.InRoom(StadiumEcho, 0.42f).FadedOut(seconds / 4).AtLoudness(loudness).Mix(bed));
        }

        return
        [
            ("crowd_bed", bed),
            Reaction("crowd_goal_home", 7, -14.5, stand => Roar(stand, 270).Drum(3.2, Beat, 3, 0, 1, 2, 2.5, 3, 4, 5)),
            Reaction("crowd_goal_away", 7, -15, stand => Roar(stand, 250)),
            Reaction("crowd_ooh", 3.6, -17, stand => stand.Shout(0, 0.2, 320, 1.6, 225, Oo, Oo, Oh).Applaud(1.2, 2.2, 110, 2)),
            Reaction("crowd_cheer", 4, -18, stand => stand.Shout(0, 1.2, 200, 1.5, 250, Eh, Ah).Applaud(0.2, 3.6, 200, 3)),
            Reaction("crowd_attack", 4, -19, stand =>
                stand.Shout(0, 1.4, 70, 1.6, 180, Oh, Uh).Shout(1.1, 1, 220, 1.7, 235, Oh, Ah)),
            Reaction("crowd_reaction", 3.2, -19, stand => stand.Shout(0, 0.8, 220, 1.8, 140, Oo, Uh).Whistle(0.2, 1.6, 26, 0.3)),
            Reaction("crowd_winner", 9, -15.5, stand =>
                Roar(stand, 255).Applaud(3, 5.8, 240, 3).Chant(3.4, Beat, 110, 1.5, VictorySong)),
        ];
    }

    private static Track Bed() => new Stand(new Track(Rate, BedSeconds, loops: true), Seed.For("crowd_bed"))
        .Murmur(260)
        .Chant(4, Beat, 70, 1.3, TerraceSong)
        .Drum(4, Beat, 0.9, 0, 2, 4, 6, 7, 8, 10, 12, 14, 15)
        .Shout(12.5, 2, 22, 1.3, 220, Eh, Oh)
        .Applaud(11, 4, 50, 1.4)
        .Whistle(1, 14, 5, 0.12)
        .Track.InRoom(StadiumEcho, 0.42f).AtLoudness(BedLoudness);

    /// <summary>
    /// Shared by both goals and the win, which differ here only in pitch; it returns the stand so
    /// that more can be chained on.
    /// </summary>
    private static Stand Roar(Stand stand, double pitch) =>
        stand.Shout(0, 4.4, 800, 2.4, pitch, Ah, Ah, Eh).Applaud(1.2, 5.6, 260, 3.4).Whistle(1, 4, 14, 0.4);
}

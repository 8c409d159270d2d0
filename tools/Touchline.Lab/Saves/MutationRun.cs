/*
 * Tests how the game copes with damaged save files. Play writes a sound set of saves and keeps
 * their bytes in memory, then for each mutation restores them all, damages one, tries to read it
 * and, if it loads, tours the game with it. An exception in the reading or the tour is recorded as
 * a problem, and the next mutation goes on.
 */
using System.Diagnostics;

namespace Touchline.Lab;

public sealed record MutationReport(
    long Seed, int Mutations, int StillLoading, int Crashes, int SlowestMs, IReadOnlyList<string> Problems);

/// <summary>Damages the saves of one played competition, one at a time, and plays on from each that the game accepts.</summary>
public static class MutationRun
{
    /// <summary>A save that is refused counts as none, so the game is started on only one in so many of them.</summary>
    private const int RefusedPerTour = 20;

    public static MutationReport Play(long seed, int mutations, Action? beforeEach = null)
    {
        using var host = new HeadlessHost(new TouchlineGame(), seed);
        var dice = new Dice(seed * 15485863);
        PlayedSaves.Write(host, dice);
        Tactics.Save();
        SampleSaves.Friendlies(clubs: (1, 24), nations: (503, 510));
        var sound = SaveFiles.Names().ToDictionary(name => name, name => File.ReadAllBytes(SaveFiles.PathOf(name)));
        string[] competitions = [.. sound.Keys.Where(name => SaveFiles.Read(name) is GameData)];
        // Each competition save is listed twice and the last one four times, so they are damaged
        // more often. PlayedSaves.Write must leave at least one, or competitions[^1] throws.
        string[] victims = [.. sound.Keys, .. competitions, competitions[^1], competitions[^1]];

        var (vandal, problems, loading, slowest) = (new Vandal(dice), new List<string>(), 0, TimeSpan.Zero);
        for (int i = 0; i < mutations; i++)
        {
            beforeEach?.Invoke();
            Restore(sound);
            string name = dice.Pick(victims), damage = vandal.Damage(name, victims);
            var watch = Stopwatch.StartNew();
            try
            {
                bool loads = SaveFiles.Read(name) is not null;
                loading += loads ? 1 : 0;
                // Refused saves are toured only when i is 0, 20, 40 and so on.
                if (loads || i % RefusedPerTour == 0)
                    new SaveTour(host).Take(name, competitions.Contains(name) ? name : competitions[^1]);
            }
            catch (Exception error)
            {
                problems.Add($"{Report.Brief(error)} | mutation {i} of {name} | {damage}");
            }
            // Stands outside the try, so that a mutation that threw is timed too.
            slowest = watch.Elapsed > slowest ? watch.Elapsed : slowest;
        }
        return new MutationReport(seed, mutations, loading, problems.Count, (int)slowest.TotalMilliseconds, problems);
    }

    private static void Restore(Dictionary<string, byte[]> files)
    {
        // Files added by a tour are not in the sound set, and would stay for the next mutation if
        // they were not deleted first.
        foreach (string name in SaveFiles.Names())
            File.Delete(SaveFiles.PathOf(name));
        foreach (var (name, bytes) in files)
            File.WriteAllBytes(SaveFiles.PathOf(name), bytes);
    }
}

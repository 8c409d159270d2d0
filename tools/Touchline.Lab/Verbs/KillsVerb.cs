/*
 * Tests saving in two processes that share one temporary folder. The parent loop in Run starts a
 * victim, lets it live a few random milliseconds past its first announcement, kills it, and reads
 * the saves back through SaveFiles. The victim, in SaveForever, stamps one rising number into all
 * the saves, so the last number announced tells the parent which values are acceptable. The exit
 * code is 1 as soon as one save fits neither.
 */
using System.Diagnostics;
using System.Globalization;

namespace Touchline.Lab;

/// <summary>
/// Kills a real process that does nothing but save, and checks that each file is then the old save or the new one.
/// The victim is the lab itself, started with --victim. It numbers its saves, and announces each number before writing it.
/// </summary>
public sealed class KillsVerb : IVerb
{
    private const int LongestLifeMs = 40;
    private const int Formations = 5;

    public string Name => "kills";

    public string Usage => "--count N --seed S [--victim FOLDER]";

    public int Run(Options options)
    {
        // SaveForever never returns, so everything below runs in the parent alone.
        if (options.Has("victim"))
            SaveForever(options.Required("victim"));
        var (count, dice) = (options.Number("count", 1), new Dice(options.Number("seed", 1L)));
        using var folder = new TemporaryFolder();
        using var host = new HeadlessHost(new TouchlineGame(), dataFolder: folder.Path);
        int midWrite = 0, oldSaves = 0, newSaves = 0, damaged = 0;
        for (int kill = 0; kill < count; kill++)
        {
            int announced = KillVictim(folder.Path, dice.Range(0, LongestLifeMs));
            midWrite += Directory.EnumerateFiles(folder.Path, "*" + AtomicFile.DraftSuffix).Any() ? 1 : 0;
            var records = SaveFiles.Names().Select(SaveFiles.Read).ToList();
            int fresh = records.Count(record => Bears(record, announced));
            // With 7 announced, a save bearing 7 is new and one bearing 6 is old. Whatever is left
            // of the four expected saves counts as damaged, including one that reads as null.
            int stale = records.Count(record => Bears(record, announced - 1));
            (newSaves, oldSaves, damaged) = (newSaves + fresh, oldSaves + stale, damaged + Saves().Length - fresh - stale);
        }
        Report.Line(new { Kills = count, KilledMidWrite = midWrite, oldSaves, newSaves, damaged });
        return damaged == 0 ? 0 : 1;
    }

    private static Action[] Saves() => [GameData.Save, Settings.Save, FMGameData.Save, Tactics.Save];

    /// <summary>
    /// A formation can only hold the number modulo Formations: 7 is stored as 2 and 6 as 1, so
    /// neighbouring numbers still differ.
    /// </summary>
    private static bool Bears(ISavedRecord? record, int number) => record switch
    {
        GameData game => game.score == number,
        Settings settings => settings.bannerShowCount == number,
        FMGameData friendlies => friendlies.club_score == number,
        Tactics tactics => (int)tactics.activeFormation == number % Formations,
        _ => false,
    };

    /// <summary>Gives the last number that the victim announced.</summary>
    private static int KillVictim(string folder, int lifeMs)
    {
        string lab = Path.Combine(AppContext.BaseDirectory, typeof(KillsVerb).Assembly.GetName().Name!);
        var command = new ProcessStartInfo(lab, ["kills", "--victim", folder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(command)!;
        // Blocks until the first announcement, so the time the victim takes to start is not part
        // of its life.
        string first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The victim could not start.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        victim.WaitForExit();
        // Reading to the end must follow the kill, as the victim never closes its output. If
        // nothing came after the first line, that line is the last number.
        string last = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault(first);
        return int.Parse(last, CultureInfo.InvariantCulture);
    }

    private static void SaveForever(string folder)
    {
        using var host = new HeadlessHost(new TouchlineGame(), dataFolder: folder);
        host.StepUntil(() => Sight.IsInMenus);
        SampleSaves.Competition("EPL");
        TacticsEditor.LoadPlayerHandlers(User.players);
        FMGameData.Load();
        for (int number = 0; ; number++)
        {
            League.score = Settings.current.bannerShowCount = FMGameData.current.club_score = number;
            Tactics.SelectFormation((Formation)(number % Formations), false);
            // Round 0 stays silent, so a complete set of saves exists before 1 is announced and
            // the parent may begin to kill.
            if (number > 0)
                Console.WriteLine(number);
            foreach (var save in Saves())
                save();
        }
    }
}

/*
 * Turns the options into one match setup per seed, has ComputerMatch play each, and prints the
 * reports as they come. View, level, control and menu frames are the same for the whole run, while
 * the teams are either chosen once or drawn anew from each seed.
 */
namespace Touchline.Lab;

/// <summary>Plays computer matches through the real scenes and prints a <see cref="MatchReport"/> for each.</summary>
public sealed class MatchesVerb : IVerb
{
    public string Name => "matches";

    public string Usage =>
        "--count N --seed S [--view 3d|2d] [--level easy|hard] [--control auto|scripted|idle] [--home ID --away ID]"
        + " [--menu-frames 0]";

    public int Run(Options options)
    {
        var view = options.Choice("view", "3d", "2d") == "3d" ? EngineMode.d3 : EngineMode.d2;
        var level = options.Choice("level", "easy", "hard") == "easy" ? GameLevel.easy : GameLevel.hard;
        string control = options.Choice("control", "auto", "scripted", "idle");
        // Both scripted and idle give the side to a user; only scripted later gets a
        // ScriptedPlayer to steer it.
        var steering = control == "auto" ? ControlType.automatic : ControlType.user;
        var chosen = options.Has("home") || options.Has("away") ? ChosenTeams(options) : null;
        int menuFrames = Math.Max(0, options.Number("menu-frames", 0));

        bool allFinished = true;
        foreach (long seed in options.Seeds())
        {
            var setup = (chosen ?? MatchSetup.Drawn(seed)) with
            {
                View = view,
                Level = level,
                Control = steering,
                MenuFrames = menuFrames,
            };
            var report = ComputerMatch.Play(seed, setup, control == "scripted" ? new ScriptedPlayer() : null);
            Report.Line(report);
            // An unfinished match makes the exit code 1 but does not stop the seeds after it.
            allFinished &= report.Finished;
        }
        return allFinished ? 0 : 1;
    }

    private static MatchSetup ChosenTeams(Options options)
    {
        var (home, away) = (TeamId(options, "home"), TeamId(options, "away"));
        return home != away ? new MatchSetup(home, away) : throw new UsageException("A team cannot play itself.");
    }

    /// <summary>
    /// Looks the number up as a team, so an id that yields none ends in a usage error before any
    /// match starts.
    /// </summary>
    private static int TeamId(Options options, string name) =>
        DataManager.CreateTeam(options.Number(name, 0))?.id ?? throw new UsageException($"--{name} needs the id of a team.");
}

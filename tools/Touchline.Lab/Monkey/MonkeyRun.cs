/*
 * Plays the game without a screen for a set span of frames and gathers what goes wrong. The static
 * Play sets the culture, the device and the saves from the seed, then hands over to the instance,
 * whose loop sends each frame through Attempt: monkey, host step, Inspector, WayOut, then the
 * counts. An exception in a frame becomes a problem and leads to a restart, and so does being
 * stuck. Counts and problems last for the whole run, while the Inspector and the WayOut are
 * replaced at each restart.
 */
using System.Globalization;

namespace Touchline.Lab;

/// <summary>
/// What one monkey did.
/// <paramref name="Problems"/> tells of each error, each time it was stuck and each bad save.
/// </summary>
public sealed record MonkeyReport(
    long Seed, string Device, string Culture, long Frames, int ScreensSeen, int MatchesFinished, int Errors, int Stuck,
    int SavesUnreadable, int Restarts, int Substitutions, IReadOnlyList<string> Screens, IReadOnlyList<string> Phases,
    IReadOnlyList<string> Problems);

/// <summary>
/// Lets a <see cref="Monkey"/> loose on one data folder.
/// After each problem, and at random, the game is started again, now and then with a disk that takes no saves.
/// </summary>
public sealed class MonkeyRun
{
    private const int MeanFramesBetweenRestarts = 15 * 60 * Clock.FramesPerSecond;

    /// <summary>A restart is likelier in the seconds around the saving of a result.</summary>
    private const int MeanFramesAtFullTime = 200 * Clock.FramesPerSecond;

    private const int RestartsPerFullDisk = 5;

    private static readonly string[] Cultures = ["en-US", "tr-TR", "de-DE"];

    private readonly HeadlessHost _host;
    private readonly Dice _dice;
    private readonly Monkey _monkey;
    private readonly SortedSet<string> _screens = new(StringComparer.Ordinal), _unreadable = new(StringComparer.Ordinal);
    private readonly SortedSet<Phase> _phases = [];
    private readonly List<string> _problems = [];
    private Inspector _inspector = null!;
    private WayOut _wayOut = null!;
    private string _scene = "";
    private long _frames;
    private int _finished, _errors, _stuck, _restarts, _substitutions;

    public MonkeyRun(HeadlessHost host, long seed)
    {
        (_host, _dice) = (host, new Dice(seed * 104729));
        _monkey = new Monkey(_dice);
        WatchAfresh();
    }

    public Action? AfterFrame { get; init; }

    /// <summary>The seed chooses the device and the culture, and whether there is a competition under way already.</summary>
    public static MonkeyReport Play(long seed, double minutes, Action? afterFrame = null)
    {
        var usualCulture = CultureInfo.CurrentCulture;
        // The remainder is taken first and its sign dropped after, so a negative seed gives a
        // valid index too. Seed 7 plays in tr-TR on a desktop and, as 7 % 5 is 2, on saves already
        // played.
        CultureInfo.CurrentCulture = new CultureInfo(Cultures[Math.Abs(seed % Cultures.Length)]);
        try
        {
            using var host = new HeadlessHost(new TouchlineGame(), seed, seed % 2 == 0 ? DeviceKind.Phone : DeviceKind.Desktop);
            if (Math.Abs(seed % 5) >= 2)
            {
                PlayedSaves.Write(host, new Dice(~seed));
                host.Restart(new TouchlineGame(), seed);
            }
            return new MonkeyRun(host, seed) { AfterFrame = afterFrame }.Play(minutes) with { Seed = seed };
        }
        finally
        {
            CultureInfo.CurrentCulture = usualCulture;
        }
    }

    public MonkeyReport Play(double minutes)
    {
        // A frame that threw counts too, so a game that fails on every frame still comes to an
        // end.
        for (; _frames < minutes * 60 * Clock.FramesPerSecond; _frames++)
            Attempt(RunFrame);
        // Saves are otherwise checked only when the scene changes, so this catches what was
        // written since.
        CheckSaves();
        return new MonkeyReport(
            0, _host.Device.ToString(), CultureInfo.CurrentCulture.Name, _frames, _screens.Count, _finished, _errors, _stuck,
            _unreadable.Count, _restarts, _substitutions,
            [.. _screens], [.. _phases.Select(phase => phase.ToString())], _problems);
    }

    private static string Situation() => Sight.IsInMatch
        ? $"{Game.system.state}, period {Game.system.period}, minute {Game.system.minute}{(Game.isPause ? ", paused" : "")}, "
            + $"ball at {Game.ball.position}, {Describe(Game.ball.owner)}"
        : $"{SceneLoader.Current} {Menu.activeMenu?.GetType().Name}";

    private static string Describe(BasePlayer owner) =>
        $"owner at {owner.position2d}: {owner.tactic.sysDuty} {owner.tactic.dutyPoint}, "
        + $"pose {owner.staticAnim}, {owner.ballControl.type}";

    private void Attempt(Action step)
    {
        try
        {
            step();
        }
        catch (Exception error)
        {
            _errors++;
            // Noted before the restart, because the note describes the live game.
            Note(Report.Brief(error));
            // The fresh Inspector follows no match, so the CloseMatch within Restart has nothing
            // to check and cannot throw the same fault again.
            WatchAfresh();
            Restart();
        }
    }

    private void RunFrame()
    {
        _monkey.Act(sober: _wayOut.IsOverdue);
        _host.Step();
        AfterFrame?.Invoke();
        _inspector.Observe();
        _wayOut.Observe();
        TakeStock();
        if (_wayOut.IsStuck)
        {
            _stuck++;
            Note("Stuck.");
        }
        bool isFullTime = Sight.IsInMatch && Game.system.state == GameState.FullTime;
        int odds = isFullTime ? MeanFramesAtFullTime : MeanFramesBetweenRestarts;
        // While the monkey is sober no chance restart may cut in, or a stuck game might never be
        // found out. Otherwise each frame has one chance in odds, which makes odds the mean wait
        // in frames.
        if (_wayOut.IsStuck || (!_wayOut.IsOverdue && _dice.Range(0, odds) == 0))
            Restart();
    }

    private void TakeStock()
    {
        if (_frames % 10 == 0)
        {
            foreach (var screen in World.All<BaseGUIMenu>().Where(screen => screen.control.IsShown))
                _screens.Add(screen.GetType().Name);
        }
        if (_scene == SceneLoader.Current)
            return;
        _scene = SceneLoader.Current;
        if (_scene == SceneNames.Match && Game.mode != GameMode.friendly)
            _phases.Add(Game.match.phase);
        CheckSaves();
    }

    private void CheckSaves()
    {
        // Add is false for a name already known, so each bad save is reported once in a run.
        foreach (string name in SaveFiles.Names().Where(name => SaveFiles.Read(name) is null && _unreadable.Add(name)))
            Note($"The save {name} cannot be read.");
    }

    private void Restart()
    {
        _restarts++;
        Engine.Stop();
        // The hand-over is checked and counted against the old game, so this must come before the
        // host starts a new one.
        _inspector.CloseMatch();
        _host.Restart(new TouchlineGame(), _dice.Range(0, int.MaxValue));
        _host.LogLines.Clear();
        // The draw is made anew at each restart, so a full disk is chosen one time in five
        // whatever the last draw was.
        SaveFiles.Block(_dice.Range(0, RestartsPerFullDisk) == 0);
        _monkey.LetGo();
        WatchAfresh();
    }

    private void WatchAfresh()
    {
        (_inspector, _wayOut) = (new Inspector(), new WayOut());
        _inspector.MatchLeft += isOver =>
        {
            _finished += isOver ? 1 : 0;
            // Matches left early count here as well, though not as finished.
            _substitutions += Game.myTeam.playedPlayers.Count - User.acePlayers.Count;
        };
    }

    private void Note(string problem) =>
        _problems.Add($"{problem} | frame {_frames} ({Clock.Frame} since the start): {Situation()} | "
            + string.Join("; ", _monkey.Trail));
}

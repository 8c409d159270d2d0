namespace Touchline.Lab;

/// <summary>
/// Tells a game that is stuck from a monkey that is only dawdling. When nothing has moved on for a while the monkey must sober up
/// and do just what a lost player would, with no test keys. If that does not lead to the main menu, or on toward full time,
/// nothing will.
/// </summary>
public sealed class WayOut
{
    private const int MatchPatience = 40 * Clock.FramesPerSecond, MenuPatience = 120 * Clock.FramesPerSecond;
    private const int SoberFrames = 90 * Clock.FramesPerSecond;

    /// <summary>Added time beyond this is no longer progress.</summary>
    private const int MostAddedMinutes = 15;

    /// <summary>The buttons that a lost player tries, best first. Asked a question, he answers no.</summary>
    private static readonly string[] Exits =
        ["btn close", "btn_close", "btn_ok", "btn_no", "btn_cancel", "btn_devam", "btn_back", "btn_next"];

    private (string Scene, int Period, float Moment) _progress;
    private int _idleFrames;

    /// <summary>The pause key shows no panel, so only the same key leads on.</summary>
    public static bool IsHeldByPauseKey => Sight.IsInMatch && Game.isPause && Stage.game.Visible && !MacSonu.current.isVisible;

    public bool IsOverdue => _idleFrames > Patience;

    public bool IsStuck => _idleFrames > Patience + SoberFrames;

    private static int Patience => Sight.IsInMenus ? MenuPatience : MatchPatience;

    public static Control? NextControl()
    {
        var controls = Sight.Listeners();
        return Exits.SelectMany(name => controls.Where(control => control.Name == name))
            .Concat(controls.Where(control => Sight.IsInMatch && control == MacSonu.current.btn_next))
            .FirstOrDefault(Sight.CanClick);
    }

    /// <summary>Looks at the frame that has just run.</summary>
    public void Observe()
    {
        var now = Sight.IsInMatch ? (SceneNames.Match, Game.system.period, Moment(Game.system)) : (SceneLoader.Current, 0, 0);
        bool isHome = Sight.IsInMenus && Menu_Ana.current.isVisible && (!IsOverdue || Sight.CanClick(Menu_Ana.current.btn_new));
        _idleFrames = isHome || now != _progress ? 0 : _idleFrames + 1;
        _progress = now;
    }

    /// <summary>The golden-goal period has no clock, so there it is enough that the ball is still being kicked.</summary>
    private static float Moment(GameSystem system) =>
        system.period == 3 ? system.shotInf.shotTime : Math.Min(system.minute, system.period * 45 + MostAddedMinutes);
}

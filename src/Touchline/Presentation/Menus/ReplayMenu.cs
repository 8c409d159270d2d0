/*
 * Walks a cursor through a list of match events. StartReplay fetches the list and puts the cursor
 * before its first entry, PlayNextPos moves it and hands the event to the position indicator, and
 * StopReplay chooses the screen that follows. Until StartReplay has run the list is empty and
 * PlayNextPos returns false.
 */
namespace Touchline;

/// <summary>Plays the goals and attempts of the match one after another. The match controller steps it.</summary>
public sealed class ReplayMenu : BaseGUIMenu
{
    private const float ReplayRate = 0.025f;

    public static ReplayMenu current = null!;

    private int _lastEventId = -1;
    private List<EventInfo> _events = [];

    /// <summary>The sequence runs.</summary>
    public bool isStarting { get; private set; }

    public void StartReplay()
    {
        Game.system.recorder.StopReplay();
        // One before the first index, so that the first PlayNextPos(1) lands on event 0.
        _lastEventId = -1;
        isStarting = true;
        _events = PositionIndicatorController.current.GetGoalEvents();
    }

    /// <summary>Replays the next (+1) or the previous (-1) event, and tells whether there was one.</summary>
    public bool PlayNextPos(int direction)
    {
        // The cursor moves even past the end. With three events, a step from 2 to 3 returns false
        // and disables next but not back, which then replays event 2.
        _lastEventId += direction;
        Child("btn_nextPos").Enabled = _lastEventId < _events.Count - 1;
        Child("btn_backPos").Enabled = _lastEventId > 0;
        if (_events.ElementAtOrDefault(_lastEventId) is not { } e)
            return false;
        string kind = e.state == GameState.Goal ? "GOAL" : "ATTEMPT";
        Child("pos_name").Text = $"{e.minute}'  {kind} - {e.actionOwner.data.per.surname}";
        PositionIndicatorController.current.Play(e, ReplayRate, false);
        return true;
    }

    public void StopReplay()
    {
        isStarting = false;
        Game.system.recorder.StopReplay();
        if (Game.myTeam.isPeriodEnd)
        {
            (Stage.game.Visible, Stage.replay.Visible) = (true, false);
            MacSonu.current.Show();
        }
        else
        {
            Close();
            PositionsMenu.current.Show();
        }
    }

    protected override void OnAwake() => (current, control.Anchors) = (this, Anchors.Top | Anchors.Left);

    protected override void OnStart()
    {
        AddClick("btn_nextPos", () => PlayNextPos(1));
        AddClick("btn_backPos", () => PlayNextPos(-1));
        AddClick("btn_cancel", StopReplay);
    }
}

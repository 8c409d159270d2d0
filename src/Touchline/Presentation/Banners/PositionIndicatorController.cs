namespace Touchline;

/// <summary>The time line of notable events, which is also the match's index of moments that can be replayed.</summary>
public sealed class PositionIndicatorController : Component
{
    public const float PixelsPerMinute = 8;
    public const int LastMinute = 90;

    private const float IconY = 20, MarkerOffset = 3, HintOffset = 275;
    private const float ClickedReplayRate = 0.03f;

    public static PositionIndicatorController current = null!;

    public required Template eventIconPref;

    private readonly List<EventIconHandler> _handlers = [];
    private Control _panel = null!, _selected = null!, _posName = null!, _hintText = null!;

    public Control control => OwnControl;

    public void Reset()
    {
        _handlers.ForEach(handler => handler.Owner.Destroy());
        _handlers.Clear();
    }

    public void OnAddNewEvent(EventInfo e)
    {
        if (Describe(e) is not var (label, picture, player) || !MakeRoomFor(e))
            return;
        var icon = eventIconPref.Spawn(_panel).Get<EventIconHandler>();
        icon.control.Position = new Vector2(PixelsPerMinute * (Math.Clamp(e.minute, 1, LastMinute) - 0.5f), IconY);
        icon.info = e;
        icon.content = $"{label} : dk {Math.Max(e.minute, 1)} {player?.data.per.shortName}";
        icon.OnMouseClick = IconMouseClick;
        icon.OnMouseEnter = IconMouseEnter;
        icon.OnMouseExit = IconMouseExit;
        // The side that restarts is the other one, so the user's own moments go on top.
        if (e.userTeam == Game.rivalTeam)
            icon.ShowUpIcon(picture);
        else
            icon.ShowBotIcon(picture);
        _handlers.Add(icon);
    }

    public void Play(EventInfo e, float frameRate, bool isShortReplay)
    {
        var (leadIn, length) = e.state switch
        {
            _ when isShortReplay => (2, 5),
            GameState.Goal or GameState.GoalPosition => (4, 6),
            GameState.Offside or GameState.Penalty or GameState.CornerPosition or GameState.FreekickPosition => (1, 6),
            _ => (2, 5),
        };
        Game.system.recorder.StartReplay(e.eventTime - leadIn, length, frameRate, e);
    }

    /// <summary>The goals and open-play attempts in order, without one that shares its minute with the one before.</summary>
    public List<EventInfo> GetGoalEvents()
    {
        List<EventInfo> events = [];
        foreach (var e in _handlers.Select(handler => handler.info).Where(IsGoalOrAttempt))
        {
            if (e.minute != events.LastOrDefault()?.minute)
                events.Add(e);
        }
        return events;
    }

    public void IconMouseClick(EventIconHandler handler)
    {
        (_selected.Visible, _selected.X) = (true, handler.control.X + MarkerOffset);
        _posName.Text = $"{handler.content} ({handler.info.actionOwner.data.per.surname})";
        Play(handler.info, ClickedReplayRate, false);
    }

    public void IconMouseEnter(EventIconHandler handler)
    {
        _hintText.Visible = true;
        _hintText.Text = handler.content;
        _hintText.X = handler.control.X + HintOffset;
    }

    public void IconMouseExit(EventIconHandler handler) => (_hintText.Visible, _hintText.Text) = (false, "");

    protected override void Wake()
    {
        current = this;
        _panel = control.Child<Panel>("panel");
        _selected = _panel.Child("selected");
        _posName = control.Child("pos_name");
        _hintText = control.Child("hintText");
        control.Visible = _hintText.Visible = false;
    }

    // From here on the strip comes and goes with the replay stage, on which it lies.
    protected override void Start() => control.Visible = true;

    private static bool IsGoalOrAttempt(EventInfo e) => e.state is GameState.Goal or GameState.GoalPosition;

    /// <summary>The labels say goal, offside, penalty, attempt, corner and set piece; "dk" in a caption is minute.</summary>
    private static (string Label, string Picture, BasePlayer? Player)? Describe(EventInfo e) => e.state switch
    {
        GameState.Goal => ("Gol", "ball", e.actionOwner),
        GameState.Offside => ("Ofsayt", "offside", e.affected),
        GameState.Penalty => ("Penaltı", "PIcon", null),
        GameState.GoalPosition => ("Girişim", "GIcon", e.actionOwner),
        GameState.CornerPosition => ("Köşe Atışı", "KIcon", null),
        GameState.FreekickPosition => ("Duran Top", "DIcon", null),
        _ => null,
    };

    /// <summary>A side has one icon for a minute: the later, unless a lesser event follows an attempt.</summary>
    private bool MakeRoomFor(EventInfo e)
    {
        if (_handlers is not [.., var last] || last.info.minute != e.minute || last.info.actionOwner.team != e.actionOwner.team)
            return true;
        if (last.info.state == GameState.GoalPosition && !IsGoalOrAttempt(e))
            return false;
        last.Owner.Destroy();
        _handlers.Remove(last);
        return true;
    }
}

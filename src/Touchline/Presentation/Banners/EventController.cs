namespace Touchline;

/// <summary>The banner that announces a stoppage: it fades in, holds, calls back and fades out.</summary>
public sealed class EventController : Component, IUpdate
{
    private const float FadeInStep = 0.04f, FadeOutStep = 0.01f;
    private const float GoalAnimSeconds = 3, GoalFrameTime = 0.1f;
    private const float ReplayBlinkTime = 0.5f;

    public static EventController current = null!;

    /// <summary>Both lie outside the banner, since they show while it does not.</summary>
    public required Sprite goalAnim, replayAnim;

    public required IReadOnlyList<Texture> icons;

    private Control _photo = null!, _eventName = null!, _eventInfo = null!, _eventIcon = null!, _eventPlayer = null!;
    private float _alpha;
    private float _period;
    private float _goalAnimPeriod;
    private bool _startShowing;
    private bool _startClosing;
    private NotifyEvent? _callBack;

    public Control control => OwnControl;

    public EventInfo? lastEvent { get; private set; }

    /// <summary>Play has restarted, or stopped again, since the stoppage of the banner on screen; a free text has none.</summary>
    private bool IsEventOver => _callBack is null && (Game.system.isGameContinue || Game.system.lastEvent != lastEvent);

    private static string ScoreLine => $"{Game.homeTeam.data.ad.ToUpperInvariant()}  {Game.homeTeam.stats.score} - "
        + $"{Game.awayTeam.stats.score}  {Game.awayTeam.data.ad.ToUpperInvariant()}";

    /// <summary>Announces an event of the match for <paramref name="period"/> seconds, if its kind has a banner.</summary>
    public void Show(EventInfo info, float period, NotifyEvent? callBack)
    {
        var (cardIcon, cardText) = CardOf(info.cardState);
        (string headline, BasePlayer? player, string icon, string line) = info.state switch
        {
            GameState.HalfTime => ("HALF TIME", null, "whistle", ScoreLine),
            GameState.FullTime or GameState.ExtraTime => ("FULL TIME", null, "whistle", ScoreLine),
            GameState.Corner => ("CORNER", info.actionOwner, "corner", ""),
            GameState.Goal => (Game.system.period == 3 ? "GOLDEN GOAL" : "GOAL", info.actionOwner, "icon_ball", ""),
            GameState.Offside => ("OFFSIDE", info.affected, "offside", ""),
            GameState.Freekick => ("FOUL", info.actionOwner, cardIcon, cardText),
            GameState.Penalty => ("PENALTY", info.actionOwner, cardIcon, cardText),
            _ => ("", (BasePlayer?)null, "", ""),
        };
        lastEvent = info;
        Fill(headline, line, icon, period, callBack);
        _photo.Image = player?.data.per.photo;
        _eventPlayer.Text = player?.data.per.surname.ToUpperInvariant() ?? "";
        if (info.state == GameState.Goal)
            StartGoalAnim();
        if (headline.Length > 0)
            StartFade(showing: true);
    }

    /// <summary>Announces free texts. Without a photo of its own, the last one stays.</summary>
    public void Show(
        string eventName, string infoText, string iconName, float period, NotifyEvent? callBack, Texture? photo = null)
    {
        Fill(eventName, infoText, iconName, period, callBack);
        _photo.Image = photo ?? _photo.Image;
        StartFade(showing: true);
    }

    public void ReplayAnim(bool isPlay)
    {
        if (replayAnim.Visible != isPlay)
            (replayAnim.Visible, replayAnim.FrameTime) = (isPlay, isPlay ? ReplayBlinkTime : -1);
    }

    public void StartGoalAnim()
    {
        _goalAnimPeriod = GoalAnimSeconds;
        goalAnim.Visible = true;
        goalAnim.FrameTime = GoalFrameTime;
    }

    public void StartClosing() => StartFade(showing: false);

    public void SetOpacity(float value) => control.SetTreeOpacity(value);

    public Texture? GetIcon(string iconName) => icons.FirstOrDefault(icon => icon.Name == iconName);

    public void Update()
    {
        if (!control.Visible)
            return;
        if (goalAnim.Visible && _goalAnimPeriod > 0)
        {
            _goalAnimPeriod -= Clock.Delta;
            goalAnim.Visible = _goalAnimPeriod > 0;
        }
        else if (_startShowing)
        {
            _startShowing = Fade(FadeInStep);
        }
        else if (_startClosing)
        {
            control.Visible = _startClosing = Fade(-FadeOutStep);
        }
        else if (_period > 0 && (!Game.isPause || IsEventOver))
        {
            // The callback starts a replay or a screen, neither of which may begin behind the pause panel. A banner without one
            // waits there only while its stoppage lasts: once play has restarted, what it announced is over. A goal kick or a
            // throw-in that follows, having no banner, leaves a banner its hold and its callback.
            Hold();
        }
    }

    protected override void Wake()
    {
        current = this;
        _photo = control.Child("_photo");
        _eventName = control.Child("_name");
        _eventInfo = control.Child("_info");
        _eventIcon = control.Child("_icon");
        _eventPlayer = control.Child("_player");
        goalAnim.Visible = false;
        ReplayAnim(false);
    }

    private static (string Icon, string Text) CardOf(CardState card) => card switch
    {
        CardState.red => ("rcard", " - Red Card"),
        CardState.yellowToRed => ("yrcard", " - 2 Yellow Card > Red Card"),
        CardState.yellow => ("ycard", " - Yellow Card"),
        _ => ("whistle", ""),
    };

    private void Fill(string headline, string line, string iconName, float period, NotifyEvent? callBack)
    {
        _eventName.Text = headline;
        _eventInfo.Text = line;
        _eventPlayer.Text = "";
        _eventIcon.Image = GetIcon(iconName);
        _period = period;
        _callBack = callBack;
    }

    private void StartFade(bool showing)
    {
        _alpha = showing ? 0 : 1;
        _startShowing = showing;
        _startClosing = !showing;
        control.Visible = true;
        SetOpacity(_alpha);
    }

    /// <summary>Takes one step of a fade, and tells whether it goes on.</summary>
    private bool Fade(float step)
    {
        float next = _alpha + step;
        _alpha = Math.Clamp(next, 0, 1);
        SetOpacity(_alpha);
        return next == _alpha;
    }

    private void Hold()
    {
        _period -= Clock.Delta;
        if (_period > 0)
            return;
        StartClosing();
        _callBack?.Invoke();
    }
}

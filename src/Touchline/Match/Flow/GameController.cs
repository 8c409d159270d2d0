/*
 * Wake publishes the controller and creates the GameSystem; Start then hooks the system and its
 * recorder to the handlers of this class, so it depends on Wake having run. Each frame AfterUpdate
 * takes one of three paths: the highlights of ReplayMenu, a single replay or the live match. A
 * paused match with no replay takes none of them. The markers are refreshed last, from the
 * positions that the frame has produced.
 */
namespace Touchline;

/// <summary>
/// The director of the match scene: it runs the match or a replay once a frame, and stages what the referee decides.
/// Its object also carries a <see cref="Voice"/> and the <see cref="ViewerController"/>.
/// </summary>
public sealed partial class GameController : Component, IAfterUpdate
{
    public static GameController current = null!;

    public required Sound longWhistle;
    public required Sound shortWhistle;

    /// <summary>The broadcaster's badge on the scoreboard.</summary>
    public required Label region;

    public required Label time;
    public required Label score;
    public required Label homeTeamName;
    public required Label awayTeamName;
    public required Node offsideLine;

    private (int Period, int Minute, int Second) _shownTime;

    public GameSystem system => Game.system;

    public RecorderManager recorder => Game.system.recorder;

    public ViewerController viewer { get; private set; } = null!;

    public Voice voice { get; private set; } = null!;

    public void AfterUpdate()
    {
        if (!Game.startGame)
            return;
        // Open settings hold up the match and any replay alike, while the markers are still
        // refreshed.
        if (!Stage.settings.Visible)
            RunFrame();
        UpdateHellpers();
    }

    public void OnSystemFrame()
    {
        if (!MacSonu.current.isVisible)
            viewer.Loop();
    }

    public void OnAddNewEvent(EventInfo e) => PositionIndicatorController.current.OnAddNewEvent(e);

    protected override void Wake()
    {
        current = Game.controller = this;
        Game.system = new GameSystem(this);
        viewer = Owner.Get<ViewerController>();
        voice = Owner.Get<Voice>();
    }

    protected override void Start()
    {
        PositionIndicatorController.current.Reset();
        system.OnFrame = OnSystemFrame;
        system.OnStateChange = OnSystemStateChange;
        system.OnAddNewEvent = OnAddNewEvent;
        recorder.OnStartReplay = OnRecorderStartReplay;
        recorder.OnStopReplay = OnRecorderStopReplay;
        EventController.current.replayAnim.Click += (_, _) => recorder.StopReplay();

        (score.Text, time.Text, region.Text) = ("0 - 0", "0:00", "ZVK");
        (homeTeamName.Text, awayTeamName.Text) = (Game.match.team1.kisa_ad, Game.match.team2.kisa_ad);
        PrepareMarkers();
    }

    private void RunFrame()
    {
        // Replays of a paused match end without notice, so the line lasts only while it is asked for.
        offsideLine.Active = false;
        // Highlights are tested first because they play through the recorder too: isReplay is also
        // true during a clip, and RunReplay would then react to Escape and Space and hold on an
        // offside.
        if (ReplayMenu.current.isStarting)
            RunHighlights();
        else if (recorder.isReplay)
            RunReplay();
        else if (!Game.isPause)
            RunMatch();
    }

    private void RunHighlights()
    {
        // Once a clip has ended the next one is requested, and a false answer closes the
        // highlights.
        if (recorder.isReplay)
            recorder.PlayLoop(true);
        else if (!ReplayMenu.current.PlayNextPos(1))
            ReplayMenu.current.StopReplay();
    }

    /// <summary>
    /// When playback is more than one frame past an offside, every further frame goes to
    /// HoldOnOffside; with an eventFrame of 120 that begins above position 121. The keys are tested
    /// first, so the user can still leave the hold.
    /// </summary>
    private void RunReplay()
    {
        if (Input.Pressed(Key.Escape) || Input.Pressed(Key.Space))
            recorder.StopReplay();
        else if (recorder.playEvent is { state: GameState.Offside } offside && recorder.playPosition > offside.eventFrame + 1)
            HoldOnOffside(offside);
        else
            recorder.PlayLoop(true);
    }

    private void HoldOnOffside(EventInfo offside)
    {
        // RunFrame switches the line off at the start of each frame, so it has to be switched on
        // again for as long as the hold lasts.
        offsideLine.Active = true;
        Trans.setX(offsideLine, offside.linePoint.X, false);
        recorder.PlayLoop(false);
        Game.homeTeam.StopPlayerAnim();
        Game.awayTeam.StopPlayerAnim();
    }

    private void RunMatch()
    {
        system.Loop();
        Game.homeTeam.Loop();
        Game.awayTeam.Loop();
        Rival.manager.Loop();
        CameraController.current.Loop();
        // Recording follows the system, both teams and the rival manager, so that it captures the
        // state they leave behind and not one from the middle of the frame.
        recorder.RecLoop();
        // The text is rebuilt only when the period, minute or second differs from what was last
        // shown, which spares the label an update on most frames.
        if (_shownTime != (system.period, system.minute, system.second))
        {
            _shownTime = (system.period, system.minute, system.second);
            time.Text = system.GetTime();
        }
    }
}

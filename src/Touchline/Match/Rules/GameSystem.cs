namespace Touchline;

/// <summary>The referee and the clock of one match.</summary>
public sealed partial class GameSystem
{
    public const float Length = 110;
    public const float Width = 65;

    /// <summary>From the goal under attack to the offside line, which is its stop point.</summary>
    public Region offsideArea = new(Vector2.Zero, Vector2.Zero, Width);

    public GameFrameEvent? OnFrame;

    /// <summary>Raised when play stops or resumes, but not for a kick-off being set up.</summary>
    public GameStateEvent? OnStateChange;

    public EventTrigger? OnAddNewEvent;
    public BaseBall ball = null!;

    /// <summary>The home side.</summary>
    public BaseTeam team1 = null!;

    /// <summary>The away side.</summary>
    public BaseTeam team2 = null!;

    /// <summary>Everybody who has taken the field.</summary>
    public readonly List<BasePlayer> players = [];

    /// <summary>A player who has been sent off is still on the pitch.</summary>
    public bool exportingPlayer;

    private readonly GameController? _gc;
    private StaticArea2d _tancArea1 = null!;
    private StaticArea2d _tancArea2 = null!;

    public GameSystem(GameController? GC)
    {
        _gc = GC;
        gameTime = Settings.current.gameTime * 60 * 0.5f;
    }

    public GameState state { get; private set; }

    public bool isGameContinue => state == GameState.Continue;

    /// <summary>The latest stoppage.</summary>
    public EventInfo lastEvent { get; private set; } = new();

    public List<EventInfo> events { get; } = [];

    public RecorderManager recorder { get; } = new();

    public PlayerPositionData pd { get; } = new(null);

    /// <summary>The field of play.</summary>
    public StaticArea2d gameArea { get; private set; } = null!;

    public BallShotInfo shotInf => ball.shotInf;

    public TeamZones team1Zone => team1.zone;

    public TeamZones team2Zone => team2.zone;

    public float gameAreaLength => Length;

    public float gameAreaWidth => Width;

    public float gameAreaHalfLength => Length / 2;

    public float gameAreaHalfWidth => Width / 2;

    /// <summary>Takes the field of play and the two strips beyond the touchlines from the scene.</summary>
    public void SetupAreas(RealTimeZone GameArea, RealTimeZone TancArea1, RealTimeZone TancArea2) =>
        (gameArea, _tancArea1, _tancArea2) = (GameArea.TakeArea(), TancArea1.TakeArea(), TancArea2.TakeArea());

    public void SetupGameArea(Vector2[] points) => gameArea = new StaticArea2d(points);

    public void Loop()
    {
        if (isGameContinue)
        {
            CheckTime();
            if (!isGameContinue)
                OnStateChange?.Invoke(state);
            if (isGameContinue && !gameArea.InArea(ball.position2d))
                CheckAreaEvents();
        }
        OnFrame?.Invoke();
        if (period is 1 or 2 && isGameContinue)
            ExecTime();
    }

    /// <summary>Play resumes: the restart has been taken.</summary>
    public void GameContinue()
    {
        state = GameState.Continue;
        OnStateChange?.Invoke(state);
    }

    /// <summary>Changes the state without telling anybody.</summary>
    public void SetState(GameState value) => state = value;

    public void AddEvent(EventInfo e)
    {
        if (events.Contains(e))
            return;
        events.Add(e);
        OnAddNewEvent?.Invoke(e);
    }

    public void ClearEvents() => events.Clear();

    /// <summary>Takes the ball from whoever carries it.</summary>
    public void DoBallFree()
    {
        ball.mRigidbody.IsKinematic = false;
        ball.owner.ballControl.isHandHold = false;
        ball.owner.ballControl.isDribbling = false;
    }

    public void ResetPlayerDutys()
    {
        foreach (var team in (ReadOnlySpan<BaseTeam>)[team1, team2])
        {
            team.dm.ResetAllPlayerSync();
            team.dm.SetAllPlayerSysDutys(SysDutys.none);
            team.dm.SetAllPlayerDutys(Dutys.positioning);
        }
    }

    public void PlayLongWhistle() => _gc?.voice.Play(_gc.longWhistle);

    public void PlayShortWhistle() => _gc?.voice.Play(_gc.shortWhistle);

    public BasePlayer? FindPlayer(int id) => players.Find(player => player.id == id);

    public BaseTeam? FindTeam(int id) => id == team1.id ? team1 : id == team2.id ? team2 : null;
}

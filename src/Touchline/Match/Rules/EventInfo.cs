namespace Touchline;

public delegate void GameFrameEvent();

public delegate void GameStateEvent(GameState state);

public delegate void EventTrigger(EventInfo e);

/// <summary>One thing that happened in a match: a stoppage, or an attempt on goal.</summary>
public sealed class EventInfo
{
    public GameState state;

    /// <summary>For a goal, the kind of the stoppage before it.</summary>
    public GameState olddState;

    /// <summary>The frame in which it happened, by the engine's clock (<see cref="Clock.Frame"/>).</summary>
    public long realTime;

    /// <summary>When it happened by the recorder's clock.</summary>
    public float eventTime;

    public int minute;
    public int eventFrame;
    public CardState cardState;

    /// <summary>The fouled player was hurt.</summary>
    public bool disability;

    /// <summary>From the restart to the goal that the restarting side attacks.</summary>
    public float goalDistance;

    /// <summary>Where play restarts.</summary>
    public Vector2 usePoint;

    /// <summary>A point of the offside line, or the centre of the goal that was scored in.</summary>
    public Vector2 linePoint;

    /// <summary>The corridor of the kick, which players keep out of.</summary>
    public Region useRegion;

    /// <summary>The side that restarts. Like the two players, it is not set for a kick-off or the end of a period.</summary>
    public BaseTeam userTeam = null!;

    /// <summary>Who caused it: the last to touch the ball, the scorer, the passer or the fouler.</summary>
    public BasePlayer actionOwner = null!;

    /// <summary>Who was fouled or caught offside.</summary>
    public BasePlayer affected = null!;
}

namespace Touchline;

public enum GameState
{
    None,

    /// <summary>Open play.</summary>
    Continue,

    HalfTime,
    FullTime,

    /// <summary>A knockout tie is level at full time.</summary>
    ExtraTime,

    /// <summary>Kick-off.</summary>
    Centre,

    /// <summary>Goal kick.</summary>
    Out,

    Corner,

    /// <summary>Throw-in.</summary>
    Tanc,

    Goal,
    Offside,
    Freekick,
    Penalty,

    // The last three are never a state of play, only kinds of event: an attempt in open play, from a corner, from a free kick.
    GoalPosition,
    CornerPosition,
    FreekickPosition,
}

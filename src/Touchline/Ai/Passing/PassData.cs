namespace Touchline;

public enum PassType
{
    /// <summary>Along the ground, to his feet.</summary>
    normal,

    /// <summary>Through the air, to his feet.</summary>
    normalLong,

    /// <summary>Into the space ahead of him.</summary>
    through,
    throughLong,
}

public enum PassDir
{
    all,
    centre,
    wings,
}

/// <summary>One team-mate as a receiver, with the lanes by which the ball could reach him.</summary>
public sealed class PassData(BasePlayer Player)
{
    public BasePlayer player = Player;
    public PassType passType;
    public Vector2 passPoint;

    /// <summary>The lane to his feet.</summary>
    public Radar normalArea;

    /// <summary>The lane into the space ahead of him.</summary>
    public Radar throughArea;

    /// <summary>The run he would make onto a through ball.</summary>
    public Region runnPath;

    public float passDistance;

    /// <summary>A rival within this many metres makes him unsafe to pass to.</summary>
    public float menaceRadius;

    /// <summary>His weight in the draw among the candidates.</summary>
    public int prob;
}

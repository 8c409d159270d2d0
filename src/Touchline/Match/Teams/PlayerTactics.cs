namespace Touchline;

/// <summary>What a player has to do in open play.</summary>
public enum Dutys { none, positioning, makePress, makePress2, makeTargetPress, goBall, goPass, goPoint, gkJumping, gkJumping2 }

/// <summary>What a player has to do at a set piece: Tanc is a throw-in, Out a goal kick and Baraj the wall.</summary>
public enum SysDutys { none, useCentre, useTanc, useOut, useCorner, useFreekick, usePenalty, makeBaraj }

/// <summary>A player's place in the formation, and what he has been told to do.</summary>
public sealed class PlayerTactics
{
    /// <summary>The frame after which he next picks up his positioning target.</summary>
    public long syncTime;

    public MainPos mainPosition;
    public TacticPos position;

    /// <summary>The level of his point on the tactics board.</summary>
    public int areaLevel;

    /// <summary>His slot across the pitch, from 0 on the far left to 6 on the far right.</summary>
    public int circleIndex;

    public Wings wing;
    public Wings circleSide;

    /// <summary>His point on the tactics board.</summary>
    public Vector2 editorCoord;

    /// <summary>His positioning target, which moves with the team's shape.</summary>
    public Vector2 syncCoord;

    public Vector2 goPoint;
    public Vector2 dutyPoint;
    public SysDutys sysDuty;
    public Dutys duty;
    public BasePlayer? targetPlayer;
    public Foots shotFoot;

    /// <summary>His place in the formation, on the pitch, for his team's present direction.</summary>
    public Vector2 coord { get; private set; }

    public void SetCoord(Vector2 value) => coord = value;

    public void RotateCoord(float angle, Vector2 axis) => coord = Geom.RotatePoint(coord, axis, angle);

    public void ResetSync() => syncTime = 0;
}

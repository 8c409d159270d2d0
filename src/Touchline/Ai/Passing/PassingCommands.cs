namespace Touchline;

/// <summary>Measures the lanes from one player to his team-mates, and finds out which of them are open.</summary>
public sealed partial class PassingCommands(BasePlayer player)
{
    /// <summary>How far a rival reaches into a lane.</summary>
    private const float InterceptReach = 1;

    private const float LaneStart = 1.2f;
    private const float LaneStartWidth = 2;
    private const float LaneOvershoot = 1.5f;
    private const float RunLength = 15;
    private const float RunWidth = 5;

    /// <summary>A lofted ball needs this much lane, and is within reach for its first and last metres.</summary>
    private const float ShortestLoft = 16;
    private const float LoftClimb = 6;
    private const float LoftDrop = 10;

    public BasePlayer own { get; } = player;
    public BaseTeam team => own.team;
    public BaseBall ball => team.ball;
    public GameSystem system => team.system;
    public BaseTeam rivalTeam => team.rivalTeam;
    public TeamVectors vector => team.vector;
    public TeamZones zone => team.zone;
    public TeamZones rivalZone => team.rivalZone;
    public PlayerPositionData pd => own.pd;

    /// <summary>Lays out the lanes to the candidate. They widen with the length of the pass.</summary>
    public void BuildPassData(ref PassData data)
    {
        var (from, to) = (own.position2d, data.player.position2d);
        float distance = Vector2.Distance(from, to);
        float width = Math.Clamp(distance * 3.5f / 10, 3.5f, 10);
        var along = Geom.Normalize(to - from);
        data.menaceRadius = Math.Clamp(data.player.pd.goalXDist * 15 / 100, 3, 15);
        data.normalArea = new Radar(from + along * LaneStart, to + along * LaneOvershoot, LaneStartWidth, width);

        var side = Geom.PointDirection(from, to, vector.front, 6);
        var drift = Geom.isLeftDirection(side) ? vector.left : Geom.isRightDirection(side) ? vector.right : Vector2.Zero;
        data.runnPath = new Region(to + drift, to + drift + vector.front * RunLength, RunWidth);

        var lead = to + vector.front * Math.Clamp(distance * 5 / 15, 5, 12);
        data.throughArea = new Radar(Geom.MovePoint(from, lead, LaneStart), lead, LaneStartWidth, width);
    }

    /// <summary>A team-mate as a candidate, with his lanes laid out.</summary>
    public PassData Candidate(BasePlayer mate)
    {
        var data = new PassData(mate);
        BuildPassData(ref data);
        return data;
    }

    /// <summary>Every team-mate as a candidate, the nearest to a point first.</summary>
    public List<PassData> GetAllPassData(Vector2 arrangeRef)
    {
        var all = new List<PassData>();
        foreach (var mate in team.ArrangePlayers(arrangeRef, own))
            all.Add(Candidate(mate));

        return all;
    }

    public bool isNormalPassing(PassData data) => !IsBlocked(data.normalArea.outline);

    public bool isNormalLongPassing(PassData data) => CanLoft(data.normalArea);

    public bool isThroughPassing(PassData data) => HasRoomToRun(data) && !IsBlocked(data.throughArea.outline);

    public bool isThroughLongPassing(PassData data) => HasRoomToRun(data) && CanLoft(data.throughArea);

    /// <summary>Settles on a pass to his feet, along the ground if it may and can be. False when neither way is open.</summary>
    public bool AimAtFeet(PassData data, bool allowGround = true)
    {
        bool ground = allowGround && isNormalPassing(data);
        data.passType = ground ? PassType.normal : PassType.normalLong;
        data.passPoint = data.player.position2d;
        return ground || isNormalLongPassing(data);
    }

    /// <summary>True for a team-mate near his own goal with a rival at hand.</summary>
    public bool IsRisky(PassData data) =>
        data.player.pd.areaLevel >= 6 && team.RivalNear(data.player.position2d, data.menaceRadius);

    private bool HasRoomToRun(PassData data)
    {
        float room = data.throughArea.targetWidth * 0.5f + InterceptReach;
        foreach (var rival in rivalTeam.friends)
        {
            if (rival.Distance(data.throughArea.targetPoint) < room)
                return false;
        }

        return !IsBlocked(data.runnPath.outline);
    }

    /// <summary>Rivals under the middle of the flight do not matter.</summary>
    private bool CanLoft(Radar lane)
    {
        if (lane.length < ShortestLoft)
            return false;

        var along = lane.direction;
        var whole = lane.outline;
        var middle = new Region(lane.eyePoint + along * LoftClimb, lane.targetPoint - along * LoftDrop, lane.targetWidth).outline;
        foreach (var rival in rivalTeam.friends)
        {
            if (Blocks(rival, whole) && !Blocks(rival, middle))
                return false;
        }

        return true;
    }

    private bool IsBlocked(Quad lane)
    {
        foreach (var rival in rivalTeam.friends)
        {
            if (Blocks(rival, lane))
                return true;
        }

        return false;
    }

    private static bool Blocks(BasePlayer rival, ReadOnlySpan<Vector2> lane) =>
        Geom.CircleInPolygon(rival.position2d, InterceptReach, lane);
}

namespace Touchline;

// The lay-off: a pass chosen before the ball arrives, and played without controlling it.
public sealed partial class PlayerCommands
{
    private const float ShortestLayOff = 8;
    private const float LongestLayOff = 20;

    /// <summary>Chooses the receiver of a first-time pass and prepares the kick. In front of goal he does not pass.</summary>
    public bool SelectPassPlayer()
    {
        RefreshPositionData();
        if (pd.areaLevel == 0 || (pd.areaLevel == 1 && pd.wingLevel < 2))
            return false;

        foreach (var mate in MatesNearestGoal())
        {
            var at = mate.position2d;
            if (own.Distance(at) is > ShortestLayOff and < LongestLayOff && mate != shotInf.shotOwner
                && !Geom.isBackDirection(at, here, vector.front, 2) && !IsOffside(at)
                && !team.RivalNear(Geom.MovePoint(at, here, 1.5f), radius: 3))
            {
                PrepareLayOff(mate);
                return true;
            }
        }

        return false;
    }

    /// <summary>Prepares a first-time pass along the user's direction. Not used at present.</summary>
    public void SelectPassPlayer2()
    {
        if (team.ArrangePlayers(here + UIController.current.direction * 15, own).Nearest is { } mate)
            PrepareLayOff(mate);
    }

    /// <summary>Stores a pass for the body to play when its first touch meets the ball.</summary>
    public void DefinePassParams(BasePlayer targetPlayer, Vector2 passPoint, ShotType shotType, bool isLongPass)
    {
        CalcShotParams(passPoint, shotType, isLongPass, out bc.shotSpeed, out bc.shotAngle);
        bc.shotType = shotType;
        bc.shotTarget = passPoint;
        bc.targetPlayer = targetPlayer;
    }

    public void DrawNormalPass(PassData data) => DrawLane(data.normalArea, 0);

    public void DrawThroughPass(PassData data) => DrawLane(data.throughArea, 1);

    public void DrawTargetNormalPass(PassData data) => DrawLane(data.normalArea, 2);

    private void PrepareLayOff(BasePlayer mate)
    {
        _targetPlayerPos = mate.position2d;
        var point = Geom.MovePoint(_targetPlayerPos, here, 2);
        bool blocked = !team.IsClear(Geom.MovePoint(here, _targetPlayerPos, 2), point, width: 3);
        DefinePassParams(mate, point, ShotType.normalPass, blocked);
    }

    private static void DrawLane(Radar lane, int line)
    {
        Global.ClearLines();
        Global.DrawLines(lane.corners, line);
    }
}

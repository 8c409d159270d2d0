namespace Touchline;

// Where everybody but the taker waits for a restart.
public sealed partial class DutyManager
{
    /// <summary>A player this near his target has arrived.</summary>
    private const float ArrivalDistance = 0.25f;

    /// <summary>Players whose place is this near the middle of the front or back line jostle while they wait.</summary>
    private const float JostleRadius = 10;
    private const float AttackerJostle = 3;
    private const float DefenderJostle = 2;

    /// <summary>A free kick this near a goal fills the box and gets a wall.</summary>
    private const float DangerousFreeKickRange = 40;

    /// <summary>At a corner one defending forward stands this far from the flag, on the way to the penalty spot.</summary>
    private const float CornerBlockerDistance = 14;

    private const float ThrowOptionDistance = 8;
    private const float ThrowMarkerDistance = 10;
    private const float PenaltyWaitingLine = 17;
    private const float PenaltyCircle = 9;

    /// <summary>Keeps the players near a spot on the move, clear of the corridor in front of the ball.</summary>
    public void DynamicPositioning(Vector2 spot, float radius, float maxDist)
    {
        foreach (var player in team.friends)
        {
            var tactic = player.tactic;
            if (!player.isGkPlayer && tactic.sysDuty != SysDutys.makeBaraj && player.goDistance < ArrivalDistance
                && Vector2.Distance(tactic.syncCoord, spot) < radius)
            {
                SendTo(player, GetRegionOutPoint(Geom.MakeRandomPoint(tactic.syncCoord, 0, maxDist), lastEvent.useRegion));
            }
        }
    }

    /// <summary>The point itself, or, when it lies in the region, its neighbour on the region's side edge.</summary>
    public Vector2 GetRegionOutPoint(Vector2 point, Region region) =>
        region.Contains(point) ? Geom.MovePoint(region.GetClosest(point), point, region.width * 0.5f) : point;

    private void ArrangeCorner()
    {
        if (team.isBallOwnerOur)
        {
            FillTheBox(shortOptionDistance: 10);
            return;
        }

        DynamicPositioning(pm.lineD.center, JostleRadius, DefenderJostle);
        var line = team.fGroup.playerCount < 2 ? MainPos.M : MainPos.F;
        if (team.ArrangePlayersAsTactic(restart, line, null).Nearest is { } blocker)
            SendTo(blocker, Geom.MovePoint(restart, zone.penaltySpot, CornerBlockerDistance));
    }

    private void ArrangeFreeKick()
    {
        if (pm.rivalGoalDist < DangerousFreeKickRange && team.isBallOwnerOur)
        {
            FillTheBox(shortOptionDistance: 8);
        }
        else if (pm.myGoalDist < DangerousFreeKickRange && team.isBallOwnerRival)
        {
            if (Enter(GameState.Freekick))
                DefineBarragePlayers();

            DynamicPositioning(pm.lineD.center, JostleRadius, DefenderJostle);
        }
    }

    /// <summary>The forwards jostle in the box while a defender comes short.</summary>
    private void FillTheBox(float shortOptionDistance)
    {
        DynamicPositioning(pm.lineF.center, JostleRadius, AttackerJostle);
        if (team.ArrangePlayersAsTactic(restart, MainPos.D, owner).Nearest is { } option)
            SendTo(option, Geom.MovePoint(restart, option.tactic.syncCoord, shortOptionDistance));
    }

    /// <summary>One team-mate offers himself to the thrower, and one rival marks that space. The keepers stay in goal.</summary>
    private void ArrangeThrowIn()
    {
        bool ours = team.isBallOwnerOur;
        var outfield = team.ArrangePlayersAsTactic(restart, keeper);
        outfield.Remove(owner);
        if (outfield.Nearest is { } player)
        {
            var place = player.tactic.syncCoord;
            SendTo(player, ours
                ? Geom.MovePoint(restart, (place + zone.centreSpot) / 2, ThrowOptionDistance)
                : Geom.MovePoint(restart, place, ThrowMarkerDistance));
        }
    }

    /// <summary>Clears the box and the circle about the spot.</summary>
    private void ArrangePenalty()
    {
        SetAllPlayerDutys(Dutys.positioning);
        var (end, outward) = team.isBallOwnerRival ? (zone, vector.front) : (rivalZone, vector.back);
        if (team.isBallOwnerRival)
            keeper.tactic.syncCoord = zone.goalCentre;

        foreach (var player in team.friends)
        {
            var point = player.tactic.syncCoord;
            bool inBox = end.penaltyArea.InArea(point) || end.penaltyArea.InArea(player.position2d);
            if (inBox)
                point.X = (end.goalCentre + outward * PenaltyWaitingLine).X;

            bool inCircle = Vector2.Distance(point, end.penaltySpot) < PenaltyCircle;
            if (player != keeper && (inBox || inCircle))
                SendTo(player, inCircle ? Geom.MovePoint(end.penaltySpot, point, PenaltyCircle) : point);
        }
    }
}

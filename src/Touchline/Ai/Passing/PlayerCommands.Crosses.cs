namespace Touchline;

// Balls through the air, aimed at a place rather than at a man.
public sealed partial class PlayerCommands
{
    /// <summary>This near the goal line a wide player has nothing left but to cross.</summary>
    private const float BylineRange = 12;

    /// <summary>A cross needs a team-mate this near the penalty spot.</summary>
    private const float CrossTargetRadius = 8;

    /// <summary>Crosses, and balls over the top.</summary>
    public bool AirPassing()
    {
        if (pd.goalXDist < BylineRange && pd.wingLevel >= 1)
            return CrossFromByline(rivalZone.penaltySpot);

        return pd.areaLevel switch
        {
            1 when pd.wingLevel <= 1 => false,
            >= 1 and <= 3 => CrossFromDeep(rivalZone.penaltySpot),
            4 or 5 => team.tactics.useForwardPassing && BallOverTheTop(),
            _ => false,
        };
    }

    private bool CrossFromByline(Vector2 spot)
    {
        if (!team.ScanFriends(spot, CrossTargetRadius, own))
            return false;

        // Almost on the line, he tries his luck through the defender in front of him.
        bool open = HasRoomToKick(spot, length: 3, width: 1.5f);
        return (open || (pd.goalXDist < 6 && InTargetArea(here)))
            && Cross(spot, scatter: open ? 4 : 3, lofted: ScanPath(here, spot, width: 2));
    }

    private bool CrossFromDeep(Vector2 spot) =>
        team.ScanFriends(spot, CrossTargetRadius, own) && HasRoomToKick(spot, length: 4, width: 2)
        && Cross(spot, scatter: 4, lofted: true);

    private bool Cross(Vector2 spot, float scatter, bool lofted)
    {
        RandomAirPassing(spot, 1, scatter, lofted);
        return true;
    }

    /// <summary>A long ball for the striker, when he is up with the last defender.</summary>
    private bool BallOverTheTop()
    {
        if (MatesNearestGoal().Nearest is not { } striker
            || team.ArrangeRivalPlayers(rivalGoal, rivalKeeper).Nearest is not { } lastMan)
        {
            return false;
        }

        var point = striker.position2d + vector.front * 6;
        if (Geom.XDistance(striker.position2d, lastMan.position2d) >= 10 || !HasRoomToKick(point, length: 4, width: 2))
            return false;

        RandomAirShoting(point, 1, 5, isGoalShoting: false);
        return true;
    }

    private bool HasRoomToKick(Vector2 toward, float length, float width) =>
        team.StartsClear(MakePassStart(toward), toward, length, width);
}

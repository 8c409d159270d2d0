namespace Touchline;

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
        if (!open && !(pd.goalXDist < 6 && InTargetArea(here)))
            return false;

        RandomAirPassing(spot, 1, open ? 4 : 3, ScanPath(here, spot, 2));
        return true;
    }

    private bool CrossFromDeep(Vector2 spot)
    {
        bool on = team.ScanFriends(spot, CrossTargetRadius, own) && HasRoomToKick(spot, length: 4, width: 2);
        if (on)
            RandomAirPassing(spot, 1, 4, true);

        return on;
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
        bool on = Geom.XDistance(striker.position2d, lastMan.position2d) < 10 && HasRoomToKick(point, length: 4, width: 2);
        if (on)
            RandomAirShoting(point, 1, 5, false);

        return on;
    }

    private bool HasRoomToKick(Vector2 toward, float length, float width) =>
        team.StartsClear(MakePassStart(toward), toward, length, width);
}

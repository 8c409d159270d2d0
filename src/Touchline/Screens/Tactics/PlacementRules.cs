/*
 * Judges a drop from the board as it stands, without changing it. A drop on another marker is a
 * swap, which leaves the count at each position unchanged, so only the ban on sent-off keepers
 * applies, to both players. A move elsewhere must pass the goal, defender and cap tests. The
 * marker must already have a point.
 */
namespace Touchline;

/// <summary>Where a marker on the board may be dropped during a match.</summary>
public static class PlacementRules
{
    public static bool Allow(TacticsEditorHandler marker, TacticalPoint target)
    {
        var home = marker.point!;
        if (target.handler is { } other && other != marker)
            return MayStand(marker, target) && MayStand(other, home);
        // The keeper can leave goal only by a swap. Dropped on his own point he passes, since its
        // handler is himself.
        bool leavesGoalEmpty = home.position == TacticPos.GK && target.handler is null;
        return !leavesGoalEmpty && !StacksDefenders(marker, target)
            && TacticsEditor.GetPlayerCountAsPos(target.position, marker) < Cap(target.position);
    }

    /// <summary>A player who has been sent off cannot keep goal.</summary>
    private static bool MayStand(TacticsEditorHandler marker, TacticalPoint point) =>
        !marker.isLocked || point.position != TacticPos.GK;

    private static bool StacksDefenders(TacticsEditorHandler marker, TacticalPoint target) =>
        target.mainPosition == MainPos.D && TacticsEditor.GetParallelPoint(target)?.handler is { } other && other != marker;

    private static int Cap(TacticPos position) => position switch
    {
        TacticPos.DC => 5,
        TacticPos.MC => 4,
        TacticPos.FC => 3,
        TacticPos.DL or TacticPos.DR or TacticPos.ML or TacticPos.MR or TacticPos.FL or TacticPos.FR => 1,
        _ => int.MaxValue,
    };
}

/*
 * Builds the side's shape out of possession from the rival's block and records where each rival
 * stands relative to this goal. Loop calls UpdateDeffensiveRegion to rebuild block and lines, then
 * UpdateDeffensiveSync to narrow them and place players, then UpdatePositionData for each rival.
 * That order matters: narrowing changes the lines in place, so without a fresh region it would
 * compound. The position records rely on the areas and strips that AddArea and AddWing stored
 * beforehand.
 */
namespace Touchline;

// The shape of the side without the ball, and what it knows about where the attackers stand.
public sealed partial class PositionManager
{
    /// <summary>The defending block is this much smaller than the attacking one, both ways.</summary>
    private const float Compactness = 0.75f;

    private const float MidfieldStagger = 0.15f;

    private readonly List<StaticArea2d> _areas = [];
    private readonly List<StaticArea2d> _wings = [];

    public void AddArea(RealTimeZone zone) => Take(zone, _areas);

    public void AddWing(RealTimeZone zone)
    {
        var strip = Take(zone, _wings);
        (strip.wing, strip.wingSide) = (zone.wing, zone.wingSide);
    }

    public void RotateZone(float angle)
    {
        // Both lists turn about the same centre spot, so bands and strips keep their places
        // relative to each other.
        foreach (var area in _areas.Concat(_wings))
            area.Rotate(angle, zone.centreSpot);
    }

    public void UpdateDeffensiveRegion()
    {
        // The two sides face each other, so the rival's distance to his target goal is this side's
        // distance to its own; the goal distances therefore swap, while the wing distance and
        // origin carry over.
        var attack = rivalPM;
        (myGoalDist, rivalGoalDist) = (attack.rivalGoalDist, attack.myGoalDist);
        (goalWingDist, positionOrigin) = (attack.goalWingDist, attack.positionOrigin);

        var back = attack.horizontalLine.stop;
        var along = new Segment(back, back + vector.front * (Compactness * attack.horizontalLine.length));
        // The back edge sits 1 behind the rival's front edge. The cross axis is reversed because
        // the rival's right is this side's left, and lines must run from left to right.
        SetBlock(Advanced(along, -1), Scaled(new Segment(attack.verticalLine.stop, attack.verticalLine.start), Compactness));

        float screen = Settings.current.gameLevel == GameLevel.hard || team.isUserControlActive() ? 0.35f : 0.5f;
        // A rival block 40 long gives one of 30 here. On hard, with a DMC and an MC present, the
        // shares are 0.35, 0.5 and 0.65, so the lines stand 10.5, 15 and 19.5 ahead of the
        // defence. Defenceline tactics come after this, so they shift lineD alone.
        float midfield = screen + Stagger(TacticPos.DMC);
        LayLines(screen, midfield, midfield + Stagger(TacticPos.MC));
        if (myGoalDist > 35)
            lineD = Advanced(lineD, team.tactics.defenceLine);
    }

    public void UpdateDeffensiveSync()
    {
        if (IsCornerOrFreeKick && myGoalDist < DangerousFreeKick)
        {
            (lineDM, lineM, lineAM) = (Advanced(lineD, 1), Advanced(lineD, 2), Advanced(lineD, 3));
        }
        else if (myGoalDist < 60)
        {
            // At 30 from goal the ratio is 0.5: the defence shrinks to half its width but the
            // midfield lines stop at 0.7. The two front lines keep theirs.
            float midfield = Geom.ApplyLimit(myGoalDist / 60, 0.7f, 1);
            lineD.Scale(Geom.ApplyLimit(myGoalDist / 60, 0.5f, 1));
            lineDM.Scale(midfield);
            lineM.Scale(midfield);
        }
        PlacePlayersOnLines();
    }

    /// <summary>Fills in the record of a player who attacks this side's goal.</summary>
    public void UpdatePositionData(PlayerPositionData pd)
    {
        var point = pd.coord;
        // The first match wins, so the order of adding decides overlaps. Outside all areas the
        // record keeps its previous level.
        if (FirstHolding(_areas, point) is { } band)
            pd.areaLevel = band.level;
        if (FirstHolding(_wings, point) is { } strip)
            (pd.wing, pd.wingSide, pd.wingLevel) = (strip.wing, strip.wingSide, strip.level);

        // Distance is measured to the segment between the posts; angle, direction and axis
        // distances use the goal's centre.
        var goal = zone.goalCentre;
        pd.goalDist = Geom.PointSegmentDist(point, zone.goalLPole, zone.goalRPole, true);
        (pd.goalXDist, pd.goalYDist) = (Geom.XDistance(point, goal), Geom.YDistance(point, goal));
        pd.goalAngle = Geom.PointAngle(point, goal);
        pd.goalDirection = Geom.Normalize(goal - point);
        pd.invGoalXDist = FromRivalGoal(point);
        MirrorWing(pd);
    }

    private static StaticArea2d Take(RealTimeZone zone, List<StaticArea2d> list)
    {
        // The id is the index the area is about to take, so areas and wings are numbered
        // separately from 0.
        var area = zone.TakeArea();
        (area.id, area.name, area.level) = (list.Count, zone.Owner.Name, zone.level);
        list.Add(area);
        return area;
    }

    private static StaticArea2d? FirstHolding(List<StaticArea2d> areas, Vector2 point)
    {
        foreach (var area in areas)
        {
            if (area.InArea(point))
                return area;
        }
        return null;
    }

    private static void MirrorWing(PlayerPositionData pd)
    {
        pd.invWing = pd.wing switch { Wings.left => Wings.right, Wings.right => Wings.left, _ => Wings.middle };
        // Needs pd.wing and pd.wingSide already updated. A pair not listed here leaves the earlier
        // mirrored side in place.
        pd.invWingSide = (pd.wing, pd.wingSide) switch
        {
            (Wings.middle, WingSide.middle) => WingSide.middle,
            (Wings.middle, WingSide.middleLeft) => WingSide.middleRight,
            (Wings.middle, WingSide.middleRight) => WingSide.middleLeft,
            (Wings.left, WingSide.leftIn) => WingSide.rightIn,
            (Wings.left, WingSide.leftOut) => WingSide.rightOut,
            (Wings.right, WingSide.rightIn) => WingSide.leftIn,
            (Wings.right, WingSide.rightOut) => WingSide.leftOut,
            _ => pd.invWingSide,
        };
    }

    /// <summary>A midfield line stands a little further forward when there is one behind it.</summary>
    private float Stagger(TacticPos behind) => team.mGroup.GetCount(behind) > 0 ? MidfieldStagger : 0;
}

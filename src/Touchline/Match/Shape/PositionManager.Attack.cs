/*
 * Works out where the side in possession should stand, and the offside line that limits it.
 * UpdateOffensiveRegion turns an origin into a block and lays the lines in it, UpdateOffensiveSync
 * narrows those lines near the rival goal and puts the players on them, and NormalizeAllSync then
 * pulls back targets that are too far forward. They have to run in that order, since each uses
 * what the one before left in the fields. The offside line is kept in the match's shared
 * offsideArea, which the referee's offside check reads too.
 */
namespace Touchline;

// The shape of the side in possession, and the offside line that it faces.
public sealed partial class PositionManager
{
    private const float BoxDepth = 18;
    private const float DangerousFreeKick = 40;
    private const float OnsideMargin = 0.5f;

    /// <summary>
    /// The line runs through the ball or the deepest outfield rival, but never through the attackers' own half.
    /// </summary>
    public void UpdateOffsideArea()
    {
        // Whichever is nearer the rival goal sets the line: with the ball 40 out and the deepest
        // rival 20 out it lies at 20, with the ball 10 out at 10. Without such a rival the ball
        // alone decides.
        var point = system.isGameContinue ? ball.position2d : system.lastEvent.usePoint;
        if (rivalTeam.FirstPlayer(null) is { } deepest && FromRivalGoal(point) > FromRivalGoal(deepest.position2d))
            point = deepest.position2d;
        if (FromRivalGoal(point) > system.gameAreaHalfLength)
            point.X = zone.centreSpot.X;
        system.offsideArea.start = rivalZone.goalCentre;
        system.offsideArea.stop.X = point.X;
    }

    public Vector2 GetPositionOrigin()
    {
        var play = ball.isDribbling ? ball.owner.position2d : ball.position2d;
        // The goal distance tested below is the one left by the last UpdateOffensiveRegion, not
        // that of this origin. The sideways limits draw the shape infield, so a corner taken at
        // the touchline counts as 6 from the middle.
        var origin = system.isGameContinue ? play : system.lastEvent.usePoint;
        if (system.state == GameState.Corner || system.state == GameState.Freekick && rivalGoalDist < 35)
            return Geom.ApplyYLimit(origin, 6);
        return rivalGoalDist < 22 ? Geom.ApplyYLimit(origin, 18) : origin;
    }

    public void UpdateOffensiveRegion(Vector2 origin)
    {
        positionOrigin = origin;
        // These distances are set before the block's points are worked out, because BackPoint and
        // FrontPoint scale with them.
        myGoalDist = MathF.Max(Geom.XDistance(origin, zone.goalCentre), 1);
        rivalGoalDist = MathF.Max(FromRivalGoal(origin), 1);
        goalWingDist = MathF.Max(Geom.YDistance(origin, rivalZone.goalCentre), 1);

        float spread = 1.5f * team.tactics.converge;
        var back = BackPoint(origin, spread);
        var front = FrontPoint(origin, spread);
        var across = new Segment(SidePoint(origin, vector.left, spread), SidePoint(origin, vector.right, spread));
        bool dangerousFreeKick = system.state == GameState.Freekick && rivalGoalDist < DangerousFreeKick;
        if (dangerousFreeKick || system.state == GameState.Corner)
            across.Scale(0.5f);
        // The front goes 14 ahead of the kick but stays within 16 of the goal: from 38 out, 24
        // would remain, so it becomes 16.
        if (dangerousFreeKick)
            front = NoFurtherFromRivalGoal(Geom.MovePoint(system.lastEvent.usePoint, rivalZone.goalCentre, 14), 16);

        float halfLength = system.gameAreaHalfLength, widest = system.gameAreaHalfWidth - 1;
        // Ends the block at least 14 from the goal line at the back, 6 at the front and 1 inside
        // the touchlines.
        SetBlock(
            new Segment(Geom.ApplyXLimit(back, halfLength - 14), Geom.ApplyXLimit(front, halfLength - 6)),
            new Segment(Geom.ApplyYLimit(across.start, widest), Geom.ApplyYLimit(across.stop, widest)));
        LayLines(0.4f, team.mGroup.GetCount(TacticPos.AMC) == 0 ? 0.7f : 0.6f, 0.8f);
    }

    /// <summary>
    /// Narrows the lines in place, so they must be laid afresh before each call or they would
    /// shrink again.
    /// </summary>
    public void UpdateOffensiveSync()
    {
        if (IsCornerOrFreeKick && rivalGoalDist < DangerousFreeKick)
        {
            var crowd = Scaled(lineF, 0.75f);
            (lineDM, lineM, lineAM) = (Advanced(crowd, -5), Advanced(crowd, -3), Advanced(crowd, -2));
        }
        else if (rivalGoalDist < 50)
        {
            // At 40 from goal the factor is 0.8 for these lines; at 30 the midfield stops at 0.7
            // while the forwards go on to 0.6, and to no less than 0.5.
            float midfield = Geom.ApplyLimit(rivalGoalDist / 50, 0.7f, 1);
            lineM.Scale(midfield);
            lineAM.Scale(midfield);
            lineF.Scale(Geom.ApplyLimit(rivalGoalDist / 50, 0.5f, 1));
        }
        PlacePlayersOnLines();
    }

    /// <summary>Keeps every target behind the attack line and onside.</summary>
    public void NormalizeAllSync()
    {
        var attackLine = lineF.center;
        var onside = system.offsideArea.stop + vector.back * OnsideMargin;
        foreach (var player in team.friends)
        {
            ref var target = ref player.tactic.syncCoord;
            Geom.ApplyXLimit(ref target, system.gameAreaHalfLength);
            if (FromRivalGoal(target) < FromRivalGoal(attackLine))
                target.X = attackLine.X;
            if (FromRivalGoal(target) < FromRivalGoal(onside))
                target.X = onside.X;
        }
    }

    private float FromRivalGoal(Vector2 point) => Geom.XDistance(point, rivalZone.goalCentre);

    /// <summary>
    /// A point beyond the limit is replaced whole, so it loses its sideways position and lands
    /// straight in front of the goal's centre.
    /// </summary>
    private Vector2 NoFurtherFromRivalGoal(Vector2 point, float distance) =>
        FromRivalGoal(point) > distance ? rivalZone.goalCentre + vector.back * distance : point;

    private Vector2 NoNearerToOwnGoal(Vector2 point, float distance) =>
        Geom.XDistance(point, zone.goalCentre) < distance ? zone.goalCentre + vector.front * distance : point;

    private Vector2 BackPoint(Vector2 origin, float spread)
    {
        // The depth shrinks toward the own goal: with a spread of 15 it is 22.5 from the halfway
        // line and half that from 27.5 out.
        var back = origin + vector.back * ((spread + 30) * myGoalDist / GameSystem.Length);
        back = system.state switch
        {
            GameState.Freekick or GameState.Offside => NoNearerToOwnGoal(back, 35),
            GameState.Out => NoNearerToOwnGoal(back, 30),
            _ => back,
        };
        return ball.owner.isGkPlayer && ball.isHandHold ? NoNearerToOwnGoal(back, 25) : back;
    }

    private Vector2 FrontPoint(Vector2 origin, float spread)
    {
        var front = origin + vector.front * ((spread + 40) * rivalGoalDist / GameSystem.Length);
        // The front stops 18 short of the goal line, and once the origin is that close it is the
        // front itself.
        front = rivalGoalDist > BoxDepth ? Geom.ApplyXLimit(front, system.gameAreaHalfLength - BoxDepth) : origin;
        return rivalGoalDist > system.gameAreaHalfLength ? NoFurtherFromRivalGoal(front, 50) : front;
    }

    private Vector2 SidePoint(Vector2 origin, Vector2 side, float spread)
    {
        float room = MathF.Max(Geom.YDistance(origin, side * system.gameAreaHalfWidth), 1);
        // Scales with the room left on that side, so a block near one touchline reaches further
        // toward the other: with a spread of 15, it takes 51/65 of the room.
        return origin + side * (room * (spread + 36) / GameSystem.Width);
    }
}

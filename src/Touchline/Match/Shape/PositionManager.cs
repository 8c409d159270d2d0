namespace Touchline;

/// <summary>
/// Keeps a side's formation as a block that moves with the ball. The side in possession builds its block around the ball;
/// the other derives its own from that. Five lines cross the block, and each player's target is a place on his line.
/// </summary>
public sealed partial class PositionManager(BaseTeam team)
{
    private const float KeeperTargetSlack = 0.35f;

    /// <summary>The point that the block is built around.</summary>
    public Vector2 positionOrigin;

    /// <summary>From the back of the block to its front.</summary>
    public Segment horizontalLine;

    /// <summary>From the left of the block to its right.</summary>
    public Segment verticalLine;

    /// <summary>A line of players, from its left end to its right.</summary>
    public Segment lineD, lineDM, lineM, lineAM, lineF;

    /// <summary>How far the origin is from the two goal lines and from the long axis; never below 1.</summary>
    public float myGoalDist, rivalGoalDist, goalWingDist;

    private long _lockTime;

    public BaseTeam team { get; } = team;
    public GameSystem system => team.system;
    public BaseBall ball => team.ball;
    public TeamVectors vector => team.vector;
    public TeamZones zone => team.zone;
    public BaseTeam rivalTeam => team.rivalTeam;
    public TeamVectors rivalVector => team.rivalVector;
    public TeamZones rivalZone => team.rivalZone;
    public PositionManager rivalPM => rivalTeam.pm;
    public PlayerPositionData attackPD => ball.owner.pd;

    private bool IsCornerOrFreeKick => system.state is GameState.Corner or GameState.Freekick;

    /// <summary>Holds the shape still for so many seconds.</summary>
    public void LockRegion(float time) => _lockTime = Clock.Frame + Clock.FramesIn(time);

    public void Loop()
    {
        bool attacking = team.isBallOwnerOur;
        if (attacking)
            UpdateOffsideArea();
        if (Clock.Frame < _lockTime)
            return;
        if (attacking)
        {
            UpdateOffensiveRegion(GetPositionOrigin());
            UpdateOffensiveSync();
            NormalizeAllSync();
        }
        else
        {
            UpdateDeffensiveRegion();
            UpdateDeffensiveSync();
            foreach (var rival in team.rivals)
                UpdatePositionData(rival.pd);
        }
        UpdateGKSync();
    }

    /// <summary>Puts the wide players of a line on its ends and spreads the central ones evenly between them.</summary>
    public void UpdateSync(
        PlayerGroup group, Segment line, TacticPos excludePosition1 = TacticPos.None, TacticPos excludePosition2 = TacticPos.None)
    {
        group.LPlayer?.tactic.syncCoord = line.start;
        group.RPlayer?.tactic.syncCoord = line.stop;
        int gaps = group.CPlayers.Count - group.GetCount(excludePosition1) - group.GetCount(excludePosition2) + 1;
        int placed = 0;
        foreach (var player in group.CPlayers)
        {
            if (!player.isTacticPos(excludePosition1) && !player.isTacticPos(excludePosition2))
                player.tactic.syncCoord = Geom.MovePoint(line.start, line.stop, line.length * ++placed / gaps);
        }
    }

    /// <summary>Pushes the full backs and wide midfielders ahead of their lines.</summary>
    public void MoveWingPlayersSync()
    {
        bool attacking = team.isBallOwnerOur;
        float advance = attacking
            ? Geom.ApplyLimit(myGoalDist * 10 / GameSystem.Length, 6, 10)
            : Geom.ApplyLimit(myGoalDist * 8 / GameSystem.Length, 0, 8);
        foreach (var player in team.friends)
        {
            bool fullBack = player.tactic.position is TacticPos.DL or TacticPos.DR;
            if (fullBack && attacking)
                advance += 3;
            if (fullBack || player.tactic.position is TacticPos.ML or TacticPos.MR)
                player.tactic.syncCoord += vector.front * advance;
        }
    }

    public void UpdateGKSync()
    {
        var target = KeeperTarget();
        var tactic = team.goalkeeper.tactic;
        if (Vector2.Distance(target, tactic.syncCoord) > KeeperTargetSlack)
            tactic.syncCoord = target;
    }

    private static Segment Scaled(Segment line, float rate)
    {
        line.Scale(rate);
        return line;
    }

    private Segment Advanced(Segment line, float distance)
    {
        line.Move(vector.front, distance);
        return line;
    }

    /// <summary>Takes the block's two axes, and puts the defence line on its back edge.</summary>
    private void SetBlock(Segment along, Segment across)
    {
        (horizontalLine, verticalLine) = (along, across);
        lineD = new Segment(new Vector2(along.start.X, across.start.Y), new Vector2(along.start.X, across.stop.Y));
    }

    /// <summary>Lays the other lines ahead of the defence, at these shares of the block's length.</summary>
    private void LayLines(float defensiveMidfield, float midfield, float attackingMidfield)
    {
        float length = horizontalLine.length;
        lineDM = Advanced(lineD, length * defensiveMidfield);
        lineM = Advanced(lineD, length * midfield);
        lineAM = Advanced(lineD, length * attackingMidfield);
        lineF = Advanced(lineD, length);
    }

    private void PlacePlayersOnLines()
    {
        UpdateSync(team.dGroup, lineD);
        UpdateSync(team.dmGroup, lineDM);
        UpdateSync(team.mGroup, lineM, TacticPos.DMC, TacticPos.AMC);
        UpdateSync(team.amGroup, lineAM);
        UpdateSync(team.fGroup, lineF);
        MoveWingPlayersSync();
    }

    /// <summary>On the line from the goal to the ball, further out the further away the ball is.</summary>
    private Vector2 KeeperTarget()
    {
        bool defending = team.isBallOwnerRival;
        if (defending && system.state == GameState.Corner)
            return zone.goalCentre + vector.front;
        if (defending && system.state == GameState.Penalty)
            return zone.goalCentre;

        var threat = Geom.ApplyLimit(ball.position2d, 53, 16);
        var mouth = Geom.ApplyYLimit(Geom.PointSegmentClosest(threat, zone.goalLPole, zone.goalRPole, true), 1);
        var from = Geom.SegmentCentre(zone.goalCentre, mouth);
        float advance = Vector2.Distance(threat, zone.goalCentre) * (defending ? 20 : 30) / 100;
        if (defending && system.state == GameState.Freekick)
            (from, advance) = (zone.goalCentre, 1);
        return Geom.ApplyYLimit(Geom.MovePoint(from, threat, Geom.ApplyLimit(advance, 1, 18)), 4);
    }
}

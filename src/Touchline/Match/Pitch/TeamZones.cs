namespace Touchline;

/// <summary>The unit vectors of a team's playing direction.</summary>
public sealed class TeamVectors
{
    public Vector2 left;
    public Vector2 right;
    public Vector2 front;
    public Vector2 back;
}

/// <summary>The goal that a team defends, with its spots and areas. Left and right are the goalkeeper's.</summary>
public sealed class TeamZones
{
    public Vector2 goalLPole { get; private set; }
    public Vector2 goalRPole { get; private set; }
    public Vector2 goalCentre { get; private set; }
    public Vector2 centreSpot { get; private set; }
    public Vector2 penaltySpot { get; private set; }
    public Vector2 leftCorner { get; private set; }
    public Vector2 rightCorner { get; private set; }

    /// <summary>The left goal-kick spot.</summary>
    public Vector2 leftOut { get; private set; }

    /// <summary>The right goal-kick spot.</summary>
    public Vector2 rightOut { get; private set; }

    public StaticArea2d gameArea { get; private set; } = null!;

    /// <summary>Inside the goal, behind the line.</summary>
    public StaticArea2d goalArea { get; private set; } = null!;

    public StaticArea2d penaltyArea { get; private set; } = null!;
    public StaticArea2d penaltyArc { get; private set; } = null!;

    /// <summary>Where attackers shoot from.</summary>
    public StaticArea2d shotArea { get; private set; } = null!;

    /// <summary>Where the target of a pass counts as dangerous.</summary>
    public StaticArea2d targetArea { get; private set; } = null!;

    /// <summary>Behind the goal line: a goal kick or a corner.</summary>
    public StaticArea2d outArea { get; private set; } = null!;

    public void SetupGoal(Vector2 LeftPole, Vector2 RightPole) =>
        (goalLPole, goalRPole, goalCentre) = (LeftPole, RightPole, Geom.SegmentCentre(LeftPole, RightPole));

    public void SetupSpots(
        Vector2 CentreSpot, Vector2 PenaltySpot, Vector2 LeftCorner, Vector2 RightCorner, Vector2 LeftOut, Vector2 RightOut)
    {
        (centreSpot, penaltySpot) = (CentreSpot, PenaltySpot);
        (leftCorner, rightCorner) = (LeftCorner, RightCorner);
        (leftOut, rightOut) = (LeftOut, RightOut);
    }

    public void SetupAreas(
        RealTimeZone GameArea,
        RealTimeZone GoalArea,
        RealTimeZone PenaltyArea,
        RealTimeZone PenaltyArc,
        RealTimeZone ShotArea,
        RealTimeZone targetArea,
        RealTimeZone OutArea)
    {
        gameArea = GameArea.TakeArea();
        goalArea = GoalArea.TakeArea();
        penaltyArea = PenaltyArea.TakeArea();
        penaltyArc = PenaltyArc.TakeArea();
        shotArea = ShotArea.TakeArea();
        this.targetArea = targetArea.TakeArea();
        outArea = OutArea.TakeArea();
    }

    /// <summary>Turns everything but the field of play about the centre spot.</summary>
    public void Rotate(float angle)
    {
        Vector2 Turned(Vector2 point) => Geom.RotatePoint(point, centreSpot, angle);

        (goalLPole, goalRPole, goalCentre) = (Turned(goalLPole), Turned(goalRPole), Turned(goalCentre));
        SetupSpots(centreSpot, Turned(penaltySpot), Turned(leftCorner), Turned(rightCorner), Turned(leftOut), Turned(rightOut));
        foreach (var area in new[] { goalArea, penaltyArea, penaltyArc, shotArea, targetArea, outArea })
            area.Rotate(angle, centreSpot);
    }
}

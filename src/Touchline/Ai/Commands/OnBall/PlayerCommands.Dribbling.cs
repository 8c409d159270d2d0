namespace Touchline;

// Running with the ball: where to, how fast, and whether the way is free.
public sealed partial class PlayerCommands
{
    private const float DribbleStep = 3;

    /// <summary>Degrees by which he veers from a rival squarely ahead, and from one who is off to a side.</summary>
    private const float SwerveAngle = 50;
    private const float DriftAngle = 25;

    private const float TakeOnBurst = 5;
    private const float TakeOnSeconds = 0.5f;
    private const float WrongFootedSeconds = 0.4f;

    public Vector2 dribblingDirection;

    /// <summary>Where to dribble, and who is in the way.</summary>
    public Vector2 GetDribblingInfo(out BasePlayer? rival)
    {
        var direction = dribblingDirection = pd.areaLevel >= 2 ? vector.front : pd.goalDirection;
        float length = MathF.Max(pd.goalXDist * 20 / 100, 9);
        float width = MathF.Max(pd.goalXDist * 15 / 100, 7);
        rival = NearestRivalIn(new Region(here, here + direction * length, width), null);

        var target = here + direction * DribbleStep;
        if (rival is not null)
        {
            bool squarelyAhead = Geom.PointDirection(rival.position2d, here, direction, 2.5f) == GD.front;
            float cutInside = pd.areaLevel <= 1 && pd.wing != Wings.middle ? 15 : 0;
            target = VeerAway(target, direction, rival, (squarelyAhead ? SwerveAngle : DriftAngle) + cutInside);
        }

        return OnPitch(target);
    }

    public float GetDribblingVel(BasePlayer? rival)
    {
        int tempo = team.tactics.tempo;
        float pace = tempo > 1 || pd.areaLevel < 3 || team.RivalNear(here, radius: 3) ? 0.9f
            : tempo >= 0 && pd.areaLevel < 5 ? 0.8f
            : 0.7f;
        return pace * own.pSpeed;
    }

    /// <summary>"Take him on": bursts past the opponent right in front. True when he has set off.</summary>
    public bool calimla()
    {
        var direction = pd.areaLevel >= 2 ? own.goDirection : pd.goalDirection;
        var keeperAtHome = rivalKeeper.goalDistance < 6 ? rivalKeeper : null;
        if (NearestRivalIn(new Region(here, here + direction * DribbleStep, 4), keeperAtHome) is not { } opponent)
            return false;

        var escape = VeerAway(here + direction * TakeOnBurst, direction, opponent, SwerveAngle);
        if (!zone.gameArea.InArea(escape))
            return false;

        own.Wait(TakeOnSeconds, null);
        if (Geom.XDistance(opponent.position2d, rivalGoal) > 25)
            opponent.Wait(WrongFootedSeconds, null);

        own.UpdateTargets(escape, own.pSpeed);
        return true;
    }

    /// <summary>"Advance on goal": true while the way there is free and he is not close enough yet.</summary>
    public bool KaleyeIlerle() =>
        pm.rivalGoalDist <= 30
        && !new Region(rivalGoal, rivalGoal + vector.back * 10, 16).Contains(here)
        && team.IsClear(new Radar(Geom.MovePoint(here, rivalGoal, 1), Geom.MovePoint(here, rivalGoal, 11), 4, 6));

    /// <summary>True while he can run on through the middle of the attacking half.</summary>
    public bool GoRivalArea() =>
        pd.wingLevel <= 2 && pd.areaLevel is >= 1 and <= 3
        && team.IsClear(new Radar(here + vector.front * 2, here + vector.front * 7, 2.5f, 5));

    /// <summary>True while he can run on down the wing.</summary>
    public bool GoWingSide() => pd.wingLevel >= 2 && team.IsClear(here + vector.front, here + vector.front * 5, width: 2);

    /// <summary>True when next to nobody stands between him and the goal. Not used at present.</summary>
    public bool GoRivalGoal()
    {
        if (pd.areaLevel > 3 || pd.wingLevel > 2 || rivalZone.shotArea.InArea(here))
            return false;

        var path = new Region(here + pd.goalDirection * 2, here + pd.goalDirection * 20, 6);
        return team.GetRivalCount(path, rivalKeeper) <= (pd.areaLevel == 1 ? 1 : 0);
    }

    /// <summary>Squares up toward the rival goal when the way is free. Not used at present.</summary>
    public void DefineDribblingDirection()
    {
        if (!team.IsClear(here + vector.front * 0.5f, here + vector.front * 5, width: 4))
            return;

        own.bodyDirection2d = vector.front;
        own.SetGoDirection(vector.front);
        if (pd.areaLevel <= 4)
            own.UpdateTargets(here + vector.front * 2, own.pSpeed);
    }

    /// <summary>True when a rival stands on the path.</summary>
    public bool ScanPath(Vector2 start, Vector2 stop, float width) => !team.IsClear(start, stop, width);

    public bool ScanPath(Vector2 start, Vector2 stop, float width, float length) => !team.StartsClear(start, stop, length, width);

    public bool ScanPath(Vector2 stop, float width, float length) => ScanPath(here, stop, width, length);

    public bool ScanPathDir(Vector2 direction, float width, float length) => ScanPath(here, here + direction * length, width);

    private BasePlayer? NearestRivalIn(Region path, BasePlayer? except)
    {
        foreach (var rival in team.ArrangeRivalPlayers(here, except))
        {
            if (path.Contains(rival.position2d))
                return rival;
        }

        return null;
    }

    private Vector2 VeerAway(Vector2 target, Vector2 direction, BasePlayer rival, float angle)
    {
        bool onTheLeft = Geom.isLeftDirection(Geom.PointDirection(rival.position2d, here, direction, 0.1f));
        return Geom.RotatePoint(target, here, onTheLeft ? -angle : angle);
    }
}

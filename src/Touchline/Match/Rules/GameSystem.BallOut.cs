namespace Touchline;

// What happens when the ball leaves the field of play: a goal, a corner, a goal kick or a throw-in.
public sealed partial class GameSystem
{
    private const float BarHeight = 2.4f;
    private const float FarthestThrowIn = 45;
    private const float NearMissDistance = 9;
    private const float CorridorWidth = 7, CorridorBehind = 2, CorridorAhead = 11;

    /// <summary>A penalty is kicked from within this distance of its spot.</summary>
    private const float SpotReach = 1;

    // A ball can be dribbled out before anybody has kicked it.
    private BasePlayer LastKicker => shotInf.shotOwner ?? ball.owner;

    private BasePlayer LastToucher => shotInf.lastTouch ?? ball.owner;

    public void CheckAreaEvents()
    {
        RuleOnBallOut(ball.position2d);
        ReactToNearMiss();
        if (state == GameState.Goal && lastEvent.userTeam == Game.rivalTeam)
            ConfettiController.StartConfetties();
        if (!isGameContinue)
            OnStateChange?.Invoke(state);
    }

    /// <summary>Completes <see cref="lastEvent"/>, whose restart point is set, as a restart against the player's side.</summary>
    public void DefineLastEvent(GameState State, BasePlayer ActionOwner)
    {
        Stamp(lastEvent, State, ActionOwner);
        lastEvent.userTeam = ActionOwner.rivalTeam;
        DefineRegion(ActionOwner.zone.goalCentre);
        AddEvent(lastEvent);
    }

    public void DefineRegion(Vector2 goalTarget)
    {
        var point = lastEvent.usePoint;
        lastEvent.goalDistance = Vector2.Distance(point, goalTarget);
        lastEvent.useRegion = new Region(
            Geom.MovePoint(point, goalTarget, -CorridorBehind), Geom.MovePoint(point, goalTarget, CorridorAhead), CorridorWidth);
    }

    private static Vector2 Nearer(Vector2 point, Vector2 left, Vector2 right) =>
        Vector2.Distance(point, left) < Vector2.Distance(point, right) ? left : right;

    private static void PlayOnce(BasePlayer player, Anim clip, float speed) =>
        player.BeginStaticAnim(AnimMode.once, clip, false, false, speed, 0);

    /// <summary>Writes into the event what it is, who caused it and that it happens now.</summary>
    private EventInfo Stamp(EventInfo e, GameState kind, BasePlayer actionOwner)
    {
        (e.state, e.actionOwner) = (kind, actionOwner);
        (e.cardState, e.disability) = (CardState.none, false);
        (e.realTime, e.minute) = (Clock.Frame, minute);
        (e.eventTime, e.eventFrame) = (recorder.time, recorder.recPosition);
        return e;
    }

    private void RuleOnBallOut(Vector2 point)
    {
        bool loose = !ball.isHandHold, underBar = loose && ball.height < BarHeight;
        if (underBar && team1Zone.goalArea.InArea(point))
            GiveGoal(conceding: team1);
        else if (underBar && team2Zone.goalArea.InArea(point))
            GiveGoal(conceding: team2);
        else if (loose && team1Zone.outArea.InArea(point))
            GiveCornerOrGoalKick(defending: team1, point);
        else if (loose && team2Zone.outArea.InArea(point))
            GiveCornerOrGoalKick(defending: team2, point);
        else if (_tancArea1.InArea(point) || _tancArea2.InArea(point))
            StopForRestart(GameState.Tanc, Geom.ApplyLimit(point, FarthestThrowIn, gameAreaHalfWidth)).DefineTancUser();
    }

    // Play may go on for minutes after a penalty before the next stoppage, so the goal must also have come from the kick itself.
    private bool IsPenaltyKickGoal => lastEvent.state == GameState.Penalty && shotInf.lastTouch == shotInf.shotOwner
        && Vector2.Distance(shotInf.shotStart, lastEvent.usePoint) < SpotReach;

    private void GiveGoal(BaseTeam conceding)
    {
        // A goal that follows a penalty which was played on from is a goal from open play.
        var previous = lastEvent.state == GameState.Penalty && !IsPenaltyKickGoal ? GameState.Continue : lastEvent.state;
        var (scoring, scorer) = (conceding.rivalTeam, LastKicker);
        state = GameState.Goal;
        lastEvent = Stamp(new EventInfo(), state, scorer);
        (lastEvent.olddState, lastEvent.userTeam) = (previous, conceding);
        (lastEvent.usePoint, lastEvent.linePoint) = (conceding.zone.centreSpot, conceding.zone.goalCentre);
        AddEvent(lastEvent);

        scoring.stats.score++;
        conceding.goalkeeper.stats.edibleGoal++;
        scoring.stats.dakikaGol.Add($"{minute}-{scorer.data.per.shortName}");
        if (scorer.team == scoring)
            scoring.stats.AddGoal(lastEvent, scorer, previous == GameState.Penalty ? null : shotInf.passOwner);
        else
            conceding.stats.AddOwnGoal(lastEvent, scorer);
        if (shotInf.lastShotType == ShotType.goalShot)
            scoring.stats.AddSuccessfulShot(scorer);
        ResetPlayerDutys();
    }

    private void GiveCornerOrGoalKick(BaseTeam defending, Vector2 point)
    {
        var zone = defending.zone;
        if (LastToucher.team != defending)
        {
            StopForRestart(GameState.Out, Nearer(point, zone.leftOut, zone.rightOut)).DefineOutUser();
            return;
        }
        StopForRestart(GameState.Corner, Nearer(point, zone.leftCorner, zone.rightCorner)).DefineCornerUser();
        if (_gc is not null && !_gc.viewer.isPlaying(_gc.viewer.effectiveShot))
            PlayShortWhistle();
    }

    /// <summary>Stops play against whoever touched the ball last, and gives the duty manager that must name the taker.</summary>
    private DutyManager StopForRestart(GameState kind, Vector2 usePoint)
    {
        state = kind;
        lastEvent = new EventInfo { usePoint = usePoint };
        DefineLastEvent(kind, LastToucher);
        ResetPlayerDutys();
        return lastEvent.userTeam.dm;
    }

    private void ReactToNearMiss()
    {
        var shooter = LastKicker;
        bool missed = state == GameState.Out || state == GameState.Corner && lastEvent.userTeam == shooter.team;
        if (!missed || ball.Distance(shooter.rivalZone.goalCentre) >= NearMissDistance)
            return;
        shooter.SetDeltaVel(0);
        shooter.LookAt(ball.position2d);
        if (Game.is3D)
            PlayOnce(shooter, Anim.uzuntu_2, 1.2f);
        else
            PlayOnce(shooter, Anim.d2_uzuntu_1, 1);
    }
}

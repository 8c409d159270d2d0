namespace Touchline;

// What follows when the body reports that the ball has left it.
public sealed partial class PlayerCommands
{
    /// <summary>A shot counts as an attempt once it has flown this many metres.</summary>
    private const float AttemptFlight = 2;

    /// <summary>A shot this many seconds after a set piece was given is filed under that set piece.</summary>
    private const float SetPieceAttemptWindow = 4;

    /// <summary>Called just before the launch, when the ball's record still describes the kick before this one.</summary>
    public void OnBallShot(BallControlType control, Anim anim)
    {
        shotInf.shotOwner = shotInf.lastTouch = own;
        shotInf.shotType = shotInf.lastShotType = bc.shotType;
        shotInf.targetPlayer = bc.targetPlayer;
        own.ballAction = BallAction.none;

        if (lastEvent.state != GameState.Freekick && OffsideSuspect() is { } suspect)
            system.CheckOffsideEvent(own, suspect);

        NoteKick(team.stats.shotInfo);
        if (isOpenPlay && ball.isPassShot)
        {
            shotInf.passOwner = own;
            team.stats.AddPass(own);
        }
    }

    /// <summary>The wildest off-balance kicks leave him on the ground.</summary>
    public void OnAfterBallShot(BallControlType control, Anim anim)
    {
        if (anim is Anim.sut_sag_ayak_dengesiz_2 or Anim.sut_sol_ayak_dengesiz_2)
            own.Pose(AnimMode.once, Anim.kalkma);
    }

    /// <summary>Records a shot that was not charged down at once.</summary>
    public void DoAfterGoalShoting()
    {
        if (isOpenPlay && shotInf.shotOwner == own && shotInf.shotType == ShotType.goalShot)
        {
            system.AddEvent(new EventInfo
            {
                state = AttemptKind(),
                actionOwner = own,
                minute = system.minute,
                eventTime = system.recorder.time,
                eventFrame = system.recorder.recPosition,
                userTeam = rivalTeam,
            });
            team.stats.AddShot(own);
        }

        own.Wait(0.3f, null);
    }

    /// <summary>The receiver of a pass, or whoever is nearest to where a clearance is aimed.</summary>
    private BasePlayer? OffsideSuspect() =>
        ball.isPassShot ? shotInf.targetPlayer
        : bc.shotType is ShotType.goalShot or ShotType.sprintShot ? null
        : team.ArrangePlayers(bc.shotTarget, own).Nearest;

    private void NoteKick(PositionInfo note)
    {
        if (bc.shotType == ShotType.goalShot)
        {
            note.minute = system.minute;
            note.shotPoint = here;
            note.targetPoint = bc.shotTarget;
            own.Wait(AttemptFlight / bc.shotSpeed, DoAfterGoalShoting);
        }
        else if (bc.shotType != ShotType.sprintShot)
        {
            note.passPoint = here;
        }
    }

    private GameState AttemptKind() => lastEvent.state switch
    {
        _ when Clock.Frame >= lastEvent.realTime + Clock.FramesIn(SetPieceAttemptWindow) => GameState.GoalPosition,
        GameState.Penalty => GameState.Penalty,
        GameState.Freekick => GameState.FreekickPosition,
        GameState.Corner => GameState.CornerPosition,
        _ => GameState.GoalPosition,
    };
}

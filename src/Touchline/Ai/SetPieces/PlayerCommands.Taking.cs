namespace Touchline;

// The taker walks to his mark, places the ball, pauses, runs up and kicks.
public sealed partial class PlayerCommands
{
    /// <summary>Seconds after the stoppage at which the computer takes a kick that the user has not.</summary>
    private const float UserKickDeadline = 15;

    private const float MarkReach = 0.5f;
    private const float KickReach = 0.5f;
    private const float RunUpPace = 4;
    private const float PauseNearGoal = 4;
    private const float PauseElsewhere = 2;

    private JKey _shotKey;
    private bool _isUserShoting;
    private bool _startRun;
    private bool _startShot;
    private Vector2 _shotTarget;

    /// <summary>
    /// The user's kick keys in the last tick. Only a key that goes down while the taker stands ready is his order, even under
    /// another that was down already.
    /// </summary>
    private Keycaps _lastUserKeys;

    /// <summary>The frame in which he began the kick of his restart; none before his first.</summary>
    private long _restartKickTime = -1;

    /// <summary>True while the taker stands over the ball until the user kicks.</summary>
    public bool waitingUserKey { get; private set; }

    /// <summary>True from the kick of a restart until the ball has left his foot. Nobody may take it off him meanwhile.</summary>
    public bool isTakingRestart => own.isBallShooting && !bc.isShotOk && bc.actionStartTime == _restartKickTime;

    /// <summary>One tick of a stoppage.</summary>
    public void SystemLoop()
    {
        switch (tactic.sysDuty)
        {
            case SysDutys.useOut or SysDutys.useCorner or SysDutys.useFreekick or SysDutys.usePenalty:
                RunAndShoting();
                break;
            case SysDutys.useCentre:
                UseCentre();
                break;
            case SysDutys.useTanc:
                UseTanc();
                break;
            default:
                DoDuty();
                break;
        }
    }

    /// <summary>One tick of the taker of a kick. The cases read from his last step back to his first.</summary>
    public void RunAndShoting()
    {
        if (waitingUserKey)
            AwaitUserKey();
        else if (_startShot && own.ballDistance < KickReach)
            TakeKick();
        else if (_startRun)
            Approach(ball.position2d);
        else if (own.HasReached(tactic.dutyPoint, MarkReach))
            PlaceBall();
        else
            Approach(tactic.dutyPoint);
    }

    /// <summary>Lets the waiting taker go, as if the user had given a key.</summary>
    public void StartRunAndShot(Vector2 shotTarget)
    {
        _isUserShoting = true;
        waitingUserKey = true;
        _shotTarget = shotTarget;
    }

    public void DoStartRun()
    {
        own.EndStaticAnim();
        if (tactic.sysDuty == SysDutys.usePenalty)
            system.PlayShortWhistle();
    }

    public void DoGameContinue() => system.GameContinue();

    /// <summary>Frees a taker whose restart is skipped. His pose would otherwise hold him for the rest of the match.</summary>
    public void AbandonRestart()
    {
        ForgetKick();
        own.EndStaticAnim();
        own.Wait(0, null);
        own.ballAction = BallAction.none;
        system.DoBallFree();
    }

    private void AwaitUserKey()
    {
        bool ready = IsReadyForUserKick();
        if (team.isUserControlActive())
        {
            var (key, keys) = (UIController.current.activeKey, UIController.current.CountedKeys);
            _isUserShoting = ready && key != JKey.none && (keys & ~_lastUserKeys) != Keycaps.none;
            (_shotKey, _lastUserKeys) = (key, keys);
        }

        if ((_isUserShoting && ready) || Clock.Frame > lastEvent.realTime + Clock.FramesIn(UserKickDeadline))
        {
            waitingUserKey = false;
            DoStartRun();
        }
    }

    /// <summary>A penalty is not taken before the box is empty but for the taker and the keepers.</summary>
    public bool IsReadyForUserKick() =>
        tactic.sysDuty != SysDutys.usePenalty || (!HasPlayerInBox(team) && !HasPlayerInBox(rivalTeam));

    private bool HasPlayerInBox(BaseTeam side)
    {
        foreach (var player in side.friends)
        {
            if (player != own && !player.isGkPlayer && rivalZone.penaltyArea.InArea(player.position2d))
                return true;
        }
        return false;
    }

    private void Approach(Vector2 point) =>
        own.UpdateTargets(point, own.goDistance < 2 ? lastEvent.usePoint : point, RunUpPace, own.pSpeed);

    private void PlaceBall()
    {
        SettleBall();
        ball.position2d = lastEvent.usePoint;
        bc.isShotOk = false;
        bc.isDribbling = false;

        own.LookAt(lastEvent.usePoint);
        own.SetGoDirection(own.bodyDirection2d);
        own.Pose(AnimMode.loop, Anim.poz_dik_2, Anim.d2_poz_dik_2);
        RefreshPositionData();
        if (team.isUserControlActive())
            (waitingUserKey, _lastUserKeys) = (true, UIController.current.CountedKeys);
        else
            own.Wait(pd.areaLevel <= 3 ? PauseNearGoal : PauseElsewhere, DoStartRun);

        _startRun = _startShot = true;
    }

    private void SettleBall()
    {
        ball.Stop();
        ball.ResetHeight();
        ball.mRigidbody.IsKinematic = true;
    }

    private void TakeKick()
    {
        ChangeBallOwner(BallAction.dribbling, checkGameState: false, isBallKinematic: true);
        if (ball.height < ball.minHeight)
            SettleBall();

        Action kick = tactic.sysDuty switch
        {
            SysDutys.useOut => UseOut,
            SysDutys.useCorner => UseCorner,
            SysDutys.useFreekick => UseFreekick,
            _ => UsePenalty,
        };
        _restartKickTime = Clock.Frame;
        kick();
        ForgetKick();
    }

    private void ForgetKick()
    {
        _shotTarget = Vector2.Zero;
        _shotKey = JKey.none;
        _isUserShoting = _startRun = _startShot = waitingUserKey = false;
    }
}

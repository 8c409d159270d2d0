namespace Touchline;

// Two ways of shielding ("hiding") the ball. The carrier's decisions choose neither at present.
public sealed partial class PlayerCommands
{
    private const int SideStepVariant = 1;
    private const int SteppingAside = 1;
    private const int TurningAway = 2;
    private const float TurnAwayAngle = 100;
    private const float ShieldArrival = 0.2f;
    private const float ShieldPassWindow = 0.4f;
    private const float ShieldSeconds = 1;

    private int _hideType;
    private int _hideGoIndex;
    private long _hidingStartTime;
    private Vector2 _hideTarget;
    private BasePlayer _rival = null!;

    /// <summary>Whether he chooses to shield the ball from a rival. He never does.</summary>
    public bool BallHidingStart(BasePlayer rival) => false;

    /// <summary>Makes him shield the ball: by way of a side step when one is given, else by turning his back.</summary>
    public void Shield(BasePlayer rival, Vector2? sideStep = null)
    {
        own.ballAction = BallAction.hiding;
        _rival = rival;
        _hidingStartTime = Clock.Frame;
        _hideType = sideStep is null ? 0 : SideStepVariant;
        _hideGoIndex = SteppingAside;
        _hideTarget = sideStep ?? here;
    }

    public void HidingLoop()
    {
        if (_hideType == SideStepVariant)
            DoBallHidding1();
        else
            DoBallHidding2();
    }

    /// <summary>Steps aside, turns away from the rival and looks for a pass.</summary>
    public void DoBallHidding1()
    {
        float toGo = own.Distance(_hideTarget);
        if (!own.isBallDribbling)
            own.ballAction = BallAction.none;
        else if (_hideGoIndex == TurningAway && toGo < ShieldArrival)
            own.ballAction = BallAction.dribbling;
        else if (_hideGoIndex == TurningAway && toGo < ShieldPassWindow && (DoAttackingPass() || Passing(here)))
            return;

        if (_hideGoIndex == SteppingAside && toGo < ShieldArrival && !TurnAway())
        {
            own.ballAction = BallAction.dribbling;
            return;
        }

        own.UpdateTargets(_hideTarget, 0.5f * own.pSpeed);
        own.noLook = _hideGoIndex == TurningAway;
    }

    /// <summary>Stands with his back to the rival for a second, then tries one pass.</summary>
    public void DoBallHidding2()
    {
        if (!own.isBallDribbling)
        {
            own.ballAction = BallAction.none;
        }
        else if (Clock.Frame > _hidingStartTime + Clock.FramesIn(ShieldSeconds))
        {
            if (Passing(here))
                return;

            own.ballAction = BallAction.dribbling;
        }

        own.UpdateTargets(here, 0);
        own.noLook = true;
        own.Looked(Geom.MovePoint(here, _rival.position2d, -2), 0.6f);
    }

    /// <summary>Picks the point behind him on the side of the rival goal. False when there is no room there.</summary>
    private bool TurnAway()
    {
        _hideGoIndex = TurningAway;
        own.LookAt(_rival.position2d);
        var ahead = here + own.bodyDirection2d * 2;
        var right = Geom.RotatePoint(ahead, here, -TurnAwayAngle);
        var left = Geom.RotatePoint(ahead, here, TurnAwayAngle);
        _hideTarget = Vector2.Distance(right, rivalGoal) < Vector2.Distance(left, rivalGoal) ? right : left;
        if (!zone.gameArea.InArea(_hideTarget) || team.RivalNear(_hideTarget, TightMarking))
            return false;

        own.StopAnim();
        own.BeginTransition();
        own.SetGoDirection(Geom.Normalize(_hideTarget - here));
        return true;
    }
}

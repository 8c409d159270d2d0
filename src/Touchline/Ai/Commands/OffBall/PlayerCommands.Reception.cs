namespace Touchline;

// What a player does with a loose ball that comes within his reach.
public sealed partial class PlayerCommands
{
    /// <summary>A rival this near leaves no time to control the ball.</summary>
    private const float TightMarking = 1.5f;

    private const float FirstTimeShotRange = 18;
    private const float UserGroundShotRange = 12;
    private const float FullSwingRange = 14;
    private const float FirstTimeShotSpeed = 16;
    private const float FirstTimeShotAngle = 15;
    private const float WidestShootingTurn = 100;

    /// <summary>This near his own goal a player with a rival about does not risk a touch.</summary>
    private const float ClearanceRange = 22;
    private const float UserClearanceRange = 20;
    private const float ClearanceLength = 5;

    /// <summary>Up to this far from his own goal line a marked player lays the ball off.</summary>
    private const float LayOffDepth = 65;

    /// <summary>What a computer player does with a ball that reaches him. True when he has started something.</summary>
    public bool CheckBallAndShotControls1()
    {
        if (own.isGkPlayer)
            return own.CheckBallControl();

        bool close = team.RivalNear(here, TightMarking);
        float toGoal = own.rivalGoalDistance;
        return (toGoal < FirstTimeShotRange && ShootFirstTime(fullSwing: close || toGoal > FullSwingRange))
            || (own.goalDistance < ClearanceRange && team.RivalNear(here, radius: 6) && ClearFirstTime(close))
            || (own.goalXDistance < LayOffDepth && close && PassFirstTime(close))
            || (ball.height > 1 && team.RivalNear(here, radius: 5) && PassFirstTime(close))
            || (own.InGameArea(20, 10) && TurnIntoSpace())
            || own.CheckBallControl();
    }

    /// <summary>The same for the user's side, which leaves the passing to the user.</summary>
    public bool CheckBallAndShotControls2()
    {
        var input = UIController.current;
        if (!own.isGkPlayer && own.goalDistance < UserClearanceRange && team.RivalNear(here, radius: 4)
            && ClearFirstTime(team.RivalNear(here, TightMarking)))
        {
            // A key pressed for this ball must not go off at the next one.
            input.Lock(0.1f);
            input.lastActiveKey = JKey.none;
            return true;
        }

        float shotRange = ball.height > 1.5f ? FirstTimeShotRange : UserGroundShotRange;
        return (own.rivalGoalDistance < shotRange && ShootFirstTime(fullSwing: true))
            || (!own.isGkPlayer && input.direction != Vector2.Zero && own.CheckBallControlAndMoving(here + input.direction * 5))
            || own.CheckBallControl();
    }

    /// <summary>True when the rival stands at one of his feet.</summary>
    public bool CheckFootTouch(BasePlayer rival) =>
        rival.Distance(own.rFoot.Position) < 0.6f || rival.Distance(own.lFoot.Position) < 0.6f;

    private bool ShootFirstTime(bool fullSwing)
    {
        if (!own.CheckBallControlAndShoting(fullSwing))
            return false;

        if (bc.anim is Anim.sut_sag_ayak or Anim.vole_sag_ayak
            && Geom.DirectionsAngle(own.bodyDirection2d, vector.front) > WidestShootingTurn)
        {
            own.CancelBallControl();
            return false;
        }

        bc.shotType = ShotType.goalShot;
        own.DefineShotParams(CalcGoalShotPoint(isReverse: false), FirstTimeShotSpeed, FirstTimeShotAngle, bc.anim);
        return true;
    }

    /// <summary>Hoofs the ball upfield, steeply when it has to clear a rival's head.</summary>
    private bool ClearFirstTime(bool close)
    {
        if (!own.CheckBallControlAndShoting(close))
            return false;

        var (speed, angle) = close ? (15, 60) : (18, 25);
        bc.shotType = ShotType.randomShot;
        own.DefineShotParams(here + vector.front * ClearanceLength, speed, angle, bc.anim);
        return true;
    }

    private bool PassFirstTime(bool close)
    {
        if (!SelectPassPlayer() || !own.CheckBallControlAndShoting(close))
            return false;

        own.DefineShotParams(bc.shotTarget, bc.shotSpeed, bc.shotAngle, bc.anim);
        return true;
    }

    /// <summary>Takes the ball on the turn when the way ahead is free. Near the goal less room is enough.</summary>
    private bool TurnIntoSpace()
    {
        var (length, width) = own.rivalGoalXDistance switch
        {
            < 30 => (5, 3),
            < 55 => (6, 4),
            _ => (8, 6),
        };
        var ahead = GetEyeRadar(vector.front, length, width, eyeMoveDistance: 0, eyeRadius: 1);
        return team.IsClear(ahead) && own.CheckBallControlAndMoving(ahead.targetPoint);
    }
}

namespace Touchline;

// Where the body and the head face.
public abstract partial class PlayerMotor
{
    /// <summary>Between these angles from where he looks a player steps sideways; beyond them he back-pedals.</summary>
    protected const float SideStepFrom = 75, SideStepTo = 105;

    private const float TurnRate = 6;
    private const float LongRunDistance = 4;
    private const float MinHeadLookDistance = 0.5f;
    private const float MaxHeadLookHeight = 2;
    private const float LevelHeadBelow = 1;
    private const float MaxHeadTurn = 80;
    private const float NearPlaceDistance = 6;
    private const float LookAhead = 2;

    /// <summary>The ball in open play, the restart for a player who is nearly in place, and otherwise straight ahead.</summary>
    public Vector3 head_look_point
    {
        get
        {
            if (!Self.isBallDribbling && !Self.isBallHandHold)
            {
                var system = Game.system;
                if (system.isGameContinue)
                    return Self.ball.position;
                if (system.state != GameState.Goal && moveTargetDistance <= NearPlaceDistance)
                    return Geom.V2ToV3(system.lastEvent.usePoint, 0) + bodyDirection * LookAhead;
            }
            return position + bodyDirection * LookAhead;
        }
    }

    /// <summary>One step of turning the body.</summary>
    public void rotate_loop()
    {
        _bodyDirection = ChooseFacing();
        if (_bodyDirection == Vector2.Zero)
            return;
        var wanted = Rotations.Looking(Geom.V2ToV3(_bodyDirection, 0));
        Node.Rotation = Quaternion.Lerp(Node.Rotation, wanted, Clock.Delta * TurnRate);
    }

    /// <summary>The facing on a short way: forward, sideways or backward, whichever keeps the look point in view.</summary>
    public Vector2 GetMoveLookDirection()
    {
        var (look, run) = (moveLookDirection, moveTargetDirection);
        return Geom.DirectionsAngle(look, run) switch
        {
            < SideStepFrom => run,
            > SideStepTo => -run,
            _ => look,
        };
    }

    /// <summary>Keeps the head on the neck and turned toward the play.</summary>
    public void head_loop()
    {
        if (objHead is null)
            return;
        objHead.LocalPosition = head.LocalPosition;
        var point = head_look_point;
        if (Distance(Geom.V3ToV2(point)) < MinHeadLookDistance)
            return;
        point.Y = MathF.Min(point.Y, MaxHeadLookHeight);
        var gaze = (point - objHead.Position).Unit();
        objHead.Forward = Geom.V2ToV3(LimitHeadTurn(Geom.V3ToV2(gaze)), point.Y < LevelHeadBelow ? 0 : gaze.Y);
    }

    private Vector2 ChooseFacing()
    {
        if (Self.isBallDribbling)
            return moveTargetDirection;
        if (_deltaVel < StandingSpeed)
            return moveLookDirection;
        return Self.isPressPlayer || moveTargetDistance > LongRunDistance ? moveTargetDirection : GetMoveLookDirection();
    }

    private Vector2 LimitHeadTurn(Vector2 gaze)
    {
        var body = bodyDirection2d;
        return Geom.DirectionsAngle(body, gaze) > MaxHeadTurn
            ? Geom.RotateDirection(body, Geom.GetTurnDirection(body, gaze) * MaxHeadTurn)
            : gaze;
    }
}

namespace Touchline;

// Choosing how to take an incoming ball, by its height, distance and speed. Each check says whether he went for it.
public abstract partial class PlayerController
{
    private const float ShortReach = 0.4f;
    private const float PassReach = 0.5f;
    private const float LongReach = 0.6f;
    private const float StrikeReach = 1;

    /// <summary>Takes the ball on the spot.</summary>
    public bool CheckBallControl()
    {
        bool isBehind = IsBehindBall(width: 1);
        Reception? choice = (ball.height, ballDistance) switch
        {
            ( > 0.75f and < 2, < ShortReach) when isBehind => new(Anim.top_kont_indirme, 1.3f, ShortReach),
            _ when isBehind => Reception.Immediate,
            ( > 1.8f and < 3, < LongReach) => new(Anim.top_kont_gogus, 1.3f, LongReach),
            ( > 1 and < 1.9f, < LongReach) => new(Anim.top_kont_ayak_hav, 1.3f, LongReach),
            ( < 1, < ShortReach) when ball.speed > 2 * pSpeed => new(Anim.top_kont_ayak_yer, 1.4f, ShortReach),
            ( < 1, < ShortReach) => Reception.Immediate,
            _ => null,
        };
        if (choice is { IsImmediate: false })
            ballControl.isMoveBody = false;
        return Receive(BallControlType.control, choice);
    }

    /// <summary>Takes the ball into a run toward <paramref name="goPoint"/>.</summary>
    public bool CheckBallControlAndMoving(Vector2 goPoint)
    {
        bool isEasy = IsBehindBall(width: 1) || ball.speed < pSpeed;
        float reach = isEasy ? ShortReach : LongReach;
        Reception? choice = ballDistance >= reach ? null : (ball.height, ballDistance) switch
        {
            ( > 1.5f and < 3, _) => new(Anim.top_kont_kafa_har, 1.3f, reach),
            ( > 1.4f and < 2, _) => new(Anim.top_kont_gogus_har, 1.3f, reach),
            ( > 0.8f and < 1.9f, _) => new(Anim.top_kont_ayak_hav_har, 1.3f, reach),
            ( < 0.9f, < ShortReach) => isEasy ? Reception.Immediate : new(Anim.top_kont_ayak_yer_har, 1.5f, ShortReach),
            _ => null,
        };
        if (choice is { IsImmediate: false })
            _moveDirection = ballControl.goDirection = Geom.Normalize(goPoint - position2d);
        return Receive(BallControlType.controlAndMove, choice);
    }

    /// <summary>Plays the ball first time. The caller then gives the kick its target.</summary>
    public bool CheckBallControlAndShoting(bool isShot)
    {
        Reception? choice = IsBehindBall(width: 2) ? null : (ball.height, ballDistance) switch
        {
            // The header takes in the whole band of the chest pass, which is therefore never chosen.
            ( > 1.5f and < 3, < LongReach) => new(Anim.kafa_vurus, 1.2f, StrikeReach),
            ( < 1, < LongReach) when isShot => new(Anim.sut_sag_ayak, 1.2f, StrikeReach),
            ( < 1.5f, < LongReach) when isShot => new(Anim.vole_sag_ayak, 1.2f, StrikeReach),
            ( > 0.8f and < 1.7f, < LongReach) => new(Anim.pas_kont_ayak_hav, 1.3f, StrikeReach),
            ( < 1, < PassReach) => new(Anim.pas_ayak_ici, 1.2f, PassReach),
            _ => null,
        };
        if (choice is not null)
            ballControl.isShotOk = false;
        return Receive(BallControlType.controlAndShot, choice);
    }

    /// <summary>Whether the ball has already passed him, as seen along its flight.</summary>
    private bool IsBehindBall(float width) =>
        Geom.isBackDirection(position2d, ball.position2d, ball.shotInf.shotDirection, width);

    private bool Receive(BallControlType type, Reception? choice)
    {
        if (choice is not { } reception)
            return false;
        if (reception.IsImmediate)
            return ReceiveAtOnce(type);
        if (Game.is3D)
            BeginAction(type, reception.Clip, reception.Speed);
        else
            BeginAction(type, D3AnimToD2Anim(reception.Clip), 1);
        (ballControl.isControlOk, ballControl.controlDistance) = (false, reception.Reach);
        bodyDirection2d = -ball.shotInf.shotDirection;
        return true;
    }

    private bool ReceiveAtOnce(BallControlType type)
    {
        (ballControl.type, ballControl.anim) = (type, lastAnim);
        BallControlLoop();
        bool isTaken = isBallDribbling;
        if (isTaken)
            _doControlEvent(onAfterBallControl);
        ballControl.type = BallControlType.none;
        return isTaken;
    }

    /// <summary>A way to take the ball: a clip, its playback speed, and how far the ball may get before he gives up.</summary>
    private readonly record struct Reception(Anim Clip, float Speed, float Reach)
    {
        /// <summary>In his stride, without a clip.</summary>
        public static Reception Immediate => default;

        public bool IsImmediate => Clip == Anim.none;
    }
}

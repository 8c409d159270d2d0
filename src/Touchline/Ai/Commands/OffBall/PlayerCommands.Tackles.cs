namespace Touchline;

// The standing tackle. Whether it is a foul attempt is drawn when it starts.
public sealed partial class PlayerCommands
{
    private const float TackleInterval = 2;
    private const float UserTackleInterval = 1;

    /// <summary>Seconds after his first touch in which a carrier is left alone.</summary>
    private const float FirstTouchGrace = 0.5f;

    private const float TackleReach = 1;
    private const float LungeLength = 5;
    private const float TackleAnimSpeed = 1.2f;
    private const float FoulContact = 1.25f;

    /// <summary>A draw from 1 to 99 below this makes the tackle a foul attempt.</summary>
    private const int FoulDraw = 10;
    private const int FoulDrawInOwnBox = 5;

    private long _lastAtackTime = Clock.LongAgo;
    private bool _isFoul;

    /// <summary>Tackles a carrier who is in front of him with the ball exposed.</summary>
    public void CheckBallSteal()
    {
        if (own.ballDistance3d >= TackleReach
            || Clock.Frame - _lastAtackTime <= Clock.FramesIn(TackleInterval)
            || Clock.Frame - owner.ballControl.controlTime <= Clock.FramesIn(FirstTouchGrace))
        {
            return;
        }

        bool facing = Vector3.Dot(own.bodyDirection, owner.position - own.position) > 0;
        bool shielded = owner.speed >= 2 && new Region(here, ball.position2d, 0.5f).Contains(owner.position2d);
        if (facing && !shielded)
            DoBallSteal();
    }

    /// <summary>The user tackles when he likes, from wherever he stands.</summary>
    public void DoUserTake()
    {
        if (Clock.Frame - _lastAtackTime > Clock.FramesIn(UserTackleInterval))
            DoBallSteal();
    }

    /// <summary>Lunges at the ball. He takes more care in his own box.</summary>
    public void DoBallSteal()
    {
        var target = Geom.MovePoint(here, ball.position2d, LungeLength);
        own.LookAt(target);
        own.MakeJumpAction(target, Poses.Pick(Anim.top_calma, Anim.d2_top_calma), TackleAnimSpeed, isGKJupm: false);
        own.SetMaxVel(0.8f * own.pSpeed);
        _lastAtackTime = Clock.Frame;
        _isFoul = Geom.Randomize(1, 100) < (zone.penaltyArea.InArea(owner.position2d) ? FoulDrawInOwnBox : FoulDraw);
    }

    /// <summary>A foul attempt that reaches the man before the ball goes to the referee.</summary>
    public void CheckFoul()
    {
        if (_isFoul && team.isBallOwnerRival && !ball.isUnowned && own.Distance(owner) < FoulContact)
        {
            _isFoul = false;
            system.CheckFoulEvent(own, owner, testing: true);
        }
    }

    private static bool IsTackle(Anim anim) => anim is Anim.top_calma or Anim.d2_top_calma;
}

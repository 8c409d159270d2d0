namespace Touchline;

/// <summary>The goalkeeper's saves. His positioning and his play with the ball at his feet are any player's.</summary>
public sealed partial class GKController
{
    /// <summary>How far ahead he follows the ball's line, and how far outside a post he still reacts.</summary>
    private const float SightRange = 25;
    private const float PostMargin = 2;

    private const float SmotherHeight = 1;
    private const float SmotherRange = 2;
    private const float ContestRadius = 3;

    public BaseTeam team = null!;
    public BaseBall ball = null!;
    public BasePlayer player = null!;

    /// <summary>A dive, catch or smother is under way.</summary>
    public bool isJumping { get; private set; }

    public GD jumpDirection { get; private set; }

    private bool isContested => team.RivalNear(ball.position2d, ContestRadius);

    /// <summary>One tick, after the side's players have had theirs.</summary>
    public void Loop()
    {
        if (!IsOnGuard())
            return;

        if (!player.isBallDribbling && CheckGoalState(SightRange))
            CheckJumps();

        if (!isJumping && ball.height < SmotherHeight && player.ballDistance < SmotherRange && player.isNoBallControls
            && isContested)
        {
            CheckHold();
        }
    }

    /// <summary>True when the ball was passed to him, so that he takes it with his feet.</summary>
    public bool CheckBackPass() => ball.shotInf.targetPlayer == player && ball.isLastShotPass;

    /// <summary>True while he gets back on his feet.</summary>
    public bool CheckGetUp() => player.IsPlaying() && IsGetUp(player.lastAnim);

    /// <summary>True when the next metres of the ball's line cross the goal mouth or pass close by a post.</summary>
    public bool CheckGoalState(float distance)
    {
        if (ball.speed == 0)
            return false;

        var (left, right, vector) = (team.zone.goalLPole, team.zone.goalRPole, team.vector);
        var path = new Segment(ball.position2d, ball.position2d + ball.shotInf.shotDirection * distance);
        return Geom.SegmentIntersect(path, new Segment(left + vector.left * PostMargin, right + vector.right * PostMargin))
            || Geom.SegmentIntersect(path, new Segment(left, left + vector.front * PostMargin))
            || Geom.SegmentIntersect(path, new Segment(right, right + vector.front * PostMargin));
    }

    /// <summary>Smothers a low ball, unless a team-mate has it under control.</summary>
    public void CheckHold()
    {
        if (team.isBallOwnerOur && ball.owner != player && ball.isDribbling)
            return;

        var (anim, lunge) = player.ballDistance < 0.75f ? (Anim.k_top_al_1, 0) : (Anim.k_top_kap_yer, 1.5f);
        var point = player.position2d + player.bodyDirection2d * lunge;
        player.LookAt(ball.position2d);
        MakeJumping(player.InView(anim), GD.front, point);
    }

    public void MakeJumping(Anim anim, GD direction, Vector2 jumpPoint)
    {
        isJumping = true;
        jumpDirection = direction;
        player.EndStaticAnim();
        player.MakeJumpAction(jumpPoint, anim, animSpeed: 1, isGKJupm: true);
    }

    public void CancelJumping()
    {
        isJumping = false;
        jumpDirection = GD.none;
    }

    private static bool IsGetUp(Anim anim) => anim
        is Anim.kalkma or Anim.k_kalkma_sag_yan or Anim.k_kalkma_sol_yan or Anim.d2_k_kalkma_sag_yan or Anim.d2_k_kalkma_sol_yan;

    private bool IsOnGuard() =>
        team.isGameContinue && !isJumping && team.zone.penaltyArea.InArea(ball.position2d)
        && player is { isWaiting: false, isJumpAndBallControlling: false, isBallHandHold: false }
        && !CheckBackPass() && !CheckGetUp();
}

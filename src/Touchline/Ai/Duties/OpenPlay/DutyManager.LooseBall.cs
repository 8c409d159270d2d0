namespace Touchline;

// Who goes for a ball that nobody carries.
public sealed partial class DutyManager
{
    /// <summary>A pass slower than this is anybody's ball.</summary>
    private const float DeadBallSpeed = 3;

    private const float ChaseLeadSeconds = 0.15f;
    private const float DangerousPassRange = 30;
    private const float SlideMinBallSpeed = 10;
    private const float SlideMaxBallHeight = 1.5f;
    private const float SlideBallRange = 4;
    private const float SlideReach = 3;
    private const float SlideAnimSpeed = 1.25f;

    private BasePlayer? _goBallPlayer;
    private BasePlayer? _sliderPlayer;

    private void FollowLooseBall()
    {
        bool rivalBall = team.isBallOwnerRival;
        if (ball.isRandomShot || ball.speed < DeadBallSpeed)
        {
            DefineGoBallPlayer();
        }
        else if (ball.isPassShot)
        {
            if (!rivalBall)
                DefineGoPassPlayer();
            else if (ball.IsLofted())
                DefineGoBallPlayer();
            else
                DefineGoRivalPassPlayer();
        }

        if (rivalBall && owner.pd.areaLevel <= 2 && ball.speed > SlideMinBallSpeed && ball.height < SlideMaxBallHeight)
            DefineSlidePlayer();
    }

    /// <summary>Sends the nearest player after the ball. The keeper only goes for a ball that was played back to him.</summary>
    public void DefineGoBallPlayer()
    {
        var point = ball.IsLofted()
            ? shotInf.fallPoint
            : ball.position2d + shotInf.shotDirection * ball.speed * ChaseLeadSeconds;
        bool backPass = team.isBallOwnerOur && shotInf.targetPlayer == keeper;
        if (team.ArrangePlayers(point, backPass ? null : keeper).Nearest is { } chaser)
            Chase(chaser);
    }

    /// <summary>Sends a player who stands in the lane of a rival pass to cut it out. Near our goal the lane is wider.</summary>
    public void DefineGoRivalPassPlayer()
    {
        var (behind, ahead, width) = owner.rivalGoalXDistance < DangerousPassRange ? (3, 9, 6) : (2, 6, 4);
        var at = ball.position2d;
        var lane = new Region(at - shotInf.shotDirection * behind, at + shotInf.shotDirection * ahead, width);
        foreach (var player in team.ArrangePlayers(at, keeper))
        {
            if (lane.Contains(player.position2d))
            {
                Chase(player);
                return;
            }
        }
    }

    /// <summary>Sends the receiver to our own pass. One that has run past him, or has lost him, becomes a loose ball.</summary>
    public void DefineGoPassPlayer()
    {
        var receiver = shotInf.targetPlayer;
        if (receiver is not null)
            receiver.tactic.duty = Dutys.goPass;

        if (receiver is null || ball.HasPassed(receiver, width: 4) || ball.speed < DeadBallSpeed)
            shotInf.shotType = ShotType.randomShot;
    }

    /// <summary>Lets one player at a time slide at a ball that is about to go past him.</summary>
    public void DefineSlidePlayer()
    {
        if (_sliderPlayer is { isJumpAndBallControlling: true })
            return;

        var at = ball.position2d;
        foreach (var player in team.friends)
        {
            var side = Geom.PointDir(player.position2d, at, shotInf.shotDirection, 2, 1);
            if (player == keeper || side is not (GD.frontR or GD.frontL))
                continue;

            var cut = Geom.PointLineClosest(player.position2d, at, shotInf.shotDirection);
            if (ball.Distance(cut) < SlideBallRange && player.Distance(cut) < SlideReach)
            {
                Slide(player, cut);
                return;
            }
        }
    }

    private void Slide(BasePlayer player, Vector2 toward)
    {
        player.LookAt(toward);
        var end = player.position2d + player.bodyDirection2d * SlideReach;
        player.MakeJumpAction(end, Poses.Pick(Anim.kayma, Anim.d2_kayma), SlideAnimSpeed, isGKJupm: false);
        _sliderPlayer = player;
        team.WriteLog("slide");
    }

    private void Chase(BasePlayer player)
    {
        player.tactic.duty = Dutys.goBall;
        _goBallPlayer = player;
    }
}

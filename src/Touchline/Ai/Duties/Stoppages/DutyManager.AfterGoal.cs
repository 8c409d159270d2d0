namespace Touchline;

// What both sides do between a goal and its replay.
public sealed partial class DutyManager
{
    private const float HugDistance = 1.5f;

    /// <summary>The scorer lowers his arms this far from the end of his run.</summary>
    private const float CelebrationRunOut = 6;
    private const float CelebrationEnd = 0.5f;

    /// <summary>Metres that a player of the conceding side still runs before he pulls up.</summary>
    private const float DejectedSteps = 3;

    /// <summary>The player who celebrates the goal.</summary>
    private BasePlayer? _enjoyPlayer;

    /// <summary>The scorer wheels away and the others run after him.</summary>
    private void Celebrate()
    {
        if (Enter(GameState.Goal))
            StartCelebration();

        if (_enjoyPlayer is not { } scorer)
        {
            SetAllPlayerDutys(Dutys.positioning);
            return;
        }

        foreach (var player in team.friends)
        {
            if (player != scorer && player != keeper && player.tactic.duty == Dutys.goPoint)
            {
                player.tactic.goPoint = scorer.position2d;
                player.tactic.duty = player.Distance(scorer) < HugDistance ? Dutys.positioning : Dutys.goPoint;
            }
        }

        if (scorer.goDistance < CelebrationRunOut)
            scorer.EndStaticAnim();

        if (scorer.goDistance < CelebrationEnd)
            scorer.tactic.duty = Dutys.positioning;
    }

    private void StartCelebration()
    {
        // An own goal is claimed by whoever was nearest.
        var scorer = shotInf.shotOwner is { } kicker && team.friends.Contains(kicker)
            ? kicker
            : team.ArrangePlayers(shotInf.shotStart, null)[0];
        _enjoyPlayer = scorer;
        SetAllPlayerDutys(Dutys.goPoint);
        keeper.tactic.duty = Dutys.positioning;

        var target = Geom.ApplyLimit(Geom.MakeRandomPoint(scorer.position2d, 20, 35), 56, 34);
        scorer.tactic.goPoint = target;
        scorer.SetGoTarget(target);
        scorer.LookAt(target);

        var (anim, animSpeed) = Game.is3D ? (Anim.kosu_sevinc, 1.5f) : (Anim.d2_sevinc, 1);
        scorer.BeginStaticAnim(AnimMode.loop, anim, isMoved: true, isLooked: true, animSpeed, startTime: 0);
    }

    /// <summary>The side that conceded pulls up, hangs its heads and trudges back.</summary>
    private void Mourn()
    {
        if (Enter(GameState.Goal))
            PullUp();

        foreach (var player in team.friends)
        {
            if (IsReadyToMourn(player))
            {
                bool lastMan = player == team.FirstPlayer(null);
                HangHead(player, player.tactic.syncCoord, lastMan
                    ? Poses.Pick(Anim.uzuntu_1, Anim.d2_uzuntu_1)
                    : Poses.Pick(Anim.uzuntu_3, Anim.d2_uzuntu_2));
            }
        }

        if (!team.gkc.isJumping && keeper.staticAnim == Anim.none
            && keeper.lastStaticAnim is not (Anim.uzuntu_k or Anim.d2_uzuntu_1))
        {
            HangHead(keeper, keeper.position2d + vector.front * 2, Poses.Pick(Anim.uzuntu_k, Anim.d2_uzuntu_1));
        }
    }

    private void PullUp()
    {
        team.RandomWaitPlayers(1, 4, stop: false, exemptPlayer: null);
        foreach (var player in team.friends)
        {
            if (player != keeper && player.goDistance > DejectedSteps)
                player.SetGoTarget(player.position2d + player.goDirection * DejectedSteps);

            SendTo(player, player.goTarget);
            player.ResetLastStaticAnim();
        }
    }

    private static bool IsReadyToMourn(BasePlayer player) =>
        !player.isGkPlayer && !player.IsPlaying(Anim.kayma) && !player.IsPlaying(Anim.kalkma)
        && player.goDistance < ArrivalDistance
        && player.lastStaticAnim is not (Anim.uzuntu_1 or Anim.uzuntu_3 or Anim.d2_uzuntu_1 or Anim.d2_uzuntu_2);

    private static void HangHead(BasePlayer player, Vector2 walkOnTo, Anim anim)
    {
        player.SetDeltaVel(0);
        player.tactic.goPoint = walkOnTo;
        player.Pose(AnimMode.once, anim);
    }
}

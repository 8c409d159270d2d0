namespace Touchline;

// The line-up for a kick-off.
public sealed partial class DutyManager
{
    private const float KickOffDelay = 4;
    private const float CentreCircle = 9;
    private const float HalfwayMargin = 0.5f;
    private const float ElbowRoom = 1.4f;
    private const float StepBack = 1.5f;

    /// <summary>Lines the side up for a kick-off.</summary>
    /// <param name="useCentre">This side kicks off.</param>
    /// <param name="applyCoord">The players are put on their places instead of walking there.</param>
    public void MakeCentre(bool useCentre, bool applyCoord)
    {
        _takerLeft = false;
        if (useCentre)
            DefineCentreUser(applyCoord);

        pm.Loop();
        foreach (var player in team.friends)
        {
            if (player.tactic.sysDuty == SysDutys.useCentre)
                continue;

            SendTo(player, KickOffPlace(player));
            if (applyCoord)
            {
                player.PlaceAt(player.tactic.goPoint);
                player.LookAt(zone.centreSpot);
                player.EndStaticAnim();
            }
        }

        SpreadOut(applyCoord);
    }

    private void DefineCentreUser(bool applyCoord)
    {
        var taker = team.ArrangePlayersAsTactic(rivalZone.goalCentre + vector.right * 2, null)[0];
        ChangeBallOwner(taker, resetControls: true);
        ball.Stop();
        ball.ResetHeight();
        ball.position2d = zone.centreSpot;
        ball.mRigidbody.IsKinematic = true;

        taker.tactic.sysDuty = SysDutys.useCentre;
        taker.tactic.goPoint = zone.centreSpot + vector.front * HalfwayMargin;
        if (applyCoord)
        {
            taker.Wait(KickOffDelay, null);
            taker.PlaceAt(taker.tactic.goPoint);
            taker.LookAt(zone.goalCentre);
            taker.SetGoDirection(taker.bodyDirection2d);
            taker.Pose(AnimMode.onceWait, Anim.top_sur_geri, Anim.d2_top_sur_geri);
        }
    }

    /// <summary>The defence keeps its shape, central players stand on the circle and wide ones on the halfway line.</summary>
    private Vector2 KickOffPlace(BasePlayer player)
    {
        var place = player.tactic.syncCoord;
        if (player.tactic.mainPosition is MainPos.G or MainPos.D)
            return place;

        return IsCentralMidfielder(player) || player.isTacticPos(TacticPos.FC)
            ? Geom.MovePoint(zone.centreSpot, place with { X = vector.back.X * CentreCircle }, CentreCircle)
            : place with { X = vector.back.X * HalfwayMargin };
    }

    /// <summary>Of two players on the same place, the more defensive one steps back.</summary>
    private void SpreadOut(bool applyCoord)
    {
        var fromTheBack = team.ArrangePlayersAsTactic(zone.goalCentre, null);
        foreach (var player in fromTheBack)
        {
            foreach (var other in fromTheBack)
            {
                if (other != player && Vector2.Distance(player.tactic.goPoint, other.tactic.goPoint) < ElbowRoom)
                {
                    player.tactic.goPoint += vector.back * StepBack;
                    if (applyCoord)
                        player.PlaceAt(player.tactic.goPoint);
                }
            }
        }
    }
}

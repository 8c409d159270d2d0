/*
 * Rules on offsides and on fouls with their cards, injuries, penalties and sendings-off, and hands
 * the restart to the side that was wronged. Each offence sets the state, replaces the shared last
 * event, records it, and has that side's duty manager name a taker. Duties are reset before the
 * taker is named, since the reset puts all players back to positioning and would wipe out the
 * choice. After a red card the naming waits until the dismissed player's wait calls
 * AfterPlayerOut.
 */
namespace Touchline;

// Offsides, fouls and sendings-off.
public sealed partial class GameSystem
{
    private const float OffsideWait = 2.5f;
    private const float FoulReach = 1.5f, FoulWait = 1.5f;
    /// <summary>
    /// Weights of a draw, not percentages: a challenge is a foul in 20 of 120 cases, or in 20 of
    /// 220 in the box.
    /// </summary>
    private const int FoulWeight = 20, FairWeight = 100, FairWeightInBox = 200;
    private const float SecondsBetweenPenalties = 15;
    private const float RunningFallSpeed = 4;
    private const float SendingOffWait = 6;

    /// <summary>Where those who are off the pitch wait, out of sight.</summary>
    public static readonly Vector2 Tunnel = new(0, -50);

    private long _lastPenaltyTime = Clock.LongAgo;

    /// <summary>Called after a pass, with the player whom it is meant for.</summary>
    public void CheckOffsideEvent(BasePlayer passOwner, BasePlayer targetPlayer)
    {
        // The line must be brought up to date first, because the test below reads the area that
        // this call writes.
        passOwner.pm.UpdateOffsideArea();
        if (!isGameContinue || !offsideArea.Contains(targetPlayer.position2d))
            return;

        state = GameState.Offside;
        lastEvent = new EventInfo
        {
            affected = targetPlayer,
            linePoint = offsideArea.stop,
            usePoint = Geom.ApplyLimit(targetPlayer.position2d, 40, 30),
        };
        DefineLastEvent(state, passOwner);
        passOwner.team.stats.AddPosition(GameState.Offside, targetPlayer);
        targetPlayer.Wait(OffsideWait, null);
        ResetPlayerDutys();
        PlayShortWhistle();
        lastEvent.userTeam.dm.DefineFreekickUser();
        OnStateChange?.Invoke(GameState.Offside);
    }

    /// <summary>
    /// Called for a challenge. With <paramref name="testing"/> it is a foul whatever the distance and the draw.
    /// </summary>
    public void CheckFoulEvent(BasePlayer foulOwner, BasePlayer affected, bool testing)
    {
        // A test skips only this check and the draw; the two refusals in the box still apply to
        // it.
        if (!testing && (!isGameContinue || foulOwner.Distance(affected) > FoulReach))
            return;
        // The box is the one the fouler defends, and it is the fouled player's position that
        // counts.
        bool inBox = foulOwner.zone.penaltyArea.InArea(affected.position2d);
        bool isPenaltyTooSoon = Clock.Frame - _lastPenaltyTime < Clock.FramesIn(SecondsBetweenPenalties);
        // In the box this drops the foul altogether rather than turning it into a free kick.
        if (inBox && (isPenaltyTooSoon || affected.ballAction == BallAction.hiding))
            return;
        bool drawn = Geom.SelectRandomRange(FoulWeight, inBox ? FairWeightInBox : FairWeight) == 0;
        if (!drawn && !testing)
            return;
        bool isBehind = Geom.isBackDirection(foulOwner.position2d, affected.position2d, affected.bodyDirection2d, 1);
        // A test foul that the draw refused never counts as from behind, so it cannot bring a
        // straight red.
        GiveFoul(foulOwner, affected, inBox, fromBehind: drawn && isBehind);
    }

    /// <summary>The player who was sent off has gone, and the restart that waited for him gets its taker.</summary>
    public void AfterPlayerOut()
    {
        // The event must still be the foul that caused the sending-off, since the player and the
        // taker's side are both read from it.
        var player = lastEvent.actionOwner;
        exportingPlayer = false;
        // The taker gets his full time, however long the walk off took.
        lastEvent.realTime = Clock.Frame;
        player.position2d = Tunnel;
        player.team.ExcludePlayer(player);
        player.team.BuildPlayerGroups();
        player.team.DefineHelperPlayers();
        NameFoulTaker();
    }

    private void GiveFoul(BasePlayer foulOwner, BasePlayer affected, bool inBox, bool fromBehind)
    {
        state = GameState.Freekick;
        // Stamped here rather than through DefineLastEvent, which would announce the event before
        // its card, injury and penalty spot are known.
        lastEvent = Stamp(new EventInfo(), state, foulOwner);
        (lastEvent.affected, lastEvent.userTeam) = (affected, affected.team);
        // Keeps the kick 5 from the goal line and 4.5 from the touchline: a foul at (53, 30)
        // restarts from (50, 28).
        lastEvent.usePoint = Geom.ApplyLimit(affected.position2d, 50, 28);

        foulOwner.Wait(FoulWait, null);
        BringDown(affected);
        DoBallFree();
        ResetPlayerDutys();
        PlayShortWhistle();
        // Stamp has cleared the card and the injury, so both are drawn after it, and before
        // AddFoul receives the result.
        lastEvent.cardState = FoulOutcome.DrawCard(foulOwner, affected, fromBehind);
        lastEvent.disability = FoulOutcome.DrawInjury(affected);
        if (inBox)
            MakeItAPenalty(foulOwner);

        foulOwner.team.stats.AddFoul(lastEvent.cardState, foulOwner, minute);
        // Comes after the penalty has moved the restart point, from which the corridor and goal
        // distance are measured.
        DefineRegion(foulOwner.zone.goalCentre);
        AddEvent(lastEvent);
        OnStateChange?.Invoke(state);
        if (lastEvent.cardState is CardState.yellowToRed or CardState.red)
            SendOff(foulOwner);
        else
            NameFoulTaker();
    }

    private static void BringDown(BasePlayer player)
    {
        player.Wait(FoulWait, null);
        if (player.isGkPlayer)
            player.team.gkc.CancelJumping();
        bool running = player.speed > RunningFallSpeed;
        if (Game.is3D)
            PlayOnce(player, running ? Anim.dusme_har : Anim.dusme, 1);
        else
            PlayOnce(player, running ? Anim.d2_dusme_har : Anim.d2_dusme, 1);
    }

    private void MakeItAPenalty(BasePlayer foulOwner)
    {
        // Both are changed, as NameFoulTaker goes by the event and listeners are given the state.
        state = lastEvent.state = GameState.Penalty;
        _lastPenaltyTime = Clock.Frame;
        lastEvent.usePoint = foulOwner.zone.penaltySpot;
        team1.RandomWaitPlayers(0.5f, 2.5f, false, foulOwner);
        team2.RandomWaitPlayers(0.5f, 2.5f, false, foulOwner);
    }

    private void SendOff(BasePlayer player)
    {
        exportingPlayer = true;
        player.stats.outMinute = minute;
        player.Wait(SendingOffWait, AfterPlayerOut);
        player.info.tacticsHandler?.Locked();
    }

    private void NameFoulTaker()
    {
        if (lastEvent.state == GameState.Penalty)
            lastEvent.userTeam.dm.DefinePenaltyUser();
        else
            lastEvent.userTeam.dm.DefineFreekickUser();
    }
}

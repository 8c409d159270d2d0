/*
 * These tests take players off the pitch at awkward moments and check that the game finds someone
 * else to carry on. Each builds a Drill, brings it to the moment in question, calls TakeOff, and
 * then looks at the ball, the press or the next restart.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class DepartureTests
{
    [Fact]
    public void ACarrierAndHisPresserWhoLeaveThePitchLeaveTheBallToTheOthers()
    {
        using var drill = new Drill();
        var carrier = drill.GiveBall(drill.Midfielder, drill.At(70));
        drill.Host.Step();
        // Kept in a variable because the press must have let go of him by the end; the step before
        // gives it the chance to pick him.
        var presser = drill.Defence.dm.press.activePlayer!;

        TakeOff(carrier);
        TakeOff(presser);

        Assert.True(drill.Ball.isUnowned);
        Assert.Contains(drill.Ball.owner, drill.Attack.friends);
        Assert.Null(drill.Defence.dm.press.activePlayer);
        drill.Until(() => drill.Ball.isDribbling, 10);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APassWhoseReceiverLeavesIsAnybodySBall(bool alreadyKicked)
    {
        using var drill = new Drill();
        var receiver = Place(drill.Striker, drill.At(60));
        drill.GiveBall(drill.Midfielder, drill.At(80)).cmd.MakePass(receiver, receiver.position2d, ShotType.normalPass, true);
        // With false the ball is still the passer's, so the receiver goes before the kick; with
        // true the wait lasts until the ball is on its way.
        drill.Until(() => drill.Ball.isUnowned == alreadyKicked);

        TakeOff(receiver);

        drill.Until(() => drill.Ball.isUnowned && drill.Ball.isRandomShot, 1);
        Assert.Null(drill.Ball.shotInf.targetPlayer);
    }

    [Theory]
    [InlineData(GameState.Centre)]
    [InlineData(GameState.Corner)]
    [InlineData(GameState.Tanc)]
    [InlineData(GameState.Freekick)]
    public void AnotherPlayerTakesTheRestartOfATakerWhoLeaves(GameState state)
    {
        using var drill = new Drill();
        if (state == GameState.Freekick)
            drill.Foul(drill.At(50));
        else if (state == GameState.Centre)
            Score(drill.Attack);
        else
            BallArrives(drill.Defender, state == GameState.Corner ? -56 : 0, state == GameState.Corner ? 15 : 33.5f);
        // Waits for the taker to strike a pose, so that he leaves in the middle of his restart and
        // not before it.
        drill.Until(() => drill.System.state == state && drill.Ball.owner.staticAnim != Anim.none);
        var taker = drill.Ball.owner;

        TakeOff(taker);

        Assert.Contains(drill.Restart(), taker.team.friends);
    }

    [Fact]
    public void AKeeperWhoIsReplacedInMidDiveDoesNotLeaveHisSuccessorFrozen()
    {
        using var drill = new Drill();
        drill.Defence.gkc.MakeJumping(Anim.k_ziplama_sol_3_1, GD.left, drill.At(3, 2));

        TakeOff(drill.Keeper);
        drill.Defence.DefineGoalkeeper(drill.Defender);
        // Sent out by a striker, the ball gives the keeper the restart; the same spot off a
        // defender gives the corner used above.
        BallArrives(drill.Striker, -56, 15);

        Assert.Same(drill.Keeper, drill.Restart());
    }

    [Fact]
    public void ASideWithOnlyItsKeeperAndForwardsLeftStillTakesItsRestartsAndPlaysOn()
    {
        using var drill = new Drill();
        // FindAll collects the matches in a list of its own, so the team's list can change while
        // ForEach runs.
        drill.Attack.friends.FindAll(player => player.tactic.mainPosition is MainPos.D or MainPos.M).ForEach(TakeOff);

        BallArrives(drill.Defender, 0, 33.5f);

        Assert.True(drill.Restart().isMainPos(MainPos.F));
        drill.Until(() => drill.System.state == GameState.HalfTime, 400);
    }

    /// <summary>
    /// Puts the player well beyond the touchline, which lies at 33.5, and excludes him. The groups
    /// and helpers are rebuilt afterwards, so that they are worked out from the team without him.
    /// </summary>
    private static void TakeOff(BasePlayer player)
    {
        player.position2d = new Vector2(0, -50);
        player.team.ExcludePlayer(player);
        player.team.BuildPlayerGroups();
        player.team.DefineHelperPlayers();
    }
}

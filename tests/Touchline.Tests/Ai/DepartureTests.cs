namespace Touchline.Tests;

public class DepartureTests
{
    [Fact]
    public void A_carrier_and_his_presser_who_leave_the_pitch_leave_the_ball_to_the_others()
    {
        using var drill = new Drill();
        var carrier = drill.GiveBall(drill.Midfielder, drill.At(70));
        drill.Match.Host.Step();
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
    public void A_pass_whose_receiver_leaves_is_anybody_s_ball(bool alreadyKicked)
    {
        using var drill = new Drill();
        var receiver = Drill.Place(drill.Striker, drill.At(60));
        drill.GiveBall(drill.Midfielder, drill.At(80)).cmd.MakePass(receiver, receiver.position2d, ShotType.normalPass, true);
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
    public void Another_player_takes_the_restart_of_a_taker_who_leaves(GameState state)
    {
        using var drill = new Drill();
        if (state == GameState.Freekick)
            drill.Foul(drill.At(50));
        else if (state == GameState.Centre)
            drill.Match.Score(drill.Attack);
        else
            drill.Match.BallArrives(drill.Defender, state == GameState.Corner ? -56 : 0, state == GameState.Corner ? 15 : 33.5f);
        drill.Until(() => drill.System.state == state && drill.Ball.owner.staticAnim != Anim.none);
        var taker = drill.Ball.owner;

        TakeOff(taker);

        Assert.Contains(drill.Restart(), taker.team.friends);
    }

    [Fact]
    public void A_keeper_who_is_replaced_in_mid_dive_does_not_leave_his_successor_frozen()
    {
        using var drill = new Drill();
        drill.Defence.gkc.MakeJumping(Anim.k_ziplama_sol_3_1, GD.left, drill.At(3, 2));

        TakeOff(drill.Keeper);
        drill.Defence.DefineGoalkeeper(drill.Defender);
        drill.Match.BallArrives(drill.Striker, -56, 15);

        Assert.Same(drill.Keeper, drill.Restart());
    }

    [Fact]
    public void A_side_with_only_its_keeper_and_forwards_left_still_takes_its_restarts_and_plays_on()
    {
        using var drill = new Drill();
        drill.Attack.friends.FindAll(player => player.tactic.mainPosition is MainPos.D or MainPos.M).ForEach(TakeOff);

        drill.Match.BallArrives(drill.Defender, 0, 33.5f);

        Assert.True(drill.Restart().isMainPos(MainPos.F));
        drill.Until(() => drill.System.state == GameState.HalfTime, 400);
    }

    private static void TakeOff(BasePlayer player)
    {
        player.position2d = new Vector2(0, -50);
        player.team.ExcludePlayer(player);
        player.team.BuildPlayerGroups();
        player.team.DefineHelperPlayers();
    }
}

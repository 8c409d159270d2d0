namespace Touchline.Tests;

/// <summary>What keys and touches do to the user's team. In the first half it attacks toward +x.</summary>
public class UserControlTests
{
    public static TheoryData<EngineMode, DeviceKind> Ways => UserMatch.EveryWayToPlay;

    private static BaseTeam Us => Game.myTeam;

    private static BaseTeam Them => Game.rivalTeam;

    [Theory, MemberData(nameof(Ways))]
    public void The_carrier_runs_where_the_screen_direction_points_in_both_halves(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        RunEveryWay();
        match.Steer(Vector2.Zero);
        Game.system.DoPeriodEnd(GameState.HalfTime);
        MacSonu.current.StartPeriod(2);
        match.PlayOn();
        Assert.Equal(GD.right, Us.direction);
        RunEveryWay();

        void RunEveryWay()
        {
            foreach (var way in new Vector2[] { new(1, 0), new(-1, 0), new(0, 1), new(-1, -1) })
            {
                var carrier = match.OnTheBall(Us, 0, 0);
                match.Steer(way);
                match.Host.StepSeconds(1);
                var from = carrier.position;
                match.Host.StepSeconds(0.5f);
                var seen = (Cam.game.WorldToScreen(carrier.position) - Cam.game.WorldToScreen(from)).AsVector2();
                Assert.InRange(Geom.DirectionsAngle((seen with { Y = -seen.Y }).Unit(), way.Unit()), 0, 25);
                Assert.InRange(carrier.Distance(from), 1.5f, 6);
                Assert.True(carrier.isBallDribbling);
            }
        }
    }

    [Theory, MemberData(nameof(Ways))]
    public void Sprinting_gives_top_speed_for_six_seconds_and_letting_go_stops_on_the_ball(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        var carrier = match.OnTheBall(Us, -45, -10);
        match.Steer(Vector2.UnitX);
        Assert.Equal(0.75f, SpeedShareAfter(2), 0.03f);
        match.Hold(JKey.sprint);
        Assert.Equal(1, SpeedShareAfter(5), 0.03f);
        Assert.Equal(0.75f, SpeedShareAfter(2.5f), 0.03f);
        match.Steer(Vector2.Zero);
        Assert.Equal(0, SpeedShareAfter(1));
        Assert.True(carrier.isBallDribbling);

        float SpeedShareAfter(float seconds)
        {
            match.Host.StepSeconds(seconds);
            return carrier.speed / carrier.pSpeed;
        }
    }

    [Theory, MemberData(nameof(Ways))]
    public void Passes_find_the_team_mate_that_direction_and_power_point_at(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        var (near, far, aside) = (Us.friends[5], Us.friends[6], Us.friends[7]);

        Assert.Equal((ShotType.normalPass, near, new Vector2(10, 0), 13f), Pass(JKey.pass, Vector2.UnitX, 4));
        Assert.Equal((ShotType.normalPass, far, new Vector2(32, 0), 28f), Pass(JKey.pass, Vector2.UnitX, 30));
        Assert.Equal((ShotType.normalPass, aside, new Vector2(0, -12), 16f), Pass(JKey.pass, -Vector2.UnitY, 12));
        Assert.Equal((ShotType.throughPass, near, new Vector2(16, 0), 13f), Pass(JKey.through, Vector2.UnitX, 4));

        (ShotType, BasePlayer?, Vector2, float) Pass(JKey key, Vector2 way, int frames)
        {
            var passer = match.OnTheBall(Us, 0, 0);
            match.Stand(near, new(10, 0));
            match.Stand(far, new(32, 0));
            match.Stand(aside, new(0, -12));
            match.Steer(way);
            var launch = match.Kick(key, frames);
            var order = passer.ballControl;
            return (launch.shotType, order.targetPlayer, Vector2.Round(order.shotTarget), MathF.Round(order.shotSpeed));
        }
    }

    [Fact]
    public void A_pass_goes_round_a_rival_on_the_side_that_is_free()
    {
        using var match = new UserMatch();
        var passer = match.OnTheBall(Us, 0, 0);
        match.Stand(Us.friends[5], new(20, 0));
        match.Stand(Them.friends[5], new(15, 0));
        match.Stand(Them.friends[6], new(21, -6));
        match.Kick(JKey.pass, 12);
        Assert.Equal(new Vector2(20, 4), Vector2.Round(passer.ballControl.shotTarget));
    }

    [Theory, MemberData(nameof(Ways))]
    public void Shots_crosses_and_clearances_follow_from_where_the_carrier_stands(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);

        var striker = match.OnTheBall(Us, 40, 3);
        var shot = match.Launch(() => match.Hold(JKey.shot));
        Assert.Equal((ShotType.goalShot, 30f), (shot.shotType, striker.ballControl.shotSpeed));
        Assert.InRange(Vector2.Distance(shot.shotTarget, Us.rivalZone.goalCentre), 0, 3.8f);
        match.Hold(JKey.shot, down: false);

        match.OnTheBall(Us, 46, -24);
        var cross = match.Kick(JKey.pass, 12);
        Assert.True(cross.longShot);
        Assert.InRange(Vector2.Distance(cross.shotTarget, Us.rivalZone.penaltySpot), 0, 7);

        // Aimed at his own goal, a clearance still goes upfield.
        match.OnTheBall(Us, -30, 0);
        match.Steer(-Vector2.UnitX);
        var clearance = match.Kick(JKey.shot, 18);
        Assert.True(clearance.longShot);
        Assert.InRange(clearance.shotTarget.X, 0, 15);
    }

    [Theory, MemberData(nameof(Ways))]
    public void Switching_pressing_and_tackling_win_the_ball(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        var (first, second) = (Us.friends[4], Us.friends[5]);
        match.OnTheBall(Them, 0, 0);
        match.Stand(first, new(-6, 5));
        match.Stand(second, new(-12, 0));
        UIController.current.SetPressPlayer(first);

        match.Press(JKey.select);
        match.Press(JKey.select);
        Assert.Same(second, UIController.current.pressPlayer);

        match.Free(second);
        match.Hold(JKey.press);
        match.Host.StepUntil(() => second.ballDistance < 1.5f, 6);
        match.Hold(JKey.press, down: false);
        match.Hold(JKey.dash);
        Assert.True(second.isJumpAndBallControlling);
        match.Host.StepUntil(() => Game.ball.shotInf.lastTouch == second && Us.isBallOwnerOur, 5);
    }

    [Theory, InlineData(EngineMode.d3), InlineData(EngineMode.d2)]
    public void Standing_still_with_one_s_back_to_the_presser_does_not_keep_the_ball(EngineMode view)
    {
        using var match = new UserMatch(view);
        var carrier = match.OnTheBall(Us, 0, 0);
        carrier.bodyDirection2d = Us.vector.back;
        match.Free(match.Stand(Them.friends[5], new(6, 0)));
        match.Host.StepUntil(() => !carrier.isBallDribbling, 15);
    }

    [Theory, MemberData(nameof(Ways))]
    public void A_corner_waits_for_the_key_and_is_taken_with_the_power_gathered(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        UserMatch.BallArrives(Them.friends[2], 56, 20);
        match.Host.StepUntil(() => Game.ball.owner.cmd.waitingUserKey);
        match.Host.StepSeconds(2);
        Assert.Equal(GameState.Corner, Game.system.state);

        var corner = match.Kick(JKey.shot, 15);
        Assert.True(Game.system.isGameContinue);
        Assert.InRange(Vector2.Distance(corner.shotTarget, Us.rivalZone.penaltySpot), 0, 7);
    }

    [Theory, MemberData(nameof(Ways))]
    public void Taps_direct_the_play_in_automatic_control(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device, ControlType.automatic);
        Assert.False(match.Driver.Sees("touch pad"));
        Assert.Equal(ShotType.normalPass, Tap(new(44, -5)));
        Assert.Equal(ShotType.throughPass, Tap(new(46, 4)));
        Assert.Equal(ShotType.goalShot, Tap(new(54, 1)));
        Assert.False(match.Driver.Sees("read-out"));

        var carrier = match.OnTheBall(Us, 0, 0);
        match.Pause();
        Assert.Equal(BallControlType.none, carrier.ballControl.type);

        ShotType Tap(Vector2 spot)
        {
            match.OnTheBall(Us, 38, 0);
            match.Stand(Us.friends[5], new(45, -5));
            match.Host.StepSeconds(2);
            var launch = match.Launch(() => match.Driver.ClickAt(Cam.game.WorldToScreen(Geom.V2ToV3(spot, 0)).AsVector2()));
            var marker = Assert.Single(World.All<TargetPointer>());
            Assert.InRange(Vector2.Distance(Geom.V3ToV2(marker.Node.Position), spot), 0, 0.2f);
            return launch.shotType;
        }
    }

    [Fact]
    public void The_test_mode_drags_a_player_hands_him_the_ball_and_jumps_to_full_time()
    {
        using var match = new UserMatch();
        match.OnTheBall(Us, 0, 0);
        var rival = match.Stand(Them.friends[3], new(5, 0));
        match.Host.StepSeconds(3);
        Input.Post(new ButtonEvent(MouseButton.Middle, true, OnScreen(5, 0)));
        match.Host.Step();
        match.Driver.MoveTo(OnScreen(-6, 4));
        Input.Post(new ButtonEvent(MouseButton.Middle, false, OnScreen(-6, 4)));
        match.Driver.MoveTo(OnScreen(9, 9));
        Assert.InRange(rival.Distance(new Vector2(-6, 4)), 0, 0.3f);
        Assert.StartsWith("speed : ", match.Driver.TextOf("read-out"));

        match.Driver.Press(Key.B);
        match.Driver.Press(Key.X);
        Assert.Same(rival, Game.ball.owner);
        Assert.Equal(1, Game.system.period);

        match.Host.StepSeconds(0.5f);
        match.Driver.Press(Key.X);
        match.Driver.WaitFor("mac_skor");
        Assert.Equal(("FULL TIME", "1 - 0"), (match.Driver.TextOf("mac_durum"), match.Driver.TextOf("mac_skor")));

        static Vector2 OnScreen(float x, float y) => Cam.game.WorldToScreen(new Vector3(x, 0, y)).AsVector2();
    }
}

using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

/// <summary>What keys and touches do to the user's team. In the first half it attacks toward +x.</summary>
public sealed partial class UserControlTests
{
    public static TheoryData<EngineMode, DeviceKind> Ways => UserMatch.EveryWayToPlay;

    private static BaseTeam Us => Game.myTeam;

    private static BaseTeam Them => Game.rivalTeam;

    [Theory, MemberData(nameof(Ways))]
    public void TheCarrierRunsWhereTheScreenDirectionPointsInBothHalves(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        RunEveryWay();
        match.Steer(Vector2.Zero);
        Game.system.DoPeriodEnd(GameState.HalfTime);
        MacSonu.current.StartPeriod(2);
        match.PlayOnPastTheKick();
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
    public void SprintingGivesTopSpeedForSixSecondsAndLettingGoStopsOnTheBall(EngineMode view, DeviceKind device)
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
    public void PassesFindTheTeamMateThatDirectionAndPowerPointAt(EngineMode view, DeviceKind device)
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
            Stand(near, new(10, 0));
            Stand(far, new(32, 0));
            Stand(aside, new(0, -12));
            match.Steer(way);
            var launch = match.Kick(key, frames);
            var order = passer.ballControl;
            return (launch.shotType, order.targetPlayer, Vector2.Round(order.shotTarget), MathF.Round(order.shotSpeed));
        }
    }

    [Fact]
    public void APassGoesRoundARivalOnTheSideThatIsFree()
    {
        using var match = new UserMatch();
        var passer = match.OnTheBall(Us, 0, 0);
        Stand(Us.friends[5], new(20, 0));
        Stand(Them.friends[5], new(15, 0));
        Stand(Them.friends[6], new(21, -6));
        match.Kick(JKey.pass, 12);
        Assert.Equal(new Vector2(20, 4), Vector2.Round(passer.ballControl.shotTarget));
    }

    [Theory, MemberData(nameof(Ways))]
    public void ShotsCrossesAndClearancesFollowFromWhereTheCarrierStands(EngineMode view, DeviceKind device)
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
    public void SwitchingPressingAndTacklingWinTheBall(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        var (first, second) = (Us.friends[4], Us.friends[5]);
        match.OnTheBall(Them, 0, 0);
        Stand(first, new(-6, 5));
        Stand(second, new(-12, 0));
        UIController.current.SetPressPlayer(first);

        match.Press(JKey.select);
        match.Press(JKey.select);
        Assert.Same(second, UIController.current.pressPlayer);

        second.Wait(0, null);
        match.Hold(JKey.press);
        match.Host.StepUntil(() => second.ballDistance < 1.5f, 6);
        match.Hold(JKey.press, down: false);
        match.Hold(JKey.dash);
        Assert.True(second.isJumpAndBallControlling);
        match.Host.StepUntil(() => Game.ball.shotInf.lastTouch == second && Us.isBallOwnerOur, 5);

        // On a keyboard the tackle key is also a shot key. Held until the tackle is over, it is still no shot.
        long wonAt = Clock.Frame;
        match.Host.StepSeconds(0.6f);
        match.Hold(JKey.dash, down: false);
        Assert.False(KicksBefore(match, wonAt + Clock.FramesIn(1.5f), since: wonAt));
    }

    [Theory, MemberData(nameof(Ways))]
    public void AKeyHeldFromTheRivalSBallOrAStoppageKicksNothing(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);

        // Charged on the ball, and let go once the rival has it.
        match.OnTheBall(Us, 0, 0);
        match.Hold(JKey.pass);
        match.OnTheBall(Them, 20, 0);
        match.Hold(JKey.pass, down: false);
        match.Host.StepSeconds(0.5f);
        Assert.False(KicksOnTheBall());

        // Held through the half-time whistle, and let go in the break.
        match.OnTheBall(Us, 0, 0);
        match.Hold(JKey.shot);
        Game.system.DoPeriodEnd(GameState.HalfTime);
        match.Host.StepSeconds(1);
        match.Hold(JKey.shot, down: false);
        MacSonu.current.StartPeriod(2);
        match.PlayOnPastTheKick();
        Assert.False(KicksOnTheBall());

        // A press on the ball still kicks.
        match.OnTheBall(Us, 0, 0);
        Assert.Equal(ShotType.normalPass, match.Kick(JKey.pass, 4).shotType);

        bool KicksOnTheBall()
        {
            long since = Clock.Frame;
            match.OnTheBall(Us, 0, 0);
            return KicksBefore(match, since + Clock.FramesIn(1.5f), since);
        }
    }

    [Theory, MemberData(nameof(Ways))]
    public void AKeyPressedWhileATeamMateSPassTravelsKicksWhenTheReceiverMay(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);

        // Still held when he has the ball, the key fills his bar, which kicks for him once it is full.
        var receiver = PassForward(match);
        match.Hold(JKey.pass);
        Assert.True(KicksOnceOnTheBall(match, receiver));
        match.Hold(JKey.pass, down: false);

        // Let go before he has the ball, it has kicked nothing and leaves nothing behind.
        receiver = PassForward(match);
        match.Press(JKey.pass, 6);
        Assert.False(KicksOnceOnTheBall(match, receiver));
        Assert.Equal(ShotType.normalPass, match.Kick(JKey.pass, 4).shotType);

        // Pressed in the flight, but the rival cut the pass out before the ball was ours again.
        PassForward(match);
        Place(Them.friends[5], new(6, 0));
        match.Hold(JKey.pass);
        match.Host.StepUntil(() => Them.isBallOwnerOur, 3);
        Assert.False(KicksOnceOnTheBall(match, match.OnTheBall(Us, 0, 0)));
        match.Hold(JKey.pass, down: false);

        // Pressed in the flight, but the ball went out, and the throw-in came back to us.
        PassForward(match);
        match.Hold(JKey.pass);
        BallArrives(Them.friends[5], 10, 33);
        Assert.Equal(GameState.Tanc, Game.system.state);
        Game.system.players.ForEach(player => player.Wait(0, null));
        // The rivals stand off across the pitch, so that the throw comes back to us, wherever the walk to it takes each man.
        for (int i = 0; i < Them.friends.Count; i++)
        {
            if (!Them.friends[i].isGkPlayer)
                Stand(Them.friends[i], new(-40 + 6 * i, -25));
        }
        match.Host.StepUntil(() => Game.system.isGameContinue && Us.isBallOwnerOur && Game.ball.isDribbling, 20);
        Assert.False(KicksOnceOnTheBall(match, Game.ball.owner));
        match.Hold(JKey.pass, down: false);
    }

    [Theory, InlineData(EngineMode.d3), InlineData(EngineMode.d2)]
    public void AKeyPressedUnderOneHeldOverCountsAtOnce(EngineMode view)
    {
        using var match = new UserMatch(view);

        // D, which both tackles and shoots, held from the rival's ball: A, the other shot key, and S each kick under it.
        foreach (var (key, kick) in new[] { (JKey.shot, ShotType.goalShot), (JKey.pass, ShotType.normalPass) })
        {
            var striker = WonWithTheTackleKeyDown(match);
            Stand(Us.friends[5], new(36, 6));
            Assert.False(KicksBefore(match, Clock.Frame + Clock.FramesIn(0.5f), since: Clock.Frame));
            var launch = match.Kick(key, 18);
            Assert.Equal((kick, striker), (launch.shotType, launch.shotOwner));
            match.Hold(JKey.dash, down: false);
        }

        // Let go and pressed again, the key held over kicks as any other.
        WonWithTheTackleKeyDown(match);
        match.Hold(JKey.dash, down: false);
        Assert.Equal(ShotType.goalShot, match.Kick(JKey.dash, 6).shotType);

        // Pressed while the taker walks to a corner, it starts nothing; A, pressed under it once he stands at the ball, does.
        // The bar has been filling since D went down, so the corner goes long.
        match.ClearPitch();
        BallArrives(Them.friends[2], 56, 20);
        Game.system.players.ForEach(player => player.Wait(0, null));
        match.Host.StepUntil(() => Us.isBallOwnerOur && Game.system.state == GameState.Corner, 5);
        match.Hold(JKey.dash);
        match.Host.StepUntil(() => Game.ball.owner.cmd.waitingUserKey, 20);
        match.Host.StepSeconds(1);
        Assert.Equal(GameState.Corner, Game.system.state);
        float pressedAt = Clock.Now;
        var corner = match.Kick(JKey.shot, 15);
        Assert.InRange(Clock.Now - pressedAt, 0, 1.5f);
        Assert.True(corner.longShot);
        match.Hold(JKey.dash, down: false);
    }

    /// <summary>Has the rival on the ball while the user holds D, then gives the ball to our forward 25 m from goal.</summary>
    private static BasePlayer WonWithTheTackleKeyDown(UserMatch match)
    {
        match.OnTheBall(Them, 20, 0);
        match.Hold(JKey.dash);
        match.Host.StepSeconds(0.3f);
        return match.OnTheBall(Us, 30, 0);
    }

    [Theory, MemberData(nameof(Ways))]
    public void APenaltyWaitsForAnEmptyBoxAndAPressMadeAfterThat(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        // The referee gives no penalty in the first quarter of a minute, and the foul must come in open play.
        match.Host.StepSeconds(16);
        match.PlayOn();
        var striker = match.OnTheBall(Us, 46, 2);
        match.Hold(JKey.shot);
        Game.system.CheckFoulEvent(Them.friends[4], striker, testing: true);
        Assert.Equal(GameState.Penalty, Game.system.state);
        var lingerer = Stand(Them.friends[3], new(50, 8));
        var taker = Place(Game.ball.owner, Game.ball.owner.tactic.dutyPoint);
        match.Host.StepUntil(() => taker.cmd.waitingUserKey, 2);

        // Neither the key held since the foul, nor a press while a rival is in the box, starts the run-up.
        match.Host.StepSeconds(1);
        match.Hold(JKey.shot, down: false);
        match.Press(JKey.shot, 10);
        match.Host.StepSeconds(1);
        Assert.Equal(GameState.Penalty, Game.system.state);
        Assert.Equal("Your kick: wait until the box is clear", match.Driver.TextOf("set piece hint/text"));

        Stand(lingerer, new(30, 8));
        match.Host.StepUntil(() => IsBoxEmpty(taker), 10);
        match.Host.Step();
        Assert.StartsWith("Your kick: aim", match.Driver.TextOf("set piece hint/text"));
        var kick = match.Kick(JKey.shot, 10);
        Assert.Equal((ShotType.goalShot, taker), (kick.shotType, kick.shotOwner));
    }

    private static bool IsBoxEmpty(BasePlayer taker) => !Game.system.players.Exists(player =>
        player != taker && !player.isGkPlayer && Us.rivalZone.penaltyArea.InArea(player.position2d));

    /// <summary>Has a carrier pass to a team-mate 12 m ahead, who is free to take the ball, and gives that team-mate.</summary>
    private static BasePlayer PassForward(UserMatch match)
    {
        var passer = match.OnTheBall(Us, 0, 0);
        var receiver = Place(Us.friends[5], new(12, 0));
        match.Kick(JKey.pass, 4);
        Assert.Same(receiver, passer.ballControl.targetPlayer);
        return receiver;
    }

    /// <summary>Whether the player kicks within a second and a half of the frame in which he may.</summary>
    private static bool KicksOnceOnTheBall(UserMatch match, BasePlayer player)
    {
        match.Host.StepUntil(() => Game.ball.owner == player && Game.ball.isDribbling, 5);
        return KicksBefore(match, Clock.Frame + Clock.FramesIn(1.5f), since: Clock.Frame);
    }

    /// <summary>Whether a player of the user's team has kicked the ball since a moment, or kicks it before another.</summary>
    private static bool KicksBefore(UserMatch match, long until, long since)
    {
        for (; ; match.Host.Step())
        {
            if (Game.ball.shotInf is { shotOwner: { } kicker } shot && shot.shotTime > since && kicker.team == Us)
                return true;
            if (Clock.Frame > until)
                return false;
        }
    }

    [Theory, InlineData(EngineMode.d3), InlineData(EngineMode.d2)]
    public void StandingStillWithOneSBackToThePresserDoesNotKeepTheBall(EngineMode view)
    {
        using var match = new UserMatch(view);
        var carrier = match.OnTheBall(Us, 0, 0);
        carrier.bodyDirection2d = Us.vector.back;
        Place(Them.friends[5], new(6, 0));
        match.Host.StepUntil(() => !carrier.isBallDribbling, 15);
    }

    [Theory, MemberData(nameof(Ways))]
    public void ACornerWaitsForTheKeyAndIsTakenWithThePowerGathered(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        BallArrives(Them.friends[2], 56, 20);
        match.Host.StepUntil(() => Game.ball.owner.cmd.waitingUserKey);
        match.Host.StepSeconds(2);
        Assert.Equal(GameState.Corner, Game.system.state);

        var corner = match.Kick(JKey.shot, 15);
        Assert.True(Game.system.isGameContinue);
        Assert.InRange(Vector2.Distance(corner.shotTarget, Us.rivalZone.penaltySpot), 0, 7);
    }

    [Theory, MemberData(nameof(Ways))]
    public void TapsDirectThePlayInAutomaticControl(EngineMode view, DeviceKind device)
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
            Stand(Us.friends[5], new(45, -5));
            match.Host.StepSeconds(2);
            var launch = match.Launch(() => match.Driver.ClickAt(Cam.game.WorldToScreen(Geom.V2ToV3(spot, 0)).AsVector2()));
            var marker = Assert.Single(World.All<TargetPointer>());
            Assert.InRange(Vector2.Distance(Geom.V3ToV2(marker.Node.Position), spot), 0, 0.2f);
            return launch.shotType;
        }
    }

    [Fact]
    public void TheTestModeDragsAPlayerHandsHimTheBallAndJumpsToFullTime()
    {
        using var match = new UserMatch();
        match.OnTheBall(Us, 0, 0);
        var rival = Stand(Them.friends[3], new(5, 0));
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

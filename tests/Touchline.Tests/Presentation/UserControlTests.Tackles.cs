using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

// Keys pressed while the player who has the ball cannot kick yet: he is finishing the tackle that won it, or getting up.
public sealed partial class UserControlTests
{
    /// <summary>A tap of the key as a hand gives it: three quarters of a full bar.</summary>
    private const int TapFrames = 18;

    private static readonly float[] PressDelays = [0.05f, 0.1f, 0.2f, 0.4f];

    [Theory, MemberData(nameof(Ways))]
    public void AKeyPressedJustAfterATackleIsWonFillsTheBarFromThePressAndKicksOnceHeCan(EngineMode view, DeviceKind device)
    {
        using var match = new UserMatch(view, device);
        var (expected, seen) = (new List<string>(), new List<string>());
        // On the pad one thumb both tackles and kicks, so it has let go of the tackle button.
        foreach (bool tackleKeyDown in Game.isPC ? new[] { true, false } : [false])
        {
            foreach (float delay in PressDelays)
            {
                string press = $"{(tackleKeyDown ? "D down" : "D up")}, A {delay} s after the win: ";
                var winner = WinATackle(match);
                float wonAt = Clock.Now;
                if (!tackleKeyDown)
                    match.Hold(JKey.dash, down: false);
                match.Host.StepUntil(() => Clock.Now - wonAt > delay - 0.005f);

                float before = Game.ball.shotInf.shotTime;
                match.Press(JKey.shot, TapFrames);
                match.Host.StepUntil(() => Game.ball.shotInf.shotTime != before || Clock.Now - wonAt > 2, 3);
                bool kicked = Game.ball.shotInf.shotTime != before && Game.ball.shotInf.shotOwner == winner;
                // Far from goal, A charges by the frame: the bar shows how long the key was down.
                float bar = ShotBar.current.shotBarValue.FillAmount;
                expected.Add(press + "bar 0.75");
                seen.Add(press + (kicked ? $"bar {bar:F2}" : "no kick"));
                if (tackleKeyDown)
                    match.Hold(JKey.dash, down: false);
            }
        }
        Assert.Equal(expected, seen);
    }

    [Theory, InlineData(EngineMode.d3), InlineData(EngineMode.d2)]
    public void AShotKeyHeldFromTheRivalSBallThroughATackleKicksNothingUntilPressedAgain(EngineMode view)
    {
        using var match = new UserMatch(view);
        var winner = WinATackle(match, alsoDown: JKey.shot);
        long wonAt = Clock.Frame;
        Assert.False(KicksBefore(match, wonAt + Clock.FramesIn(1), since: wonAt));
        match.Hold(JKey.shot, down: false);
        Assert.False(KicksBefore(match, Clock.Frame + Clock.FramesIn(0.5f), since: wonAt));

        var launch = match.Kick(JKey.shot, TapFrames);
        Assert.Same(winner, launch.shotOwner);
        match.Hold(JKey.dash, down: false);
    }

    [Theory, InlineData(EngineMode.d3), InlineData(EngineMode.d2)]
    public void AKeyPressedWhileTheKeeperGetsUpWithTheBallThrowsOnceHeIsUp(EngineMode view)
    {
        using var match = new UserMatch(view);
        match.ClearPitch();
        var keeper = Place(Us.goalkeeper, Us.zone.goalCentre + Us.vector.front * 4);
        Stand(Us.friends[5], keeper.position2d + Us.vector.front * 12);
        Game.ball.Stop();
        Game.ball.position2d = keeper.position2d;
        keeper.cmd.ChangeBallOwner(BallAction.handHold, checkGameState: false, isBallKinematic: true);
        var getUp = Game.is3D ? Anim.k_kalkma_sag_yan : Anim.d2_k_kalkma_sag_yan;
        keeper.BeginStaticAnim(AnimMode.once, getUp, isMoved: false, isLooked: false, animSpeed: 1, startTime: 0);
        match.Host.StepSeconds(0.1f);

        var pass = match.Kick(JKey.pass, TapFrames);
        Assert.Equal((keeper, 0.75f), (pass.shotOwner, MathF.Round(ShotBar.current.shotBarValue.FillAmount, 2)));
        Assert.False(Us.gkc.CheckGetUp());
    }

    /// <summary>
    /// Has our presser tackle a rival who stands on the ball 65 m from the goal that we attack, with the tackle key held, and
    /// another too if asked, from the rival's ball. Returns in the frame in which the presser has won it.
    /// </summary>
    private static BasePlayer WinATackle(UserMatch match, JKey alsoDown = JKey.none)
    {
        for (; ; match.PlayOn())
        {
            var rival = match.OnTheBall(Them, -10, 0);
            var presser = Stand(Us.friends[5], new(-11, 0.3f));
            UIController.current.SetPressPlayer(presser);
            // The user's presser tackles at most once a second, and until the key is down he is to make no move of his own.
            match.Host.StepSeconds(1);
            if (alsoDown != JKey.none)
                match.Hold(alsoDown);
            presser.Wait(0, null);
            match.Hold(JKey.dash);
            match.Host.StepUntil(() => (Game.ball.owner == presser && Game.ball.isDribbling) || !Game.system.isGameContinue, 3);
            if (Game.system.isGameContinue)
            {
                // Left where he stumbled, the rival does not take the ball back before the kick.
                rival.Wait(60, null);
                return presser;
            }
            // About one tackle in eleven is a foul attempt, and this one was given: the free kick is played, and we try again.
            match.Hold(JKey.dash, down: false);
            if (alsoDown != JKey.none)
                match.Hold(alsoDown, down: false);
        }
    }
}

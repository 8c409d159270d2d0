/*
 * Plays staged matches frame by frame and checks what is shown over and around them: the event
 * banner, the goal's flourish, the replay mark, the pause notice, the time line and the camera. A
 * test brings about a stoppage, often through Stop or by sending the ball over a line, steps the
 * host, and reads the controls or counts frames on Clock. Timings are in frames, 60 to a second.
 * The controllers are reached through static current properties, so each test opens its own
 * UserMatch first and disposes of it at the end.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

/// <summary>Banners, the time line and the cameras.</summary>
public sealed class BroadcastTests
{
    /// <summary>
    /// Looked up afresh on each use, so it gives the controller of the match now open.
    /// </summary>
    private static EventController Banner => EventController.current;

    /// <summary>
    /// Each count starts where the one before ended: about 180 frames of flourish, 25 of fading in,
    /// 150 until the replay begins and 100 more until the banner is gone, some 455 frames or 7.6
    /// seconds in all. The ranges leave a frame or two for the step on which a change is noticed.
    /// </summary>
    [Fact]
    public void AGoalBringsFlourishBannerReplayAndKickOffInTurn()
    {
        using var match = new UserMatch();
        match.Host.StepSeconds(8);
        Score(Game.myTeam);
        Assert.InRange(FramesUntil(() => !Banner.goalAnim.Visible), 180, 181);
        Assert.InRange(FramesUntil(() => Banner.control.Opacity == 1), 25, 26);
        Assert.Equal(("GOAL", "1 - 0"), (match.Driver.TextOf("_name"), match.Driver.TextOf("score")));
        Assert.Equal(Game.myTeam.friends[^1].data.per.surname.ToUpperInvariant(), match.Driver.TextOf("banner/line"));
        Assert.InRange(FramesUntil(() => Game.system.recorder.isReplay), 150, 152);
        Assert.InRange(FramesUntil(() => !Banner.control.Visible), 100, 101);

        // Clicking the mark ends the replay early, and the match must then stand at the kick-off.
        match.Driver.Click("replay mark");
        Assert.Equal(GameState.Centre, Game.system.state);
        Assert.False(match.Driver.Sees("replay mark"));

        // Counts the frames from this call until the condition holds, so the calls have to be made
        // in the order of the events.
        int FramesUntil(Func<bool> condition)
        {
            long start = Clock.Frame;
            match.Host.StepUntil(condition);
            return (int)(Clock.Frame - start);
        }
    }

    [Fact]
    public void ABannerShowsTheRightPlayerAndCardAndANewerOneDropsItsCallback()
    {
        using var match = new UserMatch();
        var (fouler, victim) = (Game.myTeam.friends[3], Game.rivalTeam.friends[4]);
        match.OnTheBall(Game.myTeam, 0, 0);
        List<string> called = [];

        // This state brings up no banner, and its callback is not called either: it is missing
        // from the list checked at the end.
        Show(GameState.Out, CardState.none);
        match.Host.StepSeconds(3);
        Assert.False(Banner.control.Visible);
        // No frame passes between these three calls, so each banner replaces the last while that
        // one is still pending. Only the third may call back.
        Assert.Equal(("FOUL", "whistle", fouler.data.per.photo), Show(GameState.Freekick, CardState.warning));
        Assert.Equal(("PENALTY", "yrcard", fouler.data.per.photo), Show(GameState.Penalty, CardState.yellowToRed));
        Assert.Equal(("OFFSIDE", "offside", victim.data.per.photo), Show(GameState.Offside, CardState.none));
        match.Host.StepSeconds(5);
        Assert.Equal(["Offside"], called);

        (string, string?, Texture?) Show(GameState state, CardState card)
        {
            // Both men are given for each state, so the photo tells which of them the banner
            // picked: the fouler for a foul or penalty, the affected man for an offside.
            var e = new EventInfo { state = state, cardState = card, actionOwner = fouler, affected = victim };
            Banner.Show(e, 1, () => called.Add(state.ToString()));
            var banner = Banner.control;
            return (banner.Child("_name").Text, banner.Child("_icon").Image?.Name, banner.Child("_photo").Image);
        }
    }

    /// <summary>
    /// The last number is the banner's hold in seconds, which goes by the first stoppage and must
    /// not be changed by the second.
    /// </summary>
    [Theory]
    [InlineData(GameState.Corner, GameState.Out, 6)]
    [InlineData(GameState.Corner, GameState.Tanc, 6)]
    [InlineData(GameState.Penalty, GameState.Tanc, 5)]
    [InlineData(GameState.Freekick, GameState.Out, 5)]
    [InlineData(GameState.Offside, GameState.Out, 4)]
    [InlineData(GameState.Offside, GameState.Tanc, 4)]
    public void ABannerHoldsAndCallsBackThoughPlayRestartsAndStopsAgainForAGoalKickOrAThrowIn(
        GameState stoppage, GameState next, float hold)
    {
        using var match = new UserMatch();
        var us = Game.myTeam;
        Stop(match, stoppage);
        Assert.Equal(stoppage, match.System.state);
        // Taken on the frame of the stoppage, as the fade and the hold are counted from there.
        long shown = Clock.Frame;

        // The test key that forces play on, well within the banner's hold, with the ball back on the pitch; and at once it goes
        // out again.
        match.Host.StepSeconds(1);
        // This second outlasts the 25 frames of fading in, so the opacity is already 1 and the
        // wait further down can end only when the banner starts to fade out.
        match.Ball.position2d = new(30, 0);
        match.Driver.Press(Key.C);
        if (next == GameState.Out)
            BallArrives(us.friends[9], us.rivalZone.goalCentre.X * 1.02f, 12);
        else
            BallArrives(us.friends[5], 0, 33);
        // Who sent the ball out matters: over this goal line our man gives a goal kick, while in
        // Stop a rival's man gives a corner.
        Assert.Equal(next, match.System.state);

        // For a corner with its hold of 6 the fade-out is due 25 + 360 = 385 frames after the
        // stoppage, and up to 387 is accepted.
        match.Host.StepUntil(() => Banner.control.Opacity < 1, 10);
        // It fades in for 25 frames, and then holds.
        Assert.InRange(Clock.Frame - shown, 25 + 60 * hold, 27 + 60 * hold);
        match.Host.Step();
        // Only the offside's callback starts a replay, which shows that the callback was kept
        // through the second stoppage.
        Assert.Equal(stoppage == GameState.Offside, match.System.recorder.isReplay);
    }

    [Fact]
    public void ABannerWithoutACallbackGoesAfterItsHoldInAFreezeOncePlayHasRestarted()
    {
        using var match = new UserMatch();
        Stop(match, GameState.Penalty);
        match.Host.StepSeconds(1);
        match.Driver.Press(Key.C);
        Assert.Equal(("PENALTY", true), (match.Driver.TextOf("_name"), match.System.isGameContinue));

        // The freeze begins while the banner is up. A penalty's hold is 5 seconds, so 7 are enough
        // for it to fade out, provided that its time runs on in the freeze.
        match.Driver.Press(Key.Enter);
        match.Host.StepSeconds(7);
        Assert.True(Game.isPause);
        Assert.False(Banner.control.Visible);
    }

    [Fact]
    public void NothingOnShowIsPaintedOverTheNoticeOfAFreeze()
    {
        using var match = new UserMatch();
        Stop(match, GameState.Corner);
        match.Host.StepUntil(() => Banner.control.Opacity == 1);
        match.Driver.Press(Key.Enter);
        // The goal's flourish and the replay mark lie above the banner too.
        Banner.StartGoalAnim();
        Banner.ReplayAnim(true);
        match.Host.Step();

        var notice = match.Driver.Find("pause notice");
        Assert.True(notice.IsShown);
        // What comes after the notice in paint order is painted over it. Its own children come
        // after it too and would count if shown.
        var above = InPaintOrder(Stage.game).SkipWhile(control => control != notice).Skip(1)
            .Where(control => control.IsShown && Overlap(control.ScreenRect, notice.ScreenRect));
        Assert.Empty(above.Select(control => control.Name));

        // Gives a parent before its children and siblings in list order, so a later control covers
        // an earlier one.
        static IEnumerable<Control> InPaintOrder(Control control) =>
            control.Children.OfType<Control>().SelectMany(child => InPaintOrder(child).Prepend(child));
        // Rectangles that only share an edge do not overlap: one ending at 10 and one starting at
        // 10 fail the strict comparison.
        static bool Overlap(Rect a, Rect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;
    }

    /// <summary>Stops open play for <paramref name="state"/>, in the rival's half, as the referee would.</summary>
    private static void Stop(UserMatch match, GameState state)
    {
        var (us, them) = (Game.myTeam, Game.rivalTeam);
        // The referee gives no penalty in the first quarter of a minute.
        match.Host.StepUntil(() => Clock.Now > 16, 30);
        match.PlayOn();
        switch (state)
        {
            case GameState.Corner:
                BallArrives(them.friends[2], them.zone.goalCentre.X * 1.02f, 20);
                break;
            case GameState.Penalty or GameState.Freekick:
                // A penalty is staged level with the spot, a free kick 25 m nearer the halfway
                // line. The same foul is then judged by its place alone.
                var striker = match.OnTheBall(us, us.rivalZone.penaltySpot.X - (state == GameState.Penalty ? 0 : 25), 5);
                match.System.CheckFoulEvent(them.friends[4], striker, testing: true);
                break;
            case GameState.Offside:
                var runner = us.friends[^1];
                // The outfield players stand at 0.75 of the way to their goal line and the keeper
                // at 0.98. The runner at 0.8 thus has only the keeper between him and the goal,
                // which makes him offside.
                foreach (var player in them.friends)
                    player.position2d = them.zone.goalCentre * (player.isGkPlayer ? 0.98f : 0.75f);
                runner.position2d = new Vector2(them.zone.goalCentre.X * 0.8f, 30);
                match.System.CheckOffsideEvent(us.friends[5], runner);
                break;
        }
    }

    /// <summary>
    /// Eight events leave five icons. The free kick gets none, the goal in minute 12 takes the
    /// place of the attempt, and the offside in minute 30 does not displace the rival's attempt.
    /// Our goal in that minute has an icon of its own, being the other side's.
    /// </summary>
    [Fact]
    public void TheTimeLineKeepsOneIconAMinuteForEachSide()
    {
        using var match = new UserMatch();
        var (line, us, them) = (PositionIndicatorController.current, Game.myTeam, Game.rivalTeam);
        (GameState, int, BaseTeam)[] events =
        [
            (GameState.GoalPosition, 0, us), (GameState.Freekick, 5, us),
            (GameState.GoalPosition, 12, us), (GameState.Goal, 12, us),
            (GameState.GoalPosition, 30, them), (GameState.Offside, 30, them), (GameState.Goal, 30, us),
            (GameState.Offside, 94, them),
        ];
        foreach (var (state, minute, team) in events)
        {
            var player = team.friends[9];
            line.OnAddNewEvent(
                new() { state = state, minute = minute, actionOwner = player, affected = player, userTeam = player.rivalTeam });
        }
        match.Host.Step();

        var icons = World.All<EventIconHandler>();
        // The places fit 8 units a minute from 4, with minutes held to 1 to 90: minute 0 counts as
        // 1 and lies at 4, minute 12 at 4 + 11 * 8 = 92, and minute 94 counts as 90 and lies at
        // 716.
        Assert.Equal(
            [
                (GameState.GoalPosition, 4, true), (GameState.Goal, 92, true), (GameState.GoalPosition, 236, false),
                (GameState.Goal, 236, true), (GameState.Offside, 716, false),
            ],
            icons.Select(icon => (icon.info.state, (int)icon.control.X, icon.upIcon.Visible)));
        Assert.Equal("Girişim : dk 1 " + us.friends[9].data.per.shortName, icons[0].content);
        // The goal that shares minute 30 with the rival's attempt is not among these, nor is the
        // offside.
        Assert.Equal(icons.Take(3).Select(icon => icon.info), line.GetGoalEvents());
    }

    /// <summary>
    /// The ball is first held near one corner, where the camera must stop short of it: in the near
    /// view at 50 and -22 for a ball at 53 and -30. It then goes out by the other corner on that
    /// goal line, and only the camera's Z is checked again.
    /// </summary>
    [Theory]
    [InlineData(EngineMode.d3, CameraView.near, 32, 27, 50, -22, 8)]
    [InlineData(EngineMode.d3, CameraView.wide, 32, 40, 48, -14, 12)]
    [InlineData(EngineMode.d3, CameraView.top, 40, 50, 45, -14, 12)]
    [InlineData(EngineMode.d2, CameraView.near, 44, 90, 38, -16, 18)]
    public void EachViewFollowsThePlayWithinItsLimitsAndFramesACorner(
        EngineMode engine, CameraView view, float fieldOfView, float pitch, float farthestX, float nearestZ, float cornerZ)
    {
        using var match = new UserMatch(engine);
        var rig = CameraController.current;
        Settings.cameraView = view;
        // Set up again because the view was changed after the match had opened.
        rig.Setup();
        match.OnTheBall(Game.myTeam, 53, -30);
        match.Host.StepSeconds(5);
        Assert.Equal((fieldOfView, pitch), (Cam.game.FieldOfView, MathF.Round(Cam.game.Node.Angles.X)));
        Assert.Equal(new Vector3(farthestX, 0, nearestZ), Vector3.Round(rig.Node.Position));

        BallArrives(Game.rivalTeam.friends[2], 56, 30);
        match.Host.StepSeconds(4);
        Assert.Equal(cornerZ, rig.Node.Position.Z, 0.2f);
    }

    /// <summary>
    /// The field of view grows from the near view's 32 to 40. The ball goes out at -56 and the
    /// camera settles at -41.6, which is 14.4 m up the pitch from there.
    /// </summary>
    [Fact]
    public void AtAGoalKickTheNearViewWidensAndLooksAheadOfTheKicker()
    {
        using var match = new UserMatch();
        BallArrives(Game.rivalTeam.friends[9], -56, 12);
        match.Host.StepSeconds(6);
        Assert.Equal(40, Cam.game.FieldOfView, 0.1f);
        Assert.InRange(Vector3.Distance(CameraController.current.Node.Position, new(-41.6f, 0, 8)), 0, 0.1f);
    }
}

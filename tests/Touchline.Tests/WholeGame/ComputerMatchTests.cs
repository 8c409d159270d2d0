/*
 * Covers matches played by the computer on both sides, and the measurements that MatchWatcher
 * takes of a running match. The whole-match test compares hashes and checks the reports for
 * plausible play. The others stage a small scene on a cleared pitch, then alternate host steps
 * with Observe, because the watcher is handed each frame by the test, and finally read the figures
 * from Report.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class ComputerMatchTests
{
    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void AWholeMatchIsPlayedAndItsSeedAloneDecidesHowWhateverFrameItBeginsIn(EngineMode view)
    {
        var setup = new MatchSetup(1, 2) { View = view };
        var (first, other) = (ComputerMatch.Play(7, setup), ComputerMatch.Play(8, setup));
        // Waits 17 frames in the menus first, which must leave the hash as it was.
        var again = ComputerMatch.Play(7, setup with { MenuFrames = 17 });
        Assert.Equal(first.Hash, again.Hash);
        Assert.NotEqual(first.Hash, other.Hash);
        Assert.All([first, other], report =>
        {
            Assert.True(report.Finished, report.Error);
            Assert.Equal(report.Goals.Sum(), report.GoalsAtEnd.Sum());
            // The lower bound is an integer division, and the upper one demands at least one
            // failed pass: 100 passes allow 33 to 99 arrivals.
            Assert.InRange(report.PassesArrived, report.Passes / 3, report.Passes - 1);
            Assert.InRange(report.KicksMissed, 0, 2);
            Assert.InRange(report.LongestStall, 4, 30);
        });
    }

    // The keeper's spell is the longest, and the only one that does not count once the ball is in his hands.
    [Fact]
    public void AStillBallIsTimedWhoeverHasIt()
    {
        using var drill = new Drill().ClearPitch();
        drill.GiveBall(drill.Striker, drill.At(40)).Wait(60, null);
        var watcher = new MatchWatcher();
        Watch(3);
        // Moving the ball from 40 to 36 must begin a new spell. Were the 3 and 1 seconds joined,
        // the time out of hands would come to 4 and miss its range.
        drill.GiveBall(drill.Striker, drill.At(36)).Wait(60, null);
        Watch(1);
        var keeper = StagedMatch.Stand(drill.Keeper, drill.At(6));
        drill.System.DoBallFree();
        keeper.ballControl.handObj = keeper.rHand;
        keeper.cmd.ChangeBallOwner(BallAction.handHold, false, true);
        Watch(4);

        var report = watcher.Report(0);
        Assert.InRange(report.LongestStill, 3.9, 4.1);
        Assert.InRange(report.LongestStillOutOfHands, 2.9, 3.1);

        void Watch(float seconds)
        {
            for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
            {
                drill.Host.Step();
                watcher.Observe();
            }
        }
    }

    /// <summary>
    /// The last value is the expected held-up time in seconds, out of about two that are watched.
    /// </summary>
    public static TheoryData<string, float, double> HeldUpCases => new()
    {
        { "running", 5, 2 },
        { "strolling", 0.8f, 0 },
        { "falling", 5, 0 },
        { "paused", 5, 0 },
    };

    // He is put back on his spot after every frame, as a body in his way would hold him.
    [Theory, MemberData(nameof(HeldUpCases))]
    public void APlayerToldToRunWhoGetsNowhereIsHeldUpUnlessHeIsOffHisFeetOrPlayIsFrozen(string what, float speed, double held)
    {
        using var drill = new Drill().ClearPitch();
        // ClearPitch leaves the keepers alone, so they are stood still here to keep their own
        // movement out of the longest held-up time.
        foreach (var keeper in (BasePlayer[])[drill.Keeper, drill.Attack.goalkeeper])
            StagedMatch.Stand(keeper, keeper.position2d);
        var spot = drill.At(30, 10);
        var runner = StagedMatch.Stand(drill.Striker, spot);
        runner.UpdateTargets(spot + drill.Attack.vector.front * 20, speed, speed);
        if (what == "falling")
            runner.BeginStaticAnim(AnimMode.loop, Anim.dusme, false, false, 1, 0);
        if (what == "paused")
            Game.Pause();
        var watcher = new MatchWatcher();
        // The extra frame is there because n observations span only n - 1 intervals.
        for (int frame = 0; frame < 2 * Clock.FramesPerSecond + 1; frame++)
        {
            drill.Host.Step();
            // Must come between the step and Observe, so that the watcher sees no progress.
            runner.position2d = spot;
            watcher.Observe();
        }

        Assert.Equal(held, watcher.Report(0).LongestHeldUp, 0.05);
    }

    // As restless players at a set piece are: each is sent to his next point once he is within a quarter metre of the last.
    [Fact]
    public void APlayerWhoGetsToEachPointHeIsSentToIsNotHeldUpHoweverNearTheyLie()
    {
        using var drill = new Drill().ClearPitch();
        var spot = drill.At(30, 10);
        var points = new[] { spot, spot + new Vector2(1, 0) };
        var hopper = StagedMatch.Stand(drill.Striker, spot);
        int next = 1;
        var watcher = new MatchWatcher();
        for (int frame = 0; frame < 4 * Clock.FramesPerSecond; frame++)
        {
            // The toggle flips before it is read, so next goes from 1 to 0 and the first order
            // names the spot he already stands on. After that the orders alternate between two
            // points 1 apart, about half a second's run at speed 2.
            if (hopper.Distance(hopper.move.goPoint) < 0.25f)
                hopper.UpdateTargets(points[next ^= 1], 2, 2);
            drill.Host.Step();
            watcher.Observe();
        }

        Assert.InRange(watcher.Report(0).LongestHeldUp, 0, 1);
    }

    [Fact]
    public void TheClosestBodiesAreThoseOnTheirFeet()
    {
        using var drill = new Drill().ClearPitch();
        var spot = drill.At(30, 10);
        StagedMatch.Stand(drill.Striker, spot);
        StagedMatch.Stand(drill.Midfielder, spot + new Vector2(0, 0.5f));
        var fallen = StagedMatch.Stand(drill.Defender, spot + new Vector2(0, -0.3f));
        fallen.BeginStaticAnim(AnimMode.loop, Anim.dusme, false, false, 1, 0);
        var watcher = new MatchWatcher();
        drill.Host.Step();
        watcher.Observe();

        // The fallen defender lies 0.3 from the striker and would give that figure if he counted;
        // the two standing players are 0.5 apart.
        Assert.Equal(0.5, watcher.Report(0).ClosestBodies!.Value, 0.01);
    }
}

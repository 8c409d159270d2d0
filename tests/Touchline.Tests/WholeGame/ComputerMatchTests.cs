using Touchline.Lab;

namespace Touchline.Tests;

public sealed class ComputerMatchTests
{
    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void AWholeMatchIsPlayedAndItsSeedAloneDecidesHow(EngineMode view)
    {
        var setup = new MatchSetup(1, 2) { View = view };
        var (first, other, again) = (ComputerMatch.Play(7, setup), ComputerMatch.Play(8, setup), ComputerMatch.Play(7, setup));
        Assert.Equal(first.Hash, again.Hash);
        Assert.NotEqual(first.Hash, other.Hash);
        Assert.All([first, other], report =>
        {
            Assert.True(report.Finished, report.Error);
            Assert.Equal(report.Goals.Sum(), report.GoalsAtEnd.Sum());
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
}

using Touchline.Lab;

namespace Touchline.Tests;

public sealed class BalanceTests
{
    /// <summary>The limits are wide: they catch a clip or zone that shuts the game down. The lab measures the rest.</summary>
    [Theory]
    [InlineData(EngineMode.d3)]
    [InlineData(EngineMode.d2)]
    public void AHandfulOfMatchesHaveGoalsShotsAndPassesThatArrive(EngineMode view)
    {
        var reports = Enumerable.Range(1, 6)
            .Select(seed => ComputerMatch.Play(seed, new MatchSetup(seed * 10, seed * 10 + 1) { View = view }))
            .ToList();

        Assert.All(reports, report => Assert.True(report.Finished, report.Error));
        Assert.InRange(reports.Average(report => report.Goals.Sum()), 1, 5);
        Assert.InRange(reports.Average(report => report.Shots), 5, 15);
        Assert.InRange((double)reports.Sum(report => report.PassesArrived) / reports.Sum(report => report.Passes), 0.55, 0.9);
    }
}

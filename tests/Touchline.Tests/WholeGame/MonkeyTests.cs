/*
 * Asserts on the reports of short lab runs with random input and damaged saves, and stages one
 * stalled match to show that the stuck counter really counts.
 */
using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>Short runs of the lab's rough treatment, and proof that it would notice a game that breaks.</summary>
public sealed class MonkeyTests
{
    [Theory, InlineData(3), InlineData(4)]
    public void RandomInputBreaksNothing(long seed)
    {
        var report = MonkeyRun.Play(seed, minutes: 8);

        Assert.Empty(report.Problems);
        Assert.Contains(nameof(OyunUstMenu), report.Screens);
    }

    [Fact]
    public void AMatchThatCannotGoOnIsReportedAsStuck()
    {
        using var host = new HeadlessHost(new TouchlineGame(), device: DeviceKind.Phone);
        new MatchSetup(1, 2).Start(host);
        Game.controller.Enabled = false;

        Assert.Equal(1, new MonkeyRun(host, seed: 1).Play(minutes: 2.5).Stuck);
    }

    [Fact]
    public void DamagedSavesAreRefusedOrCanBePlayed()
    {
        var report = MutationRun.Play(seed: 5, mutations: 30);

        Assert.Empty(report.Problems);
        // With 30 mutations, these bounds demand at least one save that still loads and at least
        // one that does not.
        Assert.InRange(report.StillLoading, 1, 29);
    }
}

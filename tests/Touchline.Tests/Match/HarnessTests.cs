/*
 * Works the harness scene by keys alone: one key serves a ball, and the second is pressed only
 * once the figure dribbles it and is free to act. When the ball has no owner again, its shot
 * target must be the red marker.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class HarnessTests
{
    [Theory]
    [InlineData(Key.T, Key.A)]
    [InlineData(Key.R, Key.S)]
    [InlineData(Key.R, Key.D)]
    public void TheFigureFetchesAServedBallAndKicksItAtTheRedMarker(Key serve, Key kick)
    {
        using var host = new HeadlessHost(HarnessScene.AsGame());
        var driver = new Driver(host);
        host.StepSeconds(1);
        var harness = World.All<Player1>()[0];

        driver.Press(serve);
        host.StepUntil(() => harness.player is { isBallDribbling: true, isNoBallControls: true });
        driver.Press(kick);
        host.StepUntil(() => harness.bc.isUnowned, seconds: 2);

        Assert.Equal(harness.targetRedPos, harness.bc.shotInf.shotTarget);
    }
}

namespace Touchline.Tests;

public sealed class ClockTests
{
    // A float of 0.7 or 0.35 is a little less than the number, which must still give 42 and 21 frames, not one fewer.
    [Theory]
    [InlineData(4f, 240)]
    [InlineData(0.1f, 6)]
    [InlineData(0.7f, 42)]
    [InlineData(0.35f, 21)]
    [InlineData(0.01f, 1)]
    [InlineData(0.005f, 0)]
    [InlineData(-1f, -60)]
    public void ALengthOfTimeIsTheNearestWholeNumberOfFrames(float seconds, int frames) =>
        Assert.Equal(frames, Clock.FramesIn(seconds));
}

using Touchline.Lab;

namespace Touchline.Tests;

public sealed class SlowestStretchTests
{
    /// <summary>
    /// Ten seconds of 10 ms pictures with one spike of 100 ms at 1 s, and two seconds of 30 ms pictures from 6 s on. Each picture
    /// shows <paramref name="framesEach"/> frames, so the slow stretch is so many pictures fewer.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void FindsTheSlowStretchOfPlayAndNotTheSpike(int framesEach)
    {
        int perSecond = 60 / framesEach;
        var pictures = Enumerable.Range(0, 10 * perSecond)
            .Select(i => (Ms: i == perSecond ? 100.0 : i >= 6 * perSecond && i < 8 * perSecond ? 30.0 : 10.0, framesEach))
            .ToList();

        var (mean, start) = SlowestStretch.Of(pictures, seconds: 2, framesPerSecond: 60);

        Assert.Equal(30, mean, 6);
        Assert.Equal(6, start, 6);
        var within = SlowestStretch.Within(
            [.. pictures.Select(picture => (picture.framesEach, picture.Ms))], start, seconds: 2, framesPerSecond: 60);
        Assert.Equal(Enumerable.Repeat(30.0, 2 * perSecond), within);
    }

    [Fact]
    public void ASampleShorterThanTheWindowIsOneStretch()
    {
        Assert.Equal((20.0, 0.0), SlowestStretch.Of([(10, 1), (30, 1)], seconds: 2, framesPerSecond: 60));
        Assert.Equal((0.0, 0.0), SlowestStretch.Of([], seconds: 2, framesPerSecond: 60));
    }
}

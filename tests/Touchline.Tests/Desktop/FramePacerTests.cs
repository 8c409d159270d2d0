/*
 * Checks how many game frames, at sixty a second, the pacer hands out for each moment of the wall
 * clock. The pacer remembers earlier moments, so they must be given in order; xUnit builds the
 * class anew for each case, so each starts from zero.
 */
using Touchline.Desktop;

namespace Touchline.Tests;

public sealed class FramePacerTests
{
    private readonly FramePacer _pacer = new();

    [Theory]
    [InlineData(144)]
    [InlineData(23)]
    public void GameTimeKeepsUpWithTheWallClockAtAnyPictureRate(int picturesASecond)
    {
        var moments =
            Enumerable.Range(1, 10 * picturesASecond).Select(picture => TimeSpan.FromSeconds((double)picture / picturesASecond));

        Assert.Equal(600, moments.Sum(_pacer.TakeDueFrames));
    }

    [Fact]
    public void TheJitterOfASixtyHertzDisplayNeitherSkipsNorDoublesAFrame()
    {
        // Pictures come 2 ms early, on time or 2 ms late in turn, so the gaps run from about 12.7
        // to 18.7 ms.
        var moments =
            Enumerable.Range(1, 100).Select(picture => TimeSpan.FromSeconds(picture / 60.0 + (picture % 3 - 1) * 0.002));

        Assert.All(moments, now => Assert.Equal(1, _pacer.TakeDueFrames(now)));
    }

    [Fact]
    public void AStallIsMadeUpByAQuarterOfASecondAndTimeStoodStillNotAtAll()
    {
        // Five seconds would be 300 frames, but only 15 are made up and the rest are dropped.
        Assert.Equal(15, _pacer.TakeDueFrames(TimeSpan.FromSeconds(5)));
        Assert.Equal(0, _pacer.TakeDueFrames(TimeSpan.FromSeconds(5)));

        _pacer.Forgive(TimeSpan.FromSeconds(9));
        Assert.Equal(0, _pacer.TakeDueFrames(TimeSpan.FromSeconds(9)));
    }
}

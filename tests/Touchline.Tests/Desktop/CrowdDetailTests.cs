/*
 * Checks how a crowd's level of detail follows its height in the picture, with a margin around
 * each threshold so that small movements don't switch it. A current level of -1 means none was
 * chosen yet, and then the thresholds alone decide.
 */
using Touchline.Desktop;

namespace Touchline.Tests;

public sealed class CrowdDetailTests
{
    private static readonly float[] Thresholds = [20, 36];

    /// <summary>A stretch seen afresh takes the level its view calls for; after that it keeps it within the margin.</summary>
    [Theory]
    [InlineData(10, -1, 0)]
    [InlineData(21, -1, 1)]
    [InlineData(37, -1, 2)]
    [InlineData(100, -1, 2)]
    [InlineData(20.5f, 0, 0)]
    [InlineData(21.5f, 0, 1)]
    [InlineData(19.5f, 1, 1)]
    [InlineData(18.5f, 1, 0)]
    [InlineData(37.5f, 1, 1)]
    [InlineData(38.5f, 1, 2)]
    [InlineData(34.5f, 2, 2)]
    [InlineData(33.5f, 2, 1)]
    [InlineData(10, 2, 0)]
    [InlineData(100, 0, 2)]
    public void ALevelChangesOnlyBeyondTheMargin(float viewHeight, int current, int expected) =>
        Assert.Equal(expected, CrowdDetail.LevelFor(viewHeight, Thresholds, current));

    [Fact]
    public void ACameraThatHoversAtAThresholdLeavesTheLevelAlone()
    {
        int level = CrowdDetail.LevelFor(20.5f, Thresholds, -1);
        // The height swings between about 19.1 and 20.9, and each answer is fed back as the
        // current level, so one switch would show.
        for (int step = 0; step < 40; step++)
            Assert.Equal(1, level = CrowdDetail.LevelFor(20 + float.SinPi(step / 5f) * 0.9f, Thresholds, level));
    }
}

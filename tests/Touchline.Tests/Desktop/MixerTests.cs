/*
 * Plays short made-up recordings and compares the mixed samples with values worked out by hand.
 * Sounds reach the mixer directly through PlayOnce or through a voice in a headless scene, which
 * the mixer follows before each block.
 */
using Touchline.Desktop;

namespace Touchline.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly Voice _voice = new();
    private readonly Mixer _mixer = new();
    private readonly HeadlessHost _host;

    public MixerTests()
    {
        _host = new HeadlessHost(new SceneGame(() => [new Node("speaker") { Components = [_voice] }]));
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ASoundIsResampledKeepsItsSidesAndEnds()
    {
        _mixer.PlayOnce(Recording(Mixer.SampleRate / 2, channels: 2, 0, 0.5f, 0.5f, -0.5f), volume: 0.5f);

        // At half the mixer's rate, a moment is put between the two recorded ones: left goes 0,
        // 0.125, 0.25 and right 0.25, 0, -0.25. The last moment is held once, then silence
        // follows.
        Assert.Equal([0, 0.25f, 0.125f, 0, 0.25f, -0.25f, 0.25f, -0.25f, 0, 0], Listen(5));
    }

    [Fact]
    public void ALoopHasNoGapAtItsSeam()
    {
        _voice.Play(Recording(Mixer.SampleRate, channels: 1, 0.25f, 0.5f), loop: true);

        Assert.Equal([0.25f, 0.25f, 0.5f, 0.5f, 0.25f, 0.25f], Listen(3));
        // The loop's place carries over from one block to the next.
        Assert.Equal([0.5f, 0.5f], Listen(1));
    }

    [Theory]
    [InlineData("stopped", 0)]
    [InlineData("destroyed", 0)]
    [InlineData("replaced", -0.25f)]
    public void ASoundThatIsCutOffFadesOutWithoutAClick(string how, float levelAfter)
    {
        _voice.Play(Recording(Mixer.SampleRate, 1, 0.5f), loop: true);
        Listen(10);
        if (how == "stopped")
            _voice.Stop();
        else if (how == "destroyed")
            _voice.Owner.Destroy();
        else
            _voice.Play(Recording(Mixer.SampleRate, 1, levelAfter), loop: true);

        float[] heard = Listen(Mixer.SampleRate / 10);

        // A replacement starts at full level while the old sound still fades, so the first sample
        // is their sum: 0.5 - 0.25 = 0.25.
        Assert.Equal((0.5f + levelAfter, levelAfter), (heard[0], heard[^1]));
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, -0.001f, 0.001f));
    }

    [Fact]
    public void LoudSoundsTogetherStayWithinFullScale()
    {
        // Added up plainly, three sounds of 0.75 would reach 2.25.
        for (int i = 0; i < 3; i++)
            _mixer.PlayOnce(Recording(Mixer.SampleRate, 1, 0.75f, -0.75f), volume: 1);

        Assert.All(Listen(2), sample => Assert.InRange(MathF.Abs(sample), 0.9f, 1));
    }

    /// <summary>
    /// Samples must stay below 1, as 32768 does not fit in a short.
    /// </summary>
    private static Sound Recording(int rate, int channels, params float[] samples) =>
        new("test", rate, channels, samples.Length, () => [.. samples.Select(sample => (short)(sample * 32768))]);

    /// <summary>
    /// Left and right alternate in the block, so each moment takes two numbers.
    /// </summary>
    private float[] Listen(int moments)
    {
        float[] block = new float[2 * moments];
        _mixer.Follow(World.All<Voice>());
        _mixer.Mix(block);
        return block;
    }
}

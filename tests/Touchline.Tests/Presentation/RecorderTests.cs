/*
 * Checks recording and replay by frame counts alone. Track registers a recorder whose keys carry
 * the manager's record position in their distance, Record and PlayOut step the manager by hand,
 * and _played collects the positions replayed, so the expected lists are plain number ranges.
 */
namespace Touchline.Tests;

public sealed class RecorderTests
{
    private readonly RecorderManager _manager = new();
    private readonly List<int> _played = [];

    public RecorderTests() => Game.Reset();

    [Fact]
    public void TenSecondsOfPlayAreThreeHundredKeysOnASlowerClock()
    {
        var recorder = Track();
        Record(300);
        Assert.Equal((300, 7.5f), (recorder.KeyCount, _manager.time));
        Assert.Equal((0, 299), (recorder.FirstKey.distance, recorder.LastKey.distance));
    }

    /// <summary>
    /// A key covers 7.5 / 300 = 0.025 s, so start 10 is key 400 and length 1.5 is 60 keys. Start -2
    /// plays from key 0, start 12 has only 40 of the 520 keys left, and the last two rows play
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 1.5f, 0.05f, 400, 60, 3)]
    [InlineData(-2, 7, 0.03f, 0, 280, 2)]
    [InlineData(12, 7, 0.025f, 480, 40, 2)]
    [InlineData(5, 0.9f, 0.03f, 0, 0, 0)]
    [InlineData(13, 5, 0.03f, 0, 0, 0)]
    public void AReplayPlaysItsWindowCutToTheRecording(
        float start, float length, float rate, int first, int keys, int framesPerKey)
    {
        Track();
        Record(520);
        _manager.StartReplay(start, length, rate, null);
        Assert.Equal(keys * framesPerKey, PlayOut());
        Assert.Equal(Enumerable.Range(first, keys), _played);
    }

    [Fact]
    public void ALatecomerIsLeftAloneBeforeHisFirstKeyAndANewReplayEndsTheOld()
    {
        Record(100);
        var (substitute, calls) = (Track(), new List<string>());
        (substitute.OnStartReplay, substitute.OnStopReplay) = (() => calls.Add("save"), () => calls.Add("restore"));
        Record(20);
        _manager.StartReplay(0, 1, 0.03f, null);
        // The second window begins at key 80, but his first key is 100, so only 100 to 119 are
        // played.
        _manager.StartReplay(2, 5, 0.03f, null);
        PlayOut();
        Assert.Equal(Enumerable.Range(100, 20), _played);
        Assert.Equal(["save", "restore", "save", "restore"], calls);
    }

    private TransformRecorder Track()
    {
        var recorder = new TransformRecorder
        {
            OnCreateKey = () => new TransformKeyFrame(default, default, _manager.recPosition),
            OnPlayKey = key => _played.Add((int)key.distance),
        };
        _manager.AddRecorder(recorder);
        // Adding him again must change nothing, or the key counts would double.
        _manager.AddRecorder(recorder);
        return recorder;
    }

    private void Record(int keys)
    {
        // Two loops make one key.
        for (int frame = 0; frame < 2 * keys; frame++)
            _manager.RecLoop();
    }

    private int PlayOut()
    {
        int frames = 0;
        for (; _manager.isReplay; frames++)
            _manager.PlayLoop(true);
        return frames;
    }
}

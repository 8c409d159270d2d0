namespace Touchline;

/// <summary>Records the whole match, and plays any stretch of it back into the objects while the match stands still.</summary>
public sealed class RecorderManager
{
    private const float RecordingInterval = 0.025f;
    private const int KeysPerSecond = 40;
    private const float DefaultPlayRate = 0.033f;
    private const float ShortestReplay = 1;

    private float _recTime;
    private float _playTime;
    private int _endPlayPosition;

    /// <summary>Raised when a replay starts, unless the match is paused.</summary>
    public RecorderEvent? OnStartReplay;

    /// <summary>Raised when a replay stops, unless the match is paused.</summary>
    public RecorderEvent? OnStopReplay;

    public RecorderManager() => RemoveAllRecords();

    /// <summary>The recorder's own clock. A key takes two frames, so it runs at three quarters of game time.</summary>
    public float time => recPosition * recRate;

    public bool isReplay { get; private set; }

    /// <summary>The index of the next key to record.</summary>
    public int recPosition { get; private set; }

    /// <summary>The index of the next key to replay.</summary>
    public int playPosition { get; private set; }

    public float recRate { get; private set; }

    /// <summary>The seconds for which a replayed key is held.</summary>
    public float playRate { get; private set; }

    public EventInfo? playEvent { get; private set; }

    public List<TransformRecorder> recorders { get; } = [];

    public void ClearAllKeys()
    {
        playRate = DefaultPlayRate;
        recRate = RecordingInterval;
        recPosition = playPosition = _endPlayPosition = 0;
        _recTime = _playTime = 0;
        foreach (var recorder in recorders)
            recorder.ClearKeys();
    }

    public void RemoveAllRecords()
    {
        ClearAllKeys();
        recorders.Clear();
    }

    public void AddRecorder(TransformRecorder r)
    {
        if (!recorders.Contains(r))
            recorders.Add(r);
    }

    public void RemoveRecorder(TransformRecorder r) => recorders.Remove(r);

    public void RecLoop()
    {
        _recTime += Clock.Delta;
        if (_recTime < recRate)
            return;
        foreach (var recorder in recorders)
            recorder.AddKey(recPosition);
        _recTime = 0;
        recPosition++;
    }

    /// <summary>One frame of the replay. Without <paramref name="playKeys"/> the picture holds as it runs out.</summary>
    public void PlayLoop(bool playKeys)
    {
        _playTime += Clock.Delta;
        if (_playTime >= playRate)
        {
            for (int i = 0; playKeys && i < recorders.Count; i++)
                recorders[i].PlayKey(playPosition);
            _playTime = 0;
            playPosition++;
        }
        if (playPosition >= _endPlayPosition)
            StopReplay();
    }

    /// <summary>Replays <paramref name="delay"/> recorder seconds from <paramref name="startTime"/>.</summary>
    public void StartReplay(float startTime, float delay, float playRate, EventInfo? e)
    {
        if (delay < ShortestReplay || startTime >= time)
            return;
        if (isReplay)
            StopReplay();

        isReplay = true;
        playEvent = e;
        this.playRate = playRate;
        playPosition = (int)(MathF.Max(startTime, 0) * KeysPerSecond);
        _endPlayPosition = Math.Min(recPosition, playPosition + (int)(delay * KeysPerSecond));

        // A pause has put the live state aside already, and its end will bring it back.
        if (Game.isPause)
            return;
        foreach (var recorder in recorders)
            recorder.StartReplay();
        OnStartReplay?.Invoke();
    }

    public void StopReplay()
    {
        isReplay = false;
        if (Game.isPause)
            return;
        foreach (var recorder in recorders)
            recorder.StopReplay();
        OnStopReplay?.Invoke();
    }
}

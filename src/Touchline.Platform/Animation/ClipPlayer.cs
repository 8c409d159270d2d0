namespace Touchline.Platform;

/// <summary>
/// Holds clips by name and plays one at a time. A frame only moves the clock of that clip: poses are worked out by whoever
/// asks for them. When nothing plays, the last pose is held.
/// </summary>
public sealed class ClipPlayer : Component, IAnimate
{
    private readonly Dictionary<string, Entry> _entries = [];
    private readonly Queue<string> _queue = [];
    private Entry? _current;

    public bool IsPlaying { get; private set; }

    /// <summary>While set, time passes only through <see cref="SetTime"/>, as a pause or a replay needs.</summary>
    public bool Frozen { get; set; }

    public int ClipCount => _entries.Count;

    /// <summary>The clip that gives the pose: the one that plays, or else the one that played last.</summary>
    public Clip? Posed => _current?.Clip;

    public float PosedTime { get; private set; }

    /// <summary>Counts the times a clip was begun.</summary>
    public int Starts { get; private set; }

    /// <summary>Adds a clip, in place of any of the same name.</summary>
    public void Add(Clip clip) => _entries[clip.Name] = new Entry(clip);

    /// <summary>Adds every clip of a resource folder. A folder that does not exist holds none.</summary>
    public void AddFolder(string path)
    {
        foreach (var clip in Resources.Load<ClipSet>(path)?.Clips ?? [])
            Add(clip);
    }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>
    /// Plays a clip from its start, unless it plays already, and forgets the queue. With an unknown name nothing plays,
    /// so that whoever waits for the end of that clip is not kept waiting.
    /// </summary>
    public void Play(string name)
    {
        _queue.Clear();
        Begin(name);
    }

    /// <summary>Plays a clip when those before it have ended.</summary>
    public void PlayQueued(string name)
    {
        if (IsPlaying)
            _queue.Enqueue(name);
        else
            Begin(name);
    }

    public void Stop()
    {
        IsPlaying = false;
        _queue.Clear();
    }

    /// <summary>Stops the clip if it is the one that plays.</summary>
    public void Stop(string name)
    {
        if (Plays(name))
            Stop();
    }

    public bool Plays(string name) => IsPlaying && _current!.Clip.Name == name;

    /// <summary>The seconds of the clip that have been played, counting on through a loop; 0 when it does not play.</summary>
    public float TimeOf(string name) => Plays(name) ? PosedTime : 0;

    /// <summary>Moves the clip to a time, if it is the one that plays.</summary>
    public void SetTime(string name, float time)
    {
        if (Plays(name))
            PosedTime = time;
    }

    /// <summary>Sets a clip's speed, which it keeps until it is set again.</summary>
    public void SetSpeed(string name, float speed) => Find(name)?.Speed = speed;

    public void Animate()
    {
        if (!IsPlaying || Frozen)
            return;
        var clip = _current!.Clip;
        PosedTime += _current.Speed * Clock.Delta;
        if (clip.Loops || PosedTime < clip.Length)
            return;
        (PosedTime, IsPlaying) = (clip.Length, false);
        if (_queue.TryDequeue(out var next))
            Begin(next);
    }

    private void Begin(string name)
    {
        if (Plays(name))
            return;
        var entry = Find(name);
        IsPlaying = entry is not null;
        if (entry is null)
            return;
        (_current, PosedTime) = (entry, 0);
        Starts++;
    }

    // Nearly every call is about the current clip, and comparing a string with itself is free.
    private Entry? Find(string name) => _current?.Clip.Name == name ? _current : _entries.GetValueOrDefault(name);

    private sealed class Entry(Clip clip)
    {
        public Clip Clip { get; } = clip;

        public float Speed { get; set; } = 1;
    }
}

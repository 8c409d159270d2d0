namespace Touchline.Platform;

/// <summary>Plays one sound at a time. Whether it is playing follows from the game clock, so it needs no device.</summary>
public sealed class Voice : Component
{
    private bool _started;
    private float _startTime;

    /// <summary>Raised for a sound that plays once, beside whatever else is playing, at the given volume.</summary>
    public static event Action<Sound, float>? OneShotPlayed;

    /// <summary>The sound that was started last.</summary>
    public Sound? Sound { get; private set; }

    public bool Loop { get; private set; }

    public float Volume { get; set; } = 1;

    /// <summary>Counts the starts, which is how the mixer notices that the same sound has begun again.</summary>
    public int Take { get; private set; }

    public bool IsPlaying => _started && !IsDestroyed && (Loop || Clock.Now - _startTime < Sound!.Seconds);

    public static void PlayOneShot(Sound sound, float volume = 1) => OneShotPlayed?.Invoke(sound, volume);

    /// <summary>Starts the sound from its beginning, cutting off the one before.</summary>
    public void Play(Sound sound, bool loop = false)
    {
        (Sound, Loop, _started, _startTime) = (sound, loop, true, Clock.Now);
        Take++;
    }

    public void Stop() => _started = false;
}

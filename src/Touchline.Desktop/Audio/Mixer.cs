namespace Touchline.Desktop;

/// <summary>Adds up what the game's voices are playing. <see cref="Mix"/> may be called from another thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent toward full scale instead of being clipped.</summary>
    private const float Knee = 0.8f;

    private readonly Lock _lock = new();
    private readonly List<Channel> _channels = [];
    private readonly Dictionary<Voice, (int Take, Channel Channel)> _followed = [];

    public void PlayOnce(Sound sound, float volume) => Start(new Channel(sound, loop: false, volume));

    /// <summary>Starts and stops channels to match the voices as they are now.</summary>
    public void Follow(IReadOnlyList<Voice> voices)
    {
        foreach (var (voice, (take, channel)) in _followed)
        {
            channel.Volume = voice.Volume;
            if (voice.IsPlaying && voice.Take == take)
                continue;
            channel.Release();
            _followed.Remove(voice);
        }
        foreach (var voice in voices)
        {
            if (voice.IsPlaying && !_followed.ContainsKey(voice))
                _followed[voice] = (voice.Take, Start(new Channel(voice.Sound!, voice.Loop, voice.Volume)));
        }
    }

    /// <summary>Fills the block with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> block)
    {
        block.Clear();
        lock (_lock)
        {
            foreach (var channel in _channels)
                channel.AddTo(block);
            _channels.RemoveAll(static channel => channel.HasEnded);
        }
        foreach (ref float sample in block)
        {
            float excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    private Channel Start(Channel channel)
    {
        lock (_lock)
            _channels.Add(channel);
        return channel;
    }
}

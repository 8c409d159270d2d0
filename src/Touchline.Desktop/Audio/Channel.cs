/*
 * Resamples one sound to the mixer's rate and adds it to a shared block, moving a fractional
 * position through the samples. Mix calls AddTo under its lock, then drops the channels whose
 * HasEnded is true; Release and Volume are set outside that lock.
 */
namespace Touchline.Desktop;

/// <summary>One sound on its way through the mixer.</summary>
internal sealed class Channel(Sound sound, bool loop, float volume)
{
    /// <summary>A sound that is cut off fades for this long, since a sudden end is heard as a click.</summary>
    private const float FadeSeconds = 0.05f;

    private readonly short[] _samples = sound.Samples;
    private readonly int _length = sound.Samples.Length / sound.Channels;
    private double _position;
    private float _fade = 1;
    private volatile bool _released;

    public float Volume { get; set; } = volume;

    public bool HasEnded => _fade <= 0 || _position >= _length;

    public void Release() => _released = true;

    public void AddTo(Span<float> block)
    {
        double stride = (double)sound.SampleRate / Mixer.SampleRate;
        // A released channel loses 1 / 2205 of its level per output frame (0.05 s at 44100 Hz),
        // and HasEnded turns true at zero.
        float fadeStep = _released ? 1 / (FadeSeconds * Mixer.SampleRate) : 0;
        for (int i = 0; i < block.Length && !HasEnded; i += 2)
        {
            float gain = Volume * _fade / -short.MinValue;
            block[i] += Read(0) * gain;
            // Mono reads side 0 again, so both ears get the same sample.
            block[i + 1] += Read(sound.Channels - 1) * gain;
            _fade -= fadeStep;
            _position += stride;
            // Subtracting the length, not resetting to zero, keeps the fraction, so a loop's seam
            // stays in time.
            if (loop && _position >= _length)
                _position -= _length;
        }
    }

    private float Read(int side)
    {
        int before = (int)_position;
        int after = before + 1 < _length ? before + 1 : loop ? 0 : before;
        return float.Lerp(
            _samples[before * sound.Channels + side], _samples[after * sound.Channels + side], (float)(_position - before));
    }
}

namespace Touchline.Content;

/// <summary>
/// Stereo sound under construction (X is left, Y right). A loop is a circle: whatever runs past its end, echoes included,
/// comes back in at its start, so it has no seam.
/// </summary>
internal sealed class Track(int rate, double seconds, bool loops = false)
{
    private const float Ceiling = 0.89f, Knee = 0.6f;

    public int Rate => rate;

    public double Seconds => seconds;

    public Vector2[] Frames { get; } = new Vector2[(int)Math.Round(rate * seconds)];

    /// <summary>Mixes in a signal, which is asked for each moment since its start, in order. Pan runs from -1 to 1.</summary>
    public Track Add(double start, double length, Func<double, double> signal, double gain = 1, double pan = 0)
    {
        var (right, left) = Math.SinCos((pan + 1) * Math.PI / 4);
        var spread = new Vector2((float)(left * gain), (float)(right * gain));
        var first = (int)Math.Round(start * rate);
        for (var i = 0; i < length * rate && (loops || first + i < Frames.Length); i++)
            Frames[(first + i) % Frames.Length] += spread * (float)signal((double)i / rate);

        return this;
    }

    /// <summary>Mixes in another track so that both end together.</summary>
    public Track Mix(Track other)
    {
        for (var i = 1; i <= Math.Min(Frames.Length, other.Frames.Length); i++)
            Frames[^i] += other.Frames[^i];

        return this;
    }

    public Track Shaped(Func<double, double> gainAt)
    {
        for (var i = 0; i < Frames.Length; i++)
            Frames[i] *= (float)gainAt((double)i / rate);

        return this;
    }

    public Track FadedOut(double over) => Shaped(time => Synth.Ease((seconds - time) / over));

    public Track InRoom(double decaySeconds, float wetShare)
    {
        Reverb left = new(rate, decaySeconds, stretch: 1), right = new(rate, decaySeconds, stretch: 1.083);

        // A first time round a loop fills the room with the echoes of its end.
        foreach (var frame in loops ? Frames : [])
        {
            left.Next(frame.X);
            right.Next(frame.Y);
        }

        for (var i = 0; i < Frames.Length; i++)
            Frames[i] = Vector2.Lerp(Frames[i], new Vector2(left.Next(Frames[i].X), right.Next(Frames[i].Y)), wetShare);

        return this;
    }

    /// <summary>Sets the mean level of the loudest half second, in decibels below full scale.</summary>
    public Track AtLoudness(double decibels)
    {
        var loudest = Frames.Chunk(rate / 2).Max(chunk => Math.Sqrt(chunk.Sum(frame => frame.LengthSquared()) / rate));
        return Amplified(Math.Pow(10, decibels / 20) / loudest);
    }

    public Track AtPeak(double decibels) =>
        Amplified(Math.Pow(10, decibels / 20) / Frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))));

    /// <summary>The track as a 16-bit PCM WAV file; mono takes the left side.</summary>
    public byte[] ToWave(int channels)
    {
        const short Pcm = 1, BytesPerSample = 2;
        var dataBytes = Frames.Length * channels * BytesPerSample;
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write("RIFF"u8);
        writer.Write(36 + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Pcm);
        writer.Write((short)channels);
        writer.Write(rate);
        writer.Write(rate * channels * BytesPerSample);
        writer.Write((short)(channels * BytesPerSample));
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < Frames.Length * channels; i++)
            writer.Write((short)MathF.Round(Limited(Frames[i / channels][i % channels]) * short.MaxValue));

        return stream.ToArray();
    }

    /// <summary>Bends the rare peaks above the knee so that they never reach full scale.</summary>
    private static float Limited(float sample) => Math.Abs(sample) <= Knee
        ? sample
        : MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh((Math.Abs(sample) - Knee) / (Ceiling - Knee)), sample);

    private Track Amplified(double gain) => Shaped(_ => gain);
}

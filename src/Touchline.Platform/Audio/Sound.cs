using System.Runtime.InteropServices;

namespace Touchline.Platform;

/// <summary>A recording of 16-bit samples. Its length is known from the start; the samples are read when first played.</summary>
public sealed class Sound
{
    private readonly Lazy<short[]> _samples;

    public Sound(string name, int sampleRate, int channels, int sampleCount, Func<short[]> readSamples)
    {
        (Name, SampleRate, Channels) = (name, sampleRate, channels);
        Seconds = (float)sampleCount / channels / sampleRate;
        _samples = new Lazy<short[]>(readSamples);
    }

    public string Name { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    public float Seconds { get; }

    /// <summary>The samples, with the channels interleaved.</summary>
    public short[] Samples => _samples.Value;

    /// <summary>Reads where the samples lie; a file that holds no samples to play is damage of the installation.</summary>
    internal static Sound FromWaveFile(string name, string file)
    {
        WaveLayout layout = default;
        if (ShippedFile.Read(file, stream => WaveFile.Read(stream, out layout)) is { } fault)
            throw DamagedAssetException.WhileRunning(file, fault);
        return new Sound(name, layout.SampleRate, layout.Channels, layout.DataBytes / 2, () => ReadSamples(file, layout));
    }

    private static short[] ReadSamples(string file, WaveLayout layout) => ShippedFile.Read(file, stream =>
    {
        // The file may have changed since its chunks were read.
        byte[] bytes = new byte[layout.DataBytes];
        stream.Position = layout.DataStart;
        stream.ReadExactly(bytes);
        return MemoryMarshal.Cast<byte, short>(bytes).ToArray();
    });
}

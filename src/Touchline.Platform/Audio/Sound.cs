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

    internal static Sound FromWaveFile(string name, string file)
    {
        using var reader = new BinaryReader(File.OpenRead(file));
        reader.BaseStream.Position = 12;
        int sampleRate = 0, channels = 0;
        while (true)
        {
            string chunk = System.Text.Encoding.ASCII.GetString(reader.ReadBytes(4));
            int size = reader.ReadInt32();
            int start = (int)reader.BaseStream.Position;
            if (chunk == "data")
                return new Sound(name, sampleRate, channels, size / 2, () => ReadSamples(file, start, size));
            if (chunk == "fmt ")
                (_, channels, sampleRate) = (reader.ReadInt16(), reader.ReadInt16(), reader.ReadInt32());
            reader.BaseStream.Position = start + size + size % 2;
        }
    }

    private static short[] ReadSamples(string file, int start, int size) =>
        MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(file).AsSpan(start, size)).ToArray();
}

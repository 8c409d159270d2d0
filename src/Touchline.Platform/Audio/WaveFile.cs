using System.Buffers.Binary;

namespace Touchline.Platform;

/// <summary>Where the samples of a wave file lie, and how they are to be played.</summary>
internal readonly record struct WaveLayout(int SampleRate, int Channels, long DataStart, int DataBytes);

/// <summary>
/// Finds the samples of a wave file by walking its chunks. Every size is checked against what the file holds before it is
/// used, and each step goes forward, so a damaged file is told as such and never read past its end or round in a circle.
/// </summary>
internal static class WaveFile
{
    private const int RiffHeaderBytes = 12, ChunkHeaderBytes = 8, FormatBytes = 16;
    private const short PcmFormat = 1, SampleBits = 16;
    private const int MostChannels = 2, LowestRate = 1000, HighestRate = 384000;

    /// <summary>What keeps the samples from being played, as the end of a sentence naming the file; null if nothing.</summary>
    public static string? Read(Stream stream, out WaveLayout layout)
    {
        layout = default;
        Span<byte> header = stackalloc byte[RiffHeaderBytes];
        long length = stream.Length;
        if (length < RiffHeaderBytes || stream.ReadAtLeast(header, RiffHeaderBytes, false) < RiffHeaderBytes
            || !header[..4].SequenceEqual("RIFF"u8) || !header[8..].SequenceEqual("WAVE"u8))
            return "is not a wave file";
        (int rate, int channels) = (0, 0);
        Span<byte> head = stackalloc byte[ChunkHeaderBytes];
        for (long chunk = RiffHeaderBytes; chunk + ChunkHeaderBytes <= length;)
        {
            stream.Position = chunk;
            stream.ReadExactly(head);
            long start = chunk + ChunkHeaderBytes, size = BinaryPrimitives.ReadUInt32LittleEndian(head[4..]);
            if (start + size > length)
                return ShippedFile.CutShort;
            if (head[..4].SequenceEqual("fmt "u8))
            {
                if (ReadFormat(stream, size) is not { } format)
                    return "does not hold 16-bit samples in one or two channels";
                (rate, channels) = format;
            }
            else if (head[..4].SequenceEqual("data"u8))
            {
                if (channels == 0)
                    return "does not say how its samples are to be played";
                int frames = (int)Math.Min(size, int.MaxValue) / (2 * channels);
                if (frames == 0)
                    return "has no samples";
                layout = new WaveLayout(rate, channels, start, frames * 2 * channels);
                return null;
            }
            // A chunk of an odd size is followed by a byte of padding.
            chunk = start + size + (size & 1);
        }
        return "has no samples";
    }

    private static (int Rate, int Channels)? ReadFormat(Stream stream, long size)
    {
        if (size < FormatBytes)
            return null;
        Span<byte> format = stackalloc byte[FormatBytes];
        stream.ReadExactly(format);
        short kind = BinaryPrimitives.ReadInt16LittleEndian(format);
        short channels = BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        int rate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        short bits = BinaryPrimitives.ReadInt16LittleEndian(format[14..]);
        bool playable = kind == PcmFormat && bits == SampleBits && channels is >= 1 and <= MostChannels
            && rate is >= LowestRate and <= HighestRate;
        return playable ? (rate, channels) : null;
    }
}

using System.Buffers.Binary;

namespace Touchline.Platform;

/// <summary>The first bytes of a picture file, which tell whether it can be one that the game ships, and its size.</summary>
internal static class PictureHeader
{
    public const string NotAPicture = "is not a picture";

    /// <summary>Larger than any that the game draws, and small enough that its pixels can always be held.</summary>
    private const int MostPixelsAcross = 8192;

    public const int MostFileBytes = 64 << 20;

    private static ReadOnlySpan<byte> PngSignature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    private static ReadOnlySpan<byte> JpegStart => [0xFF, 0xD8, 0xFF];

    /// <summary>Whether the file starts as a picture does: a PNG's signature and header, or a JPEG's first marker.</summary>
    public static string? FindFault(Stream stream)
    {
        Span<byte> start = stackalloc byte[24];
        int read = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        if (read >= JpegStart.Length && start[..JpegStart.Length].SequenceEqual(JpegStart))
            return null;
        if (read < start.Length || !start[..8].SequenceEqual(PngSignature) || !start[12..16].SequenceEqual("IHDR"u8))
            return NotAPicture;
        return FindSizeFault(BinaryPrimitives.ReadInt32BigEndian(start[16..]), BinaryPrimitives.ReadInt32BigEndian(start[20..]));
    }

    public static string? FindSizeFault(int width, int height) =>
        width is > 0 and <= MostPixelsAcross && height is > 0 and <= MostPixelsAcross ? null : NotAPicture;
}

namespace Touchline.Platform;

/// <summary>
/// Reads a file that ships with the game. One that is missing, is not a stored file or cannot be read is damage of the
/// installation, told as a <see cref="DamagedAssetException"/> that names it.
/// </summary>
public static class ShippedFile
{
    internal const string CutShort = "is cut short";

    /// <summary>
    /// What keeps the file from being used, as the end of a sentence that names it; null if nothing. This looks only as far
    /// as is quick: that it is there, a sound's chunks and a picture's header. A picture is decoded in full when it is shown.
    /// </summary>
    public static string? FindFault(string file)
    {
        try
        {
            using var stream = RegularFile.OpenRead(file);
            return Path.GetExtension(file) switch
            {
                ".wav" => WaveFile.Read(stream, out _),
                ".png" or ".jpg" => PictureHeader.FindFault(stream),
                _ => null,
            };
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            return Unreadable(file, error);
        }
    }

    /// <summary>Reads the file with <paramref name="read"/>, which may throw an <see cref="EndOfStreamException"/>.</summary>
    public static T Read<T>(string file, Func<FileStream, T> read)
    {
        try
        {
            using var stream = RegularFile.OpenRead(file);
            return read(stream);
        }
        catch (Exception error) when (IsUnreadable(error))
        {
            throw DamagedAssetException.WhileRunning(file, Unreadable(file, error));
        }
    }

    /// <summary>Every byte of the file; null when it holds more than the limit.</summary>
    public static byte[]? ReadAll(string file, int mostBytes) => Read(file, stream =>
    {
        if (stream.Length > mostBytes)
            return null;
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    });

    /// <summary>What opening or reading can meet; <see cref="RegularFile"/> refuses a folder or a pipe as bad data.</summary>
    private static bool IsUnreadable(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException;

    private static string Unreadable(string file, Exception error) => error switch
    {
        InvalidDataException => "is not a file",
        EndOfStreamException => CutShort,
        _ => Path.Exists(file) ? "cannot be read" : "is missing",
    };
}

namespace Touchline.Desktop;

/// <summary>The debug log of this run. Where it cannot be written, the game goes on without it.</summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "touchline.log";

    /// <summary>A fault that comes back in every frame must not fill the disk.</summary>
    private const long MostCharacters = 4_000_000;

    private readonly StreamWriter? _writer;
    private long _written;

    public LogFile(string path)
    {
        Path = path;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
            var stream = RegularFile.Create(path, FileShare.ReadWrite, bufferSize: 0);
            _writer = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _writer = null;
        }
    }

    public string Path { get; }

    public void Write(string line)
    {
        if (_writer is null || _written >= MostCharacters)
            return;
        _written += line.Length;
        try
        {
            _writer.WriteLine(FormattableString.Invariant($"{DateTime.Now:HH:mm:ss} {line}"));
        }
        catch (IOException)
        {
            _written = MostCharacters;
        }
    }

    public void Dispose() => _writer?.Dispose();
}

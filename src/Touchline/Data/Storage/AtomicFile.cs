namespace Touchline;

/// <summary>Replaces a file in one step, so that a crash or a full disk leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>Ends the name of the file that is written beside the real one.</summary>
    public const string DraftSuffix = ".new";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        string draft = path + DraftSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var stream = new FileStream(draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}

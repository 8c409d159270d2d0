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
        // Until it is made, the draft is not ours: only a draft that an earlier save left, or a link, is removed to make it.
        RegularFile.EnsureOnlyAFileAt(draft);
        var stream = RegularFile.Create(draft);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            // The name is replaced, so a link that stood there goes, and what it led to stays as it was.
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(draft))
                File.Delete(draft);
        }
    }
}

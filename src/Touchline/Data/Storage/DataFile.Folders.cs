/*
 * Finds the folders that can hold saves and looks files up in them. The first read of
 * persistentDataPaths runs ChooseFolders, which on a phone probes the fixed candidates through
 * FirstUsable and GetPersistentDataPath, and elsewhere takes the host's data folder. The list's
 * order is the search order, so GetPersistentFile returns the copy in the earliest folder.
 */
namespace Touchline;

public static partial class DataFile
{
    private static readonly string[][] InternalFolders =
    [
        ["storage", "emulated", "0", "Android", "data"],
        ["data", "data"],
    ];

    private static readonly string[][] ExternalFolders =
    [
        ["storage", "sdcard0", "Android", "data"],
        ["storage", "sdcard1", "Android", "data"],
        ["mnt", "sdcard", "Android", "data"],
    ];

    /// <summary>
    /// Null until the list is first read; ResetStatics sets it back, so the next read probes the
    /// folders again.
    /// </summary>
    private static string[]? _persistentDataPaths;

    /// <summary>The folders that can hold saves, best first. Chosen once in a run.</summary>
    public static string[] persistentDataPaths => _persistentDataPaths ??= ChooseFolders();

    /// <summary>The data folder; null when no folder qualifies.</summary>
    public static string? persistentDataPath => persistentDataPaths.FirstOrDefault();

    private static bool IsPhone => App.Host.Device == DeviceKind.Phone;

    private static string? persistentDataPathInternal => IsPhone ? FirstUsable(InternalFolders) : App.Host.DataFolder;

    private static string? persistentDataPathExternal => IsPhone ? FirstUsable(ExternalFolders) : null;

    /// <summary>The full path of the file in the first folder that holds it.</summary>
    public static string? GetPersistentFile(string? relativePath) =>
        string.IsNullOrEmpty(relativePath)
            ? null
            : persistentDataPaths.Where(folder => FileExists(folder, relativePath))
                .Select(folder => Path.Combine(folder, relativePath)).FirstOrDefault();

    public static bool FileExists(string path, string relativePath) =>
        Directory.Exists(path) && File.Exists(Path.Combine(path, relativePath));

    /// <summary>The candidate folder, created if need be, when its parent exists and it can be written to; else null.</summary>
    public static string? GetPersistentDataPath(params string[] components)
    {
        try
        {
            string path = Path.Combine([App.Host.StorageRoot, .. components]);
            // Only the last component may be missing. For "data", "data", the identifier and
            // "files", the identifier's folder must already stand, and just "files" is created.
            if (!Directory.Exists(Path.GetDirectoryName(path)))
                return null;
            EnsureDirectory(path);
            if (IsDirectoryWritable(path))
                return path;
            Log.Warning("persistent data path not writable: " + path);
        }
        catch (Exception error)
        {
            // A candidate that fails counts as unusable, so the error does not keep FirstUsable
            // from trying the next one.
            Log.Error(error);
        }
        return null;
    }

    public static bool IsDirectoryWritable(string path)
    {
        try
        {
            // Permission is tested by really creating a file; the random name keeps it off
            // existing ones, and closing it deletes it.
            File.Create(Path.Combine(path, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }

    internal static void ResetStatics() => _persistentDataPaths = null;

    /// <summary>
    /// Off the phone the internal path is the host's data folder too, so Distinct leaves one entry;
    /// on a phone up to three remain.
    /// </summary>
    private static string[] ChooseFolders() =>
    [
        .. new[] { persistentDataPathInternal, persistentDataPathExternal, App.Host.DataFolder }
            .OfType<string>().Where(folder => folder != "").Distinct(),
    ];

    /// <summary>
    /// The query is lazy, so probing stops at the first usable candidate and no folder is created
    /// for those after it.
    /// </summary>
    private static string? FirstUsable(string[][] candidates) =>
        candidates.Select(start => GetPersistentDataPath([.. start, App.Identifier, "files"]))
            .FirstOrDefault(path => path is not null);

    private static void EnsureDirectory(string path)
    {
        if (Directory.Exists(path))
            return;
        Log.Info("creating directory: " + path);
        Directory.CreateDirectory(path);
    }
}

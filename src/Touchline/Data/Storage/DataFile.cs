using System.Text;
using System.Text.Json;

namespace Touchline;

/// <summary>The gateway to storage: saves in the data folder, and the resources that ship with the game.</summary>
public static partial class DataFile
{
    /// <summary>Over twenty times the largest text that ships, the table of players (0.7 MB).</summary>
    public const int MostResTextBytes = 16 << 20;

    public static bool Exists(string filename) => persistentDataPath is not null && File.Exists(PathOf(filename));

    public static void DeleteFile(string filename)
    {
        if (Exists(filename))
            File.Delete(PathOf(filename));
    }

    /// <summary>Writes the record. An error reaches the caller and leaves the earlier save whole.</summary>
    public static void SaveClass<T>(string filename, T data) where T : class, ISavedRecord =>
        Serializer.Save(PathOf(filename), data);

    /// <summary>Writes a record that <see cref="Serializer.Encode"/> made, as <see cref="SaveClass"/> would.</summary>
    public static void SaveEncoded(string filename, byte[] record) => Serializer.Write(PathOf(filename), record);

    /// <summary>The saved record, or null when there is none that can be used. Never throws.</summary>
    public static T? LoadClass<T>(string filename) where T : class, ISavedRecord, new() =>
        Exists(filename) ? Decoded(() => Serializer.Load<T>(PathOf(filename))) : null;

    /// <summary>The record that <see cref="Serializer.Encode"/> made, read as a file of it would be. Never throws.</summary>
    public static T? LoadEncoded<T>(byte[] record) where T : class, ISavedRecord, new() =>
        Decoded(() => Serializer.Decode<T>(record));

    /// <summary>Runs a save for a caller that plays on without it: a storage error is logged and gives false.</summary>
    public static bool TrySave(Action save)
    {
        try
        {
            save();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            LogFailure(error);
            return false;
        }
    }

    public static void SaveString(string filename, string data) =>
        AtomicFile.Write(PathOf(filename), Encoding.UTF8.GetBytes(data + Environment.NewLine));

    /// <summary>The first line of the file; empty when there is no such file.</summary>
    public static string LoadString(string filename) => Exists(filename) ? RegularFile.ReadFirstLine(PathOf(filename)) : "";

    /// <summary>Replaces the file where it is, or else puts it into the first folder that takes it.</summary>
    public static bool SaveData(string relativePath, byte[] data)
    {
        if (GetPersistentFile(relativePath) is not { } existing)
            return SaveData(relativePath, data, 0);
        if (TryWrite(existing, data))
            return true;

        // The old content stays, so a copy is only of use in a folder that is searched before the old one.
        int holder = Array.FindIndex(persistentDataPaths, folder => FileExists(folder, relativePath));
        return SaveToFirstOf(persistentDataPaths.Take(holder + 1), relativePath, data);
    }

    public static bool SaveData(string relativePath, byte[] data, int pathIndex) =>
        SaveToFirstOf(persistentDataPaths.Skip(pathIndex), relativePath, data);

    public static string LoadResText(string filename) => ReadResText(
        Resources.TextFile(filename) ?? throw new FileNotFoundException($"The text resource \"{filename}\" is missing."));

    /// <summary>
    /// A shipped text, read as a save is read: only a stored file, without waiting for a pipe's writer, and none larger than
    /// <see cref="MostResTextBytes"/>, which is refused before a byte of it is read.
    /// </summary>
    public static string ReadResText(string file)
    {
        using var reader = new StreamReader(new MemoryStream(RegularFile.ReadAllBytes(file, MostResTextBytes), writable: false));
        return reader.ReadToEnd();
    }

    public static JsonElement LoadResJSon(string filename) => JsonElement.Parse(LoadResText(filename));

    public static Texture? LoadResTexture(string filename) => Resources.Texture(filename);

    public static Template? LoadResObj(string filename) => Resources.Load<Template>(filename);

    private static T? Decoded<T>(Func<T?> read) where T : class
    {
        try
        {
            return read();
        }
        catch (Exception error)
        {
            Log.Info("LoadClass() Error! : " + error.Message);
            return null;
        }
    }

    /// <summary>A name that something other than a file takes is told in one line; any other error with its trace.</summary>
    public static void LogFailure(Exception error)
    {
        if (error is NotAFileException inTheWay)
            Log.Error(inTheWay.Message);
        else
            Log.Error(error);
    }

    private static string PathOf(string filename) =>
        (persistentDataPath ?? throw new DirectoryNotFoundException("There is no folder for saves.")) + "/" + filename;

    private static bool SaveToFirstOf(IEnumerable<string> folders, string relativePath, byte[] data)
    {
        if (folders.Any(folder => TryWrite(Path.Combine(folder, relativePath), data)))
            return true;
        Log.Warning("couldn't save data to any persistent data path");
        return false;
    }

    private static bool TryWrite(string path, byte[] data)
    {
        try
        {
            EnsureDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, data);
            return true;
        }
        catch (Exception error)
        {
            Log.Warning("couldn't save data to: " + path);
            LogFailure(error);
            return false;
        }
    }
}

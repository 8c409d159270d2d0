namespace Touchline.Lab;

/// <summary>The running game's data folder, seen from outside.</summary>
public static class SaveFiles
{
    public static string PathOf(string name) => Path.Combine(DataFile.persistentDataPath!, name);

    /// <summary>Every save, in a fixed order. The draft of a save that was cut short is none.</summary>
    public static string[] Names() =>
    [
        .. new DirectoryInfo(DataFile.persistentDataPath!).GetFiles().Select(file => file.Name)
            .Where(name => !name.EndsWith(AtomicFile.DraftSuffix, StringComparison.Ordinal)).Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Makes every attempt to replace one of the present saves fail, as a full disk would, or lets them succeed again.
    /// </summary>
    public static void Block(bool blocked)
    {
        foreach (string draft in Names().Select(name => PathOf(name) + AtomicFile.DraftSuffix))
        {
            if (blocked)
                Directory.CreateDirectory(draft);
            else if (Directory.Exists(draft))
                Directory.Delete(draft);
        }
    }

    /// <summary>The record as the game would load it; null when the game would refuse it.</summary>
    public static ISavedRecord? Read(string name) => name switch
    {
        Settings.FileName => DataFile.LoadClass<Settings>(name),
        FMGameData.FileName => DataFile.LoadClass<FMGameData>(name),
        _ when name.StartsWith("tactics", StringComparison.Ordinal) => DataFile.LoadClass<Tactics>(name),
        _ => GameData.Read(name),
    };
}

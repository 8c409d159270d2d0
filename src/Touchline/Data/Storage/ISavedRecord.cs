namespace Touchline;

/// <summary>A record that goes into a save file. Its class name and its members' names and order are the file format.</summary>
public interface ISavedRecord
{
    /// <summary>Hands each saved field, in order, to a writer that takes its value or a reader that fills it.</summary>
    void Exchange(IRecordMembers members);

    /// <summary>Why the game could not play on with what was read; null when it can.</summary>
    string? FindFlaw() => null;
}

/// <summary>The kinds of member that a saved record can have.</summary>
public interface IRecordMembers
{
    void Number(string name, ref int value);

    void Flag(string name, ref bool value);

    void Text(string name, ref string? value);

    void Choice<T>(string name, ref T value) where T : struct, Enum;

    /// <summary>A number that, read from a file, keeps the value that the field had when the file's is out of range.</summary>
    void NumberOrKeep(string name, ref int value, int least, int most) => Number(name, ref value);

    /// <summary>A choice that, read from a file, keeps the value that the field had when the file's names no member.</summary>
    void ChoiceOrKeep<T>(string name, ref T value) where T : struct, Enum => Choice(name, ref value);

    void Record<T>(string name, ref T value) where T : class, ISavedRecord, new();

    void Records<T>(string name, ref T[] value) where T : class, ISavedRecord, new();
}

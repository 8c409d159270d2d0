/*
 * Turns a decoded class record into a game record by running the record's own Exchange with this
 * reader as the members. Each call looks its member up by name in _source, the class record being
 * read at that moment. Nested records go back through ReadRecord, which swaps _source for the time
 * of the inner Exchange, and one count of records covers the whole read.
 */
using System.Formats.Nrbf;

namespace Touchline;

/// <summary>
/// Fills the game's records from a decoded stream. The code chooses every type; the stream only supplies values.
/// </summary>
internal sealed class RecordReader : IRecordMembers
{
    /// <summary>A few bytes can declare a huge array, or name one object many times over.</summary>
    private const int MaxRecords = 20_000;

    private ClassRecord _source = null!;
    /// <summary>
    /// Shared by all nesting levels and lowered once per ReadRecord, so an object that is named
    /// twice counts twice.
    /// </summary>
    private int _recordsLeft = MaxRecords;

    public static T Read<T>(ClassRecord root) where T : class, ISavedRecord, new() => new RecordReader().ReadRecord<T>(root);

    public static bool IsOfClass(ClassRecord record, string name) =>
        record.TypeName.FullName == name && record.TypeName.AssemblyName?.Name == Serializer.Library;

    public void Number(string name, ref int value) => value = _source.GetInt32(name);

    public void Flag(string name, ref bool value) => value = _source.GetBoolean(name);

    /// <summary>
    /// A member that the stream lacks reads as null instead of failing.
    /// </summary>
    public void Text(string name, ref string? value) => value = _source.HasMember(name) ? _source.GetString(name) : null;

    public void Choice<T>(string name, ref T value) where T : struct, Enum
    {
        value = ReadChoice<T>(name);
        if (!Enum.IsDefined(value))
            throw new InvalidDataException($"{name} is out of range.");
    }

    public void NumberOrKeep(string name, ref int value, int least, int most)
    {
        // Both bounds are allowed: with 0 to 10, a 10 is taken, while 11 leaves the field's value.
        int read = _source.GetInt32(name);
        if (read >= least && read <= most)
            value = read;
    }

    public void ChoiceOrKeep<T>(string name, ref T value) where T : struct, Enum
    {
        var read = ReadChoice<T>(name);
        if (Enum.IsDefined(read))
            value = read;
    }

    public void Record<T>(string name, ref T value) where T : class, ISavedRecord, new() =>
        value = ReadRecord<T>(_source.GetClassRecord(name));

    public void Records<T>(string name, ref T[] value) where T : class, ISavedRecord, new()
    {
        // The declared length is checked before GetArray builds the array. With the root counted,
        // 19,999 are left, so a list of 20,000 is refused.
        if (_source.GetArrayRecord(name) is not SZArrayRecord<SerializationRecord> array || array.Length > _recordsLeft)
            throw new InvalidDataException($"{name} is not a list of records, or is too long.");
        value = [.. array.GetArray().Select(item => ReadRecord<T>(item as ClassRecord))];
    }

    private static ClassRecord Expect<T>(ClassRecord? record) =>
        record is not null && IsOfClass(record, typeof(T).Name)
            ? record
            : throw new InvalidDataException($"A {typeof(T).Name} was expected.");

    /// <summary>
    /// The cast through object unboxes an int, so T must be an enum stored as int.
    /// </summary>
    private T ReadChoice<T>(string name) where T : struct, Enum =>
        (T)(object)Expect<T>(_source.GetClassRecord(name)).GetInt32(RecordWriter.EnumMember);

    private T ReadRecord<T>(ClassRecord? source) where T : class, ISavedRecord, new()
    {
        if (--_recordsLeft < 0)
            throw new InvalidDataException("The file holds too many records.");
        var outer = _source;
        var record = new T();
        _source = Expect<T>(source);
        record.Exchange(this);
        _source = outer;
        // The flaw check needs filled fields, so it follows Exchange; inner records are thus
        // checked before the one that holds them.
        return record.FindFlaw() is { } flaw ? throw new InvalidDataException(flaw) : record;
    }
}

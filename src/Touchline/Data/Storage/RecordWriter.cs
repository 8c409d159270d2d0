/*
 * Builds the stream in memory, starting from the root. For each record, Exchange only collects
 * Members, since the stream wants the names and types of a class ahead of its values; WriteObject
 * then writes the description, if it is new, and runs each member's WriteValue. Records and arrays
 * are written as references and queued, and WriteStream empties the queue before it ends the
 * stream. RecordReader reads the result back by the same class and member names.
 */
using System.Formats.Nrbf;

namespace Touchline;

/// <summary>Writes a record, and then everything it refers to, as an [MS-NRBF] stream.</summary>
internal sealed class RecordWriter : IRecordMembers
{
    /// <summary>
    /// RecordReader asks for an enum's number under this same name.
    /// </summary>
    public const string EnumMember = "value__";

    private const int RootId = 1;
    private const int LibraryId = 2;
    private const byte BooleanCode = 1;
    private const byte Int32Code = 8;
    private const byte SingleDimensionalArray = 0;

    private readonly BinaryWriter _out;
    private readonly Queue<Action> _referenced = [];
    /// <summary>
    /// The id of the first object written of each class, whose description later objects of that
    /// class point to.
    /// </summary>
    private readonly Dictionary<string, int> _describedBy = [];
    private List<Member> _members = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first one handed out is 3.
    /// </summary>
    private int _lastId = LibraryId;

    private RecordWriter(BinaryWriter output) => _out = output;

    private enum Kind : byte { Primitive = 0, String = 1, Class = 4 }

    public static byte[] Write(ISavedRecord root)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream);
        new RecordWriter(output).WriteStream(root);
        return stream.ToArray();
    }

    /// <summary>
    /// NumberOrKeep and ChoiceOrKeep fall back to Number and Choice through the interface, so they
    /// are saved in the same form and without a range check.
    /// </summary>
    public void Number(string name, ref int value) => _members.Add(NumberMember(name, value));

    public void Flag(string name, ref bool value)
    {
        // A lambda cannot capture a ref parameter, so the value is copied here and written later.
        bool flag = value;
        _members.Add(new Member(name, Kind.Primitive, () => _out.Write(flag), PrimitiveCode: BooleanCode));
    }

    public void Text(string name, ref string? value)
    {
        string? text = value;
        _members.Add(new Member(name, Kind.String, () => WriteText(text)));
    }

    public void Choice<T>(string name, ref T value) where T : struct, Enum
    {
        // A value type stands in place, under a negative id because nothing refers to it.
        var number = NumberMember(EnumMember, (int)(object)value);
        // The id is taken when the value is written, not when it is collected, which keeps ids in
        // stream order. If it is the first one handed out, the enum stands under -3.
        _members.Add(new Member(name, Kind.Class, () => WriteObject(-++_lastId, typeof(T).Name, [number]), typeof(T).Name));
    }

    public void Record<T>(string name, ref T value) where T : class, ISavedRecord, new()
    {
        var record = value;
        _members.Add(new Member(name, Kind.Class, () => WriteReference(record, WriteRecord), typeof(T).Name));
    }

    public void Records<T>(string name, ref T[] value) where T : class, ISavedRecord, new()
    {
        var records = value;
        _members.Add(new Member(name, Kind.Class, () => WriteReference(records, WriteArray), typeof(T).Name + "[]"));
    }

    private Member NumberMember(string name, int value) =>
        new(name, Kind.Primitive, () => _out.Write(value), PrimitiveCode: Int32Code);

    private void WriteStream(ISavedRecord root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        _out.Write(Serializer.Library);
        WriteRecord(RootId, root);
        // A queued write can queue more, so the loop runs until nothing is left: the root's
        // children come first, then theirs.
        while (_referenced.TryDequeue(out var write))
            write();
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteRecord(int id, ISavedRecord record)
    {
        // A fresh list for each record. Writing the values only queues nested records, so this
        // list is not replaced while WriteObject goes through it.
        _members = [];
        record.Exchange(this);
        WriteObject(id, record.GetType().Name, _members);
    }

    private void WriteObject(int id, string className, List<Member> members)
    {
        // Later objects of a class carry only their id, the describing id and the values. Exchange
        // must therefore hand over the same members in the same order for each object of a class,
        // or the values would be read under the wrong names.
        if (_describedBy.TryAdd(className, id))
            DescribeClass(id, className, members);
        else
            Begin(SerializationRecordType.ClassWithId, id, _describedBy[className]);
        members.ForEach(member => member.WriteValue());
    }

    private void DescribeClass(int id, string className, List<Member> members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        _out.Write(className);
        _out.Write(members.Count);
        members.ForEach(member => _out.Write(member.Name));
        members.ForEach(member => _out.Write((byte)member.Kind));
        // Extra type details follow all the kind bytes: a code for a primitive, a class name and
        // library for a class, and nothing for a string.
        foreach (var member in members)
        {
            if (member.Kind == Kind.Primitive)
                _out.Write(member.PrimitiveCode);
            else if (member.Kind == Kind.Class)
                WriteClassName(member.ClassName);
        }
        _out.Write(LibraryId);
    }

    private void WriteArray<T>(int id, T[] records) where T : class, ISavedRecord
    {
        const int Rank = 1;
        Begin(SerializationRecordType.BinaryArray, id);
        _out.Write(SingleDimensionalArray);
        _out.Write(Rank);
        _out.Write(records.Length);
        _out.Write((byte)Kind.Class);
        WriteClassName(typeof(T).Name);
        // The elements are references as well, so the records themselves follow after the array,
        // and a null element keeps its place.
        foreach (var record in records)
            WriteReference(record, WriteRecord);
    }

    private void WriteReference<T>(T? target, Action<int, T> writeLater) where T : class
    {
        if (target is null)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }
        // The id is fixed now because the reference needs it, and the queued write reuses it. Each
        // reference takes a new id, so an object that is referred to twice is written twice.
        int id = ++_lastId;
        Begin(SerializationRecordType.MemberReference, id);
        _referenced.Enqueue(() => writeLater(id, target));
    }

    private void WriteText(string? text)
    {
        if (text is null)
        {
            Begin(SerializationRecordType.ObjectNull);
            return;
        }
        // A string stands in place with its own id and is not queued.
        Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
        _out.Write(text);
    }

    private void WriteClassName(string className)
    {
        _out.Write(className);
        _out.Write(LibraryId);
    }

    private void Begin(SerializationRecordType type, params ReadOnlySpan<int> numbers)
    {
        _out.Write((byte)type);
        foreach (int number in numbers)
            _out.Write(number);
    }

    /// <summary>
    /// ClassName is filled only for the Class kind and PrimitiveCode only for Primitive, the two
    /// cases in which DescribeClass reads them.
    /// </summary>
    private sealed record Member(string Name, Kind Kind, Action WriteValue, string ClassName = "", byte PrimitiveCode = 0);
}

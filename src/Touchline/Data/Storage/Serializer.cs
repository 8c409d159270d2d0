using System.Formats.Nrbf;

namespace Touchline;

/// <summary>Saves and loads a record as one [MS-NRBF] object stream.</summary>
public static class Serializer
{
    /// <summary>The module that every class record of a save refers to.</summary>
    public const string Library = "Touchline";

    /// <summary>
    /// Fifty times the largest record, a full season of twenty clubs: a stream that has not ended by then is damaged.
    /// </summary>
    private const int MaxRecordBytes = 1 << 20;

    private static readonly string[] SavedClasses =
    [
        nameof(Settings), nameof(FMGameData), nameof(GameData), nameof(DataMatch), nameof(DataPlayerStats),
        nameof(Tactics), nameof(FormationData), nameof(SquadData),
    ];

    public static void Save<T>(string filename, T data) where T : class, ISavedRecord => Write(filename, Encode(data));

    /// <summary>The stream that <see cref="Save"/> writes, as bytes.</summary>
    public static byte[] Encode(ISavedRecord data) => RecordWriter.Write(data);

    /// <summary>Writes a stream that <see cref="Encode"/> made.</summary>
    public static void Write(string filename, byte[] stream) => AtomicFile.Write(filename, stream);

    /// <summary>
    /// The record of the file's first stream; null when it holds another of the game's records. Any other content throws.
    /// Whatever follows the stream's end is ignored: earlier versions wrote a save over the old file without shortening it,
    /// so a shorter record can be followed by the tail of a longer one.
    /// </summary>
    public static T? Load<T>(string filename) where T : class, ISavedRecord, new() =>
        Decode<T>(RegularFile.ReadStart(filename, MaxRecordBytes));

    /// <summary>The record of a stream, as <see cref="Load"/> reads it from a file.</summary>
    public static T? Decode<T>(byte[] content) where T : class, ISavedRecord, new()
    {
        using var stream = new MemoryStream(content, writable: false);
        var root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);
        if (SavedClasses.Any(name => name != typeof(T).Name && RecordReader.IsOfClass(root, name)))
            return null;
        return RecordReader.Read<T>(root);
    }
}

/*
 * Checks the game's save format, reached through DataFile, against the standard BinaryFormatter,
 * and checks that files which cannot be used load as null. Tests get sound records from a played
 * season or a sample save, write them into the host's data folder, change bytes or fields and load
 * them again. BothWays compares the two formatters, while Spoil saves one broken record at a time
 * and leaves the verdict to AssertRefused. These two share the file name "file", and Host.LogLines
 * has to be cleared before error lines are counted.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text.Json;

#pragma warning disable SYSLIB0011 // The standard formatter is the independent witness here, and only reads what the tests wrote.
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class SaveFormatTests : BoardFixture
{
    private const string ErrorLine = "LoadClass() Error! : ";

    /// <summary>
    /// Records are compared as JSON text. The serializer skips fields unless told otherwise, and
    /// read-only properties are left out because they are not stored state.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>
    /// BinaryFormatter refuses to work without this switch, so it is set before any test in the
    /// class runs.
    /// </summary>
    static SaveFormatTests() =>
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);

    [Fact]
    public void EveryRecordTravelsBothWaysBetweenUsAndTheStandardFormatter()
    {
        var season = SavedSeason();
        Tactics.SelectFormation(Formation.x_3_5_2, false);

        BothWays(season);
        BothWays(Tactics.current);
        BothWays(new Settings { gameTime = 7, engine = EngineMode.d2, gameLevel = GameLevel.hard, bannerShowCount = 2 });
        BothWays(new Settings { version = null });
        BothWays(new FMGameData { fileVersion = 1, club_team_id = season.team_id, club_match = season.matches[0] });
    }

    [Fact]
    public void NoDamageToASaveThrowsOrYieldsACompetitionThatCannotBeLoaded()
    {
        SavedSeason();
        byte[] sound = File.ReadAllBytes(PathOf("game_1"));
        // The fixed seed repeats the same 600 cases, so a failing round can be run again.
        var dice = new Dice(5);
        for (int round = 0; round < 600; round++)
        {
            // Every third round cuts the file short and changes no byte; the others keep its
            // length and overwrite one or two bytes. Even rounds hit the first 2000 bytes, odd
            // ones the whole file: round 8 strikes twice near the start, round 7 once anywhere.
            byte[] damaged = round % 3 == 0 ? sound[..dice.Range(0, sound.Length)] : [.. sound];
            for (int flips = round % 3; flips > 0; flips--)
                damaged[dice.Range(0, round % 2 == 0 ? 2000 : sound.Length)] = (byte)dice.Range(0, 256);
            File.WriteAllBytes(PathOf("damaged"), damaged);
            Host.LogLines.Clear();

            // Damage may leave a readable record, and that one must then load into the game
            // without throwing. Otherwise there must be exactly one error line.
            if (DataFile.LoadClass<GameData>("damaged") is { } survivor)
                GameData.Load(survivor);
            else
                Assert.StartsWith(ErrorLine, Assert.Single(Host.LogLines));
        }
    }

    [Fact]
    public void ForeignAndOversizedFilesReadAsNoRecord()
    {
        Settings.Save();
        byte[] settings = File.ReadAllBytes(PathOf(Settings.FileName));
        // In order: an empty file, random bytes, a string of 1,048,576 characters, a save short of
        // its last byte, a class that is not a saved record, and the right class under another
        // library's name.
        byte[][] contents =
        [
            [],
            [.. Enumerable.Range(0, 500).Select(_ => (byte)Dice.Play.Range(0, 256))],
            Standard(new Settings { version = new string('x', 1 << 20) }),
            settings[..^1],
            Standard(new Version(1, 2)),
            Standard(new Settings(), library: "Elsewhere"),
        ];
        foreach (byte[] content in contents)
        {
            File.WriteAllBytes(PathOf("file"), content);
            AssertRefused<Settings>();
        }

        // A run of nulls takes five bytes in the stream, however long it is.
        File.WriteAllBytes(PathOf("file"), Standard(new Tactics { formations = new FormationData[5_000_000] }));
        AssertRefused<Tactics>();
    }

    [Fact]
    public void AMissingFileOrAnotherOfOurRecordsReadsAsNoneInSilenceAndStaleBytesAreIgnored()
    {
        Settings.Save();
        File.AppendAllText(PathOf(Settings.FileName), "left over from a longer save");
        Host.LogLines.Clear();

        Assert.Null(DataFile.LoadClass<GameData>("nothing"));
        // A sound record of another class gives null without a log line, unlike a damaged file.
        Assert.Null(DataFile.LoadClass<GameData>(Settings.FileName));
        Assert.NotNull(DataFile.LoadClass<Settings>(Settings.FileName));
        Assert.Empty(Host.LogLines);
    }

    [Fact]
    public void ASaveWrittenOverTheStartOfALongerOneReadsAsTheShorterAndLoads()
    {
        // Older versions wrote a save from the file's first byte without shortening it.
        SavedSeason();
        byte[] longer = File.ReadAllBytes(PathOf("game_1"));
        SampleSaves.Competition(Org.CL, phase: Phase.quarterFinals, parentCode: Org.englandL);
        var cup = DataFile.LoadClass<GameData>("game_2_2");
        byte[] shorter = File.ReadAllBytes(PathOf("game_2_2"));
        Assert.True(longer.Length > shorter.Length);
        // Keeps the longer file's tail in place: a save of 100 bytes over one of 130 would leave
        // the last 30 bytes of the old one.
        File.WriteAllBytes(PathOf("game_2_2"), [.. shorter, .. longer[shorter.Length..]]);

        var settings = new Settings { gameTime = 7, engine = EngineMode.d2, bannerShowCount = 2 };
        DataFile.SaveClass(Settings.FileName, settings);
        // The leftovers exceed two million bytes, more than the long string that is refused above,
        // so what follows a record must not count towards its size.
        File.AppendAllBytes(PathOf(Settings.FileName), [.. "36 bytes of an older, longer record.."u8, .. new byte[2 << 20]]);
        byte[] settingsFile = File.ReadAllBytes(PathOf(Settings.FileName));
        Host.LogLines.Clear();

        Settings.Load();
        Assert.Equal("7 d2 2", $"{Settings.current.gameTime} {Settings.current.engine} {Settings.current.bannerShowCount}");
        // Loading must not rewrite the file, leftovers included.
        Assert.Equal(settingsFile, File.ReadAllBytes(PathOf(Settings.FileName)));
        var read = DataFile.LoadClass<GameData>("game_2_2");
        Assert.Equal(JsonSerializer.Serialize(cup, Fields), JsonSerializer.Serialize(read, Fields));
        Assert.Empty(Host.LogLines);
        GameData.Load(read!);
        Assert.Equal(Phase.quarterFinals, League.phase);
    }

    [Fact]
    public void APipeAtASavesNameReadsAsDamagedWithoutWaitingForAWriter()
    {
        NamedPipe.Make(PathOf("file"));
        Host.LogLines.Clear();

        // Starts as a record, so that the null below proves the load ran and returned nothing.
        FMGameData? read = new();
        NamedPipe.RunWithoutWriter(PathOf("file"), () => read = DataFile.LoadClass<FMGameData>("file"));
        Assert.Null(read);
        Assert.StartsWith(ErrorLine, Assert.Single(Host.LogLines));
    }

    [Fact]
    public void RecordsThatDecodeButCannotBePlayedReadAsNoRecord()
    {
        SavedSeason();
        Tactics.Save();
        string lineUp = Tactics.FileOf(User.team.id);

        // Some values are impossible by themselves, such as week -1. Others merely contradict the
        // rest of the record, such as a weekCount one higher than its matches bear out.
        Spoil<GameData>(
            "game_1",
            game => game.org_id = 4,
            game => game.org_id = DataManager.CreateOrg(Org.CL)!.id,
            game => game.parentOrg_id = 99,
            game => game.team_id = 501,
            game => game.matches = [],
            game => game.matches = game.matches[1..],
            game => game.matches[7].t2_id = 9999,
            game => game.matches[7].hafta = 70,
            game => game.matches[7] = null!,
            game => game.matches[7].t2_id = 100,
            game => game.matches[7].durum = 0,
            game => game.playerStats[0].mac = int.MaxValue,
            game => game.phase = Phase.final,
            game => game.fileVersion = 0,
            game => game.score = -5,
            game => game.week = 1_000_000,
            game => game.week = -1,
            game => game.weekCount = -3,
            game => game.weekCount++);
        SampleSaves.Competition(Org.CL, phase: Phase.quarterFinals, parentCode: Org.englandL);
        // The cup is cut at either end: [96..] loses the first 96 matches, [..^2] the last two.
        Spoil<GameData>(
            "game_2_2",
            game => game.org_id = 1,
            game => game.matches = game.matches[96..],
            game => game.matches = game.matches[..^2],
            game => game.matches[^1].durum = game.matches[^2].durum = 1,
            game => game.team_id = game.matches[95].t1_id,
            game => game.fileVersion = 2,
            game => game.weekCount = 1);
        // The last fault puts one player in two places of the same squad.
        Spoil<Tactics>(
            lineUp,
            tactics => tactics.activeFormation = (Formation)5,
            tactics => tactics.formations[0].squad[3].pointId = 54,
            tactics => tactics.formations[0].squad[3].playerId = tactics.formations[0].squad[4].playerId);

        // Version 1 is the one accepted for this record, so 0, 2 and 99 are refused even with
        // nothing else set.
        FMGameData[] friendlies =
        [
            new() { fileVersion = 1, nat_match = new() { durum = 1, t1_id = 501, t2_id = 9999 } },
            new() { fileVersion = 1, club_score = -5 },
            new() { fileVersion = 0 },
            new() { fileVersion = 2 },
            new() { fileVersion = 99 },
        ];
        foreach (var record in friendlies)
        {
            // Saving does not reject the record; the refusal comes when it is loaded.
            DataFile.SaveClass("file", record);
            AssertRefused<FMGameData>();
        }
    }

    private static GameData SavedSeason()
    {
        StartLeague(weeksPlayed: 3);
        // Gives one player a goal count other than zero, so the comparisons cover a statistic that
        // was really stored.
        User.players[5].data.stats.goal = 4;
        GameData.Save();
        // Returns the record as read back from disk and leaves game_1 there, which several tests
        // rely on.
        return DataFile.LoadClass<GameData>("game_1")!;
    }

    /// <summary>
    /// Writes the record with the standard formatter under the given library name; any name but the
    /// default makes the file foreign.
    /// </summary>
    private static byte[] Standard(object record, string library = Serializer.Library)
    {
        using var stream = new MemoryStream();
        new BinaryFormatter { Binder = new BareNames(library) }.Serialize(stream, record);
        return stream.ToArray();
    }

    /// <summary>
    /// Our writer is read by the standard formatter, then the other way round. A mistake made alike
    /// in our writer and reader would pass a round trip through our code alone, but not this.
    /// </summary>
    private void BothWays<T>(T record) where T : class, ISavedRecord, new()
    {
        string expected = JsonSerializer.Serialize(record, Fields);

        DataFile.SaveClass("ours", record);
        using var ours = File.OpenRead(PathOf("ours"));
        var read = (T)new BinaryFormatter { Binder = new BareNames(Serializer.Library) }.Deserialize(ours);
        Assert.Equal(expected, JsonSerializer.Serialize(read, Fields));

        File.WriteAllBytes(PathOf("theirs"), Standard(record));
        Assert.Equal(expected, JsonSerializer.Serialize(DataFile.LoadClass<T>("theirs"), Fields));
    }

    private void Spoil<T>(string soundFile, params Action<T>[] faults) where T : class, ISavedRecord, new()
    {
        foreach (var fault in faults)
        {
            // Loaded afresh for each fault, so the faults do not add up and each must be refused
            // by itself.
            var record = DataFile.LoadClass<T>(soundFile)!;
            fault(record);
            DataFile.SaveClass("file", record);
            AssertRefused<T>();
        }
    }

    private void AssertRefused<T>() where T : class, ISavedRecord, new()
    {
        Host.LogLines.Clear();
        Assert.Null(DataFile.LoadClass<T>("file"));
        // Null alone is not enough, since a missing file gives that too; the single error line
        // shows that the file was read and rejected.
        Assert.StartsWith(ErrorLine, Assert.Single(Host.LogLines));
    }

    /// <summary>Saves name their classes without a namespace.</summary>
    private sealed class BareNames(string library) : SerializationBinder
    {
        /// <summary>
        /// Null hands types of other libraries back to the formatter's own lookup, while an unknown
        /// name in ours throws.
        /// </summary>
        public override Type? BindToType(string assemblyName, string typeName) =>
            assemblyName == library ? typeof(Settings).Assembly.GetType("Touchline." + typeName, throwOnError: true) : null;

        /// <summary>
        /// Types outside the game's namespace get null names, which makes the formatter write its
        /// usual ones.
        /// </summary>
        public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
            (assemblyName, typeName) = serializedType.Namespace == "Touchline" ? (library, serializedType.Name) : (null, null);
    }
}

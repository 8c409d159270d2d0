/*
 * Tests the check that runs over the four data tables and returns null when they are sound, or one
 * sentence that names the file and the fault. World holds a small sound set of tables in memory. A
 * test calls Damage to change one thing, then FindFault, which writes the tables to a temporary
 * folder and runs TableCheck there. Damage has to come first, since nothing it does reaches the
 * disk before FindFault.
 */
using System.Text.Json.Nodes;
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class TableCheckTests
{
    [Fact]
    public void TheShippedTablesPass() => Assert.Null(TableCheck.FindShippedFault());

    /// <summary>
    /// Unusual but sound worlds, which guard against a check that is too strict. None of these
    /// variants uses the file argument of Damage, so the test passes a blank one.
    /// </summary>
    [Theory]
    [InlineData("as it is")]
    [InlineData("member by its second set")]
    [InlineData("organisation on no tile")]
    [InlineData("half of a character in a key that is not read")]
    [InlineData("both halves of a character")]
    [InlineData("largest id")]
    [InlineData("deep in a key that is not read")]
    public void ASmallSoundWorldPasses(string variant)
    {
        using var world = new World();
        world.Damage(variant, "");

        Assert.Null(world.FindFault());
    }

    /// <summary>
    /// Each row gives the damage, the table at fault and how the sentence goes on after the path.
    /// Rows are counted from 1 in the sentence and from 0 in World, so damage to _players[2] is
    /// reported as row 3. Only the start and the final full stop are compared, so a sentence may
    /// say more in between.
    /// </summary>
    [Theory]
    [InlineData("truncated", "organizations", "is not valid JSON at line 2")]
    [InlineData("no array", "teams", "is not a list of rows")]
    [InlineData("empty file", "organizations", "is not valid JSON at line 1")]
    [InlineData("no rows", "organizations", "has no rows")]
    [InlineData("no rows", "teams", "has no rows")]
    [InlineData("no rows", "players", "has no rows")]
    [InlineData("no rows", "tactics", "has no rows")]
    [InlineData("not an object", "teams", "has a broken row 3: it is not an object")]
    [InlineData("no team id", "teams", "has a broken row 1: it has no id")]
    [InlineData("negative id", "teams", "has a broken row 1: its \"id\" is -5, where an id is above 0")]
    [InlineData("id of 2^53", "organizations",
        "has a broken row 1: its \"id\" is 9007199254740992, larger than the game can hold")]
    [InlineData("half of a character", "organizations", "has a broken row 1: its \"kod\" holds half of a character")]
    [InlineData("half of a character", "teams", "has a broken row 2: its \"ad\" holds half of a character")]
    [InlineData("half of a character", "players", "has a broken row 3: its \"ad\" holds half of a character")]
    [InlineData("half of a character in a key", "players", "has a broken row 3: one of its keys holds half of a character")]
    [InlineData("too deep", "players", "nests deeper than 64 levels at line 1")]
    [InlineData("device", "teams", "is not a file")]
    [InlineData("shared code", "organizations", "gives rows 1 and 2 the same \"kod\" \"SL\"")]
    [InlineData("no set", "organizations", "has a broken row 1: it has no \"num\", where it must be 1 or 2")]
    [InlineData("pot 9", "teams", "has a broken row 2: its \"tor2\" is 9, where a pot is 1 to 4, or 0 for the last")]
    [InlineData("unknown organisation", "teams", "has a broken row 2: its \"org2_id\" is 9999, which is no organisation's id")]
    [InlineData("id as text", "players", "has a broken row 3: its \"takim1_id\" is not a whole number")]
    [InlineData("half a number", "players", "has a broken row 1: its \"hiz\" is not a whole number")]
    [InlineData("switch as number", "tactics", "has a broken row 1: its \"useLongTanc\" is not true or false")]
    [InlineData("second copy", "organizations", "gives rows 1 and 2 the same id 1")]
    [InlineData("second copy", "teams", "gives rows 1 and 3 the same id 7")]
    [InlineData("second copy", "players", "gives rows 1 and 25 the same id 1")]
    [InlineData("second copy", "tactics", "gives rows 1 and 3 the same team id 7")]
    [InlineData("missing", "tactics", "is missing")]
    [InlineData("pipe", "teams", "is not a file")]
    [InlineData("folder", "players", "is not a file")]
    [InlineData("over the limit", "teams", "is larger than 16 MB")]
    [InlineData("at the limit", "teams", "is not valid JSON at line 1")]
    [InlineData("no clubs", "teams", "has no teams for organisation 1 (Fixture League)")]
    [InlineData("bad kit", "teams", "gives team 7 (Fixture Town) the kit \"#12\", which is no colour")]
    [InlineData("no players", "players", "has no players for team 7 (Fixture Town)")]
    [InlineData("no line-up", "tactics", "has no line-up for team 7 (Fixture Town)")]
    [InlineData("stranger", "tactics", "has player 99, who is not in the squad, in the line-up of team 7 (Fixture Town)")]
    [InlineData("too few", "tactics", "has player 0, who is not in the squad, in the line-up of team 7 (Fixture Town)")]
    [InlineData("twice", "tactics", "has a player twice in the line-up of team 7 (Fixture Town)")]
    [InlineData("off the board", "tactics", "puts a player on point 54, which the tactics board does not have,")]
    [InlineData("shared point", "tactics", "puts two players on one point in the line-up of team 7 (Fixture Town)")]
    public void ADamagedTableIsNamedInOneSentence(string damage, string file, string what)
    {
        using var world = new World();
        world.Damage(damage, file);

        string? fault = world.FindFault();
        Assert.StartsWith($"Touchline cannot start, because {world.FileOf(file)} {what}", fault);
        Assert.EndsWith(".", fault);
    }

    /// <summary>One league with one club that can field its eleven, written as the four files, and ways to break it.</summary>
    private sealed class World : IDisposable
    {
        private readonly TemporaryFolder _root = new();
        private readonly JsonArray _organisations =
            [Row("""{"id":1,"takim_tur":1,"num":1,"kod":"SL","ad":"Fixture League","takim_say":2}""")];
        /// <summary>
        /// Kits may be a colour or a pattern's name: "hoops" and "stripes" pass, while "#12" in the
        /// bad kit case is refused because it starts like a colour and is none.
        /// </summary>
        private readonly JsonArray _teams =
        [
            Row("""{"id":7,"tur":1,"org1_id":1,"ad":"Fixture Town","forma1":"#FF8000","forma2":"hoops"}"""),
            Row("""{"id":8,"tur":1,"org1_id":1,"ad":"Fixture Rovers","forma1":"stripes","forma2":"hoops"}"""),
        ];
        /// <summary>
        /// Team 7 has players 1 to 12 and team 8 has 101 to 112, 24 rows in all, so a copied player
        /// becomes row 25.
        /// </summary>
        private readonly JsonArray _players = [.. Enumerable.Range(1, 12).Select(id => Player(id, 7)), .. Squad(8)];
        private readonly JsonArray _tactics = [LineUp(7, 1), LineUp(8, 101)];

        /// <summary>What stands at a table's name in place of its rows; nothing at all for a missing file.</summary>
        private readonly Dictionary<string, Action<string>> _spoilt = [];

        /// <summary>
        /// Path of the pipe when one stands in for a table, otherwise null. It tells FindFault to
        /// run the check under the helper for pipes without a writer.
        /// </summary>
        private string? _pipe;

        /// <summary>Stands for an escape that JSON can write and no text can hold, until the rows are written.</summary>
        private const string Half = "@half@";

        public string FileOf(string table) => Path.Combine(_root.Path, "datas", table + ".json");

        public string? FindFault()
        {
            Directory.CreateDirectory(Path.Combine(_root.Path, "datas"));
            foreach (var (table, rows) in new[]
                { ("organizations", _organisations), ("teams", _teams), ("players", _players), ("tactics", _tactics) })
            {
                // A spoilt table replaces its rows completely, so changes made to the rows of the
                // same table would not be written.
                if (_spoilt.TryGetValue(table, out var spoil))
                    spoil(FileOf(table));
                else
                    File.WriteAllText(FileOf(table), rows.ToJsonString().Replace(Half, @"\ud800", StringComparison.Ordinal));
            }
            string? fault = null;
            // The result goes out through the captured variable, because the helper takes an
            // action that returns nothing.
            void Check() => fault = TableCheck.FindFault(_root.Path);
            if (_pipe is null)
                Check();
            else
                NamedPipe.RunWithoutWriter(_pipe, Check);
            return fault;
        }

        public void Dispose() => _root.Dispose();

        /// <summary>
        /// Edits the rows, or records in _spoilt what to put at the file's name instead. Only some
        /// damages use the file argument; the others always hit the same table, whatever is passed.
        /// </summary>
        public void Damage(string damage, string file)
        {
            // The line-up of team 7, which is why the expected sentences about line-ups name
            // Fixture Town.
            var lineUp = _tactics[0]!;
            switch (damage)
            {
                case "as it is":
                    break;
                // The team belongs to the league only through org2_id, and 0 in org1_id must count
                // as no organisation, not as an unknown one.
                case "member by its second set":
                    (_teams[0]!["org1_id"], _teams[0]!["org2_id"]) = (0, 1);
                    break;
                // Half a character in the value of an unread key does no harm; the same half
                // inside a key's own name is a fault, as a later case shows.
                case "half of a character in a key that is not read":
                    _teams[0]!["later"] = Half;
                    break;
                case "both halves of a character":
                    _teams[1]!["ad"] = "Fixture \ud83d\ude00 Rovers";
                    break;
                // The twelfth player is changed because he is on the bench: the line-up holds ids
                // 1 to 11, so it stays valid.
                case "largest id":
                    _players[11]!["id"] = int.MaxValue;
                    break;
                // The list and the row already take two levels. With the limit of 64 that the
                // sentence names, 61 brackets make 63 levels and pass, while 64 make 66 and fail.
                case "deep in a key that is not read" or "too deep":
                    int depth = damage == "too deep" ? ShippedJson.MostDepth : ShippedJson.MostDepth - 3;
                    _players[2]!["later"] = JsonNode.Parse(new string('[', depth) + new string(']', depth));
                    break;
                case "negative id":
                    _teams[0]!["id"] = -5;
                    break;
                // The L matters: shifting a plain int by 53 would shift it by 21 and give 2097152,
                // a valid id.
                case "id of 2^53":
                    _organisations[0]!["id"] = 1L << 53;
                    break;
                case "half of a character":
                    var (row, key) = file switch { "organizations" => (0, "kod"), "teams" => (1, "ad"), _ => (2, "ad") };
                    Rows(file)[row]![key] = Half;
                    break;
                case "half of a character in a key":
                    _players[2]![Half] = 1;
                    break;
                // Reading /dev/zero never comes to an end, so the check has to refuse it for what
                // it is and not by its content.
                case "device":
                    _spoilt[file] = path => File.CreateSymbolicLink(path, "/dev/zero");
                    break;
                case "shared code":
                    _organisations.Add(Row("""{"id":2,"takim_tur":1,"num":1,"kod":"SL","ad":"Another League"}"""));
                    break;
                case "no set":
                    _organisations[0]!.AsObject().Remove("num");
                    break;
                // Team 8 has no second organisation, yet the pot for it is checked all the same.
                case "pot 9":
                    _teams[1]!["tor2"] = 9;
                    break;
                case "unknown organisation":
                    _teams[1]!["org2_id"] = 9999;
                    break;
                // This league has no teams and still passes, so the demand for teams, which league
                // 1 fails in the no clubs case, does not hold for every organisation.
                case "organisation on no tile":
                    _organisations.Add(Row("""{"id":4,"takim_tur":1,"num":1,"kod":"XL","ad":"Nobody's League"}"""));
                    break;
                case "truncated":
                    Write(file, "[\n" + _organisations[0]!.ToJsonString()[..20]);
                    break;
                case "no array":
                    Write(file, """{"rows":[]}""");
                    break;
                case "empty file":
                    Write(file, "");
                    break;
                case "no rows":
                    Write(file, " [ ]\n");
                    break;
                case "not an object":
                    _teams.Add(5);
                    break;
                case "no team id":
                    _teams[0]!.AsObject().Remove("id");
                    break;
                // The number is right but it is text, and the check must not convert it.
                case "id as text":
                    _players[2]!["takim1_id"] = "7";
                    break;
                case "half a number":
                    _players[0]!["hiz"] = 70.5;
                    break;
                // A JSON node can have only one parent, so the row is cloned before it is added.
                // The new name makes the two rows differ, leaving the id as what they share.
                case "second copy":
                    var rows = Rows(file);
                    var copy = rows[0]!.DeepClone();
                    copy["ad"] = "Another Name";
                    rows.Add(copy);
                    break;
                case "switch as number":
                    lineUp["useLongTanc"] = 1;
                    break;
                // The action does nothing, but its entry keeps the rows from being written, so no
                // file appears.
                case "missing":
                    _spoilt[file] = _ => { };
                    break;
                case "pipe":
                    (_spoilt[file], _pipe) = (NamedPipe.Make, FileOf(file));
                    break;
                case "folder":
                    _spoilt[file] = path => Directory.CreateDirectory(path);
                    break;
                case "over the limit" or "at the limit":
                    // A sparse file: its length costs no disk.
                    long length = DataFile.MostResTextBytes + (damage == "over the limit" ? 1 : 0);
                    _spoilt[file] = path =>
                    {
                        using var stream = File.Create(path);
                        stream.SetLength(length);
                    };
                    break;
                case "no clubs":
                    (_teams[0]!["org1_id"], _teams[1]!["org1_id"]) = (0, 0);
                    break;
                case "bad kit":
                    _teams[0]!["forma2"] = "#12";
                    break;
                // Both columns are set, because the twelfth player is listed only by the second.
                // The new team, 9, does not exist here, but the sentence must still be about team
                // 7.
                case "no players":
                    foreach (var player in _players.Take(12))
                        (player!["takim1_id"], player["takim2_id"]) = (9, 0);
                    break;
                case "no line-up":
                    lineUp["team_id"] = 9;
                    break;
                case "stranger":
                    lineUp["player4"] = 99;
                    break;
                // The missing key is read as 0, so the sentence speaks of player 0 and not of a
                // missing one.
                case "too few":
                    lineUp.AsObject().Remove("player10");
                    break;
                // These places normally hold players 5 and 6. Both ids of 5 are in the squad, so
                // only the repetition is wrong.
                case "twice":
                    lineUp["player4"] = 5;
                    lineUp["player5"] = 5;
                    break;
                // One past the last point if points count from 0; the expected sentence shows the
                // number as 54.
                case "off the board":
                    lineUp["pos3"] = BoardLayout.PointCount;
                    break;
                // The number is taken out of the node, since the node itself already has a parent
                // and could not be placed twice.
                case "shared point":
                    lineUp["pos3"] = lineUp["pos2"]!.GetValue<int>();
                    break;
                // A misspelt damage must throw; otherwise a variant meant to pass would do so
                // without having changed anything.
                default:
                    throw new ArgumentException("No such damage: " + damage);
            }
        }

        private JsonArray Rows(string table) => table switch
        {
            "organizations" => _organisations,
            "teams" => _teams,
            "players" => _players,
            _ => _tactics,
        };

        private void Write(string table, string text) => _spoilt[table] = path => File.WriteAllText(path, text);

        /// <summary>The first of a squad keeps goal; the twelfth is listed by the team's second column.</summary>
        private static JsonNode Player(int id, int team) => Row($$"""
            {"id":{{id}},"ad":"P{{id}}","mevki":"{{(id % 100 == 1 ? "gk" : "mc1")}}","hiz":70,
             "takim1_id":{{(id % 100 == 12 ? 0 : team)}},"takim2_id":{{(id % 100 == 12 ? team : 0)}}}
            """);

        /// <summary>
        /// Team 7 gets ids from 1 and team 8 from 101. Player takes the id modulo 100, so 101 is a
        /// goalkeeper like 1, and 112 uses the second column like 12.
        /// </summary>
        private static IEnumerable<JsonNode> Squad(int team) =>
            Enumerable.Range(1, 12).Select(number => Player(100 * (team - 7) + number, team));

        /// <summary>A club's eleven in a 4-4-2, the twelfth man on the bench.</summary>
        private static JsonObject LineUp(int team, int firstPlayer)
        {
            var row = new JsonObject { ["id"] = team, ["team_id"] = team, ["useLongTanc"] = true };
            int[] points = FormationData.PointIdsOf(Formation.x_4_4_2);
            // For team 8 this puts player 101 in place 0 and player 111 in the last place, each on
            // the formation's point of the same index.
            for (int i = 0; i < DataTactics.LineUpSize; i++)
                (row["player" + i], row["pos" + i]) = (firstPlayer + i, points[i]);
            return row;
        }

        private static JsonNode Row(string json) => JsonNode.Parse(json)!;
    }
}

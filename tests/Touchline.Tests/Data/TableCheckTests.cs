using System.Text.Json.Nodes;
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class TableCheckTests
{
    [Fact]
    public void TheShippedTablesPass() => Assert.Null(TableCheck.FindShippedFault());

    [Theory]
    [InlineData("as it is")]
    [InlineData("member by its second set")]
    [InlineData("organisation on no tile")]
    public void ASmallSoundWorldPasses(string variant)
    {
        using var world = new World();
        world.Damage(variant, "");

        Assert.Null(world.FindFault());
    }

    [Theory]
    [InlineData("truncated", "organizations", "is not valid JSON at line 2")]
    [InlineData("no array", "teams", "is not a list of rows")]
    [InlineData("empty file", "organizations", "is not valid JSON at line 1")]
    [InlineData("no rows", "organizations", "has no rows")]
    [InlineData("no rows", "teams", "has no rows")]
    [InlineData("no rows", "players", "has no rows")]
    [InlineData("no rows", "tactics", "has no rows")]
    [InlineData("not an object", "teams", "has a broken row 2: it is not an object")]
    [InlineData("no team id", "teams", "has a broken row 1: it has no id")]
    [InlineData("id as text", "players", "has a broken row 3: its \"takim1_id\" is not a whole number")]
    [InlineData("half a number", "players", "has a broken row 1: its \"hiz\" is not a whole number")]
    [InlineData("switch as number", "tactics", "has a broken row 1: its \"useLongTanc\" is not true or false")]
    [InlineData("second copy", "organizations", "gives rows 1 and 2 the same id 1")]
    [InlineData("second copy", "teams", "gives rows 1 and 2 the same id 7")]
    [InlineData("second copy", "players", "gives rows 1 and 13 the same id 1")]
    [InlineData("second copy", "tactics", "gives rows 1 and 2 the same team id 7")]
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
        private readonly JsonArray _organisations = [Row("""{"id":1,"takim_tur":1,"num":1,"kod":"SL","ad":"Fixture League"}""")];
        private readonly JsonArray _teams =
            [Row("""{"id":7,"tur":1,"org1_id":1,"ad":"Fixture Town","forma1":"#FF8000","forma2":"hoops"}""")];
        private readonly JsonArray _players = [.. Enumerable.Range(1, 12).Select(Player)];
        private readonly JsonArray _tactics = [LineUp()];

        /// <summary>What stands at a table's name in place of its rows; nothing at all for a missing file.</summary>
        private readonly Dictionary<string, Action<string>> _spoilt = [];

        private string? _pipe;

        public string FileOf(string table) => Path.Combine(_root.Path, "datas", table + ".json");

        public string? FindFault()
        {
            Directory.CreateDirectory(Path.Combine(_root.Path, "datas"));
            foreach (var (table, rows) in new[]
                { ("organizations", _organisations), ("teams", _teams), ("players", _players), ("tactics", _tactics) })
            {
                if (_spoilt.TryGetValue(table, out var spoil))
                    spoil(FileOf(table));
                else
                    File.WriteAllText(FileOf(table), rows.ToJsonString());
            }
            string? fault = null;
            void Check() => fault = TableCheck.FindFault(_root.Path);
            if (_pipe is null)
                Check();
            else
                NamedPipe.RunWithoutWriter(_pipe, Check);
            return fault;
        }

        public void Dispose() => _root.Dispose();

        public void Damage(string damage, string file)
        {
            var lineUp = _tactics[0]!;
            switch (damage)
            {
                case "as it is":
                    break;
                case "member by its second set":
                    (_teams[0]!["org1_id"], _teams[0]!["org2_id"]) = (0, 1);
                    break;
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
                case "id as text":
                    _players[2]!["takim1_id"] = "7";
                    break;
                case "half a number":
                    _players[0]!["hiz"] = 70.5;
                    break;
                case "second copy":
                    var rows = Rows(file);
                    var copy = rows[0]!.DeepClone();
                    copy["ad"] = "Another Name";
                    rows.Add(copy);
                    break;
                case "switch as number":
                    lineUp["useLongTanc"] = 1;
                    break;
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
                    _teams[0]!["org1_id"] = 2;
                    break;
                case "bad kit":
                    _teams[0]!["forma2"] = "#12";
                    break;
                case "no players":
                    foreach (var player in _players)
                        (player!["takim1_id"], player["takim2_id"]) = (8, 0);
                    break;
                case "no line-up":
                    lineUp["team_id"] = 8;
                    break;
                case "stranger":
                    lineUp["player4"] = 99;
                    break;
                case "too few":
                    lineUp.AsObject().Remove("player10");
                    break;
                case "twice":
                    lineUp["player4"] = 5;
                    lineUp["player5"] = 5;
                    break;
                case "off the board":
                    lineUp["pos3"] = BoardLayout.PointCount;
                    break;
                case "shared point":
                    lineUp["pos3"] = lineUp["pos2"]!.GetValue<int>();
                    break;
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

        private static JsonNode Player(int id) => Row($$"""
            {"id":{{id}},"ad":"P{{id}}","mevki":"{{(id == 1 ? "gk" : "mc1")}}","hiz":70,
             "takim1_id":{{(id == 12 ? 0 : 7)}},"takim2_id":{{(id == 12 ? 7 : 0)}}}
            """);

        /// <summary>The club's eleven in a 4-4-2, the twelfth man on the bench.</summary>
        private static JsonObject LineUp()
        {
            var row = new JsonObject { ["id"] = 1, ["team_id"] = 7, ["useLongTanc"] = true };
            int[] points = FormationData.PointIdsOf(Formation.x_4_4_2);
            for (int i = 0; i < DataTactics.LineUpSize; i++)
                (row["player" + i], row["pos" + i]) = (i + 1, points[i]);
            return row;
        }

        private static JsonNode Row(string json) => JsonNode.Parse(json)!;
    }
}

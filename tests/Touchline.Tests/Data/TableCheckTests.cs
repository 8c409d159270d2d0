using System.Text.Json.Nodes;

namespace Touchline.Tests;

public sealed class TableCheckTests
{
    [Fact]
    public void TheShippedTablesAndASmallSoundWorldPass()
    {
        Assert.Null(TableCheck.FindShippedFault());
        Assert.Null(new World().FindFault());
    }

    [Theory]
    [InlineData("truncated", "organizations", "is not valid JSON at line 2")]
    [InlineData("no array", "teams", "is not a list of rows")]
    [InlineData("not an object", "teams", "has a broken row 2: it is not an object")]
    [InlineData("no team id", "teams", "has a broken row 1: it has no id")]
    [InlineData("id as text", "players", "has a broken row 3: its \"takim1_id\" is not a whole number")]
    [InlineData("half a number", "players", "has a broken row 1: its \"hiz\" is not a whole number")]
    [InlineData("switch as number", "tactics", "has a broken row 1: its \"useLongTanc\" is not true or false")]
    [InlineData("missing", "tactics", "is missing")]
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
        var world = new World();
        world.Damage(damage);

        string path = Path.Combine(Resources.Root, "datas", file + ".json");
        Assert.StartsWith($"Touchline cannot start, because {path} {what}", world.FindFault());
        Assert.EndsWith(".", world.FindFault());
    }

    /// <summary>One league with one club that can field its eleven, and ways to break it.</summary>
    private sealed class World
    {
        private readonly JsonArray _organisations = [Row("""{"id":1,"takim_tur":1,"num":1,"kod":"SL","ad":"Fixture League"}""")];
        private readonly JsonArray _teams =
            [Row("""{"id":7,"tur":1,"org1_id":1,"ad":"Fixture Town","forma1":"#FF8000","forma2":"hoops"}""")];
        private readonly JsonArray _players = [.. Enumerable.Range(1, 12).Select(id => Row($$"""
            {"id":{{id}},"ad":"P{{id}}","mevki":"{{(id == 1 ? "gk" : "mc1")}}","hiz":70,"takim1_id":{{(id == 12 ? 0 : 7)}},"takim2_id":{{(id == 12 ? 7 : 0)}}}
            """))];
        private readonly JsonArray _tactics = [LineUp()];

        /// <summary>Texts that stand in the place of a table's rows; null for a missing file.</summary>
        private readonly Dictionary<ShippedTable, string?> _texts = [];

        public string? FindFault() => TableCheck.FindFault(table => _texts.TryGetValue(table, out string? text)
            ? text
            : (table == ShippedTable.Organisations ? _organisations
                : table == ShippedTable.Teams ? _teams
                : table == ShippedTable.Players ? _players : _tactics).ToJsonString());

        public void Damage(string damage)
        {
            var lineUp = _tactics[0]!;
            switch (damage)
            {
                case "truncated":
                    _texts[ShippedTable.Organisations] = "[\n" + _organisations[0]!.ToJsonString()[..20];
                    break;
                case "no array":
                    _texts[ShippedTable.Teams] = """{"rows":[]}""";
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
                case "switch as number":
                    lineUp["useLongTanc"] = 1;
                    break;
                case "missing":
                    _texts[ShippedTable.Instructions] = null;
                    break;
                case "bad kit":
                    _teams[0]!["forma2"] = "#12";
                    break;
                case "no players":
                    _players.Clear();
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
            }
        }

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

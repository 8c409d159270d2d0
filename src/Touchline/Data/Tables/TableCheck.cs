using System.Text.Json;
using System.Text.RegularExpressions;

namespace Touchline;

/// <summary>
/// What the game needs of its four tables, looked at once before the menus. Each must be a stored file of at most
/// <see cref="DataFile.MostResTextBytes"/>, holding an array of objects whose values are of the kinds that the records read,
/// no two of them with the id that they are looked up by (a line-up's is its team's). Every table must have rows, every
/// organisation on offer a team, and every team a squad and a line-up that it can field. A table that fails would otherwise
/// show up much later, as a menu that never appears, an empty list or a match that never loads.
/// </summary>
public static partial class TableCheck
{
    private enum Kind { Number, Text, Flag }

    private static readonly Dictionary<string, Kind> OrganisationKeys = KeysOf(
        ["id", "takim_tur", "bolge", "num", "takim_say"], ["ulke", "kod", "ad"]);

    private static readonly Dictionary<string, Kind> TeamKeys = KeysOf(
        ["id", "tur", "bolge", "forma1_renk", "forma2_renk", "org1_id", "org2_id", "guc1", "guc2", "tor1", "tor2"],
        ["ulke", "kisa_ad", "ad", "forma1", "forma2"]);

    private static readonly Dictionary<string, Kind> PlayerKeys = KeysOf(
        ["id", "kafa", "ten", "sac", "num", "teknik", "hiz", "takim1_id", "takim2_id"], ["ulke", "ad", "mevki"]);

    private static readonly Dictionary<string, Kind> TacticsKeys = KeysOf(
        [
            "id", "team_id", "mentality", "defenceLine", "converge", "passDirection", "passDistance", "tempo", "press",
            "freekickDistance",
            .. Enumerable.Range(0, DataTactics.LineUpSize).SelectMany(i => new[] { "player" + i, "pos" + i }),
        ],
        [],
        ["useCounterAttack", "useForwardPassing", "useLongTanc", "useShortCorner", "useLongGoalShot", "useOffsideTactic"]);

    private static readonly Lazy<string?> ShippedFault = new(() => FindFault(Resources.Root));

    /// <summary>What keeps the shipped tables from being played, as one sentence that names the file; null if nothing.</summary>
    public static string? FindShippedFault() => ShippedFault.Value;

    /// <summary>The first fault of the four tables in the resource folder, as one sentence; null when there is none.</summary>
    public static string? FindFault(string root)
    {
        var problem = Read(root, ShippedTable.Organisations, OrganisationKeys, out var organisations, "id", needsId: true)
            ?? Read(root, ShippedTable.Teams, TeamKeys, out var teams, "id", needsId: true)
            ?? Read(root, ShippedTable.Players, PlayerKeys, out var players, "id")
            ?? Read(root, ShippedTable.Instructions, TacticsKeys, out var lineUps, "team_id")
            ?? FindCompetitionFault(organisations, teams)
            ?? FindTeamFault(teams, players, lineUps);
        return problem is var (table, what) ? ShippedJson.Refusal(FileOf(root, table), what) : null;
    }

    private static (ShippedTable, string)? Read(
        string root, ShippedTable table, Dictionary<string, Kind> keys, out TableRow[] rows, string idKey, bool needsId = false)
    {
        rows = [];
        if (ShippedJson.Read(FileOf(root, table), out var array) is { } unread)
            return (table, unread);
        if (array.ValueKind != JsonValueKind.Array)
            return (table, "is not a list of rows");
        if (array.GetArrayLength() == 0)
            return (table, "has no rows");
        int number = 0;
        var ranges = RangesOf(table);
        foreach (var row in array.EnumerateArray())
        {
            number++;
            if (FindRowFault(row, keys, ranges, needsId) is { } fault)
                return (table, $"has a broken row {number}: {fault}");
        }
        rows = [.. array.EnumerateArray().Select(row => new TableRow(row))];
        return FindSharedId(rows, idKey) is { } shared ? (table, shared) : null;
    }

    /// <summary>
    /// Lookups take the first row with an id, so a second one would be hidden, or found by one query and not by the next.
    /// </summary>
    private static string? FindSharedId(TableRow[] rows, string idKey)
    {
        Dictionary<int, int> firstRows = [];
        for (int number = 1; number <= rows.Length; number++)
        {
            int id = rows[number - 1].Number(idKey);
            if (!firstRows.TryAdd(id, number))
                return $"gives rows {firstRows[id]} and {number} the same {(idKey == "id" ? "id" : "team id")} {id}";
        }
        return null;
    }

    private static string? FindRowFault(
        JsonElement row, Dictionary<string, Kind> keys, Dictionary<string, Range> ranges, bool needsId)
    {
        if (row.ValueKind != JsonValueKind.Object)
            return "it is not an object";
        foreach (var value in row.EnumerateObject())
        {
            if (ShippedJson.NameOf(value) is not { } name)
                return "one of its keys holds half of a character";
            if (keys.TryGetValue(name, out var kind) && FindKindFault(value.Value, kind) is { } fault)
                return $"its \"{name}\" {fault}";
        }
        foreach (var (key, range) in ranges.Where(range => !range.Value.Holds(new TableRow(row).Number(range.Key))))
        {
            return row.TryGetProperty(key, out var value)
                ? $"its \"{key}\" is {value.GetRawText()}, where {range.Allowed}"
                : $"it has no \"{key}\", where {range.Allowed}";
        }
        // Lookups and saves go by the id, and 0 is what a lacking key reads as.
        if (!needsId)
            return null;
        if (!row.TryGetProperty("id", out var id))
            return "it has no id";
        return new TableRow(row).Number("id") <= 0 ? $"its \"id\" is {id.GetRawText()}, where an id is above 0" : null;
    }

    private static string? FindKindFault(JsonElement value, Kind kind) => kind switch
    {
        Kind.Number when value.ValueKind != JsonValueKind.Number || !value.TryGetDouble(out double number)
            || number != Math.Floor(number) => "is not a whole number",
        Kind.Number when value.GetDouble() > int.MaxValue => $"is {value.GetRawText()}, larger than the game can hold",
        Kind.Number when value.GetDouble() < int.MinValue => $"is {value.GetRawText()}, smaller than the game can hold",
        Kind.Text when value.ValueKind != JsonValueKind.String => "is not a text",
        Kind.Text when !ShippedJson.IsWhole(value) => "holds half of a character",
        Kind.Flag when value.ValueKind is not (JsonValueKind.True or JsonValueKind.False) => "is not true or false",
        _ => null,
    };

    /// <summary>Every team must be able to field its line-up, whichever side it plays for.</summary>
    private static (ShippedTable, string)? FindTeamFault(TableRow[] teams, TableRow[] players, TableRow[] lineUps)
    {
        var squads = players.SelectMany(row => new[] { row.Number("takim1_id"), row.Number("takim2_id") }
                .Distinct().Select(team => (team, player: row.Number("id"))))
            .ToLookup(member => member.team, member => member.player);
        var teamLineUps = lineUps.ToDictionary(row => row.Number("team_id"));
        foreach (var team in teams)
        {
            int id = team.Number("id");
            string name = $"team {id} ({team.Text("ad")})";
            if (FindKitFault(team) is { } kit)
                return (ShippedTable.Teams, $"gives {name} the kit \"{kit}\", which is no colour");
            if (!squads.Contains(id))
                return (ShippedTable.Players, $"has no players for {name}");
            if (!teamLineUps.TryGetValue(id, out var lineUp))
                return (ShippedTable.Instructions, $"has no line-up for {name}");
            if (FindLineUpFault(new DataTactics(lineUp), [.. squads[id]]) is { } fault)
                return (ShippedTable.Instructions, $"{fault} in the line-up of {name}");
        }
        return null;
    }

    private static string? FindKitFault(TableRow team) =>
        new[] { team.Text("forma1"), team.Text("forma2") }.FirstOrDefault(kit => kit.Contains('#') && !KitColour().IsMatch(kit));

    private static string? FindLineUpFault(DataTactics lineUp, HashSet<int> squad)
    {
        foreach (int id in lineUp.playerIdList.Where(id => !squad.Contains(id)))
            return $"has player {id}, who is not in the squad,";
        if (lineUp.playerIdList.Distinct().Count() < DataTactics.LineUpSize)
            return "has a player twice";
        foreach (int point in lineUp.pointIdList.Where(point => point < 0 || point >= BoardLayout.PointCount))
            return $"puts a player on point {point}, which the tactics board does not have,";
        return lineUp.pointIdList.Distinct().Count() < DataTactics.LineUpSize ? "puts two players on one point" : null;
    }

    private static string FileOf(string root, ShippedTable table) => Path.Combine(root, table.Path + ".json");

    private static Dictionary<string, Kind> KeysOf(string[] numbers, string[] texts, string[]? flags = null) =>
        numbers.Select(key => (key, Kind.Number)).Concat(texts.Select(key => (key, Kind.Text)))
            .Concat((flags ?? []).Select(key => (key, Kind.Flag))).ToDictionary();

    [GeneratedRegex("^#[0-9A-Fa-f]{6}$")]
    private static partial Regex KitColour();
}

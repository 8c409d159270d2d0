/*
 * Turns organisations, teams, players and tactics into JSON files. Write makes the teams first,
 * then the players from those teams, and last the tactics from each team and its squad. A Row
 * overload, chosen by the element type, turns one object into one JSON object, and WriteTable
 * joins and encodes them. Enums go out as numbers, so renumbering one changes the data.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Touchline.Content;

/// <summary>Writes the four tables as JSON arrays, a row a line so that changes read well in a diff.</summary>
internal static class TableWriter
{
    /// <summary>
    /// The default encoder would turn accented letters into numeric escapes; this one leaves them
    /// readable.
    /// </summary>
    private static readonly JsonSerializerOptions KeepAccents = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static void Write(AssetFolder assets)
    {
        var teams = TeamMaker.Make();
        var players = SquadMaker.Make(teams);
        // A player can be in a club's squad and a nation's, so either id may match. FindAll keeps
        // the players' order, on which the line-up depends.
        List<Footballer> SquadOf(Team team) => players.FindAll(player => player.ClubId == team.Id || player.NationId == team.Id);

        WriteTable(assets, "organizations", Organisation.All.Select(Row));
        WriteTable(assets, "teams", teams.Select(Row));
        WriteTable(assets, "players", players.Select(Row));
        WriteTable(assets, "tactics", teams.Select((team, i) => TacticsMaker.Row(i + 1, team, SquadOf(team))));
    }

    private static void WriteTable(AssetFolder assets, string name, IEnumerable<JsonObject> rows)
    {
        // ToJsonString does not indent by default, so a row stays on one line. The comma goes only
        // between rows, because JSON allows none after the last.
        var lines = string.Join(",\n", rows.Select(row => row.ToJsonString(KeepAccents)));
        assets.Write($"datas/{name}.json", Encoding.UTF8.GetBytes($"[\n{lines}\n]\n"));
    }

    private static JsonObject Row(Organisation organisation) => new()
    {
        ["id"] = organisation.Id,
        ["takim_tur"] = (int)organisation.Kind,
        ["bolge"] = (int)organisation.Continent,
        ["num"] = organisation.Set,
        ["ulke"] = organisation.Flag,
        ["kod"] = organisation.Code,
        ["ad"] = organisation.Name,
        ["takim_say"] = organisation.TeamCount,
    };

    private static JsonObject Row(Team team) => new()
    {
        ["id"] = team.Id,
        ["tur"] = (int)team.Kind,
        ["bolge"] = (int)team.Country.Continent,
        ["ulke"] = team.Country.Code,
        ["kisa_ad"] = team.ShortName,
        ["ad"] = team.Name,
        ["forma1_renk"] = (int)team.Home.Shirt.Family,
        ["forma2_renk"] = (int)team.Away.Shirt.Family,
        ["org1_id"] = team.First.OrganisationId,
        ["org2_id"] = team.Second.OrganisationId,
        ["guc1"] = team.Strength,
        ["guc2"] = team.Strength,
        ["tor1"] = team.First.Pot,
        ["tor2"] = team.Second.Pot,
        ["forma1"] = team.Home.Text,
        ["forma2"] = team.Away.Text,
    };

    private static JsonObject Row(Footballer player) => new()
    {
        ["id"] = player.Id,
        ["ulke"] = player.Country.Code,
        ["kafa"] = (int)player.Looks.Head,
        ["ten"] = (int)player.Looks.Skin,
        ["sac"] = (int)player.Looks.Hair,
        ["ad"] = player.Name,
        ["num"] = player.Number,
        ["mevki"] = player.Position,
        ["teknik"] = player.Technique,
        ["hiz"] = player.Speed,
        ["takim1_id"] = player.ClubId,
        ["takim2_id"] = player.NationId,
    };
}

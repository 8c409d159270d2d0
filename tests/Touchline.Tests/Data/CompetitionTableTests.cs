/*
 * Checks which edits to the competition tables still leave a playable game and which are refused
 * with a message that names file, row and field. A test loads the shipped JSON tables into memory,
 * Edit changes them according to a named case, and FindFault writes them to a temporary folder and
 * runs TableCheck there. A null result means that the tables can be played. A separate test saves
 * and reloads a season of the largest league allowed.
 */
using System.Text.Json.Nodes;
using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>The shipped tables as a user edits them: each competition on offer must be playable, or the start says why.</summary>
public sealed class CompetitionTableTests : IDisposable
{
    /// <summary>
    /// These are positions in the organizations table counted from 0, not ids. The messages count
    /// rows from 1, so Compass at 7 is reported as row 8.
    /// </summary>
    private const int LigaCorona = 0, LegaAurea = 2, Compass = 7, Crown = 8, Meridian = 10;

    private readonly TemporaryFolder _root = new();
    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so the tables are loaded
    /// afresh and an edit cannot leak into the next case.
    /// </summary>
    private readonly JsonArray _organisations = Load("organizations"), _teams = Load("teams");
    private readonly JsonArray _players = Load("players"), _tactics = Load("tactics");

    public void Dispose() => _root.Dispose();

    [Theory]
    [InlineData("shipped")]
    [InlineData("league of 22")]
    [InlineData("league of 100")]
    [InlineData("mixed league of 2")]
    [InlineData("mixed league of 68")]
    [InlineData("pots at their ends")]
    [InlineData("team of no organisation")]
    [InlineData("cup with more teams than its draw")]
    [InlineData("two outside the cup to fill its last pot")]
    public void WhatThePartsAllowIsPlayed(string edit)
    {
        Edit(edit);

        Assert.Null(FindFault());
    }

    /// <summary>
    /// The third column is the message between the file name and the full stop, compared word for
    /// word. Where a case breaks several rules, the text also fixes which one is reported: a mixed
    /// league of 102 exceeds both its pool of 69 and the limit of 100, and the limit is named.
    /// </summary>
    [Theory]
    [InlineData("league code twice", "organizations", "gives rows 1 and 3 the same \"kod\" \"SL\"")]
    [InlineData("cup code twice", "organizations", "gives rows 10 and 11 the same \"kod\" \"EL\"")]
    [InlineData("league set 0", "organizations", "has a broken row 1: its \"num\" is 0, where it must be 1 or 2")]
    [InlineData("league set 2", "organizations",
        "has a broken row 1: its \"num\" is 2, where a league takes its clubs' first set (1)")]
    [InlineData("club cup set 1", "organizations",
        "has a broken row 9: its \"num\" is 1, where a club cup takes their second (2)")]
    [InlineData("league of nations", "organizations",
        "has a broken row 1: its \"takim_tur\" is 2, where a league is played by clubs (1)")]
    [InlineData("cup of clubs", "organizations",
        "has a broken row 11: its \"takim_tur\" is 1, where a national cup is played by national teams (2)")]
    [InlineData("first organisation unknown", "teams",
        "has a broken row 61: its \"org1_id\" is 9999, which is no organisation's id")]
    [InlineData("second organisation unknown", "teams",
        "has a broken row 1: its \"org2_id\" is 9999, which is no organisation's id")]
    [InlineData("pot 9", "teams", "has a broken row 1: its \"tor2\" is 9, where a pot is 1 to 4, or 0 for the last")]
    [InlineData("pot -1", "teams", "has a broken row 1: its \"tor1\" is -1, where a pot is 1 to 4, or 0 for the last")]
    [InlineData("league of 101", "teams", "gives Liga Corona 101 clubs, more than the 100 that a league can hold")]
    [InlineData("league of 9746", "teams", "gives Liga Corona 9746 clubs, more than the 100 that a league can hold")]
    [InlineData("league counted short", "organizations",
        "has a broken row 1: its \"takim_say\" is 22, where teams.json gives Liga Corona 20 clubs")]
    [InlineData("league of 21", "organizations",
        "has a broken row 1: its \"takim_say\" is 21, where an odd number of clubs leaves one without a match every week")]
    [InlineData("mixed league of 7", "organizations",
        "has a broken row 8: its \"takim_say\" is 7, where an odd number of clubs leaves one without a match every week")]
    [InlineData("mixed league of 0", "organizations",
        "has a broken row 8: its \"takim_say\" is 0, where a league needs 2 clubs or more")]
    [InlineData("mixed league of 70", "organizations",
        "has a broken row 8: its \"takim_say\" is 70, where teams.json has 69 clubs to draw from")]
    [InlineData("mixed league of 102", "organizations",
        "has a broken row 8: its \"takim_say\" is 102, where a league can hold 100 clubs")]
    [InlineData("cup of -4", "organizations",
        "has a broken row 11: its \"takim_say\" is -4, where the draw of Meridian Trophy takes 32 teams")]
    [InlineData("cup of 0", "organizations",
        "has a broken row 11: its \"takim_say\" is 0, where the draw of Meridian Trophy takes 32 teams")]
    [InlineData("cup of 6", "organizations",
        "has a broken row 11: its \"takim_say\" is 6, where the draw of Meridian Trophy takes 32 teams")]
    [InlineData("cup of 2000", "organizations",
        "has a broken row 11: its \"takim_say\" is 2000, where the draw of Meridian Trophy takes 32 teams")]
    [InlineData("pot one short", "teams", "gives Copa del Cóndor 3 teams in pot 1, where its draw takes 4")]
    [InlineData("one outside the cup to fill its last pot", "teams",
        "has 1 national teams of zone 2 outside Copa del Cóndor to take the places of two play-off opponents, "
        + "so its last pot can fall to 3 where its draw takes 4")]
    [InlineData("too few play-off opponents", "teams",
        "gives team 532 (Brazil) 1 of the 2 play-off opponents that it needs in Copa del Cóndor")]
    public void WhatTheGameCannotPlayIsNamedWithItsRowAndField(string edit, string file, string what)
    {
        Edit(edit);

        Assert.Equal($"Touchline cannot start, because {FileOf(file)} {what}.", FindFault());
    }

    /// <summary>The limit keeps a whole season within what a save is read back to, with a squad three times the usual.</summary>
    [Fact]
    public void AFullSeasonOfTheLargestLeagueIsReadBackWhole()
    {
        // Two rounds among 100 clubs make 100 x 99 = 9900 matches over 2 x 100 - 2 = 198 weeks.
        var clubs = Enumerable.Range(1, TableCheck.MostClubsInALeague)
            .Select(id => new DataTeam(TableRow.Parse($$"""{"id":{{id}},"org1_id":1}"""))).ToList();
        var fixtures = DataManager.CreateFixture(clubs, 2);
        // Every match is marked as played with three-digit scores, which makes the saved text
        // longer than ordinary results would.
        fixtures.ForEach(match => (match.durum, match.skor1, match.skor2) = (1, 999, 999));
        var season = new GameData
        {
            fileVersion = GameData.version,
            org_id = 1,
            team_id = 1,
            week = 2 * TableCheck.MostClubsInALeague - 2,
            weekCount = 2 * TableCheck.MostClubsInALeague - 2,
            matches = [.. fixtures],
            playerStats = [.. Enumerable.Range(1, 60).Select(id => new DataPlayerStats { id = id, mac = 999, gol = 999 })],
        };
        string file = Path.Combine(_root.Path, "game_1");
        Serializer.Save(file, season);

        var read = Serializer.Load<GameData>(file);

        // The count and the score of the last match together show that the list was not cut short
        // on its way through the file.
        Assert.Equal(fixtures.Count, read!.matches.Length);
        Assert.Equal(999, read.matches[^1].skor2);
        Assert.Equal(60, read.playerStats.Length);
    }

    private static JsonArray Load(string table) =>
        JsonNode.Parse(File.ReadAllText(Path.Combine(Resources.Root, "datas", table + ".json")))!.AsArray();

    private string FileOf(string table) => Path.Combine(_root.Path, "datas", table + ".json");

    /// <summary>
    /// All four tables are written even if only one was edited, because the check reads a whole
    /// data folder from disk. Edit must therefore run first, as later changes in memory would not
    /// reach the files.
    /// </summary>
    private string? FindFault()
    {
        Directory.CreateDirectory(Path.Combine(_root.Path, "datas"));
        foreach (var (table, rows) in new[]
            { ("organizations", _organisations), ("teams", _teams), ("players", _players), ("tactics", _tactics) })
            File.WriteAllText(FileOf(table), rows.ToJsonString());
        return TableCheck.FindFault(_root.Path);
    }

    private void Edit(string edit)
    {
        switch (edit)
        {
            case "shipped":
                break;
            case "league of 22" or "league of 100" or "league of 101" or "league of 9746" or "league of 21":
                // Liga Corona ships with 20 clubs, so a league of 22 needs two copies. The
                // declared count is raised along with them, which leaves the size itself as the
                // only thing to judge. Leagues above the limit get no squads, since they are to be
                // refused for their size anyway.
                int clubs = Number(edit);
                AddClubs(clubs - 20, withSquads: clubs <= TableCheck.MostClubsInALeague);
                _organisations[LigaCorona]!["takim_say"] = clubs;
                break;
            // This league draws its clubs from a pool, so only the declared number changes. The
            // refused values each meet another rule: 7 is odd, 0 is below two clubs, 70 is more
            // than the pool and 102 is over the limit.
            case "mixed league of 2" or "mixed league of 68" or "mixed league of 7" or "mixed league of 0"
                or "mixed league of 70" or "mixed league of 102":
                // Its pool has 69 clubs, the most that an even league can draw.
                _organisations[Compass]!["takim_say"] = Number(edit);
                break;
            case "pots at their ends":
                // A tournament's team without a pot is in the last; a league does not look at pots.
                _teams.First(team => team!["org2_id"]!.GetValue<int>() == 10 && team["tor2"]!.GetValue<int>() == 4)!["tor2"] = 0;
                _teams[0]!["tor1"] = 4;
                break;
            case "team of no organisation":
                // AddClubs has already cleared the second organisation of the copy, so clearing
                // the first leaves the club in none.
                AddClubs(1, withSquads: true)["org1_id"] = 0;
                break;
            case "cup with more teams than its draw":
                // A national team without a first organisation joins the cup while the declared
                // number stays the same, so the cup has more teams than it draws.
                _teams.First(team => team!["tur"]!.GetValue<int>() == 2 && team["org1_id"]!.GetValue<int>() == 0)!["org1_id"] =
                    _organisations[Meridian]!["id"]!.GetValue<int>();
                break;
            case "league code twice":
                // SL is already the code of the first row, so rows 1 and 3 now clash.
                _organisations[LegaAurea]!["kod"] = "SL";
                break;
            case "cup code twice":
                _organisations[Meridian]!["kod"] = "EL";
                break;
            case "league set 0" or "league set 2":
                _organisations[LigaCorona]!["num"] = edit == "league set 0" ? 0 : 2;
                break;
            case "club cup set 1":
                _organisations[Crown]!["num"] = 1;
                break;
            case "league of nations":
                _organisations[LigaCorona]!["takim_tur"] = 2;
                break;
            case "cup of clubs":
                _organisations[Meridian]!["takim_tur"] = 1;
                break;
            case "first organisation unknown":
                // Index 60 is row 61 in the message. Editing a row further down shows that the
                // real position is reported and not just the first.
                _teams[60]!["org1_id"] = 9999;
                break;
            case "second organisation unknown":
                _teams[0]!["org2_id"] = 9999;
                break;
            case "pot 9":
                _teams[0]!["tor2"] = 9;
                break;
            case "pot -1":
                _teams[0]!["tor1"] = -1;
                break;
            case "league counted short":
                // The declared number rises but no club is added, so it disagrees with the 20 in
                // the teams table. It stays even, so the rule about odd numbers is not what
                // refuses it.
                _organisations[LigaCorona]!["takim_say"] = 22;
                break;
            case "cup of -4" or "cup of 0" or "cup of 6" or "cup of 2000":
                _organisations[Meridian]!["takim_say"] = Number(edit);
                break;
            case "pot one short":
                // Moving Brazil from pot 1 to pot 2 leaves three teams in pot 1, where the draw
                // takes four.
                TeamNamed("Brazil")["tor2"] = 2;
                break;
            case "two outside the cup to fill its last pot" or "one outside the cup to fill its last pot":
                // Of the four teams of the Americas outside the cup, two or three go elsewhere.
                string[] moved = ["Honduras", "Trinidad", "Haiti"];
                // The slice takes two or three names. Moving two leaves two teams outside the cup,
                // just enough for the places of two play-off opponents, while moving three leaves
                // one and is refused.
                foreach (string name in moved[..(edit.StartsWith("two", StringComparison.Ordinal) ? 2 : 3)])
                    TeamNamed(name)["bolge"] = (int)Zone.africa;
                break;
            case "too few play-off opponents":
                // Only Canada is left of the last pot and of those outside the cup in the zone of the Americas.
                foreach (string name in new[] { "Jamaica", "Panama", "Bolivia", "Honduras", "Trinidad", "Haiti", "Cuba" })
                    TeamNamed(name)["bolge"] = (int)Zone.africa;
                break;
            default:
                // A misspelt case name throws here; otherwise the tables would go unedited and a
                // case that expects no fault would pass for nothing.
                throw new ArgumentException("No such edit: " + edit);
        }
    }

    /// <summary>The number that ends the name of an edit.</summary>
    private static int Number(string edit) =>
        int.Parse(edit[(edit.LastIndexOf(' ') + 1)..], System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// First throws if no team has the name, so an edit cannot silently miss its target.
    /// </summary>
    private JsonNode TeamNamed(string name) => _teams.First(team => team!["ad"]!.GetValue<string>() == name)!;

    /// <summary>Copies of Liga Corona's first club, each with a squad and a line-up of its own where they are wanted.</summary>
    private JsonNode AddClubs(int count, bool withSquads)
    {
        var model = _teams[0]!;
        int modelId = model["id"]!.GetValue<int>();
        var squad = _players.Where(player => player!["takim1_id"]!.GetValue<int>() == modelId).ToList();
        var lineUp = _tactics.First(row => row!["team_id"]!.GetValue<int>() == modelId)!;
        for (int i = 0; i < count; i++)
        {
            int id = 100_000 + i;
            // A JsonNode can have only one parent, so the model has to be cloned before it can be
            // added to the array again. The clone keeps the first organisation of the model and so
            // counts as a club of Liga Corona.
            var club = model.DeepClone();
            (club["id"], club["org2_id"], club["ad"]) = (id, 0, $"Copy {i}");
            _teams.Add(club);
            if (!withSquads)
                continue;
            var copies = squad.ConvertAll(player => player!.DeepClone());
            var line = lineUp.DeepClone();
            (line["id"], line["team_id"]) = (id, id);
            for (int p = 0; p < copies.Count; p++)
            {
                // The new player ids are the club id times 100 plus the index: player 3 of club
                // 100001 becomes 10000103. They stay unique as long as a squad has no more than
                // 100 players.
                int oldId = copies[p]["id"]!.GetValue<int>(), newId = id * 100 + p;
                (copies[p]["id"], copies[p]["takim1_id"], copies[p]["takim2_id"]) = (newId, id, 0);
                // The copied line-up still holds the ids of the model's players, so each slot with
                // the old id is pointed at the copy. Otherwise the new club would field players of
                // another team.
                for (int slot = 0; slot < DataTactics.LineUpSize; slot++)
                {
                    if (line["player" + slot]!.GetValue<int>() == oldId)
                        line["player" + slot] = newId;
                }
                _players.Add(copies[p]);
            }
            _tactics.Add(line);
        }
        // The last club added is returned so that a caller who adds one can edit it further.
        return _teams[^1]!;
    }
}

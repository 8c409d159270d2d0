/*
 * Reads the saved competitions from their slots and shows them as rows of two cells, the
 * competition and its sequel. LoadGames fills the league and cup lists on the menu's first
 * showing, and ShowGames binds one of them without reading files again. NewRowAdded then fills
 * each row, and a click on a filled cell starts the game stored in its Data.
 */
namespace Touchline;

public sealed partial class Menu_Ana
{
    /// <summary>
    /// Slots 1 to 24 without 4 are read, 23 in all.
    /// </summary>
    private const int LastSlot = 24, UnusedSlot = 4;
    private const float LoadingSeconds = 0.25f;
    private static readonly Rgba EmptyCellColour = Rgba.Hex(0x3C3C3C);

    private List<SavePair> _leagueGames = [], _cupGames = [];

    /// <summary>
    /// Gives null when no game can be read. Otherwise the organisation and team are looked up from
    /// their ids, as the sorting and the rows need them.
    /// </summary>
    private static GameData? GetGameData(string fileName)
    {
        if (GameData.Read(fileName) is not { } game)
            return null;
        game.org = DataManager.CreateOrg(game.org_id)!;
        game.team = DataManager.CreateTeam(game.team_id)!;
        return game;
    }

    /// <summary>
    /// Only Phase.none counts weeks, so week 3 of 34 gives "Week   3 / 34". A phase without a round
    /// name gives an empty text.
    /// </summary>
    private static string StageText(GameData game) => game.phase switch
    {
        Phase.none => $"Week   {game.week} / {game.weekCount}",
        Phase.playoff1 or Phase.playoff2 => "Play-offs",
        Phase.groups => "Groups",
        _ => Competition.RoundName(game.phase) ?? "",
    };

    private void LoadGames()
    {
        // A result that could not be saved is still the last one, and is not read over.
        if (!FMGameData.IsBehind)
            FMGameData.Load();
        var pairs = new List<SavePair>();
        foreach (int slot in Enumerable.Range(1, LastSlot).Where(slot => slot != UnusedSlot))
        {
            // The slot's own save decides: unless it is read and has the current version, the
            // sequel is not even looked for.
            if (GetGameData(GameData.FileOf(slot)) is { fileVersion: GameData.version } own)
                pairs.Add(new SavePair(own, GetGameData(GameData.SequelFileOf(slot))));
        }
        // The pair is sorted by its own competition, not by the sequel, and slot order is kept.
        _leagueGames = pairs.FindAll(pair => pair.Own.org.IsLeague);
        _cupGames = pairs.FindAll(pair => pair.Own.org.takim_tur == TeamType.national);
        // "The game data were read for the first time."
        Log.Info("Oyun verileri ilk kez alındı");
    }

    private void ShowGames(List<SavePair> pairs)
    {
        var table = new DataTable();
        foreach (var (own, sequel) in pairs)
            table.AddRow(new() { ["game1"] = own, ["game2"] = sequel });
        Bind(table, rowTemplates[0], NewRowAdded);
    }

    private void NewRowAdded(object sender, GridRow row)
    {
        var own = (GameData)row.items["game1"]!;
        row.Child("t_logo").Image = own.team.logo;
        row.Child("t_ad").Text = own.team.ad.ToUpperInvariant();
        LoadRowValues(row.Child("org1"), own);
        // A missing sequel stays null through the "as" cast, and its cell is drawn empty.
        LoadRowValues(row.Child("org2"), row.items["game2"] as GameData);
    }

    private void LoadRowValues(Control cell, GameData? game)
    {
        if (game is null)
        {
            (cell.Colour, cell.IgnoresPointer) = (EmptyCellColour, true);
            // Only the part named "o_none" is left showing, and the return below keeps the cell
            // from getting a click handler.
            foreach (var part in cell.Walk())
                part.Visible = part.Name == "o_none";
            return;
        }
        // The cells are named in Turkish: "ad" name, "asama" stage, "puan" score.
        game.week = Math.Max(1, game.week);
        // Org_Click takes the game from here, so this must be set for each cell that can be
        // clicked.
        cell.Data = game;
        cell.Child("o_logo").Image = game.org.icon;
        cell.Child("o_ad").Text = game.org.ad;
        cell.Child("o_asama").Text = StageText(game);
        cell.Child("o_puan").Text = $"XP {game.score}";
        AddClick(cell, Org_Click);
    }

    private void Org_Click(object sender, PointerArgs e)
    {
        var game = (GameData)((Control)sender).Data!;
        Loading.Show(Loading.UsualText, LoadingSeconds, () => StartGame(game), true);
    }

    /// <summary>A competition's own save, and that of the tournament it led into.</summary>
    private sealed record SavePair(GameData Own, GameData? Sequel);
}

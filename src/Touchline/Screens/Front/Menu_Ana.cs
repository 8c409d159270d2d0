/*
 * Closes the visit the user returns from and runs the three tabs of the main menu. OnStart reads
 * Game.mode to restore the formation or save a friendly, opens the matching screen, and only then
 * clears the mode. OnShow retries failed saves and, the first time, loads the saved games.
 * OnMenuClick notes the tab in _menuId and fills the one shared grid through Bind; the "new"
 * button acts on the same field.
 */
namespace Touchline;

/// <summary>
/// The main menu ("ana": main): saved leagues, saved cups and the last friendlies. It decides where each visit begins.
/// </summary>
public sealed partial class Menu_Ana : BaseGUIMenu
{
    /// <summary>
    /// The values are also indexes into NewCaptions and welcomes, so a change of order must be made
    /// there too.
    /// </summary>
    public const int LeaguesTab = 0, CupsTab = 1, MatchesTab = 2;

    private const float HeightPerRow = 70;
    private static readonly string[] NewCaptions = ["NEW LEAGUE", "NEW CUP", "NEW MATCH"];

    public static Menu_Ana current = null!;

    public required Control btn_new;
    public required GridController grid;

    /// <summary>For a saved competition, and for a last match.</summary>
    public required Panel[] rowTemplates;

    /// <summary>For each tab, what stands in the place of its list while that is empty.</summary>
    public required Control[] welcomes;

    /// <summary>
    /// The id last given to OnMenuClick, stored even when it is none of the three tabs.
    /// </summary>
    private int _menuId;

    /// <summary>Loads a saved competition and opens its hub.</summary>
    public void StartGame(GameData game)
    {
        Competition.Resume(game);
        Competition.OpenHub();
    }

    public override bool OnMenuClick(int id)
    {
        // Set before the list is filled, because Bind compares it with each tab to choose the
        // welcome.
        _menuId = id;
        if (id is < LeaguesTab or > MatchesTab)
            return true;
        if (id == MatchesTab)
            ShowMatches();
        else
            ShowGames(id == LeaguesTab ? _leagueGames : _cupGames);
        btn_new.Child("text").Text = NewCaptions[id];
        return true;
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        AddClick(btn_new, Btn_NewClick);
        Array.ForEach(rowTemplates, JQ.Hide);
        if (Game.mode is GameMode.league or GameMode.tournament)
        {
            // The markers belong to this scene, so they went with the last visit.
            TacticsEditor.LoadPlayerHandlers(User.players);
            Tactics.SelectFormation(Tactics.current.activeFormation, false);
        }
        else if (Game.mode == GameMode.friendly && FMGameData.IsBehind)
        {
            SaveFriendlies();
        }
        ShowFirstScreen();
        // Cleared only after ShowFirstScreen has read it. A later start with no match behind it
        // then opens the leagues tab.
        Game.mode = GameMode.none;
    }

    protected override void OnShow()
    {
        NavBar.Hide();
        Menu.HideScore();
        // Saving comes before LoadGames, so that the files read there already hold whatever could
        // be written now.
        SaveWhatWaits();
        if (!isFirstShow)
            return;
        LoadGames();
        Loading.Hide();
    }

    private void ShowFirstScreen()
    {
        switch (Game.mode)
        {
            case GameMode.friendly:
                // The picker reopens on the kind of team just played, judged by the home side,
                // which is the user's in a friendly.
                Menu.Show(Menu_HizliMac.current,
                    Game.match.team1.tur == TeamType.club ? Menu_HizliMac.ClubsTab : Menu_HizliMac.NationsTab);
                break;
            case GameMode.league:
                Menu.Show(Menu_HaftaSonuc.current);
                break;
            case GameMode.tournament:
                Menu.Show(Menu_Turnuva.current);
                break;
            default:
                Menu.Show(this, LeaguesTab);
                break;
        }
    }

    private void Btn_NewClick(object sender, PointerArgs e)
    {
        if (_menuId == MatchesTab)
            Menu.Show(Menu_HizliMac.current, Menu_HizliMac.ClubsTab);
        else if (_menuId is LeaguesTab or CupsTab)
            Menu.Show(Menu_YeniOrg.current, _menuId);
    }

    /// <summary>
    /// Template and row handler are set on each call, before binding, because the tabs use
    /// different ones on the same grid.
    /// </summary>
    private void Bind(DataTable table, Panel template, NewRowAddedEventHandler? finishRow)
    {
        (grid.rowTemplate, grid.NewRowAdded) = (template, finishRow);
        grid.BindTable(table);
        grid.ScrollToTop();
        UpdateRowSize();
        // At most one welcome shows: with no saved cups, the cups tab shows welcomes[1] and hides
        // the others.
        for (int tab = 0; tab < welcomes.Length; tab++)
            welcomes[tab].Visible = tab == _menuId && table.rows.Count == 0;
    }

    /// <summary>
    /// Leaves room for one row more than there are: 3 rows give 280, none gives 70. It must run
    /// after binding, when the rows are known.
    /// </summary>
    private void UpdateRowSize() => grid.control.Height = HeightPerRow * (grid.rows.Count + 1);
}

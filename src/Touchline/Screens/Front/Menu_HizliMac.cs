namespace Touchline;

/// <summary>The quick-match picker ("hızlı maç": quick match): the user's team on the left, the rival on the right.</summary>
public sealed class Menu_HizliMac : BaseGUIMenu
{
    public const int ClubsTab = 0, NationsTab = 1;

    /// <summary>This country's clubs take no part in friendlies.</summary>
    private const string BarredCountry = "de";

    public static Menu_HizliMac current = null!;

    public required GridController grid1, grid2;

    /// <summary>The next-page and previous-page buttons of the two lists.</summary>
    public required Control btn_n1, btn_b1, btn_n2, btn_b2;

    public required TeamCard card1, card2;

    private List<DataTeam>? _teams1, _teams2;
    private TeamPicker _user = null!, _rival = null!;

    public static bool PlaysFriendlies(DataTeam club) => club.ulke != BarredCountry;

    public override bool OnMenuClick(int id)
    {
        var teams = id == ClubsTab
            ? (_teams1 ??= DataManager.CreateTeams(TeamType.club)).Where(PlaysFriendlies)
            : _teams2 ??= DataManager.CreateTeams(TeamType.national);
        var ordered = teams.Order(DataTeam.ByName).ToList();
        _user.Load(ordered);
        _rival.Load(ordered);
        return true;
    }

    public override void OnBackClick() => Menu.Show(Menu_Ana.current, Menu_Ana.MatchesTab);

    public override void OnNextClick()
    {
        if (_user.Team is { } home && _rival.Team is { } away)
            Menu_MacBaslat.StartMatch(() => StartMatch(home.id, away.id));
        else
            NavBar.BilinkTitle();
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        _user = new TeamPicker(grid1, btn_b1, btn_n1, Theme.Home) { Detail = CountryOf, Card = card1 };
        _rival = new TeamPicker(grid2, btn_b2, btn_n2, Theme.Away) { Detail = CountryOf, Card = card2 };
    }

    protected override void OnShow()
    {
        NavBar.Show(this, NavButton.backNext, "back", "play");
        NavBar.SetTitle("Select Your and Rival Team", null);
    }

    private static (string, object) CountryOf(DataTeam team) =>
        ("ulke", team.tur == TeamType.club ? team.ulke.ToUpperInvariant() : "");

    /// <summary>Sets up the friendly, with the user at home. Each side gets a record of its own, even of the same team.</summary>
    private static void StartMatch(int homeId, int awayId)
    {
        var match = new DataMatch
        {
            t1_id = homeId,
            t2_id = awayId,
            team1 = DataManager.CreateTeam(homeId)!,
            team2 = DataManager.CreateTeam(awayId)!,
        };
        User.SetupTeam(match.team1);
        Rival.SetupTeam(match.team2);
        (Game.match, Game.mode) = (match, GameMode.friendly);
    }
}

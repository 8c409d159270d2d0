/*
 * Lets the user pick one of the clubs that Menu_YeniOrg holds in mTeams, and passes the choice
 * back through its mTeam before Menu_LigBaslat opens. The TeamPicker does the paging and choosing.
 */
namespace Touchline;

/// <summary>The choice of the user's club for a new league ("takım seç": choose a team).</summary>
public sealed class Menu_TakimSec : BaseGUIMenu
{
    public static Menu_TakimSec current = null!;

    public required GridController grid;

    /// <summary>The next-page and previous-page buttons.</summary>
    public required Control btn_n, btn_b;

    public required TeamCard card;

    private TeamPicker _picker = null!;

    public override void OnBackClick() => Menu.Show(Menu_YeniOrg.current, Menu_Ana.LeaguesTab);

    public override void OnNextClick()
    {
        // Without a choice the screen stays open and the title asks for one.
        if (_picker.Team is null)
        {
            NavBar.SetTitle("Select Your Club", null);
            return;
        }
        Menu_YeniOrg.current.mTeam = _picker.Team;
        Menu.Show(Menu_LigBaslat.current);
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart() => _picker = new TeamPicker(grid, btn_b, btn_n, Rgba.Red) { Card = card };

    protected override void OnShow()
    {
        Competition.ShowNavBar(this, Menu_YeniOrg.current.mOrg, NavButton.backNext, "back", "next");
        // Load also clears the choice, so each showing begins with no club chosen.
        _picker.Load(Menu_YeniOrg.current.mTeams);
    }
}

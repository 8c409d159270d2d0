/*
 * Serves as the hub of a running competition: it opens the tab that suits League.phase, passes
 * Back and Next on, and sets the frame's colours. Each show first lets CheckTournamentStatus move
 * the user on or out, and only then picks the buttons and decides whether the cup is over. The
 * pages are separate menus, shown one at a time through Competition.ShowOnly and hidden again in
 * OnClose. League holds the state, so the tabs and buttons follow its phase.
 */
namespace Touchline;

/// <summary>"Tournament": the hub of a cup or a tournament, with the squad, the groups and the rounds as its tabs.</summary>
public sealed partial class Menu_Turnuva : BaseGUIMenu
{
    private const int SquadTab = 0, PlayOffsTab = 1, GroupsTab = 2, KnockoutsTab = 3;

    public static Menu_Turnuva current = null!;

    /// <summary>
    /// Looked up anew at each use, so it becomes the group or tie of the next round as soon as
    /// League.phase moves on.
    /// </summary>
    private static GroupManager UsersGroup => League.GetGroup(League.phase, User.team)!;

    private static bool IsOver => League.phase == Phase.final && UsersGroup.isCompleted;

    private MenuItem Tabs => Owner.Get<MenuItem>();

    /// <summary>Also puts a lock on the tabs that are closed in this phase.</summary>
    public override int OnGetMenuId()
    {
        for (int tab = PlayOffsTab; tab <= KnockoutsTab; tab++)
            Tabs.ShowIcon(tab, !IsOpen(tab));
        return League.phase switch { < Phase.groups => PlayOffsTab, Phase.groups => GroupsTab, _ => KnockoutsTab };
    }

    public override bool OnMenuClick(int id)
    {
        if (!IsOpen(id))
            return false;
        // Ids outside the four tabs count as open and are accepted, but show no page.
        if (id is >= SquadTab and <= KnockoutsTab)
            Competition.ShowOnly(PageOf(id));
        return true;
    }

    public override void OnBackClick()
    {
        if (Menu_Gruplar.current.isVisible)
            Menu_Gruplar.current.OnBackClick();
        else
            Competition.Exit();
    }

    public override void OnNextClick()
    {
        // From the round of 16 on, the first Next only brings up the rounds; a second one, with
        // them visible, starts the match or leaves a finished cup.
        if (League.phase >= Phase.roundOf16 && !Menu_Raundlar.current.isVisible)
            Tabs.OpenMenu(KnockoutsTab);
        else if (IsOver)
            Menu.Show(Menu_SezonSonu.current);
        else if (!UsersGroup.isCompleted)
            Menu_MacBaslat.StartMatch(StartMatch);
    }

    public void StartMatch() => Competition.SetUpNextMatch(GameMode.tournament);

    /// <summary>Tints the menus' frame for an organisation's code; the empty text takes the tint off.</summary>
    public void UpdatePanelColors(string skin)
    {
        Rgba? tint = skin switch
        {
            Org.EL => Rgba.Hex(0xFF8200),
            Org.worldCup => Rgba.Red,
            Org.europaCup => Rgba.Hex(0x41E1F5),
            Org.americaCup => Rgba.Hex(0xC8C300),
            _ => null,
        };
        Menu.current.pnl_buttons.Colour = tint ?? Rgba.Black;
        Menu.current.control.Colour = tint ?? Rgba.White;
    }

    protected override void OnAwake() => current = this;

    protected override void OnShow()
    {
        Menu.ShowScore(League.score);
        if (isFirstShow)
            League.UpdateAllGroupsStats();
        // The final is left out because no phase follows it to draw. The check must come before
        // the buttons are chosen, as it can set eliminated or change the phase.
        if (!League.eliminated && League.phase != Phase.final)
            CheckTournamentStatus();

        var buttons = League.eliminated && !IsOver ? NavButton.back : NavButton.backNext;
        Competition.ShowNavBar(this, League.org, buttons, "exit", IsOver ? "next" : "next match", IsOver);
        // A finished cup goes straight on to Menu_SezonSonu, except when the user comes from that
        // menu or from Menu_Ayarlar; without the exception, returning from there would send him
        // back at once.
        if (IsOver && Menu.lastMenu is not (Menu_SezonSonu or Menu_Ayarlar))
            Menu.Show(Menu_SezonSonu.current);
        else
            UpdatePanelColors(League.org.kod);
    }

    protected override void OnClose()
    {
        Competition.ShowOnly(null);
        Menu_Raundlar.current.panelOrg.Visible = false;
        UpdatePanelColors("");
    }

    /// <summary>
    /// The play-offs and the knockouts share Menu_Raundlar, which picks its buttons by phase.
    /// </summary>
    private static BaseGUIMenu PageOf(int tab) => tab switch
    {
        SquadTab => Menu_Oyuncular.current,
        GroupsTab => Menu_Gruplar.current,
        _ => Menu_Raundlar.current,
    };

    /// <summary>
    /// During the groups only the squad and groups tabs are open; from the round of 16 on, the
    /// knockouts join them. The play-offs close once the groups begin.
    /// </summary>
    private static bool IsOpen(int tab) => tab switch
    {
        PlayOffsTab => League.phase <= Phase.playoff2,
        GroupsTab => League.phase >= Phase.groups,
        KnockoutsTab => League.phase >= Phase.roundOf16,
        _ => true,
    };
}

/*
 * Keeps one of two tab screens in view through Competition.ShowOnly: id 0 picks the standings, any
 * other id the squad. OnShow sends a finished league on to the season end, or else sets up the
 * navigation bar and lets the standings screen decide whether to offer its tournament panel.
 */
namespace Touchline;

/// <summary>"League": the hub of a league, with the standings and the squad as its tabs.</summary>
public sealed class Menu_Lig : BaseGUIMenu
{
    public static Menu_Lig current = null!;

    public override bool OnMenuClick(int id)
    {
        Competition.ShowOnly(id == 0 ? Menu_PuanDurumu.current : Menu_Oyuncular.current);
        return true;
    }

    public override void OnBackClick() => Competition.Exit();

    public override void OnNextClick() => Menu.Show(League.group.isCompleted ? Menu_SezonSonu.current : Menu_HaftaMaclar.current);

    protected override void OnAwake() => current = this;

    protected override void OnShow()
    {
        Menu.ShowScore(League.score);
        if (isFirstShow)
            League.group.UpdateStats();
        bool completed = League.group.isCompleted;
        // Without the season end among these exceptions, a finished league would send the user
        // straight back to it.
        if (completed && Menu.lastMenu is not (Menu_SezonSonu or Menu_Ayarlar or Menu_TurnuvaBaslat))
        {
            Menu.Show(Menu_SezonSonu.current);
            return;
        }
        Competition.ShowNavBar(this, League.org, NavButton.backNext, "exit", completed ? "next" : "next week", completed);
        Menu_PuanDurumu.current.UpdateOrgPanelState();
    }

    protected override void OnClose()
    {
        Competition.ShowOnly(null);
        Menu_PuanDurumu.current.panelOrg.Visible = false;
    }
}

/*
 * Lists the saves that can be read, one to a row, and resumes the one clicked. LoadDatas binds
 * them, and NewRowAdded fills each row and notes its organisation's number. RowClick stores the
 * row in _selRow before the loading screen starts, because DoStart takes both the save and that
 * number from it.
 */
namespace Touchline;

/// <summary>
/// "Load organisation": a list of the saved club competitions. The main menu has its own list, and nothing opens this.
/// </summary>
public sealed class Menu_YukleOrg : BaseGUIMenu
{
    private const float RowPitch = 60;
    private const float LoadSeconds = 3;

    public static Menu_YukleOrg current = null!;

    public required Control btn_new;
    public required GridController grid;

    private GridRow _selRow = null!;

    public override void OnBackClick() => Menu.Show(Menu_Ana.current);

    public void LoadDatas()
    {
        var saves = DataManager.CreateOrgs(TeamType.club).Select(org => GameData.Read(GameData.FileOf(org.id)));
        var table = new DataTable();
        // OfType passes over nulls, so an organisation for which Read gives null gets no row.
        foreach (var save in saves.OfType<GameData>())
            table.NewRow()["object"] = save;
        grid.BindTable(table);
        // One extra row pitch is added: three saves give 60 * 4 = 240, and an empty list still has
        // a height of 60.
        grid.control.Height = RowPitch * (grid.rows.Count + 1);
    }

    public void DoStart()
    {
        Competition.Resume((GameData)_selRow.data!);
        if (_selRow.items["org_num"] is 1 or 2)
            Competition.OpenHub();
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        AddClick(btn_new, Btn_NewClick);
        (grid.NewRowAdded, grid.RowMouseClick) = (NewRowAdded, RowClick);
    }

    protected override void OnShow()
    {
        NavBar.Show(this, NavButton.back, "back", "next");
        // RowClick hides the list, so a return to this screen has to show it again.
        grid.control.Visible = true;
        LoadDatas();
    }

    private void Btn_NewClick(object sender, PointerArgs e) => Menu.Show(Menu_YeniOrg.current);

    private void NewRowAdded(object sender, GridRow row)
    {
        var save = (GameData)row.data!;
        var (org, team) = (DataManager.CreateOrg(save.org_id)!, DataManager.CreateTeam(save.team_id)!);
        row.Child("o_logo").Image = org.logo;
        row.Child("o_ad").Text = org.ad;
        row.Child("t_logo").Image = team.logo;
        row.Child("t_ad").Text = team.ad.ToUpperInvariant();
        // The round's name comes first; where RoundName gives null, the week is shown instead,
        // with week 0 raised to 1.
        row.Child("durum").Text = Competition.RoundName(save.phase) ?? "Week " + Math.Max(1, save.week);
        row.items["org_num"] = org.num;
    }

    private void RowClick(object sender, PointerArgs e)
    {
        _selRow = (GridRow)sender;
        NavBar.Hide();
        Menu.SetTitle("");
        grid.control.Visible = false;
        Loading.Show(Loading.UsualText, LoadSeconds, DoStart, true);
    }
}

namespace Touchline;

/// <summary>
/// "New organisation": the tiles from which a league or a cup is started. It keeps the choice for the next screens.
/// </summary>
public sealed class Menu_YeniOrg : BaseGUIMenu
{
    private static readonly Rgba TileColour = Rgba.Hex(0xDCDCDC);

    public static Menu_YeniOrg current = null!;

    public DataOrg mOrg = null!;

    /// <summary>The user's club; null until the club choice has been made.</summary>
    public DataTeam? mTeam;

    /// <summary>The teams on offer in <see cref="mOrg"/>, by name, with their strengths in it.</summary>
    public List<DataTeam> mTeams = [];

    private int _menuId;

    public override bool OnMenuClick(int id)
    {
        Child("orgs 1").Visible = id == 0;
        Child("orgs 2").Visible = id != 0;
        _menuId = id;
        return true;
    }

    public override void OnBackClick() => Menu.Show(Menu_Ana.current, _menuId);

    public void StartNewOrg(DataOrg org)
    {
        (mOrg, mTeam) = (org, null);
        mTeams = org.takim_tur switch
        {
            TeamType.club => DataManager.CreateTeams(org.id),
            TeamType.national => DataManager.CreateTeams(TeamType.national, org.bolge),
            _ => mTeams,
        };
        mTeams.ForEach(team => team.DefineOrg(org.num));
        mTeams.Sort(DataTeam.ByName);
        if (org.takim_tur == TeamType.club)
            Menu.Show(Menu_TakimSec.current);
        else if (org.takim_tur == TeamType.national)
            Menu.Show(Menu_KupaBaslat.current);
    }

    protected override void OnAwake() => current = this;

    protected override void OnShow()
    {
        NavBar.Show(this, NavButton.back, "back", "next");
        if (isFirstShow)
            DataManager.CreateOrgs(TeamType.all).ForEach(DressTile);
    }

    private void DressTile(DataOrg org)
    {
        if (GetControl(org.kod) is not { } tile)
            return;
        tile.Data = org;
        tile.Colour = TileColour;
        tile.HoverColour = Rgba.White;
        if (tile is Panel)
            tile.Image = org.logo;
        AddClick(tile, Org_Click);
    }

    private void Org_Click(object sender, PointerArgs e) => StartNewOrg((DataOrg)((Control)sender).Data!);
}

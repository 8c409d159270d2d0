namespace Touchline;

/// <summary>"Start league": the choice between a half and a full season for the club just chosen.</summary>
public sealed class Menu_LigBaslat : BaseGUIMenu
{
    public static Menu_LigBaslat current = null!;

    /// <summary>Half season and full season.</summary>
    public required Control btn_hs, btn_fs;

    /// <summary>How often each pairing is played.</summary>
    private int _period;

    private static Menu_YeniOrg Choice => Menu_YeniOrg.current;

    private static bool IsMixed => Choice.mOrg.kod == Org.mixedL;

    /// <summary>With an odd number of clubs, one of them would have no match each week.</summary>
    private static bool CanBeFilled
    {
        get
        {
            int clubs = IsMixed ? Choice.mOrg.takim_say : Choice.mTeams.Count;
            return clubs >= 2 && clubs % 2 == 0 && clubs <= Choice.mTeams.Count;
        }
    }

    public override void OnBackClick() => Menu.Show(Menu_TakimSec.current);

    public void DoStart()
    {
        if (IsMixed)
            SelectMixedTeams(Choice.mOrg.takim_say);
        Competition.TakeCharge(Choice.mTeam!);
        League.SetValues(Phase.none, 0, false, false);
        League.Initialize(null, Choice.mOrg);
        League.CreateGroup(Phase.none, Choice.mTeams, _period);
        Competition.SaveAfresh();
        Competition.OpenHub();
    }

    /// <summary>Draws the mixed league's field around the user's club.</summary>
    public void SelectMixedTeams(int teamCount)
    {
        List<DataTeam> field = [Choice.mTeam!];
        while (field.Count < teamCount)
            field.Add(Geom.SelectRandomObject([.. Choice.mTeams.Except(field)]));
        Choice.mTeams = field;
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        AddClick(btn_hs, Btn_HS_Click);
        AddClick(btn_fs, Btn_FS_Click);
    }

    protected override void OnShow()
    {
        Competition.ShowNavBar(this, Choice.mOrg, NavButton.back, "back", "next");
        int weeks = Choice.mOrg.takim_say - 1;
        btn_hs.Child("week").Text = "Week Count : " + weeks;
        btn_fs.Child("week").Text = "Week Count : " + 2 * weeks;
    }

    private void Btn_HS_Click(object sender, PointerArgs e) => StartSeason(1);

    private void Btn_FS_Click(object sender, PointerArgs e) => StartSeason(2);

    private void StartSeason(int period)
    {
        _period = period;
        if (CanBeFilled)
            Competition.StartAfresh(Choice.mOrg, () => Loading.Show(Loading.UsualText, Competition.StartSeconds, DoStart, true));
        else
            Competition.RefuseToStart(Choice.mOrg);
    }
}

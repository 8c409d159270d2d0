/*
 * Lets the user pick a national team and sets up two play-off ties for it. Next hands
 * CreatePlayoff to Competition.StartAfresh; CreatePlayoff draws the opponents, fills League and
 * passes DoStart to the loading screen, and DoStart puts the user in charge, saves and opens the
 * hub. The organisation and the teams come from Menu_YeniOrg, so that menu must hold its choice
 * first.
 */
namespace Touchline;

/// <summary>"Start cup": the choice of a national team, which is then drawn into two play-off ties.</summary>
public sealed class Menu_KupaBaslat : BaseGUIMenu
{
    private const int Legs = 2;

    public static Menu_KupaBaslat current = null!;

    public required GridController grid;

    /// <summary>The next-page and previous-page buttons.</summary>
    public required Control btn_n, btn_b;

    public required TeamCard card;

    private TeamPicker _picker = null!;

    private static Menu_YeniOrg Choice => Menu_YeniOrg.current;

    public override void OnBackClick() => Menu.Show(Choice, Menu_Ana.CupsTab);

    public override void OnNextClick()
    {
        if (_picker.Team is null)
            NavBar.SetTitle("Select Your Team", null);
        else
            Competition.StartAfresh(Choice.mOrg, CreatePlayoff);
    }

    /// <summary>Draws two opponents from the teams of the user's zone that are in the last pot or did not qualify.</summary>
    public void CreatePlayoff()
    {
        var user = _picker.Team!;
        // The pattern covers both numbers: torba must be 0, which means no pot, or 4, the last
        // pot. The user's own team is left out.
        var candidates =
            Choice.mTeams.FindAll(team => team != user && team.bolge == user.bolge && team.torba is 0 or TournamentField.Pots);
        // Both ties need their own opponent, so fewer than two candidates end the start before
        // League is changed.
        if (candidates.Count < 2)
        {
            Competition.RefuseToStart(Choice.mOrg);
            return;
        }

        var first = Geom.SelectRandomObject(candidates);
        // Taken out so that the second draw cannot pick the same opponent.
        candidates.Remove(first);
        var second = Geom.SelectRandomObject(candidates);
        League.SetValues(Phase.playoff1, 0, false, false);
        League.Initialize(null, Choice.mOrg);
        League.CreateGroup(Phase.playoff1, [user, first], Legs);
        League.CreateGroup(Phase.playoff2, [user, second], Legs);
        Loading.Show(Loading.UsualText, Competition.StartSeconds, DoStart, true);
    }

    public void DoStart()
    {
        Competition.TakeCharge(_picker.Team!);
        Competition.SaveAfresh();
        Competition.OpenHub();
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart() => _picker = new TeamPicker(grid, btn_b, btn_n, Rgba.Red) { Card = card };

    protected override void OnShow()
    {
        Competition.ShowNavBar(this, Choice.mOrg, NavButton.backNext, "back", "start");
        _picker.Load(Choice.mTeams);
    }
}

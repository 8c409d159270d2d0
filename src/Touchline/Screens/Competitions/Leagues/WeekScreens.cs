/*
 * Shares one week list between the screen before a league match and the one after it. Each
 * subclass calls ShowWeek from its OnShow with its own week, title and buttons. ShowWeek then
 * binds the matches, and the grid passes its rows to NewRowAdded, which OnStart must have attached
 * by then. Next leads from the fixtures into the match, and from the results to the hub.
 */
namespace Touchline;

/// <summary>A list of one league week's matches, with the user's picked out.</summary>
public abstract class WeekScreen : BaseGUIMenu
{
    public required GridController grid;

    public void LoadMatches(int week) => grid.BindTable(CompetitionRows.Matches(League.group.GetWeekMatches(week), "vs"));

    protected override void OnStart() => grid.NewRowAdded = NewRowAdded;

    protected void ShowWeek(int week, string subject, NavButton buttons, string next)
    {
        Competition.SaveWhatWaits();
        Menu.SetTitle($"week {week} {subject}");
        Competition.ShowNavBar(this, League.org, buttons, "back", next);
        LoadMatches(week);
    }

    private void NewRowAdded(object sender, GridRow row)
    {
        if (CompetitionRows.StarUsersTeam(row))
            row.control.Colour = Rgba.Yellow;
    }
}

/// <summary>"Week matches": the coming week's fixtures, from which the user's match is started.</summary>
public sealed class Menu_HaftaMaclar : WeekScreen
{
    public static Menu_HaftaMaclar current = null!;

    public override void OnBackClick() => Menu.Show(Menu_Lig.current);

    public override void OnNextClick() => Menu_MacBaslat.StartMatch(StartMatch);

    public void StartMatch() => Competition.SetUpNextMatch(GameMode.league);

    protected override void OnAwake() => current = this;

    protected override void OnShow() => ShowWeek(League.group.nextWeek, "matches", NavButton.backNext, "play");
}

/// <summary>"Week results": the first screen after a league match.</summary>
public sealed class Menu_HaftaSonuc : WeekScreen
{
    public static Menu_HaftaSonuc current = null!;

    public override void OnNextClick() => Menu.Show(Menu_Lig.current);

    protected override void OnAwake() => current = this;

    /// <summary>
    /// Results are listed only if the match was played; otherwise the user goes straight on to the
    /// hub and no week is loaded.
    /// </summary>
    protected override void OnShow()
    {
        if (Game.match.IsPlayed)
            ShowWeek(League.group.week, "results", NavButton.next, "next");
        else
            Menu.Show(Menu_Lig.current);
    }
}

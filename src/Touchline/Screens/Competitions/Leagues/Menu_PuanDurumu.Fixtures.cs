/*
 * Fills the two fixture lists beside the table and switches between them. WireFixtures hooks up
 * the row handlers and the buttons, ShowFixtures puts one list in view and loads it, and TurnPage
 * moves whichever is visible. Each list keeps its own week, in _week or _week2, so a switch to the
 * other list does not lose it; OnShow sets both afresh.
 */
namespace Touchline;

public sealed partial class Menu_PuanDurumu
{
    /// <summary>A page of the user's matches spans one week more than this, so its last week is the first of the next.</summary>
    private const int PageStep = 9;
    private const string Unplayed = "-";

    private static readonly Rgba ChosenViewColour = Rgba.Hex(0x852490);

    public required Control btn_allFixture, btn_teamFixture;

    /// <summary>All matches of one week, and the user's matches of ten.</summary>
    public required GridController grid_allFixture, grid_teamFixture;

    /// <summary>The week of all matches, and the first week of the user's.</summary>
    private int _week, _week2;

    public void LoadAllMatches(int week)
    {
        grid_allFixture.BindTable(CompetitionRows.Matches(League.group.GetWeekMatches(week), Unplayed, shortNames: true));
        grid_allFixture.columnText = "WEEK " + week;
    }

    public void LoadTeamMatches(int startWeek)
    {
        var matches = League.group.GetTeamMatches(MatchFindType.all, User.team.id)
            .FindAll(match => match.hafta >= startWeek && match.hafta <= startWeek + PageStep);
        var table = CompetitionRows.Matches(matches, Unplayed, shortNames: true);
        // The rows were made from this same list in the same order, so Zip pairs each row with its
        // own match.
        foreach (var (row, match) in table.rows.Zip(matches))
            row["hafta"] = "WEEK  " + match.hafta;
        grid_teamFixture.BindTable(table);
        grid_teamFixture.columnText = User.team.ad.ToUpperInvariant();
    }

    private static void MarkIfUnplayed(GridRow row)
    {
        if (row.value("skor") == Unplayed)
            row.Child("block").Colour = Rgba.White;
    }

    private void WireFixtures()
    {
        grid_allFixture.NewRowAdded = NewRowAdded2;
        grid_teamFixture.NewRowAdded = NewRowAdded3;
        AddClick(btn_allFixture, (_, _) => Btn_AllFixtureClick());
        AddClick(btn_teamFixture, (_, _) => Btn_TeamFixtureClick());
        AddClick("btn back", BackWeek_Click);
        AddClick("btn next", NextWeek_Click);
    }

    private void Btn_AllFixtureClick() => ShowFixtures(all: true);

    private void Btn_TeamFixtureClick() => ShowFixtures(all: false);

    private void BackWeek_Click() => TurnPage(-1);

    private void NextWeek_Click() => TurnPage(1);

    private void ShowFixtures(bool all)
    {
        btn_allFixture.Colour = all ? ChosenViewColour : Rgba.Black;
        btn_teamFixture.Colour = all ? Rgba.Black : ChosenViewColour;
        grid_allFixture.control.Visible = all;
        grid_teamFixture.control.Visible = !all;
        if (all)
            LoadAllMatches(_week);
        else
            LoadTeamMatches(_week2);
    }

    /// <summary>
    /// Weeks move by one, the user's pages by nine. In a season of 34 weeks his pages start at 1,
    /// 10 and 19, and then at 25 instead of 28, so that the last page is still full. With 6 weeks,
    /// 6 - 9 gives -3, which Math.Max raises to 1, because Math.Clamp throws when its upper bound
    /// is below its lower.
    /// </summary>
    private void TurnPage(int direction)
    {
        int weeks = League.group.weekCount;
        if (grid_allFixture.control.Visible)
            LoadAllMatches(_week = Math.Clamp(_week + direction, 1, weeks));
        else
            LoadTeamMatches(_week2 = Math.Clamp(_week2 + direction * PageStep, 1, Math.Max(1, weeks - PageStep)));
    }

    private void NewRowAdded2(object sender, GridRow row)
    {
        if (CompetitionRows.StarUsersTeam(row))
            row.control.Colour = Rgba.Red;
        MarkIfUnplayed(row);
    }

    private void NewRowAdded3(object sender, GridRow row)
    {
        // The result is ignored: each match here is the user's, so a red row would pick out
        // nothing.
        CompetitionRows.StarUsersTeam(row);
        MarkIfUnplayed(row);
    }
}

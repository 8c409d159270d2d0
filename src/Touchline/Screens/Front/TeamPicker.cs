namespace Touchline;

/// <summary>A list of teams, ten to a page, from which the user chooses one. The choice survives paging.</summary>
public sealed class TeamPicker
{
    public const int PageSize = 10;

    private readonly GridController _grid;
    private readonly Control? _pageLabel;
    private readonly Rgba _chosenColour;
    private IReadOnlyList<DataTeam> _teams = [];
    private int _page;

    public TeamPicker(GridController grid, Control previous, Control next, Rgba chosenColour)
    {
        _grid = grid;
        _chosenColour = chosenColour;
        _pageLabel = next.ParentControl?.Find("page");
        previous.Click += (_, _) => ShowPage(_page - 1);
        next.Click += (_, _) => ShowPage(_page + 1);
        grid.RowMouseClick = (row, _) => Choose(TeamOf((GridRow)row));
    }

    /// <summary>The column that follows each team's name; its stars, unless the screen wants another.</summary>
    public Func<DataTeam, (string Key, object Value)> Detail { get; init; } = team => ("guc", Menu.GetStarIcon(1, team.guc));

    /// <summary>Shows the choice at large, also while its row is on another page.</summary>
    public TeamCard? Card { get; init; }

    public DataTeam? Team { get; private set; }

    private int PageCount => Math.Max(1, (_teams.Count + PageSize - 1) / PageSize);

    /// <summary>Starts again at the first page, with nothing chosen.</summary>
    public void Load(IReadOnlyList<DataTeam> teams)
    {
        _teams = teams;
        Choose(null);
        ShowPage(0);
    }

    private static DataTeam TeamOf(GridRow row) => (DataTeam)row.items["team"]!;

    private void ShowPage(int page)
    {
        _page = (page + PageCount) % PageCount;
        _pageLabel?.Text = $"{_page + 1} / {PageCount}";
        var table = new DataTable();
        foreach (var team in _teams.Skip(_page * PageSize).Take(PageSize))
        {
            var (key, detail) = Detail(team);
            table.AddRow(new() { ["team"] = team, ["id"] = team.id, ["ad"] = team.ad, ["logo"] = team.logo, [key] = detail });
        }
        _grid.BindTable(table);
        MarkChoice();
    }

    private void Choose(DataTeam? team)
    {
        Team = team;
        Card?.Show(team);
        MarkChoice();
    }

    private void MarkChoice()
    {
        foreach (var row in _grid.rows)
            row.control.Colour = TeamOf(row).id == Team?.id ? _chosenColour : Rgba.Black;
    }
}

/// <summary>A chosen team's crest, name and stars, or an invitation to choose one.</summary>
public sealed class TeamCard : Component
{
    public void Show(DataTeam? team)
    {
        OwnControl.Child("card_empty").Visible = team is null;
        OwnControl.Child("card_crest").Image = team?.logo;
        OwnControl.Child("card_name").Text = team?.ad ?? "";
        OwnControl.Child("card_stars").Image = team is null ? null : Menu.GetStarIcon(1, team.guc);
    }
}

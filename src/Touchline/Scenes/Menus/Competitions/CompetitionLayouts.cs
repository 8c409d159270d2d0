namespace Touchline;

/// <summary>Every screen of the leagues, cups and tournaments, from the back to the front.</summary>
public static class CompetitionLayouts
{
    public static Control[] Build() =>
    [
        StartLayouts.Tiles(),
        StartLayouts.SavedLeagues(),
        StartLayouts.SeasonLength(),
        StartLayouts.NationChoice(),
        DrawLayout.Build(),
        Ui.Screen("league").Runs(
            new Menu_Lig { titleText = "League", showPanel = true, bg = Theme.Backdrop, clip = Theme.Music },
            new MenuItem { buttons = ["Standings", "Squad"] }),
        Ui.Screen("tournament").Runs(
            new Menu_Turnuva { titleText = "Tournament", showPanel = true, bg = Theme.Backdrop, clip = Theme.Music },
            new MenuItem
            {
                buttons = ["Squad", "Play-offs", "Groups", "Knockouts"],
                icons = [null, Icons.Lock, Icons.Lock, Icons.Lock],
            }),
        WeekLayout.Build("week fixtures", out var fixtures)
            .Runs(new Menu_HaftaMaclar { titleText = "Fixtures", grid = fixtures }),
        WeekLayout.Build("week results", out var results)
            .Runs(new Menu_HaftaSonuc { titleText = "Results", bg = Theme.Backdrop, clip = Theme.Music, grid = results }),
        SeasonEndLayout.Build(),
        StandingsLayout.Build(),
        GroupsLayout.Build(),
        RoundsLayout.Build(),
    ];
}

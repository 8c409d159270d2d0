using System.Globalization;

namespace Touchline;

/// <summary>The match statistics page: the score between the crests and the scorers, over a bar chart of the counters.</summary>
public static class MatchStatsLayout
{
    private const float HeadHeight = 136, CrestSize = 96, TeamWidth = 328;
    private const float RowHeight = 28, KeyWidth = 176, ValueWidth = 80, BarWidth = 384;

    public static Panel Build(Vector2 size)
    {
        float middle = size.X / 2;
        var table = new Rect(Theme.Gap, HeadHeight + 8, size.X - 2 * Theme.Gap, size.Y - HeadHeight - 12);
        var counters = Grids.List("grid_mac_ist", table, CounterRow(table.Width));
        counters.NewRowAdded = (_, row) => SizeBars(row);
        return Ui.Surface("match statistics", 0, 0, size.X, size.Y).With(
                Ui.Surface("head", 0, 0, size.X, HeadHeight, Skins.Card),
                Team(1, 32, Align.Right, out var homeGoals),
                Ui.Icon("takim1_logo", middle - 112 - CrestSize, 20, CrestSize),
                Ui.Text("mac_skor", middle - 104, 16, 208, 80, Typo.Display.Centred.Sized(68)),
                Ui.Text("mac_dakika", middle - 104, 94, 208, 24, Typo.Heading.Centred.Sized(18).In(Theme.Muted)),
                Ui.Icon("takim2_logo", middle + 112, 20, CrestSize),
                Team(2, size.X - 32 - TeamWidth, Align.Left, out var awayGoals),
                counters.control)
            .Runs(new MacIst { grid_mac_ist = counters, grid_t1_goals = homeGoals, grid_t2_goals = awayGoals });
    }

    private static Panel Team(int side, float x, Align align, out GridController scorers)
    {
        var font = Typo.Name.Sized(16) with { Padding = 4 };
        // Name and minutes share one line, so that they stay together however long either is.
        var row = new Panel("scorer", 0, 0, TeamWidth, 18).With(
            new Label("key").Hidden(),
            new Label("value").Hidden(),
            Ui.Text("goals", 0, 0, TeamWidth, 18, font.In(Theme.Accent) with { Align = align }));
        scorers = Grids.List($"grid_t{side}_goals", new Rect(0, 48, TeamWidth, 82), row);
        scorers.NewRowAdded = (_, line) => line.Child("goals").Text = $"{line.value("key")}  {line.value("value")}";
        return new Panel($"team {side}", x, 0, TeamWidth, HeadHeight).With(
            Ui.Text($"takim{side}_ad", 0, 8, TeamWidth, 40, Typo.Title.Sized(28) with { Align = align, Padding = 4 }),
            scorers.control);
    }

    private static Panel CounterRow(float width)
    {
        float middle = width / 2, values = KeyWidth / 2, bars = values + ValueWidth + 8;
        var figure = Typo.Name.Centred;
        return new Panel("counter", 0, 0, width, RowHeight).With(
            Track("home bar", middle - bars - BarWidth, Hud.UserIsHome),
            Ui.Text("value1", middle - values - ValueWidth, 0, ValueWidth, RowHeight, figure),
            Ui.Text("key", middle - values, 0, KeyWidth, RowHeight, Typo.Caption.Centred.Sized(13)),
            Ui.Text("value2", middle + values, 0, ValueWidth, RowHeight, figure),
            Track("away bar", middle + bars, !Hud.UserIsHome));
    }

    private static Panel Track(string name, float x, bool isUsers) =>
        Ui.Surface("track", x, RowHeight / 2 - 4, BarWidth, 8, new Skin(Skins.Mist(0.12f), Skin.Round))
            .With(Ui.Surface(name, 0, 0, 0, 8, new Skin(isUsers ? Theme.Accent : Theme.Steel, Skin.Round)));

    /// <summary>Gives each side its share of the row, growing outward from the middle.</summary>
    private static void SizeBars(GridRow row)
    {
        float home = FirstNumber(row.value("value1")), away = FirstNumber(row.value("value2")), total = MathF.Max(1, home + away);
        var (homeBar, awayBar) = (row.control.Child("home bar"), row.control.Child("away bar"));
        (homeBar.Width, awayBar.Width) = (BarWidth * home / total, BarWidth * away / total);
        homeBar.X = BarWidth - homeBar.Width;
    }

    private static int FirstNumber(string text) =>
        int.Parse(text.TrimStart('%').Split('/')[0], CultureInfo.InvariantCulture);
}

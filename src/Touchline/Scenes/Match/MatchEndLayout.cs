namespace Touchline;

/// <summary>The half-time and full-time screen: a heading with tabs, a page of 1184 by 544, and the way on.</summary>
public static class MatchEndLayout
{
    public static readonly Rect Page = new(Theme.Margin, 96, 1184, 544);

    public static readonly Skin Veil = new(Theme.Night.WithAlpha(0.94f)) { FillEnd = Theme.Night.WithAlpha(0.8f) };

    private const float TabWidth = 144, TabTop = 32, TabHeight = 44;

    public static Window Build()
    {
        Control[] pages = [MatchStatsLayout.Build(Page.Size), AnalysisLayout.Build(Page.Size)];
        var pane = new TabbedPane("pages") { Rect = Page, Tabs = pages };
        return new Window("match end") { Skin = Veil }
            .With(
                Ui.Slash(Page.X, 38, 32),
                Ui.Text("mac_durum", Page.X + 28, 26, 240, 56, Typo.Title.Sized(44)),
                Ui.Text("menu_title", Page.X + 272, 34, 280, 48, Typo.Paragraph),
                Tab("btn_macIst", 0, "MATCH", pane),
                Tab("btn_oyuncuIst", 1, "PLAYERS", pane),
                Tab("btn_ozet", 2, "HIGHLIGHTS", pane),
                Tab("btn_taktik", 3, "TACTICS", pane),
                pane,
                new Panel("bar", Page.X, 656, Page.Width, 48).As(out var bar).With(
                    Ui.Button("btn_sum", 0, 0, 240, 48, "WATCH AGAIN", Skins.Secondary).Iconed(Icons.Replay).As(out var summary),
                    Ui.Primary("btn next", Page.Width - 256, 0, 256, 48, "").As(out var next)))
            .Runs(new MacSonu { tabControl = pane, bar = bar, btn_next = next, btn_sum = summary });
    }

    private static Button Tab(string name, int index, string caption, TabbedPane pane) =>
        Ui.Button(name, Page.Right - (4 - index) * (TabWidth + 8) + 8, TabTop, TabWidth, TabHeight, caption)
            .With(Ui.Surface("underline", 8, TabHeight - 3, TabWidth - 16, 3, new Skin(Theme.Accent)).As(out var underline))
            .Live(_ => underline.Visible = pane.SelectedTab == index);
}

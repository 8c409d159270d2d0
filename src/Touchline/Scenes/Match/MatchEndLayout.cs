/*
 * Lays out the window shown at the end of a period and hands its pane, bar and two buttons to the
 * component that runs it. The tab buttons and the pane share an index, by which the underline of
 * the selected tab is shown. Title, subtitle and tab are also open to other screens, which can so
 * keep the same heading.
 */
namespace Touchline;

/// <summary>The half-time and full-time screen: a heading with tabs, a page of 1184 by 544, and the way on.</summary>
public static class MatchEndLayout
{
    public static readonly Rect Page = new(Theme.Margin, 96, 1184, 544);

    private const float TabWidth = 160, TitleTop = 24;

    public static Window Build()
    {
        // The order counts: MATCH and PLAYERS carry the indexes 0 and 1 of these pages.
        Control[] pages = [MatchStatsLayout.Build(Page.Size), AnalysisLayout.Build(Page.Size)];
        var pane = new TabbedPane("pages") { Rect = Page, Tabs = pages };
        return new Window("match end") { Image = Theme.Backdrop, Components = [new WorldCover()] }
            .With(
                Title("mac_durum"),
                Subtitle("menu_title"),
                PageTab("btn_macIst", 0, "MATCH", pane),
                PageTab("btn_oyuncuIst", 1, "PLAYERS", pane),
                PageTab("btn_ozet", 2, "HIGHLIGHTS", pane),
                PageTab("btn_taktik", 3, "TACTICS", pane),
                pane,
                new Panel("bar", Page.X, 656, Page.Width, 48).As(out var bar).With(
                    Ui.Button("btn_sum", 0, 0, 240, 48, "WATCH AGAIN", Skins.Secondary).Iconed(Icons.Replay).As(out var summary),
                    Ui.Primary("btn next", Page.Width - 256, 0, 256, 48, "").As(out var next)))
            .Runs(new MacSonu { tabControl = pane, bar = bar, btn_next = next, btn_sum = summary });
    }

    public static Label Title(string name, string text = "") => Ui.Title(name, TitleTop, 184, text);

    /// <summary>
    /// Ends 512 from the page's left edge, just before the first of four tabs at 520, so a longer
    /// subtitle or a fifth tab would collide.
    /// </summary>
    public static Label Subtitle(string name) => Ui.Text(name, Page.X + 216, TitleTop + 4, 296, 56, Typo.Name.Sized(20));

    /// <summary>The buttons above the page end at its right edge; <paramref name="after"/> counts those that follow.</summary>
    public static Button Tab(string name, int after, string caption) =>
        Choices.Button(name, Page.Right - TabWidth - after * (TabWidth + 8), TitleTop + 8, TabWidth, caption);

    /// <summary>
    /// Tabs are placed from the right, so the index is turned round: MATCH, index 0, has three tabs
    /// after it and starts 664 before the page's right edge.
    /// </summary>
    private static Button PageTab(string name, int index, string caption, TabbedPane pane) =>
        Tab(name, 3 - index, caption).With(Choices.Mark("underline", TabWidth).ShownWhile(() => pane.SelectedTab == index));
}

/*
 * Lays out the friendly match picker as three columns, using the shared list and card builders,
 * then hands every control they return to Menu_HizliMac, the left side under names ending in 1 and
 * the right under 2.
 */
namespace Touchline;

/// <summary>Two lists of teams, and between them the match that they make.</summary>
public static class QuickMatchLayout
{
    /// <summary>
    /// The columns span 0 to 424, 440 to 712 and 728 to 1152, with gaps of 16. The middle one
    /// stacks 216 + 48 + 216 = 480.
    /// </summary>
    public static Control Build() => Ui.Screen("quick match").With(
        TeamListLayout.List("grid1", 0, 424, "Your team", out var grid1, out var previous1, out var next1),
        TeamListLayout.Card(new Rect(440, 0, 272, 216), 112, Theme.Home, "Choose on the left", out var card1),
        Ui.Text("versus", 440, 216, 272, 48, Typo.Title.Centred.In(Theme.Accent), "vs"),
        TeamListLayout.Card(new Rect(440, 264, 272, 216), 112, Theme.Away, "Choose on the right", out var card2),
        TeamListLayout.List("grid2", 728, 424, "Rival", out var grid2, out var previous2, out var next2)).Runs(
        new Menu_HizliMac
        {
            titleText = "Quick match",
            showPanel = true,
            bg = Theme.Backdrop,
            clip = Theme.Music,
            grid1 = grid1,
            btn_b1 = previous1,
            btn_n1 = next1,
            card1 = card1,
            grid2 = grid2,
            btn_b2 = previous2,
            btn_n2 = next2,
            card2 = card2,
        },
        new MenuItem { buttons = ["Clubs", "National teams"], icons = [Icons.Shield, Icons.Globe] });
}

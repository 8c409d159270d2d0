/*
 * Builds the settings screen as four rows of one shape, each with a button to either side of a
 * value. Each row hands its three controls back through out variables, and these are passed on to
 * Menu_Ayarlar, which works them.
 */
namespace Touchline;

public static class SettingsLayout
{
    private const float Inset = 24, FirstRow = 80, RowPitch = 88;

    /// <summary>
    /// Rows count from 0 but the variables and the behaviour's fields from 1, so row 0 feeds
    /// btn_b1, set1_value and btn_n1. A crossed pair would still compile, as the types are the
    /// same.
    /// </summary>
    public static Control Build() => new Panel("settings screen") { Rect = FrameLayout.SettingsPanel }.With(
        Ui.Slash(Inset, 27, 30),
        Ui.Text("heading", Inset + 28, 14, 400, 56, Typo.Title, "Settings"),
        Option(0, "length", Icons.Clock, "Match length", "Real minutes for the whole match",
            out var back1, out var value1, out var next1),
        Option(1, "difficulty", Icons.Trophy, "Difficulty", "How well the computer plays",
            out var back2, out var value2, out var next2),
        Option(2, "graphics", Icons.Screen, "Graphics", "Low runs better on a slow machine",
            out var back3, out var value3, out var next3),
        Option(3, "view", Icons.Cube, "Match view", "In the stadium, or flat from above",
            out var back4, out var value4, out var next4))
        .Runs(new Menu_Ayarlar
        {
            showSettings = true,
            infoText = "Next saves your settings",
            bg = Theme.Backdrop,
            clip = Theme.Music,
            img_easy = Icons.Named("level_easy"),
            img_hard = Icons.Named("level_hard"),
            btn_b1 = back1,
            set1_value = value1,
            btn_n1 = next1,
            btn_b2 = back2,
            set2_value = value2,
            btn_n2 = next2,
            btn_b3 = back3,
            set3_value = value3,
            btn_n3 = next3,
            btn_b4 = back4,
            set4_value = value4,
            btn_n4 = next4,
        });

    /// <summary>
    /// Row 3 starts at 80 + 3 * 88 = 344. The width follows the settings panel, less 24 on either
    /// side.
    /// </summary>
    private static Panel Option(
        int row, string name, Texture icon, string caption, string explanation,
        out Button previous, out Label value, out Button next) =>
        Rows.Option(
            name, new Vector2(Inset, FirstRow + row * RowPitch), FrameLayout.SettingsPanel.Width - 2 * Inset,
            icon, caption, explanation, out previous, out value, out next);
}

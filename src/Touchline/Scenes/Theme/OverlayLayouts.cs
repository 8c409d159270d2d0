/*
 * Builds the control trees for the loading, dialog, message box and tutorial windows, and for
 * drop-down lists. Each window is a Veil that carries its behaviour component, with a sheet on top
 * centred on (640, 360). Dialog and MessageBox share their sheet through Sheet, which differs only
 * in icon and text name. ComboBox instead returns a component that ties together two separately
 * placed controls.
 */
namespace Touchline;

/// <summary>The layouts of what floats over a scene's screens. They belong last on their stage.</summary>
public static class OverlayLayouts
{
    /// <summary>
    /// Spinner and ball share the centre (120, 68) of the sheet: 76 + 88 / 2 and 98 + 44 / 2 both
    /// give 120.
    /// </summary>
    public static Window Loading() => Veil("loading").Runs(new Loading()).With(
        Ui.Surface("label", 520, 272, 240, 176, Skins.Sheet with { Sheen = Theme.Navy }).With(
            Ui.Icon("img_loading", 76, 24, 88, Icons.Spinner).Tinted(Theme.Accent),
            Ui.Icon("ball", 98, 46, 44, Icons.Ball),
            Ui.Text("text", 16, 120, 208, 40, Typo.Title.Centred.Sized(24))));

    public static Window Dialog() => Veil("dialog").Runs(new Dialog()).With(
        Sheet("msg", Icons.Warning).With(Ui.Primary("btn close", 200, 240, 200, 48, "CLOSE")));

    /// <summary>
    /// The OK button spans 200 to 400 and overlaps both others, which meet at 300, so it is an
    /// alternative to the no and yes pair.
    /// </summary>
    public static Window MessageBox() => Veil("message box", 0.8f).Hidden().Runs(new MsgBox()).With(
        Sheet("text", Icons.Whistle).With(
            Answer("btn_ok", 200, Skins.Primary, Theme.Night),
            Answer("btn_no", 100, Skins.Secondary, Theme.Text),
            Answer("btn_yes", 300, Skins.Primary, Theme.Night)));

    public static Window Tutorial(IReadOnlyList<Texture> pages) =>
        Veil("tutorial", 0.8f).Runs(new TutorialMenu { images = pages }).With(
            Ui.Surface("panel", 216, 64, 848, 592, Skins.Sheet).With(
                new Picture("image", 24, 24, 800, 472),
                Ui.Primary("btn_devam", 324, 520, 200, 48, "CONTINUE")));

    /// <summary>
    /// A drop-down list. Put the result's closed box into the layout, and its panel after all that it may cover.
    /// </summary>
    public static ComboBoxControl ComboBox(string name, float x, float y, float width, params string[] items)
    {
        const float rowHeight = 36;
        var box = new Panel(name, x, y, width, 44) { Skin = Skins.Field, Font = Typo.Body with { Padding = 14 } }
            .With(Ui.IconButton("btn", width - 40, 4, 36, Icons.Down));
        var combo = new ComboBoxControl { comboBox = box, fixItems = items };
        var rows = new Panel("itemGroup", 4, 0, width).With(
            new Picture("selBox", 0, 0, width, rowHeight) { Skin = Skins.Row, Colour = Theme.Steel },
            new Panel("itemTemplate", 0, 0, width, rowHeight).With(
                Ui.Text("label", 14, 0, width - 64, rowHeight, Typo.Body),
                Ui.Icon("image", width - 44, 6, 24)));
        // Five rows of 36 make the list 180 high, and the scroller fills it from 2 down. Anchoring
        // top and bottom ties its height to that of the list.
        var scroller = new ScrollView("scroller", 0, 2, width + 8, 5 * rowHeight - 2)
        {
            Skins = Skins.ScrollBar,
            Anchors = Anchors.Top | Anchors.Bottom,
        };
        // The component sits on the list, not on the closed box, which it reaches through
        // comboBox. The 8 extra units leave 4 on either side of the rows.
        Ui.Surface(name + " list", 0, 0, width + 8, 5 * rowHeight, Skins.Sheet with { Radius = 6 }).Runs(combo)
            .With(scroller.With(rows));
        return combo;
    }

    /// <summary>Defines the looks that sub-menu bars ask for by name.</summary>
    public static void DefineStyles()
    {
        Styles.Define(SubMenuController.IdleStyle, Skins.Secondary, Typo.Button.Sized(14));
        Styles.Define(SubMenuController.SelectedStyle, Skins.Primary, Typo.Button.Sized(14).In(Theme.Night));
    }

    /// <summary>
    /// The copy made by "with" leaves the shared Skins.Veil unchanged. At opacity 1 the screen
    /// behind is covered; at 0.8 it shows through faintly.
    /// </summary>
    private static Window Veil(string name, float opacity = 1) =>
        new(name) { Skin = Skins.Veil with { Fill = Theme.Night.WithAlpha(opacity) } };

    private static Panel Sheet(string textName, Texture icon) => Ui.Surface("panel", 340, 200, 600, 320, Skins.Sheet).With(
        Ui.Icon("symbol", 276, 28, 48, icon).Tinted(Theme.Accent),
        Ui.Text(textName, 40, 88, 520, 136, Typo.Paragraph.Centred.In(Theme.Text).Sized(20)));

    private static Button Answer(string name, float x, Skin skin, Rgba ink) =>
        new(name, x, 240, 200, 48) { Skin = skin, Font = Typo.Button.In(ink) };
}

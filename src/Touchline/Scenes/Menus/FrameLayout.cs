/*
 * Builds the frame around the menus and, separately, the navigation bar. Build returns two
 * windows: the frame, run by Menu and Voice, and an Afterimage window that watches the frame's
 * opacity and background. NavigationBar makes its own panel with a NavBar, and its captions start
 * empty. The methods wire controls to components but leave the behaviour to those.
 */
namespace Touchline;

/// <summary>What surrounds every screen of the menus: backdrop, title, tabs, panels and the navigation bar.</summary>
public static class FrameLayout
{
    public static readonly Rect SettingsPanel = new(240, 128, 800, 456);

    /// <summary>
    /// The order matters: the afterimage comes before the frame so that it lies beneath. It needs
    /// the finished window, so the frame is built first.
    /// </summary>
    public static Control[] Build()
    {
        var window = new Window("frame") { Image = Theme.Backdrop }.With(
            new Panel("title").With(Ui.Title("lbl_title", 16, 960).As(out var titleText)).As(out var title),
            new Panel("main") { Rect = Theme.MainPanel, Skin = Skins.Panel with { Radius = 0 } }.As(out var main),
            TabStrip().As(out var tabs),
            new Panel("settings") { Rect = SettingsPanel, Skin = Skins.Panel }.As(out var settings),
            Ui.Surface("score", 976, 22, 136, 44, Skins.Well).Hidden().With(Ui.Text("text", 0, 0, 136, 44, Typo.Heading.Centred)),
            Ui.IconButton("btn_sound", 1136, 22, 44, Icons.Sound).As(out var soundButton),
            Ui.IconButton("btn_settings", 1188, 22, 44, Icons.Settings).As(out var settingsButton));
        window.Runs(new Voice(), new Menu
        {
            starsL = Icons.Stars(),
            starsR = Icons.Stars(),
            lbl_title = titleText,
            btn_sound = soundButton,
            btn_settings = settingsButton,
            pnl_main = main,
            pnl_buttons = tabs,
            pnl_title = title,
            pnl_settings = settings,
        });
        return [new Window("afterimage").Runs(new Afterimage(window)), window];
    }

    /// <summary>
    /// The back button is visible only while its caption has text, so setting or clearing the
    /// caption is what shows or hides it. The icon is a child of the title label and moves with it.
    /// </summary>
    public static Panel NavigationBar() => new Panel("navigation", Theme.Margin, 656, 1184, 48).With(
        Ui.Button("btn_back", 0, 0, 192, 48, "", Skins.Secondary).As(out var back)
            .ShownWhile(() => back.Child("text").Text.Length > 0),
        new Panel("info", 216, 0, 720, 48).With(
            new Label("title_text", 0, 0, 0, 48) { Font = Typo.Name.Centred.Sized(20), CentredX = true }.As(out var text)
                .With(new Picture("title_icon", -24, 12, 36, 24).As(out var icon))),
        Ui.Primary("btn_next", 960, 0, 224, 48, "").As(out var next))
        .Runs(new NavBar { btn_back = back, btn_next = next, title_text = text, title_icon = icon });

    private static Panel TabStrip()
    {
        float height = Theme.Tabs.Height;
        var skin = new Skin(Rgba.White.WithAlpha(0.42f))
        {
            // Strongest along the top, so that captions stay legible in a tournament's colour.
            FillEnd = Rgba.White.WithAlpha(0.12f),
            Ground = Rgba.Hex(0x07122B, 0.96f),
            Border = Skins.Mist(0.16f),
        };
        // TintsChildren passes the tab's colour on to its icon and caption. The skin is clear
        // until the pointer is over it, and then brightens towards its far end.
        var tab = new Panel("_btn", 0, 0, 160, height)
        {
            Colour = Rgba.Hex(0xE1E1E1),
            TintsChildren = true,
            Skin = new Skin(Rgba.Clear) { Hover = new(Rgba.White.WithAlpha(0)) { FillEnd = Rgba.White.WithAlpha(0.2f) } },
        };
        // The accent line is a child of the strip and not of the tab, so it is free of the tab's
        // tint. It fills the bottom 4 of the strip's height.
        return new Panel("buttons") { Rect = Theme.Tabs, Skin = skin, Colour = Rgba.Black }.With(
            tab.With(
                Ui.Icon("icon", 4, 12, 24),
                Ui.Text("text", 0, 0, 160, height, Typo.Button with { Padding = 0, Tracking = 0.5f })),
            new Picture("_line", 0, height - 4, 160, 4) { Skin = Skins.Solid, Colour = Theme.Accent, IgnoresPointer = true });
    }

    /// <summary>Keeps the last background beneath the frame while that fades in, so that one dissolves into the next.</summary>
    private sealed class Afterimage(Control frame) : Component, IGuiPass
    {
        public void GuiPass()
        {
            // A frame at full opacity hides this window, and each such pass copies its current
            // background. Once the frame starts to fade in, copying stops and the last copy shows
            // through. With no image yet it copies even during a fade. The pass must keep running
            // while the window is hidden, since that is when the copy is renewed.
            OwnControl.Visible = frame.Opacity < 1;
            if (!OwnControl.Visible || OwnControl.Image is null)
                (OwnControl.Image, OwnControl.Colour) = (frame.Image, frame.Colour.WithAlpha(1));
        }
    }
}

namespace Touchline;

/// <summary>The colours and measures of every screen: a floodlit evening in navy and white, with one bright accent.</summary>
public static class Theme
{
    /// <summary>The gap between the edge of the stage and anything on it.</summary>
    public const float Margin = 48;

    /// <summary>The gap between cards, and between a card's edge and its content.</summary>
    public const float Gap = 16;

    public static readonly Rgba Night = Rgba.Hex(0x040A18);
    public static readonly Rgba Navy = Rgba.Hex(0x0A1834);
    public static readonly Rgba Steel = Rgba.Hex(0x7FA6F0);
    public static readonly Rgba Accent = Rgba.Hex(0xC8FA3C);
    public static readonly Rgba Text = Rgba.Hex(0xF5F8FF);
    public static readonly Rgba Muted = Rgba.Hex(0x9DB0D4);

    /// <summary>Colours that carry a meaning: the user's side and the other.</summary>
    public static readonly Rgba Home = Rgba.Hex(0xFFAF00), Away = Rgba.Hex(0x00AFFF);

    public static readonly Rgba Good = Rgba.Hex(0x3DDC84), Bad = Rgba.Hex(0xFF4D5E);

    /// <summary>The menus' tab strip.</summary>
    public static readonly Rect Tabs = new(Margin, 80, 1184, 48);

    /// <summary>The menus' main panel, between the tab strip and the navigation bar.</summary>
    public static readonly Rect MainPanel = new(Margin, 128, 1184, 512);

    /// <summary>The part of the main panel that a screen fills: 1152 by 480.</summary>
    public static readonly Rect Content = new(
        MainPanel.X + Gap, MainPanel.Y + Gap, MainPanel.Width - 2 * Gap, MainPanel.Height - 2 * Gap);

    /// <summary>The stadium at night, dim enough to read over.</summary>
    public static Texture? Backdrop => Resources.Texture("ui/backdrop");

    public static Sound? Music => Resources.Sound("sounds/menu_music");
}

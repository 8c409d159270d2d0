namespace Touchline;

/// <summary>The pieces that the layouts of a match share.</summary>
public static class Hud
{
    /// <summary>The gap between the edge of the picture and what lies over the play.</summary>
    public const float Margin = 32;

    public const float KeySize = 22;

    /// <summary>A dark plate that stays legible over grass and crowd.</summary>
    public static readonly Skin Plate = new(Theme.Navy, 4) { Border = Skins.Mist(0.3f), Glow = Rgba.Black.WithAlpha(0.25f) };

    private static readonly Skin KeySkin = new(Rgba.White, 4) { FillEnd = Rgba.Hex(0xC5D1E8) };

    public static bool UserIsHome => Game.match.team1.id == User.team.id;

    public static Texture Picture(string name) => Resources.RequireTexture("hud/" + name);

    /// <summary>Keeps the control's look in step with the match, for as long as it is on show.</summary>
    public static T Live<T>(this T control, Action<T> refresh) where T : Control => control.Refreshed(_ =>
    {
        if (Game.startGame && control.IsShown)
            refresh(control);
    });

    public static Label KeyCap(float x, float y, string key) =>
        new("key", x, y, key.Length > 1 ? 14 + 7.5f * key.Length : KeySize, KeySize)
        {
            Skin = KeySkin,
            Text = key,
            Font = new TextStyle(Face.Bold, key.Length > 1 ? 11 : 13, Theme.Night, Align.Centre),
        };

    /// <summary>The four arrow keys in a row.</summary>
    public static Panel ArrowKeys(float x, float y) => new Panel("arrow keys", x, y, 4 * KeySize + 6, KeySize).With(
        new[] { 180, 270, 90, 0 }.Select((turn, i) => KeyCap(i * (KeySize + 2), 0, "").With(
            new Picture("arrow", 4, 4, 14, 14) { Image = Picture("arrow"), Colour = Theme.Night, Rotation = turn })));

    /// <summary>A button with a picture before its caption.</summary>
    public static Button Iconed(this Button button, Texture icon)
    {
        var caption = button.Child("text");
        (caption.X, caption.Width) = (48, button.Width - 56);
        caption.Align = Align.Left;
        return button.With(Ui.Icon("icon", 24, button.Height / 2 - 11, 22, icon).Tinted(caption.Font.Colour));
    }
}

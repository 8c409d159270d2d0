namespace Touchline;

/// <summary>The small things that the screens about players share.</summary>
internal static class SquadPieces
{
    /// <summary>A wash of the accent over an underline.</summary>
    private static readonly Texture Chosen = Paint("chosen", 160, 44, (x, y) =>
        Theme.Accent.WithAlpha(y >= 41 && x is >= 8 and < 152 ? 1 : 0.16f * y / 44 * Math.Min(1, Math.Min(x, 159 - x) / 8f)));

    public static Picture Portrait(string name, float x, float y, float size, Skin? shape = null) =>
        new(name, x, y, size, size) { Skin = shape ?? new Skin(Theme.Navy, Skin.Round), Fit = ImageFit.Cover };

    /// <summary>A position's name on a plate that the code tints.</summary>
    public static Control[] PositionChip(string plate, string text, float x, float rowHeight) =>
    [
        new Picture(plate, x, rowHeight / 2 - 9, 44, 18) { Skin = Skins.Solid with { Radius = 4 } },
        Ui.Text(text, x, 0, 44, rowHeight, Typo.Name.Centred.Sized(13).In(Theme.Night)),
    ];

    /// <summary>One of a set of buttons, 44 high, of which the chosen one is underlined.</summary>
    public static Button ViewButton(string name, float x, float y, float width, string caption) =>
        new Button(name, x, y, width, 44) { Skin = Skins.Button, ActiveImage = Chosen, Fit = ImageFit.Stretch }
            .With(Ui.Text("text", 0, 0, width, 44, Typo.Button.Sized(19), caption));

    /// <summary>A round dab of colour that fades out from <paramref name="core"/> of its radius.</summary>
    public static Texture Dab(string name, Rgba colour, float core) => Paint(name, 32, 32, (x, y) =>
        colour.WithAlpha(colour.A * Math.Clamp((1 - new Vector2(x - 15.5f, y - 15.5f).Length() / 16) / (1 - core), 0, 1)));

    private static Texture Paint(string name, int width, int height, Func<int, int, Rgba> colourAt)
    {
        var pixels = new Pixels(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
                pixels[x, y] = colourAt(x, y);
        }
        return new Texture(name, pixels);
    }
}

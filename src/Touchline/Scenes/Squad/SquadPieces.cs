namespace Touchline;

/// <summary>The small things that the screens about players share.</summary>
internal static class SquadPieces
{
    public static Picture Portrait(string name, float x, float y, float size, Skin? shape = null) =>
        new(name, x, y, size, size) { Skin = shape ?? new Skin(Theme.Navy, Skin.Round), Fit = ImageFit.Cover };

    /// <summary>A position's name on a plate that the code tints.</summary>
    public static Control[] PositionChip(string plate, string text, float x, float rowHeight) =>
    [
        new Picture(plate, x, rowHeight / 2 - 9, 44, 18) { Skin = Skins.Solid with { Radius = 4 } },
        Ui.Text(text, x, 0, 44, rowHeight, Typo.Name.Centred.Sized(13).In(Theme.Night)),
    ];

    /// <summary>A round dab of colour that fades out from <paramref name="core"/> of its radius.</summary>
    public static Texture Dab(string name, Rgba colour, float core)
    {
        const int Size = 32;
        var pixels = new Pixels(Size, Size);
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float distance = new Vector2(x - 15.5f, y - 15.5f).Length() / (Size / 2);
                pixels[x, y] = colour.WithAlpha(colour.A * Math.Clamp((1 - distance) / (1 - core), 0, 1));
            }
        }
        return new Texture(name, pixels);
    }
}

namespace Touchline;

/// <summary>The small things that lists of players share.</summary>
internal static class SquadPieces
{
    public static Picture Portrait(string name, float x, float y, float size) =>
        new(name, x, y, size, size) { Skin = new Skin(Rgba.Hex(0x24407A), Skin.Round), Fit = ImageFit.Cover };
}

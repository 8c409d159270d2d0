namespace Touchline;

/// <summary>Buttons that switch between views. The chosen one of a set is underlined, as a tab is.</summary>
public static class Choices
{
    public const float Height = 40;

    /// <summary>A wash of the accent over an underline.</summary>
    private static readonly Texture Underline = PaintUnderline(160, (int)Height);

    /// <summary>Its caption is the label "text". It is underlined while it is the active one.</summary>
    public static Button Button(string name, float x, float y, float width, string caption) =>
        new Button(name, x, y, width, Height) { Skin = Skins.Button, ActiveImage = Underline, Fit = ImageFit.Stretch }
            .With(Ui.Text("text", 0, 0, width, Height, Typo.Button.Sized(18), caption));

    /// <summary>The underline as a child of its own, for a screen that shows and hides it.</summary>
    public static Picture Mark(string name, float width) =>
        new(name, 0, 0, width, Height) { Image = Underline, Fit = ImageFit.Stretch };

    private static Texture PaintUnderline(int width, int height)
    {
        const int Inset = 8, Thickness = 3;
        var pixels = new Pixels(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                float inside = Math.Min(1, Math.Min(x, width - 1 - x) / (float)Inset);
                pixels[x, y] = Theme.Accent.WithAlpha(y >= height - Thickness && inside == 1 ? 1 : 0.16f * y / height * inside);
            }
        }
        return new Texture("underline", pixels);
    }
}

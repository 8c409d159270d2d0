namespace Touchline;

/// <summary>A player's marker: his portrait in a ring of his position's colour, above his name.</summary>
public static class MarkerLayout
{
    private const float Body = 34;
    private const float Rim = 2.5f;
    private const float LabelWidth = 57, LabelHeight = 13;
    private const float Width = LabelWidth + 2 * TacticsEditorHandler.LabelX;
    private const float BodyX = (Width - Body) / 2;

    private static readonly Rgba Navy = Rgba.Hex(0x0A1428);
    private static readonly TextStyle NameFont = new(Face.NarrowBold, 9, Rgba.White, Align.Centre) { Padding = 1 };

    public static Texture YellowCard { get; } = Icon("card_yellow", (_, _) => Rgba.Hex(0xFFD524));

    public static Texture RedCard { get; } = Icon("card_red", (_, _) => Rgba.Hex(0xE8283C));

    public static Texture Injury { get; } =
        Icon("injury", (x, y) => (x < 3 && y < 9) || (y < 3 && x < 9) ? Rgba.Hex(0xE8283C) : Rgba.White);

    /// <summary>The group is only as high as the body, so that its centre is the player's place; the rest hangs outside.</summary>
    public static Panel Build() => new("marker", 0, 0, Width, Body)
    {
        Components = [new TacticsEditorHandler { iconYCard = YellowCard, iconRCard = RedCard, iconDis = Injury }],
        Children =
        [
            new Panel("shadow", BodyX, 1.5f, Body, Body) { Skin = new Skin(Rgba.Black.WithAlpha(0.4f), Skin.Round) },
            new Panel("color", BodyX, 0, Body, Body) { Skin = new Skin(Rgba.White, Skin.Round) },
            new Picture("photo", BodyX + Rim, Rim, Body - 2 * Rim, Body - 2 * Rim)
            {
                Skin = new Skin(Navy, Skin.Round),
                Fit = ImageFit.Cover,
            },
            new Picture("icon", BodyX, 0, Body, Body) { Skin = new Skin(Rgba.White, Skin.Round) },
            new Label("number", BodyX, 0, Body, Body) { Font = NameFont.Sized(16).In(Navy) },
            new Panel("name", TacticsEditorHandler.LabelX, Body - 1, LabelWidth, LabelHeight)
            {
                Skin = new Skin(Navy.WithAlpha(0.88f), 3),
                Children = [new Label("text", 0, 0, LabelWidth, LabelHeight) { Font = NameFont }],
            },
            new Picture("state", BodyX + Body - 7, -2, 10, 13),
            StaminaBar(),
            new Panel("select", BodyX - 4, -2, Body + 8, Body + LabelHeight)
            {
                Skin = new Skin(Rgba.Clear, 6) { Hover = new Skin(Rgba.White.WithAlpha(0.16f), 6) },
            },
        ],
    };

    private static Panel StaminaBar()
    {
        const float BarWidth = TacticsEditorHandler.BarWidth, BarHeight = TacticsEditorHandler.BarHeight;
        return new Panel("bar", (Width - BarWidth) / 2, Body + LabelHeight, BarWidth, BarHeight)
        {
            Visible = false,
            Skin = new Skin(Navy, 2),
            Children = [new Panel("value", 0, 0, BarWidth, BarHeight) { Skin = new Skin(Rgba.Hex(0x62D84E), 2) }],
        };
    }

    /// <summary>A card-shaped picture, coloured by each pixel's distance from the middle across and down.</summary>
    private static Texture Icon(string name, Func<float, float, Rgba> colourAt)
    {
        var pixels = new Pixels(24, 32);
        for (int y = 0; y < pixels.Height; y++)
        {
            for (int x = 0; x < pixels.Width; x++)
                pixels[x, y] = colourAt(MathF.Abs(x + 0.5f - pixels.Width / 2), MathF.Abs(y + 0.5f - pixels.Height / 2));
        }
        return new Texture(name, pixels);
    }
}

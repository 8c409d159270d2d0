namespace Touchline;

/// <summary>The theme's shapes. Those whose fill is white take their hue from the control's colour.</summary>
public static class Skins
{
    private const float Corner = 6, Lean = 14;

    /// <summary>A large translucent navy surface.</summary>
    public static readonly Skin Panel = new(Theme.Navy.WithAlpha(0.95f), Corner) { Border = Mist(0.16f) };

    /// <summary>A lighter surface on a panel.</summary>
    public static readonly Skin Card = new(Mist(0.07f), Corner) { Border = Mist(0.1f) };

    /// <summary>An opaque surface that floats over everything else.</summary>
    public static readonly Skin Sheet = new(Rgba.Hex(0x14284F), 10)
    {
        // The second coat hides what lies behind well before a fade-in is over.
        Ground = Theme.Night,
        FillEnd = Theme.Navy,
        Border = Mist(0.35f),
        Glow = Rgba.Black.WithAlpha(0.6f),
    };

    /// <summary>Darkens the whole stage behind a sheet.</summary>
    public static readonly Skin Veil = new(Theme.Night);

    /// <summary>A line of a list. Black is its resting tint, and white text is legible on any other.</summary>
    public static readonly Skin Row = new(Rgba.White.WithAlpha(0.5f), 4)
    {
        FillEnd = Rgba.White.WithAlpha(0.3f),
        Sideways = true,
        Ground = Rgba.Hex(0x2F549C, 0.8f),
        Stripe = Rgba.White,
    };

    /// <summary>A line of a list that can be clicked.</summary>
    public static readonly Skin ClickableRow = Lit(Row, 0.16f);

    /// <summary>The one action that a screen leads to. Its text is <see cref="Theme.Night"/>.</summary>
    public static readonly Skin Primary = new(Theme.Accent, 3)
    {
        Slant = Lean,
        Hover = new(Rgba.Hex(0xE2FF8A), 3) { Slant = Lean, Glow = Theme.Accent.WithAlpha(0.45f) },
        Pressed = new(Theme.Accent.Shaded(0.78f), 3) { Slant = Lean },
        Disabled = new(Rgba.Hex(0x8393B5, 0.7f), 3) { Slant = Lean },
    };

    /// <summary>Any other button.</summary>
    public static readonly Skin Button = Lit(new(Rgba.Hex(0x182E5A), Corner) { Border = Mist(0.3f) }, 0.22f);

    /// <summary>A button that stands beside a primary one, and leans as that does.</summary>
    public static readonly Skin Secondary = Lit(Button with { Slant = Lean, Radius = 3 }, 0.22f);

    /// <summary>A button that code marks by tinting it: black at rest, a colour when chosen.</summary>
    public static readonly Skin Tinted = Lit(
        new(Rgba.White.WithAlpha(0.45f), Corner) { Ground = Rgba.Hex(0x2B54A4), Border = Mist(0.3f) }, 0.24f);

    /// <summary>A large card that can be clicked.</summary>
    public static readonly Skin Tile = Lit(Card, 0.14f);

    /// <summary>A dark well for a score or a value.</summary>
    public static readonly Skin Well = new(Theme.Night.WithAlpha(0.7f), 4);

    /// <summary>A text field; it looks pressed while it has the focus.</summary>
    public static readonly Skin Field = Lit(Well with { Border = Mist(0.3f) }, 0.04f);

    /// <summary>Plain shapes in the control's colour, for bars, swatches and dots.</summary>
    public static readonly Skin Solid = new(Rgba.White), Pill = new(Rgba.White, Skin.Round);

    /// <summary>A hairline.</summary>
    public static readonly Skin Rule = new(Mist(0.22f));

    public static readonly GaugeSkins Gauge = new(
        new Skin(Mist(0.25f), Skin.Round),
        new Skin(Theme.Accent.Shaded(0.88f), Skin.Round),
        new Skin(Rgba.Hex(0xE4ECFA), Skin.Round)
        {
            Border = Theme.Night.WithAlpha(0.35f),
            Hover = new(Rgba.White, Skin.Round) { Border = Theme.Night.WithAlpha(0.35f), Glow = Rgba.White.WithAlpha(0.5f) },
        });

    public static readonly GaugeSkins ScrollBar = Gauge with
    {
        Track = new Skin(Mist(0.12f), Skin.Round),
        Knob = new Skin(Mist(0.55f), Skin.Round) { Hover = new(Mist(0.9f), Skin.Round) },
    };

    /// <summary>Gives a skin its looks under the pointer and while pressed.</summary>
    public static Skin Lit(Skin skin, float brightness) => skin with
    {
        Hover = skin with { Sheen = Mist(brightness), Border = Theme.Text.WithAlpha(0.55f) },
        Pressed = skin with { Sheen = Mist(brightness / 2), Border = Theme.Accent },
    };

    /// <summary>The cool light that picks out edges and surfaces.</summary>
    public static Rgba Mist(float opacity) => Theme.Steel.WithAlpha(opacity);
}

namespace Touchline.Platform;

public enum ImageFit
{
    /// <summary>As large as fits, in proportion.</summary>
    Contain,

    /// <summary>Fills the control, in proportion, losing what sticks out.</summary>
    Cover,
    Stretch,
}

/// <summary>The shape painted behind a control.</summary>
public sealed record Skin(Rgba Fill, float Radius = 0)
{
    /// <summary>A radius that makes a pill or a disc of any control.</summary>
    public const float Round = 1000;

    /// <summary>The colour at the bottom, or at the right when <see cref="Sideways"/>, of a fill that shades.</summary>
    public Rgba? FillEnd { get; init; }

    public bool Sideways { get; init; }

    public Rgba Border { get; init; }

    public float BorderWidth { get; init; } = 1;

    /// <summary>A coat under the fill. Like the border it is never tinted, so it shows through a black control too.</summary>
    public Rgba Ground { get; init; }

    /// <summary>An untinted wash over the fill.</summary>
    public Rgba Sheen { get; init; }

    /// <summary>A stripe down the left edge that shines in the control's tint; black leaves none.</summary>
    public Rgba Stripe { get; init; }

    /// <summary>How far the top edge leans to the right of the bottom edge.</summary>
    public float Slant { get; init; }

    /// <summary>A soft shadow or glow around the shape.</summary>
    public Rgba Glow { get; init; }

    public Skin? Hover { get; init; }

    public Skin? Pressed { get; init; }

    public Skin? Disabled { get; init; }

    public Skin For(bool enabled, bool hovered, bool pressed) =>
        (!enabled ? Disabled : pressed ? Pressed ?? Hover : hovered ? Hover : null) ?? this;
}

/// <summary>The pieces of a toggle, a slider or a scroll bar.</summary>
public sealed record GaugeSkins(Skin Track, Skin Fill, Skin Knob)
{
    public static readonly GaugeSkins Plain =
        new(new Skin(Rgba.Black, Skin.Round), new Skin(Rgba.Grey, Skin.Round), new Skin(Rgba.White, Skin.Round));
}

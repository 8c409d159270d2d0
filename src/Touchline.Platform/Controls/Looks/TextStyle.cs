namespace Touchline.Platform;

public enum Align { Left, Centre, Right }

public enum Face { Regular, SemiBold, Bold, NarrowSemiBold, NarrowBold, NarrowHeavy, NarrowHeavyItalic }

/// <summary>
/// How a control's text is set. It is centred from top to bottom; a line too long for its control first shrinks a little and
/// then ends in an ellipsis.
/// </summary>
public sealed record TextStyle(Face Face, float Size, Rgba Colour, Align Align = Align.Left)
{
    public static readonly TextStyle Default = new(Face.SemiBold, 18, Rgba.White);

    /// <summary>Breaks long text into lines. A line feed always starts a new one.</summary>
    public bool Wraps { get; init; }

    /// <summary>Starts the text at the top of the control.</summary>
    public bool AtTop { get; init; }

    /// <summary>Paints capitals, whatever the text holds.</summary>
    public bool Capitals { get; init; }

    /// <summary>Extra room after each letter.</summary>
    public float Tracking { get; init; }

    /// <summary>The gap kept at the left and right edges.</summary>
    public float Padding { get; init; }

    /// <summary>A dark rim that keeps the text legible on any picture.</summary>
    public bool Outlined { get; init; }

    /// <summary>
    /// How much of its own colour the text keeps under a tint, from 0 to 1. Pure red is too dark to read on navy.
    /// </summary>
    public float TintResistance { get; init; }

    public TextStyle Centred => this with { Align = Align.Centre };

    public TextStyle Right => this with { Align = Align.Right };

    public TextStyle Sized(float size) => this with { Size = size };

    public TextStyle In(Rgba colour) => this with { Colour = colour };

    // The compiler's own text would follow Centred and Right for ever.
    public override string ToString() => $"{Face} {Size} {Align}";
}

/// <summary>Looks that code picks by name, through <see cref="Control.Style"/>.</summary>
public static class Styles
{
    private static readonly Dictionary<string, (Skin?, TextStyle)> Known = [];

    public static void Define(string name, Skin? skin, TextStyle font) => Known[name] = (skin, font);

    internal static (Skin?, TextStyle)? Find(string? name) =>
        name is not null && Known.TryGetValue(name, out var style) ? style : null;
}

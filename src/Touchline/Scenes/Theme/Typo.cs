namespace Touchline;

/// <summary>
/// The theme's text styles. Vary them with <c>.Centred</c>, <c>.Right</c>, <c>.Sized(n)</c> and <c>.In(colour)</c>.
/// </summary>
public static class Typo
{
    /// <summary>Scores, banners and other things to be seen from across the room.</summary>
    public static readonly TextStyle Display = new(Face.NarrowHeavyItalic, 56, Theme.Text) { Capitals = true };

    public static readonly TextStyle Title = Display.Sized(36);

    /// <summary>The heading of a card.</summary>
    public static readonly TextStyle Heading = new(Face.NarrowHeavy, 20, Theme.Text) { Capitals = true, Tracking = 0.5f };

    public static readonly TextStyle Button = new(Face.NarrowHeavy, 20, Theme.Text, Align.Centre) { Tracking = 1, Padding = 8 };

    public static readonly TextStyle Body = new(Face.SemiBold, 17, Theme.Text);

    public static readonly TextStyle Paragraph = new(Face.Regular, 17, Theme.Muted) { Wraps = true };

    /// <summary>A team or player in a row.</summary>
    public static readonly TextStyle Name = new(Face.NarrowBold, 18, Theme.Text) { TintResistance = 0.33f };

    public static readonly TextStyle Number = new(Face.NarrowSemiBold, 18, Theme.Text, Align.Right);

    /// <summary>Column heads and other small print.</summary>
    public static readonly TextStyle Caption = new(Face.Bold, 12, Theme.Muted) { Capitals = true, Tracking = 1.2f };
}

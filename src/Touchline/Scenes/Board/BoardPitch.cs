/*
 * Builds the pitch under the board as a tree of panels. Everything inside the field panel is
 * measured from the field's own top left corner, so the markings follow TacticsEditor.PitchRect
 * when it moves. Only the upper end is laid out; Half builds it twice, the second time turned by
 * 180 degrees.
 */
namespace Touchline;

/// <summary>The picture of the pitch under the tactics board: mown grass and markings, made of shapes that stay sharp.</summary>
internal static class BoardPitch
{
    private const int Stripes = 12;
    private const float LineWidth = 1.2f;
    private const float CircleRadius = 34;
    private const float BoxWidth = 150, BoxDepth = 58;
    private const float SixYardWidth = 68, SixYardDepth = 20;
    /// <summary>
    /// Also the centre of the arc in front of the box: with radius 34 it reaches 39 + 34 = 73, so
    /// 15 units show beyond the box depth of 58.
    /// </summary>
    private const float SpotDepth = 39;
    /// <summary>
    /// The goal is centred at 1.2 - 3 = -1.8 and so spans -4.8 to 1.2, standing behind the field
    /// with its front edge overlapping the goal line by one line width.
    /// </summary>
    private const float GoalWidth = 30, GoalDepth = 6;
    private const float CornerRadius = 6;

    /// <summary>
    /// Static fields are initialised in textual order: Field must stay above StripeDepth, Chalk
    /// above Outline, and Outline above Ring, or the later ones would be built from defaults.
    /// </summary>
    private static readonly Rect Field = TacticsEditor.PitchRect;
    private static readonly float StripeDepth = Field.Height / Stripes;
    private static readonly Rgba Chalk = Rgba.White.WithAlpha(0.5f);
    private static readonly Skin Outline = new(Rgba.Clear) { Border = Chalk, BorderWidth = LineWidth };
    private static readonly Skin Ring = Outline with { Radius = Skin.Round };

    public static Panel Build() => new("grass", 0, 0, BoardLayout.Width, BoardLayout.Height)
    {
        IgnoresPointer = true,
        Skin = new Skin(Rgba.Hex(0x17603A), 8) { FillEnd = Rgba.Hex(0x0C3D2A), Border = Rgba.White.WithAlpha(0.14f) },
        Children =
        [
            new Panel("field", Field.X, Field.Y, Field.Width, Field.Height)
            {
                Children =
                [
                    .. Enumerable.Range(0, Stripes).Select(Stripe),
                    new Panel("lines", 0, 0, Field.Width, Field.Height) { Skin = Outline },
                    Centred(Field.Height / 2, Field.Width, LineWidth, new Skin(Chalk)),
                    Centred(Field.Height / 2, 2 * CircleRadius, 2 * CircleRadius, Ring),
                    Spot(Field.Height / 2),
                    Half(0),
                    Half(180),
                ],
            },
        ],
    };

    /// <summary>
    /// Stripes tile the field without gaps, and odd and even ones differ in tint; stripe 3 of 12
    /// starts a quarter of the way down.
    /// </summary>
    private static Panel Stripe(int index) => new("stripe", 0, index * StripeDepth, Field.Width, StripeDepth)
    {
        Skin = new Skin(Rgba.Hex(0x8CF09A, index % 2 == 0 ? 0.13f : 0.05f)),
    };

    /// <summary>The markings of the upper end, turned about the centre spot.</summary>
    private static Panel Half(float degrees) => new("end", 0, 0, Field.Width, Field.Height)
    {
        Rotation = degrees,
        Children =
        [
            Centred(BoxDepth / 2, BoxWidth, BoxDepth, Outline),
            Centred(SixYardDepth / 2, SixYardWidth, SixYardDepth, Outline),
            Centred(LineWidth - GoalDepth / 2, GoalWidth, GoalDepth, Outline with { Fill = Rgba.White.WithAlpha(0.25f) }),
            Spot(SpotDepth),
            Arc(new Rect(0, BoxDepth, Field.Width, CircleRadius), new Vector2(Field.Width / 2, SpotDepth), CircleRadius),
            Arc(new Rect(0, 0, CornerRadius, CornerRadius), Vector2.Zero, CornerRadius),
            Arc(new Rect(Field.Width - CornerRadius, 0, CornerRadius, CornerRadius), new Vector2(Field.Width, 0), CornerRadius),
        ],
    };

    /// <summary>
    /// Here y is the middle of the marking, not its top: the box passes 29 with a height of 58 and
    /// so runs from 0 to 58, flush with the goal line.
    /// </summary>
    private static Panel Centred(float y, float width, float height, Skin skin) =>
        new("marking", (Field.Width - width) / 2, y - height / 2, width, height) { Skin = skin };

    private static Panel Spot(float y) => Centred(y, 3, 3, new Skin(Chalk, Skin.Round));

    /// <summary>As much of a circle as shows through a window.</summary>
    private static Panel Arc(Rect window, Vector2 centre, float radius) => new("arc")
    {
        Rect = window,
        Clips = true,
        Children = [new Panel("ring", 0, 0, 2 * radius, 2 * radius) { Centre = centre - window.Position, Skin = Ring }],
    };
}

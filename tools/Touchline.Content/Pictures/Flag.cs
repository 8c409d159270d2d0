/*
 * Builds a flag by chaining calls that each change this same object and return it. The shape
 * methods all end in Add, which appends to one list of layers, and Paint fills them in that order,
 * so later calls cover earlier ones. Shapes may run past the cloth; whoever paints the flag has to
 * clip it.
 */
using SkiaSharp;

namespace Touchline.Content;

/// <summary>A flag's design as layers on a cloth 90 wide and 60 high. Colours are 0xRRGGBB.</summary>
internal sealed class Flag
{
    public const float Width = 90, Height = 60;

    private readonly List<(SKPath Shape, SKColor Colour)> _layers = [];

    /// <summary>The x that stays in view where only part of the flag fits.</summary>
    public float Focus { get; private set; } = Width / 2;

    /// <summary>Equal horizontal stripes; repeat a colour to widen one.</summary>
    public static Flag Rows(params uint[] colours) => colours.Index().Aggregate(
        new Flag(), (flag, stripe) => flag.Box(stripe.Item, 0, Height * stripe.Index / colours.Length, Width, Height));

    /// <summary>
    /// Each column is a full cloth wide and the next covers its excess, so no seam shows between
    /// them. Three colours start at x = 0, 30 and 60, and the last runs on to 150.
    /// </summary>
    public static Flag Columns(params uint[] colours) => colours.Index().Aggregate(
        new Flag(), (flag, stripe) => flag.Box(stripe.Item, Width * stripe.Index / colours.Length, 0, Width, Height));

    public static Flag Alternating(int stripes, uint first, uint second) =>
        Rows([.. Enumerable.Range(0, stripes).Select(i => i % 2 == 0 ? first : second)]);

    /// <summary>
    /// The colour comes without alpha, so full opacity is added here. AddRange runs through a lazy
    /// sequence at once, and its shapes are made only this one time.
    /// </summary>
    public Flag Add(uint colour, params IEnumerable<SKPath> shapes)
    {
        _layers.AddRange(shapes.Select(shape => (shape, new SKColor(0xFF000000 | colour))));
        return this;
    }

    public Flag Svg(uint colour, string outline) => Add(colour, Shape.Svg(outline));

    public Flag Line(uint colour, float width, string outline) => Add(colour, Shape.Svg(outline).Thickened(width));

    public Flag Box(uint colour, float x, float y, float width, float height) => Add(colour, Shape.Box(x, y, width, height));

    public Flag Disc(uint colour, float x, float y, float radius) => Add(colour, Shape.Disc(x, y, radius));

    public Flag Star(uint colour, float x, float y, float radius, int points = 5) =>
        Add(colour, Shape.Star(x, y, radius, points));

    public Flag Stars(uint colour, float radius, IEnumerable<(float X, float Y)> places) =>
        Add(colour, places.Select(place => Shape.Star(place.X, place.Y, radius)));

    public Flag Emblem(uint colour, string name, float x, float y, float size) => Add(colour, Emblems.Get(name, x, y, size));

    /// <summary>
    /// The disc cut away is shifted right, so the horns point right. With a radius of 15 the
    /// crescent is 6.75 thick at its left.
    /// </summary>
    public Flag Crescent(uint colour, float x, float y, float radius) =>
        Add(colour, Shape.Disc(x, y, radius).Minus(Shape.Disc(x + radius / 4, y, radius * 0.8f)));

    public Flag Shield(uint colour, float x, float y, float size) =>
        Add(colour, Shape.Symmetric("M0 -50L42 -50L42 8Q42 48 0 52Z").Placed(x, y, size / 100));

    /// <summary>
    /// The focus goes halfway between the upright and the middle of the cloth: an upright at 33
    /// gives 39. A later FocusOn replaces it.
    /// </summary>
    public Flag Cross(uint colour, float x, float width) =>
        Box(colour, x - width / 2, 0, width, Height).Box(colour, 0, (Height - width) / 2, Width, width).FocusOn((x + 45) / 2);

    /// <summary>Another flag, half size, in the upper hoist.</summary>
    public Flag Canton(Flag other)
    {
        // Layers may overrun their own cloth, so they are cut to it before halving, or they would
        // spill over the rest of this flag.
        var cloth = Shape.Box(0, 0, Width, Height);
        _layers.AddRange(other._layers.Select(layer => (layer.Shape.Within(cloth).Placed(0, 0, 0.5f), layer.Colour)));
        return this;
    }

    public Flag FocusOn(float x)
    {
        Focus = x;
        return this;
    }

    public void Paint(SKCanvas canvas) => _layers.ForEach(layer => canvas.Fill(layer.Shape, layer.Colour));
}

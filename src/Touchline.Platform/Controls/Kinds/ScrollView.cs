/*
 * Shifts its children up by Scroll and shows a bar once a visible child reaches below the view.
 * MaxScroll is computed from the children at each read, and the thumb's size and place follow from
 * it. A press on the bar sets _grip, which turns on drags until the release; the wheel sets Scroll
 * through ControlInput.
 */
namespace Touchline.Platform;

/// <summary>Shows a part of taller content, moved by the wheel, by its bar or by dragging the content itself.</summary>
public sealed class ScrollView : Container
{
    /// <summary>The strip at the right edge that belongs to the bar.</summary>
    public const float BarWidth = 16;

    private const float ThumbWidth = 6, ShortestThumb = 32;

    private float _scroll;

    /// <summary>Where the thumb was taken hold of, measured from its top; null while it is not held.</summary>
    private float? _grip;

    public ScrollView(string name, float x = 0, float y = 0, float width = 0, float height = 0)
        : base(name, x, y, width, height) => Clips = true;

    public GaugeSkins Skins { get; init; } = GaugeSkins.Plain;

    public float Scroll
    {
        // Clamped again on reading, since content may have shrunk or been hidden after the value
        // was stored.
        get => Math.Clamp(_scroll, 0, MaxScroll);
        set => _scroll = Math.Clamp(value, 0, MaxScroll);
    }

    public float MaxScroll
    {
        get
        {
            // Starting from the view's own height makes content that fits give 0, never a negative
            // range.
            float bottom = Height;
            for (int i = 0; i < Children.Count; i++)
            {
                if (Children[i] is Control { Visible: true } child)
                    bottom = MathF.Max(bottom, child.Y + child.Height);
            }
            return bottom - Height;
        }
    }

    public override Vector2 ContentOffset => new(0, -Scroll);

    public override IEnumerable<(Rect Area, Skin Skin)> Ornaments
    {
        get
        {
            if (MaxScroll <= 0)
                yield break;
            var track = new Rect(Width - ThumbWidth, 0, ThumbWidth, Height);
            yield return (track, Skins.Track);
            yield return (track with { Y = ThumbTop, Height = ThumbHeight }, Skins.Knob);
        }
    }

    public override bool Listens => MaxScroll > 0 || base.Listens;

    public override bool TakesDrags => _grip is not null;

    /// <summary>
    /// With Height 200 and MaxScroll 200, the thumb is 200 * 200 / 400 = 100 tall.
    /// </summary>
    private float ThumbHeight => MathF.Max(ShortestThumb, Height * Height / (Height + MaxScroll));

    /// <summary>
    /// Divides by MaxScroll, so callers first make sure that it is above zero.
    /// </summary>
    private float ThumbTop => (Height - ThumbHeight) * Scroll / MaxScroll;

    internal bool IsOnBar(Vector2 local) => MaxScroll > 0 && local.X >= Width - BarWidth;

    internal override void React(PointerAction action, PointerArgs e)
    {
        if (action == PointerAction.Down && IsOnBar(e.Local))
        {
            float fromTop = e.Local.Y - ThumbTop;
            // A press beside the thumb grips its middle, so the last step below brings it to the
            // pointer at once.
            _grip = fromTop >= 0 && fromTop <= ThumbHeight ? fromTop : ThumbHeight / 2;
        }
        if (action == PointerAction.Up)
            _grip = null;
        if (action is PointerAction.Down or PointerAction.Drag && _grip is { } grip)
            Scroll = (e.Local.Y - grip) / MathF.Max(1, Height - ThumbHeight) * MaxScroll;
    }
}

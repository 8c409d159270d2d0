namespace Touchline.Platform;

/// <summary>A knob on a horizontal track, worked by pressing or dragging.</summary>
public sealed class Slider(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Control(name, x, y, width, height)
{
    private const float KnobSize = 20, TrackHeight = 6;
    private float _value;

    /// <summary>Raised whenever the value is set, changed or not.</summary>
    public event Action<Slider>? ValueChanged;

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    /// <summary>The pointer sets whole multiples of this, counted from <see cref="Min"/>; zero allows any value.</summary>
    public float Step { get; init; }

    public float Value
    {
        get => Math.Clamp(_value, Min, Max);
        set
        {
            _value = value;
            ValueChanged?.Invoke(this);
        }
    }

    public GaugeSkins Skins { get; init; } = GaugeSkins.Plain;

    public override IEnumerable<(Rect Area, Skin Skin)> Ornaments
    {
        get
        {
            var knob = PointOf(Value);
            var track = new Rect(0, knob.Y - TrackHeight / 2, Width, TrackHeight);
            yield return (track, Skins.Track);
            yield return (track with { Width = knob.X }, Skins.Fill);
            yield return (new Rect(knob.X - KnobSize / 2, knob.Y - KnobSize / 2, KnobSize, KnobSize), Skins.Knob);
        }
    }

    internal override bool TakesClicks => true;

    public override bool TakesDrags => true;

    /// <summary>Where in the control the knob stands for a value.</summary>
    public Vector2 PointOf(float value) => new(KnobSize / 2 + (Width - KnobSize) * (value - Min) / (Max - Min), Height / 2);

    internal override void React(PointerAction action, PointerArgs e)
    {
        if (action is not (PointerAction.Down or PointerAction.Drag))
            return;
        float offset = Math.Clamp((e.Local.X - KnobSize / 2) / (Width - KnobSize), 0, 1) * (Max - Min);
        Value = Min + (Step > 0 ? MathF.Round(offset / Step) * Step : offset);
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        ValueChanged = null;
    }
}

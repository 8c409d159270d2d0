/*
 * Paints a two-state switch from Value and flips it when clicked. React runs before the Click
 * handlers, so both they and ValueChanged see the new state, and Ornaments picks the track's skin
 * and the knob's side from it.
 */
namespace Touchline.Platform;

/// <summary>A switch at the right end of the control; a click anywhere on the control flips it.</summary>
public sealed class Toggle(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Control(name, x, y, width, height)
{
    private const float TrackWidth = 44, TrackHeight = 24, KnobGap = 3;
    private bool _value;

    /// <summary>Raised whenever the value is set, changed or not.</summary>
    public event Action<Toggle>? ValueChanged;

    public bool Value
    {
        get => _value;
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
            const float knob = TrackHeight - 2 * KnobGap;
            var track = new Rect(Width - Font.Padding - TrackWidth, (Height - TrackHeight) / 2, TrackWidth, TrackHeight);
            yield return (track, _value ? Skins.Fill : Skins.Track);
            // Off, the knob starts 3 from the track's left edge; on, at 44 - 3 - 18 = 23.
            float knobX = _value ? track.Right - KnobGap - knob : track.X + KnobGap;
            yield return (new Rect(knobX, track.Y + KnobGap, knob, knob), Skins.Knob);
        }
    }

    internal override bool TakesClicks => true;

    internal override void React(PointerAction action, PointerArgs e)
    {
        if (action == PointerAction.Click)
            Value = !Value;
    }

    protected override void OnCopied()
    {
        base.OnCopied();
        // A copy starts without subscribers, so flipping it does not call those of its source.
        ValueChanged = null;
    }
}

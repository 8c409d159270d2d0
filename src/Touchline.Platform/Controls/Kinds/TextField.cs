using System.Globalization;

namespace Touchline.Platform;

/// <summary>One line that the user types into. A click gives it the focus until Enter, Escape or another click.</summary>
public sealed class TextField(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Control(name, x, y, width, height)
{
    public bool Masked { get; init; }

    public int MaxLength { get; init; } = 100;

    public bool HasFocus => ControlInput.Focused == this;

    public string ShownText => Masked ? new string('•', Text.Length) : Text;

    internal override bool TakesClicks => true;

    /// <summary>Sends typing here, which on a phone opens the on-screen keyboard.</summary>
    public void Focus() => ControlInput.Focused = this;

    internal void Type(string typed)
    {
        string longer = Text + string.Concat(typed.Where(letter => !char.IsControl(letter)));
        if (longer.Length <= MaxLength)
            Text = longer;
    }

    internal void Press(Key key)
    {
        if (key == Key.Backspace && Text.Length > 0)
            Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        else if (key is Key.Enter or Key.Escape)
            ControlInput.Focused = null;
    }
}

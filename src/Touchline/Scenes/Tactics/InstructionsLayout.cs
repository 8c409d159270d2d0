/*
 * Builds the instructions tab from two tables of names and puts TeamTacticsEditor on its surface.
 * Build turns each table entry into a slider card or a switch, adds the two taker buttons, and
 * lets At set them out in two columns of equal width. The controls are made at the origin and get
 * their place afterwards, so a new entry needs no coordinates of its own.
 */
namespace Touchline;

/// <summary>The team instructions, in two columns: sliders, then switches, then the two takers.</summary>
internal static class InstructionsLayout
{
    private const float Gutter = 8, SliderHeight = 60, SwitchHeight = 36;
    /// <summary>
    /// Fixed tops, which leave room for four rows in each block. Seven switches take four rows of
    /// pitch 42, so the last ends at 288 + 126 + 36 = 450, ten above the takers. A ninth switch
    /// would run into them.
    /// </summary>
    private const float SwitchesTop = 288, TakersTop = 460;

    /// <summary>
    /// The name is the stem of two control names, such as "tempo label" and "tempo slider". The
    /// limits are those of the slider, and the last two entries have ranges of their own.
    /// </summary>
    private static readonly (string Name, string Heading, int Min, int Max)[] Sliders =
    [
        ("mentality", "Mentality", -5, 5), ("tempo", "Tempo", -5, 5),
        ("defenceLine", "Defence line", -5, 5), ("converge", "Width", -5, 5),
        ("passDirection", "Pass direction", -5, 5), ("passDistance", "Pass length", -5, 5),
        ("press", "Pressing", -2, 2), ("freekickDistance", "Free-kick shots", -1, 4),
    ];

    private static readonly (string Name, string Caption)[] Switches =
    [
        ("useCounterAttack", "Counter-attack"), ("useForwardPassing", "Balls over the top"),
        ("useLongTanc", "Long throw-ins"), ("useShortCorner", "Short corners"),
        ("useLongGoalShot", "Shoot from distance"), ("useOffsideTactic", "Offside trap"),
        ("useMouseControl", "Mouse control"),
    ];

    public static Panel Build(Vector2 size)
    {
        float width = (size.X - 2 * Theme.Gap - Gutter) / 2;
        return Ui.Surface("instructions", 0, 0, size.X, size.Y).Runs(new TeamTacticsEditor()).With(
        [
            .. Sliders.Select((slider, index) => SliderCard(slider, width).At(index, Theme.Gap, SliderHeight + 6)),
            .. Switches.Select((toggle, index) =>
                Switch(toggle.Name, toggle.Caption, width).At(index, SwitchesTop, SwitchHeight + 6)),
            Taker("btn_penaltici", "Penalty taker", width).At(0, TakersTop, 0),
            Taker("btn_frikikci", "Free-kick taker", width).At(1, TakersTop, 0),
        ]);
    }

    /// <summary>
    /// Even indexes go left and odd ones right. The whole-number division gives the row: switch 5
    /// lands in the right column of row 2, at 288 + 2 * 42 = 372. The control's width must be set
    /// before the call, as the right column starts from it.
    /// </summary>
    private static T At<T>(this T control, int index, float top, float pitch) where T : Control
    {
        control.Position = new Vector2(Theme.Gap + index % 2 * (control.Width + Gutter), top + index / 2 * pitch);
        return control;
    }

    /// <summary>
    /// The label begins at 152, where the heading ends, and both the label and the slider stop 12
    /// short of the card's right edge.
    /// </summary>
    private static Panel SliderCard((string Name, string Heading, int Min, int Max) slider, float width) =>
        Ui.Card("slider", 0, 0, width, SliderHeight).With(
            Ui.Text("heading", 12, 4, 140, 24, Typo.Caption, slider.Heading),
            Ui.Text(slider.Name + " label", 152, 4, width - 164, 24, Typo.Name.Right.Sized(17).In(Theme.Accent)),
            Ui.Slider(slider.Name + " slider", 12, 28, width - 24, slider.Min, slider.Max));

    private static Toggle Switch(string name, string caption, float width)
    {
        // Ui.Toggle takes no height, so the height is set afterwards to match the pitch that Build
        // uses.
        var toggle = Ui.Toggle(name, 0, 0, width, caption);
        (toggle.Height, toggle.FontSize) = (SwitchHeight, 16);
        return toggle;
    }

    /// <summary>The code tints the button white at rest, and yellow while it waits for a choice.</summary>
    private static Panel Taker(string name, string caption, float width) => new Panel("taker", 0, 0, width, 68).With(
        Ui.Text("caption", 2, 0, width, 24, Typo.Caption, caption),
        new Button(name, 0, 26, width, 42)
        {
            Skin = Skins.Button,
            Font = Typo.Name.Centred with { Padding = 40 },
        }.Refreshed(button => button.Skin = button.Colour == Rgba.White ? Skins.Button : Skins.ClickableRow)
            .With(Ui.Icon("icon", 16, 10, 22, Icons.Ball)));
}

namespace Touchline;

/// <summary>The billing of a match, on a card between the two footballers of the showroom.</summary>
public static class PreMatchLayout
{
    private const float Width = 496, SideHeight = 176;

    public static Control Build(Showroom showroom) => Ui.Surface("pre-match", 392, 112, Width, 496).With(
        new Label("occasion", 88, -22, Width - 176, 44)
        {
            Skin = new Skin(Theme.Night, 3) { Slant = 14, Border = Theme.Accent },
            Font = Typo.Title.Centred.Sized(26).In(Theme.Accent),
        },
        Side(1, "Home", 40),
        new Panel("match", 0, 224, Width, 64).With(
            Ui.Rule(32, 32, 160),
            Ui.Text("versus", 0, 0, Width, 64, Typo.Display.Centred.In(Theme.Accent), "vs"),
            Ui.Rule(Width - 192, 32, 160)),
        Side(2, "Away", 296))
        // The showroom draws the backdrop itself, behind its models, so the frame's own must give way.
        .Runs(new Menu_MacBaslat { showroom = showroom, bg = new Texture("clear", new Pixels(1, 1)) });

    /// <summary>The home side reads from the left and the away side from the right, each towards its own model.</summary>
    private static Panel Side(int side, string role, float y)
    {
        bool isHome = side == 1;
        float textX = isHome ? 192 : 24;
        var align = isHome ? Align.Left : Align.Right;
        return new Panel($"side{side}", 0, y, Width, SideHeight).With(
            Ui.Icon($"logo{side}", isHome ? 24 : Width - 176, 12, 152),
            Ui.Text("role", textX, 32, 280, 24, Typo.Caption.Sized(14) with { Align = align }, role),
            Ui.Text($"ad{side}", textX, 56, 280, 52, Typo.Title.Sized(32) with { Align = align }),
            new Picture($"guc{side}", isHome ? textX : textX + 140, 112, 140, 28));
    }
}

namespace Touchline;

/// <summary>The two sides face the camera on the pitch, a footballer of each beside his club's crest.</summary>
public static class PreMatchLayout
{
    public static Control Build() => Ui.FullScreen("pre-match").With(
        Side(1, left: true),
        Side(2, left: false),
        Ui.Text("occasion", 340, 32, 600, 56, Typo.Title.Centred),
        new Panel("match", 560, 240, 160, 160).With(
            Ui.Icon("halo", -80, -80, 320, Icons.Glow).Tinted(Theme.Night),
            Ui.Text("versus", 0, 0, 160, 160, Typo.Display.Centred.Sized(96).In(Theme.Accent), "vs")))
        .Runs(new Menu_MacBaslat { bg = Theme.Backdrop });

    private static Panel Side(int side, bool left)
    {
        const float width = 588;
        var font = Typo.Title with { Align = left ? Align.Right : Align.Left };
        var plate = Skins.Panel with { Fill = Theme.Navy.WithAlpha(0.92f), Radius = 0, Slant = 24 };
        return new Panel($"side{side}", left ? Theme.Margin : 644, 0, width, 720).With(
            Ui.Icon($"logo{side}", left ? 300 : 80, 216, 208),
            Ui.Surface("plate", 0, 576, width, 104, plate).With(
                Ui.Text($"ad{side}", 44, 10, width - 88, 48, font),
                new Picture($"guc{side}", left ? width - 184 : 44, 60, 140, 28)));
    }
}

namespace Touchline;

/// <summary>The stage that lies over the play, and the controls on it that the match writes to.</summary>
public sealed class MatchDisplay
{
    private const float Top = 24, BarHeight = 40;
    private const float LabelWidth = 160, LetterWidth = 9.4f;

    public MatchDisplay() => Stage = new ControlStage("match display").Hidden().With(
    [
        HomeLabel,
        AwayLabel,
        PowerBar(),
        TouchLayouts.Stick(),
        TouchLayouts.Pad(),
        ReadOut,
        TopBar(),
        KeyLegends.BottomBar(),
        .. BannerLayouts.Build(),
        MatchEndLayout.Build(),
    ]);

    public ControlStage Stage { get; }

    public Panel Scoreboard { get; } = BuildScoreboard();

    public Panel HomeLabel { get; } = NameLabel("home label", Hud.UserIsHome);

    public Panel AwayLabel { get; } = NameLabel("away label", !Hud.UserIsHome);

    /// <summary>The test mode's text, which is empty until a player is picked.</summary>
    public Label ReadOut { get; } = Ui.Text("read-out", Hud.Margin, 88, 320, 220, Typo.Body.Sized(14) with { AtTop = true, Outlined = true });

    private static Panel BuildScoreboard()
    {
        var name = Typo.Heading.Centred.Sized(21);
        var figures = new TextStyle(Face.NarrowHeavy, 25, Theme.Night, Align.Centre);
        return Ui.Surface("scoreboard", Hud.Margin, Top, 416, BarHeight, Hud.Plate).With(
            Ui.Surface("badge", 0, 0, 52, BarHeight, new Skin(Theme.Accent, 4))
                .With(Ui.Text("region", 0, 0, 50, BarHeight, Typo.Display.Centred.Sized(17).In(Theme.Night))),
            Ui.Icon("home crest", 62, 6, 28, Game.match.team1.logo),
            Ui.Text("home", 90, 0, 62, BarHeight, name),
            Ui.Surface("score plate", 152, 0, 88, BarHeight, new Skin(Theme.Text) { Slant = 8 })
                .With(Ui.Text("score", 0, 0, 88, BarHeight, figures)),
            Ui.Text("away", 240, 0, 62, BarHeight, name),
            Ui.Icon("away crest", 302, 6, 28, Game.match.team2.logo),
            Ui.Surface("clock", 340, 0, 76, BarHeight, new Skin(Theme.Night.WithAlpha(0.75f), 4))
                .With(Ui.Text("time", 0, 0, 76, BarHeight, new TextStyle(Face.NarrowBold, 20, Theme.Text, Align.Centre))),
            Ui.Surface("user's side", Hud.UserIsHome ? 62 : 244, BarHeight - 3, 84, 3, new Skin(Theme.Accent)));
    }

    /// <summary>A surname on a plate, over a caret at the control's own position. The user's side wears the accent.</summary>
    private static Panel NameLabel(string name, bool isUsers)
    {
        var (paper, ink) = isUsers ? (Theme.Accent, Theme.Night) : (Theme.Navy.WithAlpha(0.85f), Theme.Text);
        return new Panel(name) { IgnoresPointer = true }.With(
            new Picture("caret", -6, 8, 12, 12) { Image = Hud.Picture("caret"), Colour = paper },
            Ui.Surface("plate", 0, -10, 0, 21, new Skin(paper, 4)).As(out var plate),
            Ui.Text("name", -LabelWidth / 2, -10, LabelWidth, 21, Typo.Name.Centred.Sized(14).In(ink) with { Capitals = true })
                .Live(label =>
                {
                    plate.Width = MathF.Min(LabelWidth, LetterWidth * label.Text.Length + 14);
                    plate.X = -plate.Width / 2;
                }));
    }

    private static Panel PowerBar()
    {
        var level = new Picture("level", 3, 3, 90, 8) { Skin = new Skin(Theme.Accent, 3) { FillEnd = Theme.Bad, Sideways = true } };
        var frame = Ui.Surface("power bar", 0, 0, 96, 14, Hud.Plate with { Border = Rgba.White.WithAlpha(0.8f), Radius = 5 });
        frame.IgnoresPointer = true;
        return frame.With(level).Runs(new ShotBar { shotBar = frame, shotBarValue = level });
    }

    private Panel TopBar()
    {
        float right = App.ScreenSize.X - Hud.Margin;
        var fade = new FadeControl { maxAlpha = 1, speed = 0.04f };
        return new Panel("top bar", 0, 0, App.ScreenSize.X, Top + BarHeight)
            .With(
                Scoreboard,
                Ui.Text("lbl_kazanim", 464, Top, 96, BarHeight, Typo.Title.Sized(26)).Hidden().Runs(fade).As(out var gain),
                Ui.IconButton("btn_tekrar", right - 104, Top - 4, 48, Icons.Replay).As(out var replay),
                Ui.IconButton("btn_ayarlar", right - 48, Top - 4, 48, Icons.Pause).As(out var pause))
            .Runs(new OyunUstMenu { labelFade = fade, lbl_kazanim = gain, btn_tekrar = replay, btn_ayarlar = pause });
    }
}

namespace Touchline;

/// <summary>The stage that lies over the play, and the controls on it that the match writes to.</summary>
public sealed class MatchDisplay
{
    private const float Top = 24, BarHeight = 40, IdleButtonOpacity = 0.45f;

    /// <summary>Keeps the power bar clear of the name under it, also in the distant views.</summary>
    private const float PowerBarLift = 18;

    public MatchDisplay()
    {
        var topBar = TopBar();
        Stage = new ControlStage("match display").Hidden().With(
        [
            Labels.Layer,
            PowerBar(),
            TouchLayouts.Stick(),
            TouchLayouts.Pad(),
            ReadOut,
            topBar,
            KeyLegends.BottomBar(),
            .. BannerLayouts.Build(),
            // It belongs to the top bar, but lies over the banners and the replay mark, which must not hide why nothing moves.
            PauseNotice().ShownWhile(() => Game.isPause && topBar.IsShown),
            MatchEndLayout.Build(),
        ]);
    }

    public ControlStage Stage { get; }

    public Panel Scoreboard { get; } = BuildScoreboard();

    public NameLabels Labels { get; } = new();

    /// <summary>The test mode's text, which is hidden until a player is picked.</summary>
    public Label ReadOut { get; } =
        Ui.Text("read-out", Hud.Margin, 88, 320, 220, Typo.Body.Sized(14) with { AtTop = true, Outlined = true }).Hidden();

    private static Panel BuildScoreboard()
    {
        const float Badge = 52, Crest = 44, Score = 88, Clock = 76;
        var (home, away) = (Game.match.team1, Game.match.team2);
        float name = Math.Clamp(11.5f * Math.Max(home.kisa_ad.Length, away.kisa_ad.Length) + 28, 64, 160);
        float score = Badge + Crest + name, clock = score + Score + name + Crest;
        float users = Hud.UserIsHome ? score - name : score + Score;
        var font = Typo.Heading.Centred.Sized(18) with { Padding = 6 };
        return Ui.Surface("scoreboard", Hud.Margin, Top, clock + Clock, BarHeight, Hud.Plate).With(
            Ui.Surface("badge", 0, 0, Badge, BarHeight, new Skin(Theme.Accent, 4))
                .With(Ui.Text("region", 0, 0, Badge - 2, BarHeight, Typo.Display.Centred.Sized(17).In(Theme.Night))),
            Ui.Icon("home crest", Badge + 10, 5, 30, home.logo),
            Ui.Text("home", score - name, 0, name, BarHeight, font),
            Ui.Surface("score plate", score, 0, Score, BarHeight, new Skin(Theme.Text) { Slant = 8 })
                .With(Ui.Text("score", 0, 0, Score, BarHeight, new TextStyle(Face.NarrowHeavy, 25, Theme.Night, Align.Centre))),
            Ui.Text("away", score + Score, 0, name, BarHeight, font),
            Ui.Icon("away crest", clock - 40, 5, 30, away.logo),
            Ui.Surface("clock", clock, 0, Clock, BarHeight, new Skin(Theme.Night.WithAlpha(0.75f), 4))
                .With(Ui.Text("time", 0, 0, Clock, BarHeight, new TextStyle(Face.NarrowBold, 20, Theme.Text, Align.Centre))),
            Ui.Surface("user's side", users, BarHeight - 3, name, 3, new Skin(Theme.Accent)));
    }

    /// <summary>The pause key freezes the play without opening the panel, so something has to say why nothing moves.</summary>
    private static Label PauseNotice() => new("pause notice", 496, 96, 288, 40)
    {
        Skin = Hud.Plate,
        Font = Typo.Heading.Centred.Sized(17),
        Text = "Paused  ·  Enter resumes",
        Visible = false,
    };

    private static Panel PowerBar()
    {
        var level = Ui.Surface("level", 3, 3, 90, 8, new Skin(Theme.Accent, 3) { FillEnd = Theme.Bad, Sideways = true });
        var frame = Ui.Surface("power bar", 0, 0, 96, 14, Hud.Plate with { Border = Rgba.White.WithAlpha(0.8f), Radius = 5 });
        return new Panel("power", 0, -PowerBarLift - NameLabels.OverheadLift) { IgnoresPointer = true }
            .With(frame.With(level))
            .Runs(new ShotBar { shotBar = frame, shotBarValue = level });
    }

    private Panel TopBar()
    {
        float right = App.ScreenSize.X - Hud.Margin;
        var fade = new FadeControl { maxAlpha = 1, speed = 0.04f };
        var pause = Ui.IconButton("btn_ayarlar", right - 48, Top - 4, 48, Icons.Pause);
        var pauseIcon = pause.Child("icon");
        return new Panel("top bar", 0, 0, App.ScreenSize.X, Top + BarHeight)
            .With(
                Scoreboard,
                Ui.Text("lbl_kazanim", Scoreboard.Rect.Right + 16, Top, 96, BarHeight, Typo.Title.Sized(26))
                    .Hidden().Runs(fade).As(out var gain),
                Ui.IconButton("btn_tekrar", right - 104, Top - 4, 48, Icons.Replay).As(out var replay),
                pause)
            .Runs(new OyunUstMenu { labelFade = fade, lbl_kazanim = gain, btn_tekrar = replay, btn_ayarlar = pause })
            .Live(_ =>
            {
                // The button is ignored while a kick-off is pending.
                pause.Opacity = pauseIcon.Opacity = Game.system.state == GameState.Centre ? IdleButtonOpacity : 1;
            });
    }
}

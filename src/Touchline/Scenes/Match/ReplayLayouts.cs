namespace Touchline;

/// <summary>The replay stage: a bar along the top for the replay screens, and the time line along the bottom.</summary>
public static class ReplayLayouts
{
    private const float BarHeight = 88, ButtonTop = 20;
    private const float StripLeft = 280;
    private const float StripWidth = PositionIndicatorController.LastMinute * PositionIndicatorController.PixelsPerMinute;
    private const float LastMinute = PositionIndicatorController.LastMinute;
    private const float IconSize = 28, LineY = 56;

    private static readonly Skin Band = new(Theme.Navy) { FillEnd = Theme.Night, Glow = Theme.Night };
    private static readonly float Right = App.ScreenSize.X - Theme.Margin;

    public static Control[] Build() => [TimeLine(), Entry(), Highlights()];

    private static Panel Bar(string name, string title) =>
        Ui.Surface(name, 0, 0, App.ScreenSize.X, BarHeight, Band).With(Ui.Title("title", 16, 200, title));

    private static Panel Entry()
    {
        var bar = Bar("replay entry", "Replays").With(
            Ui.Text("hint", StripLeft, 0, 440, BarHeight, Typo.Paragraph).As(out var hint),
            Ui.Primary("btn_startReplay", Right - 488, ButtonTop, 248, 48, "HIGHLIGHTS").Iconed(Icons.Play).As(out var start),
            Ui.Button("btn_close", Right - 240, ButtonTop, 240, 48, "BACK TO MATCH", Skins.Secondary).As(out var close));
        return bar.Runs(new PositionsMenu { btn_startReplay = start, btn_close = close }).Live(_ => hint.Text =
            PositionIndicatorController.current.control.Find("event") is null
                ? "Goals and chances will gather below."
                : "Pick a moment below, or watch all goals and attempts.");
    }

    private static Panel Highlights() => Bar("highlights", "Highlights").Runs(new ReplayMenu()).With(
        Ui.Text("pos_name", 340, 0, 600, BarHeight, Typo.Heading.Centred.Sized(26).In(Theme.Accent)),
        Ui.IconButton("btn_backPos", Right - 176, ButtonTop, 48, Icons.Rewind),
        Ui.IconButton("btn_nextPos", Right - 120, ButtonTop, 48, Icons.Forward),
        Ui.IconButton("btn_cancel", Right - 48, ButtonTop, 48, Icons.Close));

    private static Panel TimeLine()
    {
        var rival = Hud.UserIsHome ? Game.match.team2 : Game.match.team1;
        return Ui.Surface("time line", 0, 600, App.ScreenSize.X, 120, Band)
            .Runs(new PositionIndicatorController { eventIconPref = new Template(EventIcon) })
            .With(
                Side(User.team, LineY - 34),
                Side(rival, LineY + 6),
                new Panel("panel", StripLeft, 0, StripWidth, 120).With(
                [
                    Ui.Surface("timeLine", 0, LineY - 2, StripWidth, 4, new Skin(Skins.Mist(0.3f), Skin.Round)).With(
                        new Picture("played", 0, 0, StripWidth, 4) { Skin = new Skin(Theme.Accent, Skin.Round) }.Live(played =>
                            played.FillAmount = MathF.Min(1, Game.system.minute / LastMinute))),
                    .. Enumerable.Range(0, 7).Select(quarter => Tick(15 * quarter)),
                    Ui.Surface("selected", 0, 16, 2, 80, new Skin(Theme.Text)).Hidden(),
                ]),
                Ui.Text("pos_name", StripLeft + StripWidth + 32, 24, 200, 64, Typo.Paragraph.Right.Sized(15).In(Theme.Text))
                    .Live(caption => caption.Opacity = ReplayMenu.current.isStarting ? 0 : 1),
                Ui.Text("hintText", 0, -32, 280, 28, Typo.Name with { Outlined = true }));
    }

    private static Panel Side(DataTeam team, float y) => new Panel("side", Theme.Margin, y, 208, IconSize).With(
        Ui.Icon("crest", 0, 0, IconSize, team.logo),
        Ui.Text("name", 36, 0, 172, IconSize, Typo.Name, team.ad));

    private static Panel Tick(int minute) => new Panel("tick", minute * PositionIndicatorController.PixelsPerMinute, 0).With(
        Ui.Rule(0, 20, 1, 72),
        Ui.Text("minute", -20, 94, 42, 18, Typo.Caption.Centred, $"{minute}'"));

    private static Panel EventIcon() => new Panel("event", 0, 0, 8, 72)
        .With(Ui.Icon("upIcon", 4 - IconSize / 2, 2, IconSize).Hidden())
        .With(Ui.Icon("botIcon", 4 - IconSize / 2, 42, IconSize).Hidden())
        .Runs(new EventIconHandler
        {
            ball = Icons.Ball,
            offside = Hud.Picture("line_offside"),
            GIcon = Hud.Picture("line_attempt"),
            KIcon = Hud.Picture("line_corner"),
            DIcon = Hud.Picture("line_freekick"),
            PIcon = Hud.Picture("line_penalty"),
        });
}

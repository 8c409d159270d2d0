/*
 * Builds the controls that announce events over the play and returns them for the match's stage,
 * where a later control lies over an earlier one. The goal band and the replay mark are made
 * first, because the event controller that runs on the banner is handed both. The banner takes its
 * place from the last event on each refresh, while the goal band carries a component that animates
 * it.
 */
namespace Touchline;

/// <summary>The lower third that announces events, the flourish before a goal's banner, and the replay mark.</summary>
public static class BannerLayouts
{
    private const float Width = 600, Height = 80, Lean = 18;
    /// <summary>
    /// At 568 the banner ends at 648, which is 24 above the key legends at 672. At 88 it starts 24
    /// below the top bar, which ends at 64.
    /// </summary>
    private const float LowerThird = 568, UpperThird = 88;
    /// <summary>
    /// Frames are numbered from 0, so four of them need the pictures goal_0 to goal_3.
    /// </summary>
    private const int GoalFrames = 4;

    private static readonly Rgba Blue = Rgba.Hex(0x16305F);

    public static Control[] Build()
    {
        var goal = GoalBand();
        var replay = ReplayMark();
        var banner = Banner().Runs(new EventController
        {
            goalAnim = goal,
            replayAnim = replay,
            icons =
            [
                Icons.Whistle, Icons.Corner, Icons.Ball, Icons.Offside,
                Icons.RedCard, Icons.SecondYellowCard, Icons.YellowCard, Icons.Shirt,
            ],
        });
        banner.Live(_ => banner.Position = PlaceFor(EventController.current.lastEvent));
        return [new Panel("event menu").Runs(new EventMenu()), banner, goal, replay];
    }

    /// <summary>A corner is taken while its banner shows, so that one keeps to the top, on the side away from the goal.</summary>
    private static Vector2 PlaceFor(EventInfo? e) => e is { state: GameState.Corner }
        ? new Vector2(e.usePoint.X > 0 ? Hud.Margin : App.ScreenSize.X - Hud.Margin - Width, UpperThird)
        : new Vector2((App.ScreenSize.X - Width) / 2, LowerThird);

    private static Panel Banner()
    {
        var plate = new Skin(Blue, 3) { FillEnd = Theme.Navy, Sideways = true, Slant = Lean };
        var line = Typo.Name.Sized(20).In(Theme.Accent) with { Tracking = 0.4f };
        // The labels _player and _info stay hidden and only hold text, which the visible line
        // joins on each refresh. With a player's name the line is 330 wide and ends at 462, short
        // of the photo at 500. Without one it is 440 wide and ends at 572, the photo's right edge.
        return new Panel("banner", 0, 0, Width, Height) { IgnoresPointer = true }.Hidden().With(
            Ui.Surface("plate", 0, 0, Width, Height, plate with { Glow = Rgba.Black.WithAlpha(0.35f) }),
            Ui.Surface("well", 0, 0, 112, Height, new Skin(Theme.Night, 3) { Slant = Lean }),
            Ui.Surface("slash", 94, 0, 24, Height, new Skin(Theme.Accent) { Slant = Lean }),
            Ui.Icon("_icon", 30, 14, 52),
            Ui.Icon("_photo", Width - Height - 20, 4, Height - 8),
            Ui.Text("_name", 136, 4, 330, 46, Typo.Title),
            // The two share a line, so that a card's text follows the name however long that is.
            new Label("_player").Hidden().As(out var player),
            new Label("_info").Hidden().As(out var info),
            Ui.Text("line", 132, 46, 0, 28, line).Live(label =>
                (label.Text, label.Width) = (player.Text + info.Text, player.Text.Length > 0 ? 330 : Width - 160)));
    }

    private static Sprite GoalBand()
    {
        var band = new Sprite("goal band", 0, 536, App.ScreenSize.X, 120)
        {
            Skin = new Skin(Blue) { FillEnd = Theme.Night.WithAlpha(0.92f) },
            Frames = [.. Enumerable.Range(0, GoalFrames).Select(frame => Hud.Picture($"goal_{frame}"))],
            Fit = ImageFit.Stretch,
            IgnoresPointer = true,
        };
        // GoalFlourish looks its label up by the name "word", so the two must agree. The label
        // starts 16 above the band and ends 12 below it, which leaves the big letters room.
        return band.Runs(new GoalFlourish()).With(
            Ui.Surface("upper edge", 0, 0, band.Width, 4, new Skin(Theme.Accent)),
            Ui.Surface("lower edge", 0, band.Height - 4, band.Width, 4, new Skin(Theme.Accent)),
            Ui.Text("word", 0, -16, band.Width, band.Height + 28, Typo.Display.Centred.Sized(104).In(Theme.Accent), "GOAL!"));
    }

    /// <summary>
    /// The mark ends 64 short of the right margin and so stays clear of the pause button, which
    /// takes up the last 48.
    /// </summary>
    private static Sprite ReplayMark() => new Sprite("replay mark", App.ScreenSize.X - Hud.Margin - 224, 24, 160, 40)
    {
        Skin = Skins.Lit(Hud.Plate, 0.2f),
        Frames = [Hud.Picture("replay_lamp"), null],
    }.With(
        Ui.Text("text", 40, 0, 112, 40, Typo.Title.Sized(26), "REPLAY"),
        Ui.Surface("hint", 0, 44, 160, 22, Hud.Plate)
            .With(Ui.Text("text", 0, 0, 160, 22, Typo.Caption.Centred.Sized(11), Game.isPC ? "Space skips" : "Tap to skip")));
}

/*
 * Builds the promotion's window, ties its two buttons to an AdPanel and returns both on a new
 * stage. The menus' stage is only passed to the panel and not changed here.
 */
namespace Touchline;

/// <summary>The promotion banner, on a stage of its own above the menus.</summary>
public static class BannerLayout
{
    private const int Showings = 2;
    private const string Invitation = "There is more to play between matches. Have a look in the store.";

    public static ControlStage Over(ControlStage menus)
    {
        var canvas = new Window("banner") { Skin = Skins.Veil with { Fill = Theme.Night.WithAlpha(0.85f) } }.With(
            Ui.Surface("sheet", 280, 168, 720, 384, Skins.Sheet).With(
                Ui.Icon("glow", 8, 40, 304, Icons.Glow).Tinted(Theme.Accent.Shaded(0.55f)),
                Ui.Icon("picture", 80, 112, 160, Icons.Gamepad),
                Ui.Text("lead", 312, 72, 368, 24, Typo.Caption.In(Theme.Accent), "From the makers of " + App.Name),
                Ui.Text("title", 312, 96, 368, 56, Typo.Title.Sized(44), "Another game?"),
                Ui.Text("words", 312, 160, 368, 80, Typo.Paragraph, Invitation),
                Ui.Primary("btn_play", 312, 264, 240, 52, "PLAY NOW").As(out var play),
                Ui.IconButton("btn_skip", 664, 16, 40, Icons.Close).As(out var skip)));

        // An empty setting gives a limit of 0 showings; any other text gives 2.
        string promoted = Configuration.Current.PromotedApplication;
        var banner = new AdPanel
        {
            canvas = canvas,
            stage = menus,
            sound = Resources.RequireSound("sounds/whistle_short"),
            url = promoted,
            showLimit = promoted == "" ? 0 : Showings,
        };
        // The buttons are made inside the canvas, which the panel needs when it is created, so
        // their clicks can only be joined to it afterwards.
        play.Click += (_, _) => banner.PlayNow();
        skip.Click += (_, _) => banner.Skip();
        return new ControlStage("promotion").Runs(new Voice(), banner).With(canvas);
    }
}

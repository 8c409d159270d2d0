/*
 * Builds the champion's window and hands the stars, the glares and six cup textures to
 * Menu_SezonSonu. The halo, confetti, stars and plate share a panel that ignores the pointer,
 * while the glares belong to a separate cup panel added after it. Halo and stars hang from panels
 * without size, so their children are placed around a point. Spin turns the rays from the clock.
 */
namespace Touchline;

/// <summary>
/// The champion's screen: the cup in turning rays of light, over a plate with the winner's name, in a shower of confetti.
/// </summary>
internal static class SeasonEndLayout
{
    private const float CupWidth = 488, CupTop = 120, CupHeight = 356, PlateWidth = 496;

    private static readonly Rgba Gold = CompetitionParts.Gold;

    public static Control Build()
    {
        Control[] stars = [Star(-76, 20, 48), Star(76, 20, 48), Star(0, 0, 68)];
        Control[] glares = [Glare(200, 84, 96), Glare(308, 132, 72), Glare(224, 284, 64)];
        // The three pictures share one centre, 150 below the cup's top. Only the rays run a Spin,
        // and at 5 degrees a second a full turn takes 72 seconds.
        var halo = new Panel("halo", 0, CupTop + 150, 0, 0) { CentredX = true }.With(
            Around("shade", 640, Icons.Glow).Tinted(Theme.Night),
            Around("rays", 800, Icons.Named("rays")).Tinted(Gold.WithAlpha(0.42f)).Runs(new Spin(5)),
            Around("light", 520, Icons.Glow).Tinted(Gold.WithAlpha(0.55f)));
        return new Window("season end").With(
            new Panel("panel", 0, 0, CupWidth, App.ScreenSize.Y) { IgnoresPointer = true }.With(
                halo,
                new Panel("confetti").Runs(new PaperShower()),
                new Panel("stars", 0, 52, 0, 0) { CentredX = true }.With(stars),
                Plate()),
            new Panel("cup", 0, CupTop, CupWidth, CupHeight).With(glares),
            Ui.Surface("table backing", Theme.MainPanel.X, Theme.MainPanel.Y, 672, Theme.MainPanel.Height))
        .Runs(new Menu_SezonSonu
        {
            titleText = "Champions",
            bg = Theme.Backdrop,
            stars = stars,
            glares = glares,
            cups = [.. Enumerable.Range(0, 6).Select(index => Resources.Texture("cups/cup_" + index))],
        });
    }

    private static Panel Plate()
    {
        var skin = Skins.Sheet with { Border = Gold, BorderWidth = 2, Glow = Gold.WithAlpha(0.35f) };
        // The plate starts 8 below the cup, which ends at 120 + 356 = 476. Being 8 wider than its
        // panel, it sticks out 4 on either side when centred.
        return new Panel("plate", 0, 484, PlateWidth, 156) { Skin = skin, CentredX = true }.With(
            Ui.Icon("takim_logo", 16, 18, 120),
            new Picture("org_flag", 148, 36, 33, 22),
            Ui.Text("org_ad", 190, 32, PlateWidth - 212, 30, Typo.Heading.Sized(19).In(Gold)),
            Ui.Rule(148, 70, PlateWidth - 168),
            Ui.Text("takim_ad", 146, 76, PlateWidth - 168, 56, Typo.Title.Sized(34)));
    }

    private static Picture Around(string name, float size, Texture picture) => Ui.Icon(name, -size / 2, -size / 2, size, picture);

    /// <summary>
    /// Here x is the star's middle but y its top, unlike Glare, where both are the middle.
    /// Star(-76, 20, 48) starts at x -100, y 20.
    /// </summary>
    private static Picture Star(float x, float y, float size) => Ui.Icon("star", x - size / 2, y, size, Icons.Star).Tinted(Gold);

    private static Picture Glare(float x, float y, float size) =>
        Ui.Icon("glare", x - size / 2, y - size / 2, size, Icons.Named("glare")).Tinted(Rgba.Hex(0xFFF8DC));

    private sealed class Spin(float degreesPerSecond) : Component, IGuiPass
    {
        /// <summary>
        /// Taken from the time and not added up, so the speed does not depend on how often the pass
        /// runs.
        /// </summary>
        public void GuiPass() => OwnControl.Rotation = Clock.Now * degreesPerSecond % 360;
    }
}

namespace Touchline;

/// <summary>The pause panel: a sheet down the left, which leaves the pitch in sight while the camera is changed.</summary>
public static class PauseLayout
{
    private const float SheetWidth = 416, Left = Theme.Margin, Inner = SheetWidth - 2 * Left;

    public static Window Build()
    {
        var sheet = new Skin(Rgba.Hex(0x14284F)) { FillEnd = Theme.Night, Glow = Theme.Night };
        var panel = Ui.FullScreen("pause panel").With(
            Ui.Surface("sheet", 0, 0, SheetWidth, App.ScreenSize.Y, sheet).With(
                Ui.Title("title", 24, Inner, "Paused"),
                Score(96),
                Ui.Primary("btn_devam", Left, 176, Inner, 56, "CONTINUE").Iconed(Icons.Play).As(out var resume),
                Action("btn_taktik", 240, "TACTICS", Icons.Tactics).As(out var tactics),
                Action("btn_pozisyonlar", 296, "REPLAYS", Icons.Replay).As(out var replays),
                Setting(1, 376, "Control", () => Settings.isUserControl ? "Manual" : "Automatic").As(out var control),
                Setting(2, 464, "Camera", ViewName).As(out var camera),
                Ui.Text("warning", Left, 592, Inner, 24, Typo.Paragraph.Sized(14), "An unfinished match does not count."),
                Action("btn_exit", 624, "EXIT MATCH", Icons.Exit).As(out var exit)));
        if (Game.isPC)
            panel.Add(KeyLegends.AllKeys(SheetWidth + 32, 464));
        camera.Child("btn_b2").Enabled = camera.Child("btn_n2").Enabled = Game.is3D;

        var fade = new FadeControl { speed = 0.06f, maxAlpha = 0.36f };
        var window = new Window("pause") { Skin = Skins.Veil }.With(panel);
        return window.Runs(fade, new OyunAyarlarMenu
        {
            fade = fade,
            window = window,
            panel = panel,
            btn_devam = resume,
            btn_taktik = tactics,
            btn_pozisyonlar = replays,
            btn_exit = exit,
            btn_b1 = control.Child<Button>("btn_b1"),
            btn_n1 = control.Child<Button>("btn_n1"),
            btn_b2 = camera.Child<Button>("btn_b2"),
            btn_n2 = camera.Child<Button>("btn_n2"),
            set1_value = control.Child("set1_value"),
            set2_value = camera.Child("set2_value"),
            img_bende = Icons.Gamepad,
            img_oyuncularda = Icons.Automatic,
            img_kamera_yan = Hud.Picture("view_near"),
            img_kamera_genis = Hud.Picture("view_wide"),
            img_kamera_tepe = Hud.Picture("view_top"),
        });
    }

    private static string ViewName() => Settings.cameraView switch
    {
        CameraView.near when Game.is3D => "Near",
        CameraView.wide when Game.is3D => "Wide",
        _ => "Top",
    };

    private static Button Action(string name, float y, string caption, Texture icon) =>
        Ui.Button(name, Left, y, Inner, 48, caption, Skins.Secondary).Iconed(icon);

    private static Panel Score(float y) => Ui.Surface("standing", Left, y, Inner, 56, Skins.Well).With(
        Ui.Icon("home crest", 48, 6, 44, Game.match.team1.logo),
        Ui.Text("score", 0, 2, Inner, 36, Typo.Title.Centred.Sized(28)).Live(label => label.Text = Game.controller.score.Text),
        Ui.Text("time", 0, 34, Inner, 18, Typo.Caption.Centred).Live(label => label.Text = Game.controller.time.Text),
        Ui.Icon("away crest", Inner - 92, 6, 44, Game.match.team2.logo));

    /// <summary>A setting's picture and word between its two buttons.</summary>
    private static Panel Setting(int number, float y, string caption, Func<string> word) =>
        new Panel(caption, Left, y, Inner, 72).With(
            Ui.Text("caption", 0, 0, Inner, 20, Typo.Caption, caption),
            Ui.IconButton($"btn_b{number}", 0, 24, 48, Icons.Previous),
            Ui.Surface("well", 56, 24, Inner - 112, 48, Skins.Well).With(
                Ui.Icon($"set{number}_value", 20, 8, 32).Tinted(Theme.Accent),
                Ui.Text("word", 56, 0, Inner - 184, 48, Typo.Heading.Centred).Live(label => label.Text = word())),
            Ui.IconButton($"btn_n{number}", Inner - 48, 24, 48, Icons.Next));
}

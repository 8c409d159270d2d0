/*
 * Builds a made-up screen that holds the controls side by side, works some of them through a
 * Driver, and photographs the result. The overlays are then shown over that same screen, one after
 * another, each taken away or replaced before the next. Gallery is both the builder of the screen
 * and the menu that runs on it: Stage lays out the controls, OnStart shows the menu, and OnShow
 * fills the table and the navigation bar.
 */
namespace Touchline.Lab;

/// <summary>The frame with every kind of control in it, and each of the overlays.</summary>
public static class ControlShots
{
    /// <summary>
    /// Turkish letters and a currency sign, typed into a field and shown in the dialog, so that a
    /// glyph missing from a font can be seen in the pictures.
    /// </summary>
    private const string Letters = "Değişimi İŞĞÜÖÇı €";

    public static void Take(Studio studio)
    {
        var driver = new Driver(studio.StartScene(() => [Gallery.Stage()]));
        driver.Settle();
        driver.Type("field", Letters);
        // This field is built as masked, so the picture shows how typed text is hidden.
        driver.Type("secret", "offside");
        driver.Scroll("_scrollControl", -0.4f);
        Shoot("gallery");
        driver.Click("combo/btn");
        // Counted from zero, so the pointer rests on the third formation, 4-3-3, which is chosen
        // once the picture is taken.
        driver.MoveTo(Driver.Reach(Driver.Shown("itemTemplate").ElementAt(2)));
        Shoot("combo-box");
        driver.ClickText("4-3-3");

        Dialog.Show($"The squad could not be registered.\n{Letters}", null);
        Shoot("dialog");
        Dialog.Hide();
        // Each box takes the place of the one before, and only the last is closed, by the click
        // after the loop. The last value of the enum must therefore offer a "no" button.
        foreach (var buttons in Enum.GetValues<MsgBoxBtn>())
        {
            MsgBox.Show("Oyuncu Değişimi yapılsın mı?", buttons, null);
            Shoot($"message-{buttons}");
        }
        driver.Click("btn_no");
        TutorialMenu.current.Show(0, null, true);
        Shoot("tutorial");
        TutorialMenu.current.Close();
        Loading.Show("Loading...", 0, null, false);
        Shoot("loading");

        void Shoot(string name)
        {
            driver.Settle();
            studio.Shoot(name);
        }
    }

    private sealed class Gallery : BaseGUIMenu
    {
        /// <summary>Every tint that a screen gives to a row.</summary>
        private static readonly Rgba[] Tints = [Rgba.Red, Rgba.Yellow, Theme.Home, Theme.Away, Rgba.Cyan];

        /// <summary>
        /// The names are the keys under which OnShow fills each row, so the two must be changed
        /// together.
        /// </summary>
        private static readonly GridColumn[] Columns =
        [
            new("num", "#", 8, 32, Typo.Number), new("logo", "", 52, 32), new("ad", "Club", 96, 280, Typo.Name),
            new("flag", "From", 384, 48), new("stars", "Rating", 456, 96), new("guc", "Strength", 560, 96, Typo.Number),
        ];

        /// <summary>
        /// Made in Stage, where it gets its place on the screen, and handed over so that OnShow can
        /// bind the data to it.
        /// </summary>
        public required GridController Grid { get; init; }

        public static ControlStage Stage()
        {
            // Controls that need a state of their own are caught with As while the tree is built,
            // and set after it: one toggle on, the slider at 6 of 10, one button disabled. The
            // plain ones beside them show the usual look.
            var grid = Grids.Table("clubs", new Rect(0, 0, 688, 480), 36, Columns, "A table that scrolls", clickable: true);
            var combo = OverlayLayouts.ComboBox(
                "combo", 720, 40, 432, "4-5-1", "4-4-2", "4-3-3", "3-5-2", "3-4-3", "5-3-2", "5-4-1");
            combo.Text = "Choose a formation";
            var screen = Ui.Screen("gallery").With(
                grid.control,
                Ui.Heading("heading", 720, 0, 432, "Controls"),
                combo.comboBox,
                Ui.Field("field", 720, 100, 432),
                Ui.Field("secret", 720, 160, 432, masked: true),
                Ui.Toggle("on", 720, 220, 432, "Counter attack").As(out var toggle),
                Ui.Toggle("off", 720, 268, 432, "Offside trap"),
                Ui.Slider("slider", 720, 328, 432, 0, 10).As(out var slider),
                Ui.Button("plain", 720, 376, 208, 44, "BUTTON"),
                Ui.Button("disabled", 944, 376, 208, 44, "DISABLED").As(out var disabled),
                Ui.Text("long", 720, 436, 432, 44, Typo.Name,
                    "A name that is far too long for its place first shrinks, and then it is cut short"),
                combo.control);
            (toggle.Value, slider.Value, disabled.Enabled) = (true, 6, false);
            screen.Runs(
                new Gallery { Grid = grid, showPanel = true, titleText = "Controls", clip = Theme.Music },
                new MenuItem
                {
                    buttons = ["Table", "Squad", "Fixtures", "Statistics"],
                    icons = [Icons.Table, Icons.Squad, Icons.Calendar, Icons.Stats],
                });
            // Take opens the tutorial through TutorialMenu.current, so its overlay has to be part
            // of the stage.
            return MenuScene.Around(screen)
                .With(OverlayLayouts.Tutorial([Icons.Named("backdrop_home"), Icons.Named("backdrop")]));
        }

        public override bool OnMenuClick(int id) => true;

        /// <summary>
        /// No click leads to this screen, so it shows itself.
        /// </summary>
        protected override void OnStart() => Menu.Show(this);

        protected override void OnShow()
        {
            var table = new DataTable();
            foreach (var (index, club) in DataManager.CreateTeams(1).Index())
            {
                table.AddRow(new()
                {
                    ["num"] = index + 1,
                    ["logo"] = club.logo,
                    ["ad"] = club.ad,
                    ["flag"] = club.flag,
                    ["stars"] = Menu.GetStarIcon(1, club.guc),
                    ["guc"] = club.guc,
                });
            }
            Grid.BindTable(table);
            // The five tints go to rows 1, 3, 5, 7 and 9, with an untinted row before each for
            // comparison. The table thus needs at least ten clubs.
            foreach (var (index, tint) in Tints.Index())
                Grid.rows[2 * index + 1].control.Colour = tint;
            NavBar.Show(this, NavButton.next, "back", "next week");
            var league = DataManager.CreateOrg(1)!;
            NavBar.SetTitle(league.ad, league.flag);
        }
    }
}

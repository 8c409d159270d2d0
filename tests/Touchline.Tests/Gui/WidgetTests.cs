/*
 * Works the combo box, the sliding marker, the menu bars and the pointer projection through the
 * Driver's clicks, scrolls and pointer moves on a staged layout. Each test goes on from the state
 * that its last click left, so the order of clicks matters. The probes write what happens to them
 * into Heard, and a second Hears expects only what came since the first.
 */
namespace Touchline.Tests;

public sealed class WidgetTests : Bench
{
    [Fact]
    public void AComboBoxDropsDownBelowItsBoxAndClosesOnAChoice()
    {
        var combo = OverlayLayouts.ComboBox("combo", 100, 100, 300, "a", "b");
        Stage(combo.comboBox, combo.control);
        Driver.Click("combo/btn");
        // The list starts 4 to the left of the box, is 8 wider, and begins 40 below its top. Two
        // rows of 36 plus 5 make it 77 high.
        Assert.Equal(new Rect(96, 140, 308, 2 * 36 + 5), combo.control.ScreenRect);

        Driver.ClickText("b");
        Assert.Equal(("b", 1, false), (combo.Text, combo.ItemIndex, combo.Visible));

        // Seven rows would need 7 * 36 + 5 = 257, but the height stops at 180, so "g" at index 6
        // has to be scrolled to.
        foreach (char letter in "cdefg")
            combo.AddNewItem($"{letter}", null);
        Driver.Click("combo");
        Driver.Click("combo");
        Driver.Scroll("scroller", -5);
        Driver.ClickText("g");
        Assert.Equal((6, 180), (combo.ItemIndex, combo.control.Height));
    }

    [Fact]
    public void TheMarkerStepsToItsButtonAndSnapsOverTheLastStretch()
    {
        List<Button> buttons = [new("first", 0, 0, 90, 30), new("second", 95, 0, 90, 30) { ActiveImage = Icons.Star }];
        Stage(new Panel("bar").With([.. buttons, new Picture("_slider").As(out var marker)])
            .Runs(new SliderController { speed = 10, menuPoints = [0, 95], menuButtons = buttons }));

        // The marker moves 10 a step and is at 80 after eight steps. The ninth covers the
        // remaining 15 at once instead of stopping at 90.
        Driver.Click("second");
        Host.Step(8);
        Assert.Equal(80, marker.X);
        Host.Step();
        Assert.Equal((95, Icons.Star), (marker.X, buttons[1].Image));
    }

    [Fact]
    public void SwitchingBarsClosesOneBarsScreenAndRemembersItsButton()
    {
        FrameTests.Probe a = new("a", Heard), b = new("b", Heard), c = new("c", Heard);
        // The spaces round Staff do not keep it from being found, and the entry with a leading
        // dash is not shown, so two menus are enough.
        var club = new SubMenuController { buttons = "Squad, Staff ,-Secret", menus = [a, b] };
        var world = new SubMenuController { buttons = "Tables", menus = [c] };
        Stage(
            new Panel("bars").Runs(new MainMenuController { menus = [club, world] })
                .With(new Button("club", 0, 0, 100, 40).Runs(club), new Button("world", 100, 0, 100, 40).Runs(world)),
            new Panel("grp sub buttons", 0, 50),
            new Panel("a").Runs(a), new Panel("b").Runs(b), new Panel("c").Runs(c));

        Driver.Click("club");
        // A second click on the open bar builds nothing again: "a built" is heard once.
        Driver.Click("club");
        Driver.ClickText("Staff");
        Hears("a built", "a closed", "b built");
        Assert.False(Driver.SeesText("-Secret"));
        Driver.Click("world");
        // Going back opens Staff, the button last chosen, and its screen is refreshed rather than
        // built a second time.
        Driver.Click("club");
        Hears("b closed", "c built", "c closed", "b refreshed");
    }

    /// <summary>
    /// Height 360 is the middle of the screen, where the camera's axis meets the ground at z = 10.
    /// The 3 only sets the height of the answer, as the eye itself is at 2. At the top edge the ray
    /// points above the horizon and meets no ground, which gives x and z of 0.
    /// </summary>
    [Theory]
    [InlineData(360, 10)]
    [InlineData(0, 0)]
    public void ThePointerIsProjectedOntoThePitchUnlessItIsOnTheSky(float pointerY, float expectedZ)
    {
        Stage();
        var eye = World.Add(new Node("eye") { Position = new Vector3(0, 2, 0), Components = [new Camera()] });
        eye.LookAt(new Vector3(0, 0, 10));
        Driver.MoveTo(new Vector2(640, pointerY));

        Assert.Equal(0, Vector3.Distance(new Vector3(0, 3, expectedZ), Gui.ScreenToWorld(eye.Get<Camera>(), 3)), 0.01f);
    }
}

/*
 * Puts controls on a stage and works them as a person would, to check which handlers run and what
 * values result. A test builds its controls, lets handlers add lines to Heard, then acts through
 * Driver or posted events. Hears compares the lines heard since the last check, in order, so
 * Hears() with no arguments asserts that nothing was heard.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class ControlTests : Bench
{
    [Theory]
    [InlineData(DeviceKind.Desktop)]
    [InlineData(DeviceKind.Phone)]
    public void AClickGoesToTheNearestListenerAndAReleaseToWhatWasPressed(DeviceKind device)
    {
        var row = new Panel("row", 100, 100, 400, 40).With(
            new Label("name", 0, 0, 200, 40) { Text = "Ada" },
            new Button("remove", 360, 0, 40, 40).As(out var remove));
        // The row starts at x 100, so local x is screen x less 100: the label's middle is 100 and
        // the button's 380. The label has no handler, so its click climbs to the row; the button
        // has one, which keeps the click from the row but not the release.
        row.Click += (_, _) => Heard.Add("row");
        row.Up += (_, e) => Heard.Add($"up {e.Local.X}");
        remove.Click += (_, _) => Heard.Add("remove");
        Stage(device, row);

        Driver.Click("name");
        Hears("up 100", "row");
        Driver.Click("remove");
        Hears("up 380", "remove");
        // Let go at x 900, off the row, the release still goes there as local 800, but makes no
        // click.
        Driver.Drag("name", new Vector2(900, 500));
        Hears("up 800");
    }

    [Fact]
    public void MovesReachEveryContainerUnderThePointerAndLeavingIsNoticedWithoutAMove()
    {
        var area = new Panel("area", 100, 100, 300, 300).With(new Button("marker", 50, 50, 20, 20).As(out var marker));
        area.Move += (_, e) => Heard.Add($"move {e.Local.X}");
        marker.Enter += (_, _) => Heard.Add("enter");
        marker.Exit += (_, _) => Heard.Add("exit");
        Stage(area);

        Driver.Hover("marker");
        Hears("enter", "move 60");
        marker.Visible = false;
        // No input is posted, so the step alone must notice that the marker has gone from under
        // the pointer.
        Host.Step();
        Hears("exit");
    }

    /// <summary>
    /// The reason both picks the obstacle and is the text the driver's message must contain.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("disabled")]
    [InlineData("off the stage")]
    [InlineData("covered by \"lid\"")]
    [InlineData("covered by \"modal\"")]
    public void WhatAPersonCannotClickTakesNoClickAndTheDriverSaysWhy(string reason)
    {
        var group = new Panel("group").With(new Button("button", 100, 100, 100, 40).As(out var button));
        var lid = Ui.Surface("lid", 0, 0, 400, 400).Hidden();
        // The window lies clear of the button, so it blocks the click by being the active window,
        // not by its place.
        var modal = new Window("modal", 600, 0, 100, 100);
        button.Click += (_, _) => Heard.Add("click");
        Stage(group, lid, modal);
        (group.Visible, group.Enabled) = (reason != "hidden", reason != "disabled");
        group.X = reason == "off the stage" ? 2000 : 0;
        lid.Visible = reason.Contains("lid");
        group.Stage!.ActiveWindow = reason.Contains("modal") ? modal : null;

        Assert.Contains(reason, Assert.Throws<UnreachableControlException>(() => Driver.Click(button)).Message);
        // The driver has refused by now, so this clicks the bare point where the button's middle
        // is when the group is at 0.
        Driver.ClickAt(new Vector2(150, 120));
        Hears();
    }

    [Fact]
    public void ThePointerFollowsScaleAndRotation()
    {
        var bar = new Button("bar", 400, 300, 200, 20) { Scale = new Vector2(2), Rotation = 90 };
        Stage(bar);

        // Doubled and turned about its middle (500, 310), the bar covers x 480 to 520 and y 110 to
        // 510. The second point lies only in the plain, untransformed rectangle.
        Assert.Same(bar, HitTest.At(new Vector2(515, 500)));
        Assert.Null(HitTest.At(new Vector2(590, 310)));
    }

    [Fact]
    public void AScrollViewClipsAndMovesByWheelBarAndDragWithoutClicking()
    {
        var content = new Button("content", 0, 0, 180, 1000).With(new Button("last", 0, 960, 100, 40));
        var view = new ScrollView("view", 0, 0, 200, 200).With(content);
        content.Click += (_, _) => Heard.Add("click");
        Stage(view);
        Assert.Null(HitTest.At(new Vector2(50, 250)));

        Driver.Scroll("view", -2);
        // Two notches make 112, so one is 56. Dragging the content up by 120 then gives 232, and
        // the end is 1000 - 200 = 800.
        Assert.Equal(112, view.Scroll);
        Driver.Drag(new Vector2(50, 150), new Vector2(50, 30));
        Assert.Equal(232, view.Scroll, 0.01f);
        // The content is 180 wide, so x 195 takes hold of the bar beside it.
        Driver.Drag(new Vector2(195, 60), new Vector2(195, 600));
        Assert.Equal(800, view.Scroll);
        Driver.Click("last");
        Hears();
    }

    [Fact]
    public void ASecondFingerDragsWhileTheFirstHoldsAButton()
    {
        var stick = new Picture("stick", 0, 0, 300, 300);
        stick.Drag += (_, e) => Heard.Add($"drag {e.Position.X}");
        Stage(DeviceKind.Phone, stick, new Button("shoot", 900, 0, 100, 100));

        Driver.PressAt(new Vector2(950, 50));
        Input.Post(new TouchEvent(new Touch(1, TouchPhase.Began, new Vector2(100, 100))));
        Input.Post(new TouchEvent(new Touch(1, TouchPhase.Moved, new Vector2(140, 100))));
        Host.Step(2);

        Hears("drag 140");
        Assert.True(Driver.Find("shoot").IsPressed);
    }

    [Fact]
    public void TogglesSlidersAndFieldsTakeTheirValuesFromTheUser()
    {
        Stage(
            Ui.Toggle("toggle", 0, 0, 300, "").As(out var toggle),
            Ui.Slider("slider", 0, 100, 220, 1, 11).As(out var slider),
            Ui.Field("field", 0, 200, 300, masked: true).As(out var field));
        toggle.ValueChanged += changed => Heard.Add($"{changed.Value}");

        // Setting the value in code raises ValueChanged just as a click does.
        toggle.Value = false;
        Driver.Click("toggle");
        Hears("False", "True");
        // 174 of 220 is about four fifths of the way from 1 to 11, hence 9. The drop far below the
        // slider does not matter.
        Driver.Drag("slider", new Vector2(174, 400));
        Assert.Equal(9, slider.Value);

        Driver.Type("field", "şut!");
        Driver.Press(Key.Backspace);
        Assert.Equal(("şut", "•••", true), (field.Text, field.ShownText, Input.WantsText));
        // Typing at a toggle takes the focus from the field, whose text must stay as it was.
        Driver.Type("toggle", "lost");
        Assert.Equal(("şut", false), (field.Text, Input.WantsText));
    }

    [Fact]
    public void ACopyFollowsItsOwnAnchorsAndSharesNoHandlers()
    {
        var source = new Panel("panel", 0, 0, 100, 100).With(
            new Label("wide", 10, 0, 80, 10) { Anchors = Anchors.Left | Anchors.Right },
            new Label("corner", 90, 90, 10, 10) { Anchors = Anchors.Right | Anchors.Bottom },
            new Label("middle", 0, 0, 20, 20) { CentredX = true });
        source.Click += (_, _) => Heard.Add("click");

        var copy = source.Copy();
        copy.Size = new Vector2(200, 150);
        copy.PerformClick();

        // The panel grows by 100 by 50: the centred label goes to (200 - 20) / 2 = 90, the corner
        // one moves by the whole growth, and the wide one keeps its margins of 10. Walk gives the
        // last child first.
        Assert.Equal(
            [new(90, 0, 20, 20), new(190, 140, 10, 10), new Rect(10, 0, 180, 10)], copy.Walk().Select(item => item.Rect));
        Assert.Equal(80, source.Child("wide").Width);
        Hears();
    }
}

namespace Touchline;

/// <summary>A phone's controls: the stick under the left thumb and the buttons under the right.</summary>
public static class TouchLayouts
{
    private const float BaseSize = 168, KnobSize = 72;
    private const float DeadZone = 12, FullDeflection = 64;

    // Each button takes touches a little beyond its rim, so none lies within that reach of another's centre.
    private static readonly (Vector2 Centre, float Size) Main = (new(256, 256), 120), Left = (new(112, 280), 96),
        Upper = (new(280, 112), 96), Inner = (new(150, 150), 88);

    public static Panel Stick()
    {
        const float Middle = BaseSize / 2;
        var rim = new Skin(Theme.Night.WithAlpha(0.35f), Skin.Round) { Border = Rgba.White.WithAlpha(0.6f), BorderWidth = 2 };
        var area = Ui.Surface("stick base", 0, 0, BaseSize, BaseSize, rim).With(
            Ui.Surface("stick knob", 0, 0, KnobSize, KnobSize, new Skin(Rgba.White.WithAlpha(0.9f), Skin.Round)).As(out var knob),
            new Panel("dead zone", Middle + DeadZone, Middle).As(out var min),
            new Panel("full deflection", Middle + FullDeflection, Middle).As(out var max));
        return new Panel("stick", 0, 96, 720, 624).With(area)
            .Runs(new Joystick { area = area, btn = knob, minPoint = min, maxPoint = max });
    }

    public static Panel Pad()
    {
        Control[] buttons =
        [
            Round("shoot", Upper, "SHOOT", Theme.Bad),
            Round("pass", Main, "PASS", Theme.Accent),
            Round("through", Inner, "THROUGH", Theme.Away),
            Round("sprint", Left, "SPRINT", Theme.Home),
            Round("press", Main, "PRESS", Theme.Accent).Hidden(),
            Round("select", Left, "SWITCH", Theme.Away).Hidden(),
            Round("tackle", Upper, "TACKLE", Theme.Bad).Hidden(),
        ];
        var panel = new Panel("touch pad", 928, 368, 352, 352).Hidden().With(buttons);
        return panel.Runs(new TouchPadController { panel = panel, buttons = buttons });
    }

    private static Label Round(string name, (Vector2 Centre, float Size) place, string caption, Rgba colour) =>
        new(name, 0, 0, place.Size, place.Size)
        {
            Centre = place.Centre,
            Skin = new Skin(Theme.Navy, Skin.Round) { Border = colour, BorderWidth = 4 },
            Text = caption,
            Font = Typo.Button.Sized(place.Size / 5.6f) with { Tracking = 0.3f, Padding = 4 },
        };
}

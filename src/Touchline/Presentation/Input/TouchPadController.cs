namespace Touchline;

/// <summary>The on-screen buttons of a phone. It reads the fingers itself, so that a thumb can slide between buttons.</summary>
public sealed class TouchPadController : Component
{
    private const int WithBallButtons = 4;
    private const float RestingOpacity = 0.8f;
    private const float ReachPerHeight = 0.7f;

    public static TouchPadController current = null!;

    public required Control panel;

    /// <summary>Four buttons for playing with the ball, then three for playing without it.</summary>
    public required Control[] buttons;

    private int _showBtnType = -1;
    private Control? _lastBtn;

    /// <summary>Shows the buttons for playing with the ball (1) or without it.</summary>
    public void ShowButtons(int showBtnType)
    {
        if (showBtnType == _showBtnType)
            return;
        _showBtnType = showBtnType;
        for (int i = 0; i < buttons.Length; i++)
            buttons[i].Visible = (i < WithBallButtons) == (showBtnType == 1);
    }

    /// <summary>The key of the first finger that lies on a button.</summary>
    public JKey GetKey()
    {
        _lastBtn?.Opacity = RestingOpacity;
        for (int i = 0; i < Input.Touches.Count; i++)
        {
            var (_, phase, point) = Input.Touches[i];
            if (phase == TouchPhase.Ended || !panel.Contains(point) || GetButton(point) is not { } button)
                continue;
            button.Opacity = 1;
            _lastBtn = button;
            return KeyOf(button);
        }
        return JKey.none;
    }

    /// <summary>The button of a key, as the hand holds it.</summary>
    public static Keycaps CapOf(JKey key) => key switch
    {
        JKey.none => Keycaps.none,
        JKey.shot => Keycaps.Shoot,
        JKey.pass => Keycaps.Pass,
        JKey.through => Keycaps.Through,
        _ => Keycaps.PadHold,
    };

    /// <summary>The kick of the button under the thumb, if it is a kick button.</summary>
    public static JKey KeyOf(Keycaps button) => button switch
    {
        Keycaps.Shoot => JKey.shot,
        Keycaps.Pass => JKey.pass,
        Keycaps.Through => JKey.through,
        _ => JKey.none,
    };

    protected override void Wake()
    {
        current = this;
        foreach (var button in buttons)
            button.Opacity = RestingOpacity;
    }

    private static JKey KeyOf(Control button) => button.Name switch
    {
        "shoot" => JKey.shot,
        "pass" => JKey.pass,
        "through" => JKey.through,
        "sprint" => JKey.sprint,
        "press" => JKey.press,
        "select" => JKey.select,
        "tackle" => JKey.dash,
        _ => JKey.none,
    };

    private Control? GetButton(Vector2 v)
    {
        foreach (var button in buttons)
        {
            if (button.Visible && Vector2.Distance(panel.Position + button.Centre, v) < ReachPerHeight * button.Height)
                return button;
        }
        return null;
    }
}

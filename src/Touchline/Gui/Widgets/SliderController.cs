/*
 * Buttons and menuPoints are paired by index: a click on a button sets the marker's target, and
 * Update moves the marker there by a fixed step each frame. Wake hooks up the clicks before it
 * resets, because the reset picks the first button by clicking it.
 */
namespace Touchline;

/// <summary>A row of buttons with a marker, "_slider", that slides to the chosen one.</summary>
public sealed class SliderController : Component, IUpdate
{
    /// <summary>Pixels per frame.</summary>
    public float speed;

    /// <summary>The marker's x for each button.</summary>
    public required List<int> menuPoints;

    public required List<Button> menuButtons;

    private Control _slider = null!;
    private bool _go;
    private float _targetX;
    private Button? _activeBtn;

    public Control control => OwnControl;

    public void ResetLocation()
    {
        (_go, _slider.X) = (false, 0);
        menuButtons[0].PerformClick();
    }

    public void Update()
    {
        if (!_go)
            return;
        _slider.X += speed * MathF.Sign(_targetX - _slider.X);
        // Stopping within one step plus a pixel keeps the marker from swinging about its target:
        // at a speed of 8 it snaps once 9 pixels or fewer remain.
        _go = MathF.Abs(_targetX - _slider.X) > speed + 1;
        if (!_go)
            _slider.X = _targetX;
    }

    protected override void Wake()
    {
        _slider = control.Child("_slider");
        menuButtons.ForEach(button => button.Click += (_, _) => Choose(button));
        ResetLocation();
    }

    private void Choose(Button button)
    {
        Gui.Activate(ref _activeBtn, button);
        (_targetX, _go) = (menuPoints[menuButtons.IndexOf(button)], true);
    }
}

namespace Touchline;

/// <summary>A screen on a window that takes all input for as long as it is shown.</summary>
public abstract class ModalOverlay : BaseGUIMenu
{
    /// <summary>How strongly the overlay veils what lies behind it, and how fast it gets there.</summary>
    protected const float VeilOpacity = 0.8f, VeilSpeed = 0.8f;

    protected override void OnShow() => control.Stage!.ActiveWindow = window;

    protected override void OnClose()
    {
        // The work behind one overlay may have opened another, which stays in charge.
        if (control.Stage!.ActiveWindow == window)
            control.Stage.ActiveWindow = null;
    }
}

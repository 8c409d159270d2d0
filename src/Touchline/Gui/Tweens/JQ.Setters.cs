/*
 * Reads and changes a control's look at once, without queuing or cancelling a tween. The tween
 * runner applies its own fade, scale and rotation steps through these setters, so a value set here
 * during a running fade or scale is overwritten by that tween's next step.
 */
namespace Touchline;

public sealed partial class JQ
{
    public static void SetOpacity(Control control, float value, bool applyChild)
    {
        if (applyChild)
            control.SetTreeOpacity(Math.Clamp(value, 0, 1));
        else
            control.Opacity = Math.Clamp(value, 0, 1);
    }

    public static float GetOpacity(Control control) => control.Opacity;

    public static void SetScale(Control control, float value)
    {
        // The pivot is taken afresh on each call, so a control that has moved since still scales
        // about its present centre.
        control.ScalePivot = control.Centre;
        control.Scale = new Vector2(value);
    }

    /// <summary>
    /// SetScale gives both axes the same value, so X stands for both.
    /// </summary>
    public static float GetScale(Control control) => control.Scale.X;

    public static void SetRotate(Control control, float value) =>
        (control.RotationPivot, control.Rotation) = (control.Centre, value);

    public static void SetSize(Control control, float w, float h) => control.Size = new Vector2(w, h);

    public static void SetWidth(Control control, float w) => control.Width = w;

    public static void SetHeight(Control control, float h) => control.Height = h;

    /// <summary>Sets the coordinate "x" or "y"; any other name changes nothing.</summary>
    public static void SetPosition(Control control, string field, float value)
    {
        if (field == "x")
            control.X = value;
        else if (field == "y")
            control.Y = value;
    }

    /// <summary>
    /// Leaves the opacity alone: a control that was faded out to 0 stays transparent until that is
    /// raised too.
    /// </summary>
    public static void Show(Control control) => control.Visible = true;

    public static void Hide(Control control) => control.Visible = false;
}

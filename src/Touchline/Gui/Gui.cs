namespace Touchline;

/// <summary>Finds controls by name, and the point of the pitch under the pointer.</summary>
public static partial class Gui
{
    public static Control? GetControl(Control? parent, string controlName) => (parent as Container)?.Find(controlName);

    public static Control? GetControl(Component component, string controlName) =>
        GetControl(component.Owner as Control, controlName);

    public static Button GetButton(Control parent, string buttonName, PointerHandler handler)
    {
        var button = parent.Child<Button>(buttonName);
        button.Click += handler;
        return button;
    }

    public static void DefMouseClick(Component component, string controlName, PointerHandler handler) =>
        component.OwnControl.Child(controlName).Click += handler;

    /// <summary>Makes a button the chosen one of its set, and gives the one before it its normal picture back.</summary>
    public static void Activate(ref Button? active, Button chosen)
    {
        active?.Image = active.NormalImage;
        (active, chosen.Image) = (chosen, chosen.ActiveImage);
    }

    /// <summary>
    /// The point of the ground under the pointer, lifted to <paramref name="YPos"/>; the centre spot for the sky.
    /// </summary>
    public static Vector3 ScreenToWorld(Camera camera, float YPos)
    {
        var ray = camera.ScreenToRay(Input.Pointer);
        float distance = -ray.Origin.Y / ray.Direction.Y;
        var hit = distance > 0 && float.IsFinite(distance) ? ray.At(distance) : Vector3.Zero;
        return hit with { Y = YPos };
    }

    public static Vector2 ScreenToWorld2(Camera camera)
    {
        var point = ScreenToWorld(camera, 0);
        return new Vector2(point.X, point.Z);
    }
}

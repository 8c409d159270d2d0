namespace Touchline.Platform;

/// <summary>Finds what lies under a point of the stage.</summary>
public static class HitTest
{
    /// <summary>
    /// The topmost control at the point, or null. A control counts when it listens to the pointer or has a skin; a bare text or
    /// picture counts only inside something that listens. While a window is active, the answer is that window or a part of it.
    /// </summary>
    public static Control? At(Vector2 point)
    {
        var roots = World.Roots;
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i] is ControlStage { ActiveWindow: { IsShown: true } window })
                return Search(window, window.ToLocal(point), false) ?? window;
        }
        for (int i = roots.Count - 1; i >= 0; i--)
        {
            if (roots[i] is ControlStage stage && Search(stage, stage.FromParent(point), false) is { } hit)
                return hit;
        }
        return null;
    }

    /// <summary>The control that a click on <paramref name="hit"/> goes to: the nearest one that takes clicks.</summary>
    public static Control? ClickTarget(Control? hit) => hit is null || hit.TakesClicks ? hit : ClickTarget(hit.ParentControl);

    private static Control? Search(Control control, Vector2 local, bool insideListener)
    {
        if (!control.Visible || !control.Active || control.IgnoresPointer)
            return null;
        bool holds = control.Holds(local);
        if (control.Clips && !holds)
            return null;
        if (control is ScrollView view && view.IsOnBar(local))
            return view;

        bool listens = control.Listens;
        var inContent = local - control.ContentOffset;
        for (int i = control.Children.Count - 1; i >= 0; i--)
        {
            if (control.Children[i] is Control { Visible: true } child
                && Search(child, child.FromParent(inContent), insideListener || listens) is { } hit)
                return hit;
        }
        return holds && (listens || IsSolid(control, insideListener)) ? control : null;
    }

    private static bool IsSolid(Control control, bool insideListener) =>
        control.Opacity > 0
        && (control.Skin is not null || (insideListener && (control.Image is not null || control.Text.Length > 0)));
}

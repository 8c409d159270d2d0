namespace Touchline.Lab;

/// <summary>What somebody in front of the screen can make out.</summary>
public static class Sight
{
    public static bool IsInMatch => SceneLoader.Current == SceneNames.Match && Game.startGame;

    public static bool IsInMenus => SceneLoader.Current == SceneNames.Menu;

    /// <summary>The enabled controls on show that the pointer can work, including those that something covers for now.</summary>
    public static List<Control> Listeners()
    {
        List<Control> found = [];
        foreach (var stage in World.Roots.OfType<ControlStage>())
            Gather(stage, found);
        return found;
    }

    public static Vector2 CentreOf(Control control) => control.ToStage(control.Size / 2);

    public static bool IsOnStage(Vector2 point) => new Rect(0, 0, App.ScreenSize.X, App.ScreenSize.Y).Contains(point);

    public static bool CanClick(Control control) =>
        IsOnStage(CentreOf(control)) && HitTest.ClickTarget(HitTest.At(CentreOf(control))) == control;

    private static void Gather(Control control, List<Control> found)
    {
        if (!control.Visible || !control.Active || !control.Enabled)
            return;
        if (control.Listens)
            found.Add(control);
        foreach (var child in control.Children.OfType<Control>())
            Gather(child, found);
    }
}

namespace Touchline.Lab;

/// <summary>Something that a person could not have done, such as clicking a button that is hidden.</summary>
public sealed class UnreachableControlException(string message) : Exception(message);

/// <summary>
/// Works the game as a person would, through the real event queue: with the mouse, or with a finger when the host is a phone.
/// A control is named by a path such as "grid1/ad", each step of which may lie at any depth below the one before.
/// </summary>
public sealed class Driver(HeadlessHost host)
{
    private const int DragSteps = 6;

    public HeadlessHost Host => host;

    /// <summary>Every control of that path that is on show.</summary>
    public static IEnumerable<Control> Shown(string path) =>
        path.Split('/')
            .Aggregate(World.Roots.AsEnumerable(), (found, name) =>
                found.SelectMany(item => item.SelfAndDescendants()).Where(item => item.Name == name).Distinct())
            .OfType<Control>().Where(control => control.IsShown);

    public bool Sees(string path) => Shown(path).Any();

    /// <summary>Whether any control on show reads exactly this.</summary>
    public bool SeesText(string text) => WithText(text).Any();

    public Control Find(string path) =>
        Shown(path).FirstOrDefault() ?? throw new UnreachableControlException($"No \"{path}\" is on show.");

    public string TextOf(string path) => Find(path).Text;

    public void Click(string path) => Click(Find(path));

    public void Click(Control control) => ClickAt(Reach(control));

    /// <summary>Clicks the first control on show that reads exactly this, inside <paramref name="within"/> when given.</summary>
    public void ClickText(string text, string? within = null) => Click(
        WithText(text).FirstOrDefault(control => within is null || control.IsInside(Find(within)))
        ?? throw new UnreachableControlException($"Nothing on show reads \"{text}\"."));

    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        ReleaseAt(point);
    }

    public void Hover(string path) => MoveTo(Reach(Find(path)));

    public void Drag(string path, Vector2 to) => Drag(Reach(Find(path)), to);

    public void Drag(Control control, Vector2 to) => Drag(Reach(control), to);

    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (int step = 1; step <= DragSteps; step++)
            Point(TouchPhase.Moved, Vector2.Lerp(from, to, (float)step / DragSteps));
        ReleaseAt(to);
    }

    public void PressAt(Vector2 point) => Point(TouchPhase.Began, point);

    public void MoveTo(Vector2 point) => Point(TouchPhase.Moved, point);

    public void ReleaseAt(Vector2 point) => Point(TouchPhase.Ended, point);

    /// <summary>Turns the wheel over a control; positive notches scroll up.</summary>
    public void Scroll(string path, float notches)
    {
        Hover(path);
        Send(new WheelEvent(notches));
    }

    public void Type(string path, string text)
    {
        Click(path);
        Send(new TextEvent(text));
    }

    /// <summary>Presses a key, keeps it down for so many seconds (at least one frame) and lets go.</summary>
    public void Press(Key key, float seconds = 0)
    {
        KeyDown(key);
        host.StepSeconds(seconds);
        KeyUp(key);
    }

    public void KeyDown(Key key) => Send(new KeyEvent(key, true));

    public void KeyUp(Key key) => Send(new KeyEvent(key, false));

    public void WaitFor(string path, float seconds = 30) => host.StepUntil(() => Sees(path), seconds, $"\"{path}\" is on show");

    /// <summary>Runs frames until every tween and timer of the controls has ended.</summary>
    public void Settle()
    {
        host.Step(3);
        host.StepUntil(() => !JQ.IsBusy);
    }

    /// <summary>The middle of the control on the stage, provided that a pointer there would land on it.</summary>
    public static Vector2 Reach(Control control)
    {
        var point = control.ToStage(control.Size / 2);
        return Obstacle(control, point) is { } obstacle
            ? throw new UnreachableControlException($"\"{control.Name}\" is {obstacle}.")
            : point;
    }

    private static string? Obstacle(Control control, Vector2 point)
    {
        if (!control.IsShown || control.Stage is null)
            return "hidden";
        if (!control.IsEnabledInTree)
            return "disabled";
        if (!new Rect(0, 0, App.ScreenSize.X, App.ScreenSize.Y).Contains(point))
            return "off the stage";
        for (var around = control.ParentControl; around is not null; around = around.ParentControl)
        {
            if (around.Clips && !around.Contains(point))
                return $"scrolled out of \"{around.Name}\"";
        }
        return HitTest.At(point) switch
        {
            null => "not something that takes the pointer",
            var hit when hit.IsInside(control) => null,
            var hit when control.IsInside(hit) && control.Skin is null && HitTest.ClickTarget(control) is not null => null,
            var hit => $"covered by \"{hit.Name}\"",
        };
    }

    private static IEnumerable<Control> WithText(string text) =>
        World.Roots.SelectMany(root => root.SelfAndDescendants()).OfType<Control>()
            .Where(item => item.Text == text && item.IsShown);

    private void Point(TouchPhase phase, Vector2 point) => Send(
        host.Device == DeviceKind.Phone ? new TouchEvent(new Touch(0, phase, point))
        : phase == TouchPhase.Moved ? new PointerMoveEvent(point)
        : new ButtonEvent(MouseButton.Left, phase == TouchPhase.Began, point));

    private void Send(InputEvent e)
    {
        Input.Post(e);
        host.Step();
    }
}

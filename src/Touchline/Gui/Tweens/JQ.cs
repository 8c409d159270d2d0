namespace Touchline;

/// <summary>The tween runner. A scene that animates controls holds one, and it steps every entry in each GUI pass.</summary>
public sealed partial class JQ : Component, IGuiPass
{
    private static List<JQObject> _objects = [];

    /// <summary>Whether any tween or timer is still running, apart from the ambient ones.</summary>
    public static bool IsBusy => _objects.Exists(static entry => entry is not Touchline.Trigger { isAmbient: true });

    public static void Fade(Control control, float startOpacity, float endOpacity, float speed, JQEvent? callBack)
    {
        SetOpacity(control, startOpacity, true);
        Fade(control, endOpacity, speed, callBack);
    }

    public static void Fade(Control control, float endOpacity, float speed, JQEvent? callBack)
    {
        if (endOpacity == control.Opacity)
            return;
        var fade = Between(JQControl.Fade, control.Opacity, endOpacity);
        fade.endValue = Math.Clamp(endOpacity, 0, 1);
        Queue(fade, control, speed, callBack);
        control.Visible = true;
    }

    public static void Move(Control control, Vector2 startPos, Vector2 endPos, float speed, JQEvent? callBack, bool slowing)
    {
        control.Position = startPos;
        Move(control, endPos, speed, callBack, slowing);
    }

    public static void Move(Control control, Vector2 endPos, float speed, JQEvent? callBack, bool slowing)
    {
        if (endPos.IsAt(control.Position))
            return;
        var move = new JQControl
        {
            operation = JQControl.Move,
            currentPosition = control.Position,
            targetPosition = endPos,
            slowing = slowing,
        };
        Queue(move, control, speed, callBack);
    }

    /// <summary>Leaves a moving control where it is, so that it can be put somewhere else.</summary>
    public static void StopMove(Control control) => Cancel(control, JQControl.Move);

    public static void Scale(Control control, float startScale, float endScale, float speed, JQEvent? callBack)
    {
        SetScale(control, startScale);
        Scale(control, endScale, speed, callBack);
    }

    public static void Scale(Control control, float endScale, float speed, JQEvent? callBack)
    {
        if (endScale != GetScale(control))
            Queue(Between(JQControl.Scale, GetScale(control), endScale), control, speed, callBack);
    }

    /// <summary>Turns the control forward until its angle is so many whole turns.</summary>
    public static void Rotate(Control control, int roundCount, float speed, JQEvent? callBack)
    {
        if (roundCount > 0)
            Queue(Between(JQControl.Rotate, 0, roundCount * 360), control, speed, callBack);
    }

    public static void Trigger(float time, JQEvent? callBack, Control? control = null, bool isAmbient = false) =>
        _objects.Add(new Trigger { time = time, callBack = callBack, control = control, isAmbient = isAmbient });

    /// <summary>After a delay, the control springs up from small and faint, overshoots and settles.</summary>
    public static void Popup(Control control, float startTime) => Trigger(startTime, _ =>
    {
        Fade(control, 0.2f, 1, 1, null);
        Scale(control, 0.2f, 1.3f, 1.5f, _ => Scale(control, 1, 0.8f, null));
    });

    public static void FadeInOut(Control control, float duration, NotifyEvent? callback)
    {
        const float speed = 0.6f;
        Fade(control, 0, 1, speed, _ => Trigger(duration, _ => Fade(control, 0, speed, _ => callback?.Invoke())));
    }

    public void GuiPass()
    {
        // Callbacks append entries, and those take their first step in this same pass.
        var entries = _objects;
        for (int i = 0; i < entries.Count; i++)
            Step(entries[i]);
        entries.RemoveAll(static entry => !entry.isActive);
    }

    protected override void Wake() => _objects = [];

    private static JQControl Between(string operation, float start, float end) =>
        new() { operation = operation, currentValue = start, endValue = end, direction = end < start ? -1 : 1 };

    private static void Queue(JQControl tween, Control control, float speed, JQEvent? callBack)
    {
        tween.control = control;
        tween.speed = speed;
        tween.callBack = callBack;
        Cancel(control, tween.operation);
        _objects.Add(tween);
    }

    private static void Cancel(Control control, string operation)
    {
        foreach (var entry in _objects)
            entry.isCancel |= entry is JQControl older && older.control == control && older.operation == operation;
    }

    private static void Step(JQObject entry)
    {
        if (entry.isCancel || entry is JQControl { control.IsDestroyed: true })
        {
            entry.isActive = false;
            return;
        }
        try
        {
            entry.Loop(Clock.Delta);
        }
        catch (Exception error)
        {
            // A broken step costs its own entry and nothing else: it goes without its callback, and the pass goes on.
            entry.isActive = false;
            Log.Fault(error);
            return;
        }
        if (!entry.isActive)
            Engine.Guard(entry, static ended => ended.callBack?.Invoke(ended.control));
    }
}

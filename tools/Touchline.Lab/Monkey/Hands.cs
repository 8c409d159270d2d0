namespace Touchline.Lab;

/// <summary>
/// Turns gestures into events that are spread over the coming frames, so that several can be under way at once:
/// three fingers on a phone, or three mouse buttons and any number of keys on a desktop.
/// </summary>
public sealed class Hands(DeviceKind device)
{
    public const int Limbs = 3;
    private const int DragSteps = 5;

    private readonly PriorityQueue<InputEvent, (long Frame, long Order)> _planned = new();
    private readonly long[] _busyUntil = new long[Limbs];
    private long _order;

    /// <summary>Whether the finger, or the mouse button of that number, has nothing more to do.</summary>
    public bool IsFree(int limb) => _busyUntil[limb] <= Clock.Frame;

    /// <summary>
    /// Follows the limb's earlier gestures by <paramref name="gap"/> frames.
    /// With no frames it all happens in one.
    /// </summary>
    public void Drag(int limb, Vector2 from, Vector2 to, int frames, int gap = 0)
    {
        long start = Math.Max(Clock.Frame, _busyUntil[limb]) + gap;
        Plan(start, Point(limb, TouchPhase.Began, from));
        for (int step = 1; step <= DragSteps && from != to; step++)
        {
            var point = Vector2.Lerp(from, to, (float)step / DragSteps);
            Plan(start + frames * step / DragSteps, Point(limb, TouchPhase.Moved, point));
        }
        Plan(_busyUntil[limb] = start + frames, Point(limb, TouchPhase.Ended, to));
    }

    public void Click(int limb, Vector2 point, int frames, int gap = 0) => Drag(limb, point, point, frames, gap);

    public void Scroll(Vector2 point, float notches)
    {
        Plan(Clock.Frame, new PointerMoveEvent(point));
        Plan(Clock.Frame, new WheelEvent(notches));
    }

    public void Press(Key key, int frames)
    {
        Plan(Clock.Frame, new KeyEvent(key, true));
        Plan(Clock.Frame + frames, new KeyEvent(key, false));
    }

    /// <summary>Posts the events that belong to the coming frame.</summary>
    public void Post()
    {
        while (_planned.TryPeek(out _, out var due) && due.Frame <= Clock.Frame)
            Input.Post(_planned.Dequeue());
    }

    private void Plan(long frame, InputEvent e) => _planned.Enqueue(e, (frame, _order++));

    private InputEvent Point(int limb, TouchPhase phase, Vector2 point) =>
        device == DeviceKind.Phone ? new TouchEvent(new Touch(limb, phase, point))
        : phase == TouchPhase.Moved ? new PointerMoveEvent(point)
        : new ButtonEvent((MouseButton)limb, phase == TouchPhase.Began, point);
}

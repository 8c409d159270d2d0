using SDL;
using static SDL.SDL_EventType;

namespace Touchline.Desktop;

/// <summary>Hands the window's events to <see cref="Input"/>, and keeps track of the state of the window itself.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private bool _needsRepaint;

    public bool CloseRequested { get; private set; }

    public bool IsMinimised { get; private set; }

    /// <summary>Never true for a window that has not had the focus, as on a display without a window manager.</summary>
    public bool HasLostFocus { get; private set; }

    public void Pump()
    {
        SDL_Event e;
        while (SDL3.SDL_PollEvent(&e))
        {
            NoteWindowState(e.Type);
            if (Translate(e) is not { } input)
                continue;
            Input.Post(input);
            _needsRepaint |= !HasLostFocus;
        }
    }

    /// <summary>Sleeps until something happens.</summary>
    public void WaitForEvents()
    {
        SDL3.SDL_WaitEvent(null);
        Pump();
    }

    /// <summary>Whether the window has been uncovered or resized, or has had input, since this was last asked.</summary>
    public bool TakeRepaintRequest()
    {
        bool requested = _needsRepaint;
        _needsRepaint = false;
        return requested;
    }

    private void NoteWindowState(SDL_EventType type)
    {
        switch (type)
        {
            case SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            case SDL_EVENT_WINDOW_MINIMIZED or SDL_EVENT_WINDOW_RESTORED or SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = type == SDL_EVENT_WINDOW_MINIMIZED;
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                HasLostFocus = type == SDL_EVENT_WINDOW_FOCUS_LOST;
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                _needsRepaint = true;
                break;
        }
    }

    private InputEvent? Translate(in SDL_Event e) => e.Type switch
    {
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP
            when (!e.key.repeat || Input.WantsText) && KeyMap.Find(e.key.scancode) is { } key =>
            new KeyEvent(key, e.key.down),
        SDL_EVENT_TEXT_INPUT => new TextEvent(e.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => new PointerMoveEvent(MouseOnStage(e.motion.x, e.motion.y)),
        SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when FindButton(e.button.Button) is { } button =>
            new ButtonEvent(button, e.button.down, MouseOnStage(e.button.x, e.button.y)),
        SDL_EVENT_MOUSE_WHEEL => new WheelEvent(e.wheel.y),
        SDL_EVENT_FINGER_DOWN => Finger(e.tfinger, TouchPhase.Began),
        SDL_EVENT_FINGER_MOTION => Finger(e.tfinger, TouchPhase.Moved),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(e.tfinger, TouchPhase.Ended),
        _ => null,
    };

    private static MouseButton? FindButton(SDLButton button) => button switch
    {
        SDLButton.SDL_BUTTON_LEFT => MouseButton.Left,
        SDLButton.SDL_BUTTON_RIGHT => MouseButton.Right,
        SDLButton.SDL_BUTTON_MIDDLE => MouseButton.Middle,
        _ => null,
    };

    private Vector2 MouseOnStage(float x, float y) => StageFit.ToStage(new Vector2(x, y) * window.PixelDensity, window.PixelSize);

    /// <summary>A finger on a touch screen. One on a track pad moves the mouse instead.</summary>
    private TouchEvent? Finger(in SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        if (SDL3.SDL_GetTouchDeviceType(finger.touchID) != SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            return null;
        var position = StageFit.ToStage(new Vector2(finger.x, finger.y) * window.PixelSize, window.PixelSize);
        return new TouchEvent(new Touch(unchecked((int)finger.fingerID), phase, position));
    }
}

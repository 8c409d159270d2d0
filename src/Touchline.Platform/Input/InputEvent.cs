namespace Touchline.Platform;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    Left, Right, Up, Down, Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

public enum MouseButton { Left, Right, Middle }

public enum TouchPhase { Began, Moved, Stationary, Ended }

/// <summary>A finger on the screen in this frame.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position);

/// <summary>Something that the user did. Positions are on the stage.</summary>
public abstract record InputEvent;

public sealed record KeyEvent(Key Key, bool Down) : InputEvent;

public sealed record TextEvent(string Text) : InputEvent;

public sealed record PointerMoveEvent(Vector2 Position) : InputEvent;

public sealed record ButtonEvent(MouseButton Button, bool Down, Vector2 Position) : InputEvent;

/// <summary>A turn of the wheel in notches, positive away from the user.</summary>
public sealed record WheelEvent(float Notches) : InputEvent;

public sealed record TouchEvent(Touch Touch) : InputEvent
{
    /// <summary>Set on the first finger down, which is reported a second time as the pointer.</summary>
    public bool WorksPointer { get; internal init; }
}

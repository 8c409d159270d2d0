namespace Touchline;

/// <summary>The playing keys of a desktop. E and D each do one thing with the ball and another without it.</summary>
public sealed class KeyboardController : Component
{
    public static KeyboardController current = null!;

    /// <summary>Right is +x and up is +y. A diagonal is not normalised.</summary>
    public Vector2 GetDirection() => new(Axis(Key.Right, Key.Left), Axis(Key.Up, Key.Down));

    public JKey GetKey() =>
        Input.Held(Key.W) ? JKey.through
        : Input.Held(Key.A) ? JKey.shot
        : Input.Held(Key.S) ? JKey.pass
        : Input.Held(Key.D) ? JKey.shot
        : JKey.none;

    public bool IsSprintKeyPress() => Input.Held(Key.E);

    public bool IsPressKeyPress() => Input.Held(Key.E);

    public bool IsSelectKeyPress() => Input.Held(Key.Q);

    public bool IsTackleKeyPress() => Input.Held(Key.D);

    protected override void Wake() => current = this;

    private static float Axis(Key positive, Key negative) => Input.Held(positive) ? 1 : Input.Held(negative) ? -1 : 0;
}

namespace Touchline;

/// <summary>The playing keys of a desktop. E and D each do one thing with the ball and another without it.</summary>
public sealed class KeyboardController : Component
{
    public static KeyboardController current = null!;

    /// <summary>Right is +x and up is +y. A diagonal is not normalised.</summary>
    public Vector2 GetDirection() => new(Axis(Key.Right, Key.Left), Axis(Key.Up, Key.Down));

    /// <summary>Which of the four kick keys are down. A and D both shoot.</summary>
    public Keycaps GetKickKeys() =>
        (Input.Held(Key.W) ? Keycaps.W : 0) | (Input.Held(Key.A) ? Keycaps.A : 0)
        | (Input.Held(Key.S) ? Keycaps.S : 0) | (Input.Held(Key.D) ? Keycaps.D : 0);

    /// <summary>The kick of some of the four keys. When several are down, the first of W, A, S, D wins.</summary>
    public static JKey KeyOf(Keycaps keys) =>
        keys.HasFlag(Keycaps.W) ? JKey.through
        : keys.HasFlag(Keycaps.A) ? JKey.shot
        : keys.HasFlag(Keycaps.S) ? JKey.pass
        : keys.HasFlag(Keycaps.D) ? JKey.shot
        : JKey.none;

    public bool IsSprintKeyPress() => Input.Held(Key.E);

    public bool IsPressKeyPress() => Input.Held(Key.E);

    public bool IsSelectKeyPress() => Input.Held(Key.Q);

    public bool IsTackleKeyPress() => Input.Held(Key.D);

    protected override void Wake() => current = this;

    private static float Axis(Key positive, Key negative) => Input.Held(positive) ? 1 : Input.Held(negative) ? -1 : 0;
}

namespace Touchline.Lab;

/// <summary>A hand on the keyboard: told which keys should be down, it posts the presses and releases.</summary>
public sealed class HeldKeys
{
    private readonly HashSet<Key> _down = [];

    public void Set(Key key, bool down)
    {
        if (down ? _down.Add(key) : _down.Remove(key))
            Input.Post(new KeyEvent(key, down));
    }

    /// <summary>Holds the arrows that come nearest to a direction on the pitch; none for zero.</summary>
    public void Steer(Vector2 direction)
    {
        // The sine of 22.5 degrees, which parts the eight directions evenly.
        const float Threshold = 0.38f;
        var unit = direction.Unit();
        Set(Key.Right, unit.X > Threshold);
        Set(Key.Left, unit.X < -Threshold);
        Set(Key.Up, unit.Y > Threshold);
        Set(Key.Down, unit.Y < -Threshold);
    }
}

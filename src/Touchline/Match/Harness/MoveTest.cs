namespace Touchline;

/// <summary>A developer's aid: while P is held, moves its object so that one of its children approaches a target.</summary>
public sealed class MoveTest : Component, IUpdate
{
    private const float Speed = 2;

    public required Node target;
    public required Node child;

    public void Update()
    {
        if (Input.Held(Key.P))
            Loop();
    }

    public void Loop() =>
        Node.Position = Geom.MovePoint(child.Position, target.Position, Speed * Clock.Delta) - (child.Position - Node.Position);
}

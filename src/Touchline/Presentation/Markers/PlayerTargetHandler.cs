namespace Touchline;

/// <summary>The marker that spins under a substitute for his first seconds on the pitch.</summary>
public sealed class PlayerTargetHandler : Component, IUpdate
{
    private const float Height = 0.1f;
    private const float DegreesPerFrame = 4;

    private float _lifeTime;
    private BasePlayer? _player;

    public void Initialize(BasePlayer p, float lifeTime) => (_player, _lifeTime) = (p, lifeTime);

    public void Update()
    {
        if (_player is null)
            return;
        Node.Position = _player.position with { Y = Height };
        Trans.yaw(Node, DegreesPerFrame, true);
        _lifeTime -= Clock.Delta;
        if (_lifeTime < 0)
            Owner.Destroy();
    }
}

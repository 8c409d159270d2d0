namespace Touchline;

/// <summary>Puts the ball together: its body, its looks and its sounds.</summary>
public static class MatchBall
{
    private const float Radius = BaseBall.Radius;

    // With these a pass of 15 m arrives at about 8 m/s.
    private const float RollingFriction = 1.5f;
    private const float RollingDrag = 0.35f;

    /// <summary>The ball loses a tenth of its pace at each bounce, so the last small hops are left out.</summary>
    private const float SettleSpeed = 1.5f;

    /// <summary>A node that carries the <see cref="BaseBall"/>, lying on the centre spot.</summary>
    public static Node Build()
    {
        var node = new Node("ball") { Position = new Vector3(0, Radius, 0), Components = [new Voice()] };
        var body = new SphereBody(Radius)
        {
            RollingFriction = RollingFriction,
            RollingDrag = RollingDrag,
            SettleSpeed = SettleSpeed,
        };
        node.Attach(new BaseBall
        {
            mRigidbody = node.Attach(body),
            skin = node.Add(BallLooks.Skin(flat: Game.is2D)),
            shadow = node.Add(BallLooks.Shadow()),
            glowObj = node.Add(BallLooks.Glow()).Get<ParticleEmitter>(),
            shots = [Sound("kick_1"), Sound("kick_2"), Sound("kick_3")],
            pole = Sound("post"),
            panel = Sound("board"),
        });
        return node;
    }

    private static Sound Sound(string name) => Resources.RequireSound("sounds/" + name);
}

namespace Touchline.Lab;

public static class GroundShots
{
    public static void Take(Studio studio)
    {
        var glow = BallLooks.Glow();
        var host = studio.StartScene(() =>
        [
            new Node("eye") { LocalPosition = new(0, 2, -5), LocalAngles = new(20, 0, 0), Components = [new Camera { Background = Rgba.Hex(0x203050) }] },
            new Node("floor") { Components = [new MeshRenderer(new MeshBuilder().Floor(Vector3.Zero, 8, 8).Build(), new Material("f") { Colour = Rgba.Hex(0x308030) })] },
            new Node("box") { LocalPosition = new(2, 0.5f, 0), Components = [new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, Vector3.One).Sphere(new(-3, 0, 0), 0.5f).Tube(new(-4,0,0), new(-4,2,0), 0.1f).Build(), new Material("f") { Colour = Rgba.Red, Gloss = 0.5f })] },
            new Node("text") { LocalPosition = new(0, 1.5f, 0), Components = [new WorldText { Text = "Gol 10" }, new Polyline { Points = { new(-2, 0.1f, -1), new(2, 0.1f, -1), new(3, 1, 0) } }] },
            glow,
        ]);
        glow.Get<ParticleEmitter>().Play();
        for (int i = 0; i < 10; i++) { glow.Position = new(i * 0.3f - 2, 1, -1); host.Step(); }
        studio.Shoot("test");
    }
}

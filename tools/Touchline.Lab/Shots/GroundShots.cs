/*
 * Photographs the stadium and pitch without players, once in low graphics and then from every view
 * in high. Open builds the scene at a given level, and Shoot moves its one camera to a view and
 * takes the picture. The last part sends a glowing ball along under confetti and shoots it from a
 * view of its own.
 */
namespace Touchline.Lab;

/// <summary>The empty ground from the match cameras, and from a few places where no match camera goes.</summary>
public static class GroundShots
{
    private static readonly View[] Views =
    [
        new("near", 32, new(0, 17, -18), 27),
        new("near-goal", 40, new(48, 17, -30), 27),
        new("wide", 32, new(-46, 28, -21), 40),
        new("top", 40, new(40, 40, -44), 50),
        new("2d", 44, new(-38, 44, 0), 90),
        new("bowl", 50, new(38, 13, -44), 3, -38),
    ];

    public static void Take(Studio studio)
    {
        Open(studio, GraphicLevel.low);
        Shoot(studio, Views[1] with { Name = "low-graphics" });

        var host = Open(studio, GraphicLevel.high);
        var ball = World.Add(BallLooks.Skin(flat: false));
        var (shadow, glow) = (World.Add(BallLooks.Shadow()), World.Add(BallLooks.Glow()));
        (ball.Position, shadow.Position) = (new(44, 0.2f, 0), new(44, 0.025f, 0));
        foreach (var (index, view) in Views.Index())
        {
            // Each view gets the next grass skin, starting over when they run out. The last one
            // set stays on for the goal picture.
            var skins = PitchGrass.Skins();
            World.Find<Node>("Terrain")!.Get<MeshRenderer>().Material.Texture = skins[index % skins.Length];
            Shoot(studio, view);
        }

        ConfettiController.StartConfetties();
        host.StepSeconds(3);
        glow.Get<ParticleEmitter>().Play();
        // Ball and glow move 0.4 a frame for 18 frames, so the particles are strewn along the way
        // as a trail. The shadow follows at ground height. Stopping the glow and waiting four
        // frames lets the trail thin out before the picture.
        for (float x = 50; x < 57; x += 0.4f)
        {
            (ball.Position, glow.Position, shadow.Position) = (new(x, 1.3f, -1.5f), new(x, 1.3f, -1.5f), new(x, 0.025f, -1.5f));
            host.Step();
        }
        glow.Get<ParticleEmitter>().Stop();
        host.Step(4);
        Shoot(studio, new View("goal", 34, new(50, 3, -16), 4, 17));
    }

    private static HeadlessHost Open(Studio studio, GraphicLevel level)
    {
        var host = studio.StartScene(() => [new Node("eye") { Components = [new Camera(), new JQ()] }]);
        (Settings.current.graphicLevel, Texture.HalfSize) = (level, level == GraphicLevel.low);
        // Loaded only after the level and the texture size are set, so that the ground is built
        // with them.
        SceneLoader.LoadAdditive(SceneNames.Stadium);
        SceneLoader.LoadAdditive(SceneNames.Pitch);
        host.StepSeconds(1);
        return host;
    }

    private static void Shoot(Studio studio, View view)
    {
        var camera = Camera.Main!;
        (camera.FieldOfView, camera.Node.Position, camera.Node.Angles) =
            (view.FieldOfView, view.Eye, new(view.Pitch, view.Yaw, 0));
        studio.Shoot(view.Name);
    }

    /// <summary>
    /// Angles are in degrees, and a positive pitch looks down: "2d", at 90, looks straight down
    /// from a height of 44.
    /// </summary>
    private sealed record View(string Name, float FieldOfView, Vector3 Eye, float Pitch, float Yaw = 0);
}

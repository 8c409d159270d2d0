namespace Touchline.Lab;

/// <summary>The empty ground from the match cameras, and from a few places where no match camera goes.</summary>
public static class GroundShots
{
    private static readonly (string Name, float FieldOfView, Vector3 Eye, float Pitch, float Yaw)[] Views =
    [
        ("near", 32, new(0, 17, -18), 27, 0),
        ("near-goal", 40, new(48, 17, -30), 27, 0),
        ("wide", 32, new(-46, 28, -21), 40, 0),
        ("top", 40, new(40, 40, -44), 50, 0),
        ("2d", 44, new(-38, 44, 0), 90, 0),
        ("bowl", 50, new(38, 13, -44), 3, -38),
    ];

    public static void Take(Studio studio)
    {
        var (camera, ball, shadow) = (new Camera(), BallLooks.Skin(), BallLooks.Shadow());
        var host = studio.StartScene(() => [new Node("eye") { Components = [camera, new JQ()] }, ball, shadow]);
        SceneLoader.LoadAdditive(SceneNames.Stadium);
        SceneLoader.LoadAdditive(SceneNames.Pitch);
        (ball.Position, shadow.Position) = (new(44, 0.2f, 0), new(44, 0.025f, 0));
        host.StepSeconds(1);
        foreach (var (index, (name, fieldOfView, eye, pitch, yaw)) in Views.Index())
        {
            World.Find<Node>("Terrain")!.Get<MeshRenderer>().Material.Texture = PitchGrass.Skins()[index % PitchGrass.Skins().Length];
            (camera.FieldOfView, camera.Node.Position, camera.Node.Angles) = (fieldOfView, eye, new(pitch, yaw, 0));
            studio.Shoot(name);
        }

        ConfettiController.StartConfetties();
        host.StepSeconds(3);
        for (float x = 50; x < 57; x += 0.4f)
        {
            (ball.Position, shadow.Position) = (new(x, 1.3f, -1.5f), new(x, 0.025f, -1.5f));
            host.Step();
        }
        host.Step(4);
        (camera.FieldOfView, camera.Node.Position, camera.Node.Angles) = (34, new(52, 3, -15), new(4, 14, 0));
        studio.Shoot("goal");
    }
}

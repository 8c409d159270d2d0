/*
 * Gathers the grass, wear, lines, goals, flags and boards under one "pitch" node, and returns it
 * beside the obstacle colliders, which stay outside that node. The ground collider is attached to
 * the terrain before the tree is put together.
 */
namespace Touchline;

/// <summary>The scene of all that lies within the boards.</summary>
public static class PitchScene
{
    public static IEnumerable<SceneObject> Build()
    {
        var terrain = PitchGrass.Terrain();
        terrain.Attach(PitchColliders.Ground());
        return
        [
            new Node("pitch")
            {
                Components = [new SceneController { sceneName = "saha" }],
                Children =
                [
                    terrain,
                    PitchGrass.Wear(),
                    Markings.Build(),
                    Goals.Build("west", end: -1),
                    Goals.Build("east", end: 1),
                    CornerFlags.Build(),
                    AdvertisingBoards.Build(),
                ],
            },
            PitchColliders.Obstacles(),
        ];
    }
}

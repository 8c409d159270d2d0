/*
 * Assembles the surroundings of the pitch as one node tree, under a root that carries the
 * SceneController. The stands, pitchside, floodlights, sky and crowd come from their own builders,
 * while the six confetti cannons are laid out here. The cannons share one Burst template, whose
 * emitter takes its settings from Confetti.
 */
using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>The scene of all that lies beyond the boards.</summary>
public static class StadiumScene
{
    private static readonly ParticleStyle Confetti = new()
    {
        Shape = ParticleShape.Paper,
        Rate = 260,
        Duration = 1.2f,
        Lifetime = 10,
        Size = 0.24f,
        Speed = 19,
        Scatter = 8,
        Drag = 1.4f,
        FallSpeed = 1.2f,
        Colours =
            [Rgba.White, Rgba.Hex(0xFFD23F), Rgba.Hex(0xFFD23F), Rgba.Hex(0xFF4D6D), Rgba.Hex(0x4DC3FF), Rgba.Hex(0xFF9F1C)],
    };

    /// <summary>
    /// The emitter plays on waking, so a burst needs no separate call to start it.
    /// </summary>
    private static readonly Template Burst = new(() => new Node("confetti")
    {
        Components = [new ParticleEmitter(Confetti) { PlayOnWake = true }],
    });

    public static IEnumerable<SceneObject> Build() =>
    [
        new Node("stadium")
        {
            Components = [new SceneController { sceneName = "stad" }],
            Children =
            [
                .. Grandstand.All.Select(stand => stand.Build()),
                Pitchside.Build(),
                Floodlights.Build(),
                EveningSky.Build(),
                .. Cannons(),
                CrowdBlocks.Build(),
            ],
        },
    ];

    /// <summary>Beside each goal and on the far touchline, aimed up and over the pitch.</summary>
    private static IEnumerable<Node> Cannons() =>
        from end in (int[])[-1, 1]
        from place in (Vector3[])[new(end * EndBoards, 1, -11), new(end * EndBoards, 1, 11), new(end * 38, 1, SideBoards)]
        select new Node("confetti cannon")
        {
            // The unit vector from the pitch's centre to the cannon is almost level, so up minus
            // 0.7 of it leans inward, about 55 degrees above the ground.
            LocalPosition = place,
            LocalRotation = Rotations.Looking(Vector3.UnitY - 0.7f * place.Unit()),
            Components = [new ConfettiController(Burst)],
        };
}

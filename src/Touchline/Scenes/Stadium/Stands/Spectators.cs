namespace Touchline;

/// <summary>The people of the ground, as templates for the <see cref="Crowd"/>.</summary>
internal static class Spectators
{
    // Hair, as a share of the colour of the skin.
    private static readonly Rgba Dark = new(0.15f, 0.15f, 0.16f), Brown = new(0.48f, 0.4f, 0.28f);

    /// <summary>A moving spectator is one joint, which carries all of him.</summary>
    private static readonly Skeleton Rig = new([new Joint(-1, Vector3.Zero)], boneCount: 1);

    private static readonly Clip[] Clips =
    [
        Move("anim_1", 1.5f, t => (0.28f * MathF.Abs(float.SinPi(3 * t)), 0)),
        Move("anim_2", 2f, t => (0, 13 * float.SinPi(4 * t))),
        Move("anim_3", 1.8f, t => (0.12f * MathF.Abs(float.SinPi(5 * t)), 7 * float.SinPi(2 * t))),
    ];

    public static Mesh Seated { get; } = SpectatorMesh.Build(Stance.Seated, Dark);

    public static Mesh Standing { get; } = SpectatorMesh.Build(Stance.Standing, Dark);

    private static Mesh Cheering { get; } = SpectatorMesh.Build(Stance.Cheering, Brown);

    public static Material[] Skins { get; } =
        [.. ((uint[])[0xD8AE90, 0xC99872, 0xB07F5A, 0x7A4F33]).Select(rgb => Coloured(Rgba.Hex(rgb)))];

    /// <summary>Mostly seated. A template that is listed more than once is drawn more often.</summary>
    public static Template[] Calm { get; } =
    [
        .. Enumerable.Repeat(Seated, 3).Concat(Enumerable.Repeat(SpectatorMesh.Build(Stance.Seated, Brown), 2))
            .Append(Standing).SelectMany(_ => Skins, Still),
        Still(Cheering, Skins[1]),
    ];

    /// <summary>The calm ones, and among them a few who jump and wave a scarf.</summary>
    public static Template[] Lively { get; } = [.. Calm, Fan(Cheering, Skins[0])];

    /// <summary>A material for a top or for skin.</summary>
    public static Material Coloured(Rgba colour) => new("spectator") { Colour = colour, Sways = true };

    private static Template Still(Mesh mesh, Material skin) => new(() => Scenery.Background("spectator", mesh, skin, skin));

    private static Template Fan(Mesh mesh, Material skin) => new(() =>
    {
        var player = new ClipPlayer();
        Array.ForEach(Clips, player.Add);
        var body = Scenery.Background("body", mesh, skin, skin);
        body.Driver = new JointDriver(player, joint: 0, rest: Clips[0]);
        return new Node("fan") { Components = [player], Children = [body] };
    });

    /// <summary>A clip from the lift in metres and the lean in degrees at each share of its length.</summary>
    private static Clip Move(string name, float seconds, Func<float, (float Lift, float Lean)> at) =>
        new(name, Rig, seconds, (time, joints) =>
        {
            var (lift, lean) = at(time / seconds);
            joints[0] = new Placement(new Vector3(0, lift, 0), Rotations.FromAngles(new Vector3(0, 0, lean)));
        });
}

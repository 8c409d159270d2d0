namespace Touchline;

/// <summary>The people of the ground, as templates for the <see cref="Crowd"/>.</summary>
internal static class Spectators
{
    private static readonly (Rgba Skin, Rgba Hair)[] Complexions =
    [
        (Rgba.Hex(0xF0C2A0), Rgba.Hex(0x6B4A2B)),
        (Rgba.Hex(0xD6A078), Rgba.Hex(0x211915)),
        (Rgba.Hex(0x8A5A3A), Rgba.Hex(0x14100E)),
    ];

    /// <summary>A moving spectator is one joint, which carries all of him.</summary>
    private static readonly Skeleton Rig = new([new Joint(-1, Vector3.Zero)], boneCount: 1);

    private static readonly Clip[] Clips =
    [
        Move("anim_1", 1.5f, t => (0.28f * MathF.Abs(float.SinPi(3 * t)), 0)),
        Move("anim_2", 2f, t => (0, 13 * float.SinPi(4 * t))),
        Move("anim_3", 1.8f, t => (0.12f * MathF.Abs(float.SinPi(5 * t)), 7 * float.SinPi(2 * t))),
    ];

    public static Mesh[] Seated { get; } = Meshes(Stance.Seated);

    public static Mesh[] Standing { get; } = Meshes(Stance.Standing);

    public static Material Flesh { get; } = new("spectator") { Colour = Rgba.White.Shaded(0.86f), Sways = true };

    /// <summary>Mostly seated. A template that is listed more than once is drawn more often.</summary>
    public static Template[] Calm { get; } =
    [
        .. Enumerable.Repeat(Seated, 6).SelectMany(meshes => meshes).Select(Still),
        .. Standing.Select(Still),
        Still(SpectatorMesh.Build(Stance.Cheering, Complexions[1].Skin, Complexions[1].Hair)),
    ];

    /// <summary>The calm ones, and among them a few who jump and wave a scarf.</summary>
    public static Template[] Lively { get; } = [.. Calm, Fan(SpectatorMesh.WithScarf(Complexions[0].Skin, Complexions[0].Hair))];

    public static Material Top(Rgba colour) => new("top") { Colour = colour, Sways = true };

    private static Mesh[] Meshes(Stance stance) =>
        [.. Complexions.Select(look => SpectatorMesh.Build(stance, look.Skin, look.Hair))];

    private static Template Still(Mesh mesh) => new(() => Scenery.Piece("spectator", mesh, Flesh, Flesh));

    private static Template Fan(Mesh mesh) => new(() =>
    {
        var player = new ClipPlayer();
        Array.ForEach(Clips, player.Add);
        var body = Scenery.Piece("body", mesh, Flesh, Flesh);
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

namespace Touchline;

/// <summary>
/// A separate head. The game turns its node toward what the player watches; it is drawn on the neck as the neck is drawn,
/// nodding with the clip and easing toward that look.
/// </summary>
public sealed class HeadModel : Component, ISkinPose
{
    /// <summary>The share of a look that the head takes; the eyes do the rest.</summary>
    private const float LookShare = 0.75f;
    private const float EasePerFrame = 0.16f;

    private Quaternion _look = Quaternion.Identity;
    private long _drawnFrame = int.MinValue;

    /// <summary>Whose head it is, when it is not a child of his figure.</summary>
    public Figure? Wearer { get; set; }

    /// <summary>Offers "heads/h1" and so on. A head's first material is the face and its second the hair.</summary>
    public static void Provide()
    {
        foreach (int number in Enumerable.Range(1, Hairstyles.Count))
        {
            Resources.Provide($"heads/h{number}", () =>
            {
                var mesh = Hairstyles.Build(number);
                return new Template(() => Build(mesh));
            });
        }
    }

    /// <summary>The palette's black hair is a mid grey, which must be darkened more than the fair colours.</summary>
    public static bool IsDark(Rgba hair) => hair.R < 0.55f;

    public int WriteBones(Span<Matrix4x4> bones)
    {
        bones[0] = Matrix4x4.Identity;
        if ((Wearer ?? Owner.Parent?.TryGet<Figure>()) is not { } figure || !Matrix4x4.Invert(Node.WorldMatrix, out var toHead))
            return 1;

        var neck = figure.Drawn[Rig.Head];
        // A man who is diving or lying down does not look about.
        float upright = MathF.Pow(Math.Max(0, Vector3.Transform(Vector3.UnitY, neck.Rotation).Y), 4);
        var look = Quaternion.Conjugate(figure.Node.Rotation) * Node.Rotation;
        var wanted = Quaternion.Slerp(Quaternion.Identity, look, LookShare * upright);
        _look = Quaternion.Slerp(wanted, _look, MathF.Pow(1 - EasePerFrame, Clock.Frame - _drawnFrame));
        _drawnFrame = Clock.Frame;

        bones[0] = (neck with { Rotation = _look * neck.Rotation }).Matrix * figure.Node.WorldMatrix * toHead;
        return 1;
    }

    protected override void Start()
    {
        var hair = Owner.Get<MeshRenderer>().Materials[1];
        hair.Texture = Resources.Texture(IsDark(hair.Colour) ? "faces/hair_dark" : "faces/hair_fair");
    }

    private static Node Build(Mesh mesh)
    {
        var head = new HeadModel();
        Material[] materials = [new("face") { Gloss = 0.1f }, new("hair") { Gloss = 0.12f, DoubleSided = true }, new("band")];
        return new Node("head model") { Components = [head, new MeshRenderer(mesh, materials) { Pose = head }] };
    }
}

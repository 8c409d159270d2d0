namespace Touchline;

/// <summary>Builds footballers' models, asleep, each with a <see cref="Figure"/> on its root.</summary>
public static class Figures
{
    private const float ShadowSize = 1.15f, FlatShadowSize = 2.3f, NumberHeight = 0.46f;

    /// <summary>Under the 2D figure's back, which lies behind the spot he stands on.</summary>
    private static readonly Vector3 FlatShadowPlace = new(0, 0, -0.5f);

    /// <summary>The face for each skin colour: light, medium and dark.</summary>
    public static Texture[] Faces => [.. Enumerable.Range(0, 3).Select(skin => Resources.RequireTexture($"faces/face_{skin}"))];

    /// <summary>Offers the clip folders and the heads as resources.</summary>
    public static void ProvideResources()
    {
        ClipBook.Provide();
        HeadModel.Provide();
    }

    /// <summary>The figure of the 3D view. It has no head until one of "heads/h1" and so on is made its child.</summary>
    public static Node Build3D() => Build(Materials(), ShadowSize).Node;

    /// <summary>The figure of the 2D view; the first two materials of its body take the team's colour.</summary>
    public static Node Build2D()
    {
        Material[] materials = [Paper("uniform"), Paper("socks"), Paper("skin"), Paper("hair")];
        var figure = Build(materials, FlatShadowSize);
        var (renderer, body) = (figure.Body.Get<MeshRenderer>(), new FlatBody(figure));
        (renderer.Mesh, renderer.Pose) = (FlatMesh.Whole, body);
        figure.Node.Find<Node>("shadow")!.LocalPosition = FlatShadowPlace;
        figure.Number = figure.Node.Add(new Node("number") { Driver = body }).Attach(new WorldText { Height = NumberHeight });
        return figure.Node;
    }

    /// <summary>A 3D figure whose boots are objects of their own, "footR" and "footL".</summary>
    public static Node BuildWithLooseBoots()
    {
        var figure = Build(Materials()[..BodyMesh.Boots], ShadowSize);
        foreach (var (name, leg) in new[] { ("footR", Rig.RightLeg), ("footL", Rig.LeftLeg) })
            figure.Node.Add(new Node(name)).Attach(new MeshRenderer(BodyMesh.Boot(leg), Materials()[^1]) { Pose = figure.Drawn });
        return figure.Node;
    }

    private static Material[] Materials() =>
    [
        new("uniform"), new("socks"), new("skin") { Gloss = 0.1f }, new("hand"),
        new("shoe") { Gloss = 0.4f, Texture = Resources.Texture("faces/boot") },
    ];

    private static Material Paper(string name) => new(name) { Lit = false, DoubleSided = true };

    private static Figure Build(Material[] materials, float shadowSize)
    {
        var root = new Node("player");
        var clips = root.Attach(new ClipPlayer());
        var drawn = new BlendedPose(clips, Rig.Skeleton, ClipBook.Rest);
        var skin = new SkinPose(drawn);
        root.Add(FigureShadow.Build(drawn, shadowSize));

        Node Point(string name, int joint) => root.Add(new Node(name) { Driver = new JointDriver(clips, joint, ClipBook.Rest) });
        return root.Attach(new Figure
        {
            Clips = clips,
            Drawn = drawn,
            Body = root.Add(new Node("body") { Components = [new MeshRenderer(BodyMesh.Whole, materials) { Pose = skin }] }),
            Head = Point("head", Rig.Head),
            HeadPoint = Point("headPoint", Rig.Crown),
            Spine1 = Point("spine1", Rig.Hips),
            Spine2 = Point("spine2", Rig.Breast),
            RightArm = Point("rArm", Rig.RightArm + 1),
            LeftArm = Point("lArm", Rig.LeftArm + 1),
            RightHand = Point("rHand", Rig.RightPalm),
            LeftHand = Point("lHand", Rig.LeftPalm),
            RightFoot = Point("rFoot", Rig.RightLeg + 2),
            LeftFoot = Point("lFoot", Rig.LeftLeg + 2),
            Ball = Point("objBall", Rig.Ball),
            Hold = Point("objHand", Rig.Hold),
        });
    }
}

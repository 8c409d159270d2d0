namespace Touchline;

/// <summary>Builds footballers' models, asleep, each with a <see cref="Figure"/> on its root.</summary>
public static class Figures
{
    /// <summary>The face for each skin colour: light, medium and dark.</summary>
    public static Texture[] Faces => [];

    public static Node Build3D() => Build(null);

    public static Node Build2D() => Build(new WorldText());

    /// <summary>Offers the clip folders and the heads as resources.</summary>
    public static void ProvideResources()
    {
    }

    private static Node Build(WorldText? number)
    {
        var root = new Node("player");
        Material[] materials = [new("uniform"), new("socks"), new("skin"), new("hand"), new("shoe")];
        root.Add(new Node("body")).Attach(new MeshRenderer(new MeshBuilder().Build(), materials));
        if (number is not null)
            root.Add(new Node("number")).Attach(number);
        Node Point(string name) => root.Add(new Node(name));
        root.Attach(new Figure
        {
            Clips = root.Attach(new ClipPlayer()),
            Head = Point("head"),
            HeadPoint = Point("headPoint"),
            Spine1 = Point("spine1"),
            Spine2 = Point("spine2"),
            RightArm = Point("rArm"),
            LeftArm = Point("lArm"),
            RightHand = Point("rHand"),
            LeftHand = Point("lHand"),
            RightFoot = Point("rFoot"),
            LeftFoot = Point("lFoot"),
            Ball = Point("objBall"),
            Hold = Point("objHand"),
            Number = number,
        });
        return root;
    }
}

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
        ClipBook.Provide();
    }

    private static Node Build(WorldText? number)
    {
        var root = new Node("player");
        Material[] materials = [new("uniform"), new("socks"), new("skin"), new("hand"), new("shoe")];
        root.Add(new Node("body")).Attach(new MeshRenderer(new MeshBuilder().Build(), materials));
        if (number is not null)
            root.Add(new Node("number")).Attach(number);
        var clips = root.Attach(new ClipPlayer());
        Node Point(string name, int joint) => root.Add(new Node(name) { Driver = new JointDriver(clips, joint, ClipBook.Rest) });
        root.Attach(new Figure
        {
            Clips = clips,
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
            Number = number,
        });
        return root;
    }
}

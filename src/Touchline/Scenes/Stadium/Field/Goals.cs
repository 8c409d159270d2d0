using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>A goal: round white posts and bar, and a box net of cloth on thin stays. Modelled at the east end.</summary>
internal static class Goals
{
    /// <summary>A shade thicker than the frame that is hit, to read from the gantry.</summary>
    private const float FrameRadius = 0.075f;

    private const float StayRadius = 0.025f;
    private const float MeshSize = 0.17f;

    /// <summary>The net hangs this far inside the wall that stops the ball, which leaves the ball room to stretch it.</summary>
    private const float Give = 0.35f;

    private const float Back = NetBack - Give;

    private static readonly Mesh Frame = BuildFrame();

    /// <summary>The goal at x = 55 times <paramref name="end"/>. Its cloth is on the node "net " and the side.</summary>
    public static Node Build(string side, int end) => new("goal " + side)
    {
        LocalAngles = new Vector3(0, end < 0 ? 180 : 0, 0),
        Children =
        [
            Scenery.Piece("frame", Frame, new Material("frame") { Colour = Rgba.White.Shaded(1.2f), Gloss = 0.3f }),
            Net("net " + side),
        ],
    };

    private static Node Net(string name)
    {
        Vector3 across = new(0, 0, 2 * PostOffset), deep = new(Back - GoalLine, 0, 0), down = new(0, -BarHeight, 0);
        var top = new Vector3(GoalLine, BarHeight, -PostOffset);
        var cloth = new Cloth(
            [
                new ClothPanel(top + deep, across, down, sag: new(-0.1f, 0, 0)),
                new ClothPanel(top, across, deep, sag: new(0, -0.16f, 0)),
                new ClothPanel(top, deep, down, sag: new(0, 0, 0.08f)),
                new ClothPanel(top + across, deep, down, sag: new(0, 0, -0.08f)),
            ],
            MeshSize);
        var cord = Scenery.Decal("net", Resources.RequireTexture("ground/net"), Rgba.White.WithAlpha(0.7f), layer: 0);
        return new Node(name) { Components = [cloth, new MeshRenderer(cloth.Mesh, cord)] };
    }

    private static Mesh BuildFrame()
    {
        var builder = new MeshBuilder();
        var (hem, pole) = (Rgba.Grey.Shaded(1.5f), Rgba.Hex(0x2A3247));
        builder.Tube(new(GoalLine, BarHeight, -PostOffset), new(GoalLine, BarHeight, PostOffset), FrameRadius);
        foreach (float z in (float[])[-PostOffset, PostOffset])
        {
            Vector3 joint = new(GoalLine, BarHeight, z), corner = joint with { X = Back },
                stay = new(Back + 0.9f, BarHeight + 0.35f, z);
            builder.In(Rgba.White).Tube(joint with { Y = 0 }, joint, FrameRadius).Sphere(joint, FrameRadius, segments: 10);
            builder.In(hem).Tube(joint with { Y = StayRadius }, corner with { Y = StayRadius }, StayRadius, 5);
            builder.Tube(joint, corner, StayRadius / 2, 4).Tube(corner, corner with { Y = 0 }, StayRadius / 2, 4);
            builder.Tube(corner, stay, StayRadius / 2, 4).In(pole).Tube(stay with { Y = 0 }, stay, 1.6f * StayRadius, 6);
        }
        return builder.In(hem)
            .Tube(new(Back, StayRadius, -PostOffset), new(Back, StayRadius, PostOffset), StayRadius, 5)
            .Tube(new(Back, BarHeight, -PostOffset), new(Back, BarHeight, PostOffset), StayRadius / 2, 4)
            .Build();
    }
}

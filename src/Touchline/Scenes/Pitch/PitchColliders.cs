using static Touchline.GroundPlan;

namespace Touchline;

/// <summary>All that the ball can hit. It tells them apart by name.</summary>
public static class PitchColliders
{
    private const float FrameRadius = 0.06f;
    private const float NetThickness = 0.02f;

    /// <summary>The nets begin a ball's radius behind the frame, so that from the front it is the frame that is hit.</summary>
    private const float NetFront = 55.2f;

    private const float BoardThickness = 0.2f;

    // An unseen wall at the foot of the stands keeps a wild shot in the ground.
    private const float StandsGap = 3;
    private const float StandsHeight = 40;

    /// <summary>The ball multiplies a low bounce by 2.2, so with more than 0.45 it would never come to rest.</summary>
    private static readonly Surface Grass = new(Bounce: 0.36f);

    private static readonly Surface Frame = new(Bounce: 0.6f, Grip: 0.1f);
    private static readonly Surface Net = new(Bounce: 0.06f, Grip: 0.6f);
    private static readonly Surface Board = new(Bounce: 0.3f, Grip: 0.3f);
    private static readonly Surface Stands = new(Bounce: 0.05f, Grip: 0.8f);

    /// <summary>The collider for the node "Terrain".</summary>
    public static Collider Ground() => new GroundCollider { Surface = Grass };

    /// <summary>Both goals, the boards and the stands.</summary>
    public static Node Obstacles() => new("colliders")
    {
        Children =
        [
            .. Goal(end: -1),
            .. Goal(end: 1),
            .. Fence("advPanel", EndBoards, SideBoards, BoardHeight, Board),
            .. Fence("stands", EndBoards + StandsGap, SideBoards + StandsGap, StandsHeight, Stands),
        ],
    };

    private static Node[] Goal(int end)
    {
        float line = end * GoalLine, front = end * NetFront, back = end * NetBack;
        Vector3 leftTop = new(line, BarHeight, PostOffset), rightTop = new(line, BarHeight, -PostOffset);
        return
        [
            Rod("collider01", leftTop with { Y = 0 }, leftTop),
            Rod("collider02", rightTop with { Y = 0 }, rightTop),
            Rod("collider03", leftTop, rightTop),
            Box("collider04", new(back, 0, -PostOffset), new(back + end * NetThickness, BarHeight, PostOffset), Net),
            Box("collider05", new(front, 0, PostOffset), new(back, BarHeight, PostOffset + NetThickness), Net),
            Box("collider06", new(front, 0, -PostOffset), new(back, BarHeight, -PostOffset - NetThickness), Net),
            Box("collider07", new(front, BarHeight, -PostOffset), new(back, BarHeight + NetThickness, PostOffset), Net),
        ];
    }

    private static IEnumerable<Node> Fence(string name, float x, float z, float height, Surface surface)
    {
        foreach (int side in (int[])[-1, 1])
        {
            yield return Box(name, new(side * x, 0, -z), new(side * (x + BoardThickness), height, z), surface);
            yield return Box(name, new(-x, 0, side * z), new(x, height, side * (z + BoardThickness)), surface);
        }
    }

    private static Node Rod(string name, Vector3 start, Vector3 end) =>
        new(name) { Components = [new CapsuleCollider(start, end, FrameRadius) { Surface = Frame }] };

    private static Node Box(string name, Vector3 corner, Vector3 opposite, Surface surface) =>
        new(name) { Components = [new BoxCollider(corner, opposite) { Surface = surface }] };
}

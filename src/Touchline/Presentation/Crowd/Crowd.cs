namespace Touchline;

public enum CrowdDirection { x, z }

/// <summary>An unseen block that fills itself with a row of spectators, on the high graphics level.</summary>
public sealed class Crowd : Component
{
    /// <summary>A figure that would end this far past the block, or further, is left out.</summary>
    private const float LongestOverhang = 2;

    /// <summary>The spectators who move look toward the camera's side of the pitch.</summary>
    private const float LookAtZ = -40;

    /// <summary>The block stays empty.</summary>
    public bool pasive;

    /// <summary>Scales the room that each figure takes, not the figure.</summary>
    public float scale = 1;

    public float lookAngle;

    /// <summary>The descendant that carries the renderer of a figure that has none of its own.</summary>
    public string meshObjName = "body";

    public CrowdDirection direction;

    /// <summary>+1 or -1: the way along that axis in which the row is filled.</summary>
    public int startDirection = 1;

    public required Template[] objects;
    public required Material[] mats;

    public static float GetBoundsLength(Bounds bounds) => new Vector2(bounds.Size.X, bounds.Size.Z).Length();

    public void CreateAudiences()
    {
        var block = Owner.Get<MeshRenderer>().WorldBounds;
        float length = GetBoundsLength(block);
        var axis = direction == CrowdDirection.x ? Vector3.UnitX : Vector3.UnitZ;
        var start = (block.Centre with { Y = block.Min.Y }) - axis * (length / 2 * startDirection);
        var step = (Node.Position - start).Unit() with { Y = 0 };
        var row = World.Add(new Node("spectators"));
        for (float filled = 0; filled < length;)
        {
            var figure = Dice.Decor.Pick(objects).SpawnNode(row);
            float room = Dress(figure);
            if (filled + room - LongestOverhang >= length)
            {
                figure.Destroy();
                return;
            }
            Seat(figure, start + step * (filled + room / 2));
            if (room <= 0)
            {
                Log.Warning($"the spectator \"{figure.Name}\" takes no room, so its row could never be filled");
                return;
            }
            filled += room;
        }
    }

    protected override void Wake() => Owner.Get<MeshRenderer>().Enabled = false;

    protected override void Start()
    {
        if (!pasive && Settings.current.graphicLevel == GraphicLevel.high)
            CreateAudiences();
    }

    /// <summary>Gives the figure a material, and returns the room that it takes in the row.</summary>
    private float Dress(Node figure)
    {
        if ((figure.TryGet<MeshRenderer>() ?? figure.Find<Node>(meshObjName)?.TryGet<MeshRenderer>()) is not { } renderer)
            return 0;
        renderer.Materials[0] = Dice.Decor.Pick(mats);
        return GetBoundsLength(renderer.WorldBounds) * scale;
    }

    private void Seat(Node figure, Vector3 place)
    {
        figure.Angles = figure.Angles with { Y = lookAngle };
        figure.Position = place;
        if (figure.TryGet<ClipPlayer>() is not null)
            figure.Attach(new AudienceController()).LookAt(new Vector2(0, LookAtZ));
        figure.IsStatic = true;
    }
}

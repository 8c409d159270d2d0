namespace Touchline;

/// <summary>
/// Two lids for a head that is seen from close by. The eyes are painted on the face, so the lids rest inside the skull
/// and their one clip brings them out over the eyes and back.
/// </summary>
public sealed class Eyelids(HeadModel head, ClipPlayer clips) : ISkinPose
{
    private const float BlinkSeconds = 0.2f;
    private const float InnerBearing = 11, OuterBearing = 37;
    private const float Clearance = 0.001f;

    /// <summary>Where the lids rest, from where they are when shut.</summary>
    private static readonly Vector3 Tucked = new(0, 0.012f, -0.005f);

    /// <summary>From the crease down past the lashes: the height at the corners, and the rise in the middle.</summary>
    private static readonly (float Y, float Bow, float Shade)[] Rows =
        [(0.112f, 0.006f, 0.86f), (0.109f, -0.004f, 0.9f), (0.107f, -0.005f, 0.3f), (0.104f, -0.005f, 0.86f)];

    private static readonly Mesh Lids = BuildLids();

    private static readonly Clip Blink = new("idle", new Skeleton([new Joint(-1, Vector3.Zero)], 1), BlinkSeconds, Blinking);

    /// <summary>A child for the head's node, which blinks by itself in the colour of that face.</summary>
    public static Node Build(HeadModel head)
    {
        var clips = new ClipPlayer();
        clips.Add(Blink);
        var lids = new MeshRenderer(Lids, head.Owner.Get<MeshRenderer>().Material) { Pose = new Eyelids(head, clips) };
        return new Node("eyelids") { Components = [clips, new EyeController(), lids] };
    }

    public int WriteBones(Span<Matrix4x4> bones)
    {
        int count = head.WriteBones(bones);
        bones[0] = Blink.Sample(0, clips.PosedTime).Matrix * bones[0];
        return count;
    }

    private static void Blinking(float time, Span<Placement> joints) =>
        joints[0] = new Placement(Tucked * MathF.Pow(2 * time / BlinkSeconds - 1, 2), Quaternion.Identity);

    private static Mesh BuildLids()
    {
        const int Columns = 4;
        var builder = new SkinBuilder();
        foreach (var (from, to) in new[] { (-OuterBearing, -InnerBearing), (InnerBearing, OuterBearing) })
        {
            builder.Sheet(0, Columns, Rows.Length - 1, (column, row) =>
            {
                var (y, bow, shade) = Rows[row];
                float across = (float)column / Columns;
                var point = Skull.Above(float.Lerp(from, to, across), y + bow * MathF.Sin(across * MathF.PI), Clearance);
                return new SkinPoint(point, Skull.PlainSkin, shade);
            });
        }
        return builder.Build();
    }
}

using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>All that is in sight in one picture.</summary>
internal sealed class DrawList
{
    /// <summary>A box of more metres than this from corner to corner is mostly air, as that of a goal or a stand is.</summary>
    private const float LargestFilledBox = 4;

    private readonly List<MeshCopy> _copies = [];
    private readonly List<Matrix4x4> _bones = [];
    private bool _keepsCoverage;

    public DrawList() =>
        (Ground, Background, Standing, Coverage) =
            (new(Viewpoint, hasDepth: false), new(Viewpoint), new(Viewpoint), new(Viewpoint));

    public Viewpoint Viewpoint { get; } = new();

    /// <summary>Backdrops and what is painted on them. They fill most of the picture, and need no depth or smoothing.</summary>
    public DrawPass Ground { get; }

    /// <summary>
    /// What lies beyond the track. Its thousands of small figures would cost more to smooth than all the rest, and nothing
    /// drawn later is behind it.
    /// </summary>
    public DrawPass Background { get; }

    /// <summary>All the rest.</summary>
    public DrawPass Standing { get; }

    /// <summary>Where in the picture the standing things are.</summary>
    public Coverage Coverage { get; }

    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(_copies);

    public ReadOnlySpan<Matrix4x4> Bones(BoneRange range) => CollectionsMarshal.AsSpan(_bones).Slice(range.First, range.Count);

    public void Begin(Camera camera, bool keepsCoverage)
    {
        _keepsCoverage = keepsCoverage;
        Viewpoint.Take(camera);
        Ground.Clear();
        Background.Clear();
        Standing.Clear();
        Coverage.Clear();
        _copies.Clear();
        _bones.Clear();
    }

    public BoneRange AddPose(ISkinPose pose)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[ISkinPose.MaxBones];
        var range = new BoneRange(_bones.Count, pose.WriteBones(bones));
        _bones.AddRange(bones[..range.Count]);
        return range;
    }

    /// <summary>Adds a copy that lies within <paramref name="box"/> of the world.</summary>
    public void Add(in DrawState state, in MeshCopy copy, Bounds box, int layer = 0, bool isBackground = false)
    {
        // Seen nearly edge on, a line on the grass is thinner than a pixel, and would break up without smoothing.
        bool isGround = state.Finish.IsBlended ? layer < 0 && !Viewpoint.SeesHorizon : state.Finish.Blend == Blend.Backdrop;
        (isGround ? Ground : isBackground ? Background : Standing).Add(state, copy, layer);
        if (isGround || isBackground || !_keepsCoverage)
            return;
        bool movesInShader = state.Sways || state.Bones.Count > 0;
        if (movesInShader || (state.Mesh.Revision == 0 && box.Size.Length() <= LargestFilledBox))
            Coverage.MarkBox(box);
        else
            Coverage.MarkTriangles(state.Mesh.Vertices, state.Mesh.Parts[state.Part], copy.Matrix);
    }

    public void MakeBatches()
    {
        Ground.MakeBatches(_copies);
        Background.MakeBatches(_copies);
        Standing.MakeBatches(_copies);
    }
}

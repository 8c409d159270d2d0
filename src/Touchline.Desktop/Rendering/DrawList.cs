/*
 * Sorts the mesh copies of one picture into draw calls. Add files a solid copy under its DrawState
 * and a blended one with a sort key, while AddPose stores bone matrices and returns the range that
 * a DrawState carries. MakeBatches then lays all copies end to end in one list, into which each
 * Batch points by index. Clear must come before each new picture, and MakeBatches once after the
 * last Add, since a second call would append the copies again.
 */
using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>
/// All that decides how a part of a mesh is drawn, except for its place and colour. Equal ones share a draw call.
/// </summary>
internal readonly record struct DrawState(Mesh Mesh, int Part, Texture? Texture, Finish Finish, bool Sways, BoneRange Bones)
{
    public DrawState(Mesh mesh, int part, Material material, BoneRange bones = default)
        : this(mesh, part, material.Texture, FinishOf(material), material.Sways, bones) { }

    public ShaderFeatures Features =>
        (Texture is not null ? ShaderFeatures.Textured : 0)
        | (Bones.Count > 0 ? ShaderFeatures.Skinned : 0)
        | (Finish.Blend is Blend.Cutout ? ShaderFeatures.Cutout : 0)
        | (Sways ? ShaderFeatures.Swaying : 0);

    private static Finish FinishOf(Material material) => new(material.Blend, material.Lit, material.Gloss, material.DoubleSided);
}

internal readonly record struct BoneRange(int First, int Count);

/// <summary>One draw call: a state, and a run of the list's copies.</summary>
internal readonly record struct Batch(DrawState State, int First, int Count);

/// <summary>
/// Collects what is in sight, and orders it into as few draw calls as it can: backdrops, solid things, blended.
/// </summary>
internal sealed class DrawList(Viewpoint viewpoint)
{
    private readonly Dictionary<DrawState, List<MeshCopy>> _solid = [];
    private readonly Stack<List<MeshCopy>> _spareLists = [];
    private readonly List<BlendedItem> _blended = [];
    private readonly List<MeshCopy> _copies = [];
    private readonly List<Matrix4x4> _bones = [];

    public Viewpoint Viewpoint { get; } = viewpoint;

    public List<Batch> Batches { get; } = [];

    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(_copies);

    public ReadOnlySpan<Matrix4x4> Bones(BoneRange range) => CollectionsMarshal.AsSpan(_bones).Slice(range.First, range.Count);

    public void Clear()
    {
        foreach (var list in _solid.Values)
        {
            list.Clear();
            // The emptied lists keep their capacity, and Add takes them up again for whatever
            // states come next.
            _spareLists.Push(list);
        }
        _solid.Clear();
        _blended.Clear();
        _copies.Clear();
        _bones.Clear();
        Batches.Clear();
    }

    public BoneRange AddPose(ISkinPose pose)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[ISkinPose.MaxBones];
        // The count is read before the matrices are appended, so the range starts where this pose
        // will lie.
        var range = new BoneRange(_bones.Count, pose.WriteBones(bones));
        _bones.AddRange(bones[..range.Count]);
        return range;
    }

    public void Add(DrawState state, MeshCopy copy, int layer = 0)
    {
        if (state.Finish.IsBlended)
        {
            var centre = Vector3.Transform(state.Mesh.Bounds.Centre, copy.Matrix);
            // Tuples compare from left to right: the layer first, then the negated distance, so
            // that a copy 10 away (-100) is drawn before one 2 away (-4). Arrival settles ties, as
            // the sort is not stable.
            var order = (layer, -Vector3.DistanceSquared(centre, Viewpoint.Eye), _blended.Count);
            _blended.Add(new BlendedItem(order, state, copy));
            return;
        }
        ref var list = ref CollectionsMarshal.GetValueRefOrAddDefault(_solid, state, out _);
        list ??= _spareLists.TryPop(out var spare) ? spare : [];
        list.Add(copy);
    }

    public void MakeBatches()
    {
        foreach (var (state, copies) in _solid)
        {
            // Putting a backdrop in front does not upset the other batches, because First counts
            // copies and not batches.
            Batches.Insert(
                state.Finish.Blend == Blend.Backdrop ? 0 : Batches.Count, new Batch(state, _copies.Count, copies.Count));
            _copies.AddRange(copies);
        }
        _blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (_, state, copy) in _blended)
        {
            // Only neighbours are joined, which keeps the order from far to near: states A, A, B,
            // A make three batches.
            if (Batches is [.., var last] && last.State == state)
                Batches[^1] = last with { Count = last.Count + 1 };
            else
                Batches.Add(new Batch(state, _copies.Count, 1));
            _copies.Add(copy);
        }
    }

    private readonly record struct BlendedItem((int Layer, float Nearness, int Arrival) Order, DrawState State, MeshCopy Copy);
}

using System.Runtime.InteropServices;
using Texture = Touchline.Platform.Texture;

namespace Touchline.Desktop;

/// <summary>All that decides how a part of a mesh is drawn, except for its place and colour. Equal ones share a draw call.</summary>
internal readonly record struct Surface(
    Mesh Mesh, int Part, Texture? Texture, ShaderFeatures Features, Blend Blend, float Gloss, BoneRange Bones)
{
    public Surface(Mesh mesh, int part, Material material, BoneRange bones = default)
        : this(mesh, part, material.Texture, FeaturesOf(material, bones), material.Blend, material.Gloss, bones) { }

    public bool IsBlended => Blend is Blend.Alpha or Blend.Additive;

    private static ShaderFeatures FeaturesOf(Material material, BoneRange bones) =>
        (material.Lit ? ShaderFeatures.Lit : 0)
        | (material is { Lit: true, Gloss: > 0 } ? ShaderFeatures.Glossy : 0)
        | (material.Texture is not null ? ShaderFeatures.Textured : 0)
        | (bones.Count > 0 ? ShaderFeatures.Skinned : 0)
        | (material.Blend is Blend.Cutout ? ShaderFeatures.Cutout : 0)
        | (material.Blend is Blend.Alpha or Blend.Additive ? ShaderFeatures.Blended : 0)
        | (material.DoubleSided ? ShaderFeatures.TwoSided : 0);
}

internal readonly record struct BoneRange(int First, int Count);

/// <summary>One draw call: a surface, and a run of the list's placements.</summary>
internal readonly record struct Batch(Surface Surface, int First, int Count);

/// <summary>Collects what is in sight, and orders it into as few draw calls as it can: solid things first, then blended.</summary>
internal sealed class DrawList(Viewpoint viewpoint)
{
    private readonly Dictionary<Surface, List<Placement>> _solid = [];
    private readonly Stack<List<Placement>> _spareLists = [];
    private readonly List<BlendedItem> _blended = [];
    private readonly List<Placement> _placements = [];
    private readonly List<Matrix4x4> _bones = [];

    public Viewpoint Viewpoint { get; } = viewpoint;

    public List<Batch> Batches { get; } = [];

    public ReadOnlySpan<Placement> Placements => CollectionsMarshal.AsSpan(_placements);

    public ReadOnlySpan<Matrix4x4> Bones(BoneRange range) => CollectionsMarshal.AsSpan(_bones).Slice(range.First, range.Count);

    public void Clear()
    {
        foreach (var list in _solid.Values)
        {
            list.Clear();
            _spareLists.Push(list);
        }
        _solid.Clear();
        _blended.Clear();
        _placements.Clear();
        _bones.Clear();
        Batches.Clear();
    }

    public BoneRange AddPose(ISkinPose pose)
    {
        Span<Matrix4x4> bones = stackalloc Matrix4x4[ISkinPose.MaxBones];
        var range = new BoneRange(_bones.Count, pose.WriteBones(bones));
        _bones.AddRange(bones[..range.Count]);
        return range;
    }

    public void Add(Surface surface, Placement placement, int layer = 0)
    {
        if (surface.IsBlended)
        {
            var centre = Vector3.Transform(surface.Mesh.Bounds.Centre, placement.Matrix);
            var order = (layer, -Vector3.DistanceSquared(centre, Viewpoint.Eye), _blended.Count);
            _blended.Add(new BlendedItem(order, surface, placement));
            return;
        }
        ref var list = ref CollectionsMarshal.GetValueRefOrAddDefault(_solid, surface, out _);
        list ??= _spareLists.TryPop(out var spare) ? spare : [];
        list.Add(placement);
    }

    public void MakeBatches()
    {
        foreach (var (surface, placements) in _solid)
        {
            Batches.Add(new Batch(surface, _placements.Count, placements.Count));
            _placements.AddRange(placements);
        }
        _blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (_, surface, placement) in _blended)
        {
            if (Batches is [.., var last] && last.Surface == surface)
                Batches[^1] = last with { Count = last.Count + 1 };
            else
                Batches.Add(new Batch(surface, _placements.Count, 1));
            _placements.Add(placement);
        }
    }

    private readonly record struct BlendedItem((int Layer, float Nearness, int Arrival) Order, Surface Surface, Placement Placement);
}

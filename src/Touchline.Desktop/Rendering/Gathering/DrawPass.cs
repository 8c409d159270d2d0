using System.Numerics;
using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>
/// Orders what is added to it into as few draw calls as it can: solid things first, then blended ones. Where depth settles what
/// covers what, the solid ones go by shader, since a software renderer takes long over each change of shader.
/// </summary>
internal sealed class DrawPass(Viewpoint viewpoint, bool hasDepth = true)
{
    /// <summary>Each solid state with its newest item and its count. Items of one state are chained, to share one list.</summary>
    private readonly Dictionary<DrawState, (int Newest, int Count)> _solid = [];
    private readonly List<(MeshCopy Copy, int Previous)> _solidItems = [];
    private readonly List<BlendedItem> _blended = [];

    public List<Batch> Batches { get; } = [];

    public void Clear()
    {
        _solidItems.Clear();
        _solid.Clear();
        _blended.Clear();
        Batches.Clear();
    }

    public void Add(in DrawState state, in MeshCopy copy, int layer)
    {
        if (state.Finish.IsBlended)
        {
            var centre = Vector3.Transform(state.Mesh.Bounds.Centre, copy.Matrix);
            var order = (layer, -Vector3.DistanceSquared(centre, viewpoint.Eye), _blended.Count);
            _blended.Add(new BlendedItem(order, state, copy));
            return;
        }
        ref var chain = ref CollectionsMarshal.GetValueRefOrAddDefault(_solid, state, out _);
        _solidItems.Add((copy, chain.Newest));
        chain = (_solidItems.Count - 1, chain.Count + 1);
    }

    /// <summary>Appends the copies, in the order of drawing, to the list that the batches point into.</summary>
    public void MakeBatches(List<MeshCopy> copies)
    {
        // Without depth, what comes later covers what came before, so the order in which things came is kept.
        uint shaders = 0;
        foreach (var state in _solid.Keys)
            shaders |= 1u << (int)state.Features;
        for (; shaders != 0; shaders &= shaders - 1)
        {
            var features = (ShaderFeatures)BitOperations.TrailingZeroCount(shaders);
            foreach (var (state, (newest, count)) in _solid)
            {
                if (hasDepth && state.Features != features)
                    continue;
                int first = copies.Count;
                Batches.Add(new Batch(state, first, count));
                CollectionsMarshal.SetCount(copies, first + count);
                for (int place = copies.Count - 1, item = newest; place >= first; place--)
                    (copies[place], item) = _solidItems[item];
            }
            if (!hasDepth)
                break;
        }
        _blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        foreach (var (_, state, copy) in _blended)
        {
            if (Batches is [.., var last] && last.State == state)
                Batches[^1] = last with { Count = last.Count + 1 };
            else
                Batches.Add(new Batch(state, copies.Count, 1));
            copies.Add(copy);
        }
    }

    private readonly record struct BlendedItem((int Layer, float Nearness, int Arrival) Order, DrawState State, MeshCopy Copy);
}

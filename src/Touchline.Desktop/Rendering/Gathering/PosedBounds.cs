/*
 * Measures, once per mesh, a box around the unposed vertices tied to each bone, and keeps the
 * boxes in a weak table that does not hold the mesh alive. For a pose it carries each box along
 * with its bone and joins the results.
 */
using System.Runtime.CompilerServices;

namespace Touchline.Desktop;

/// <summary>Finds the box that a skinned mesh fills in a pose, from a box for each of its bones.</summary>
internal static class PosedBounds
{
    private static readonly ConditionalWeakTable<Mesh, Bounds?[]> BoneBoxes = [];

    public static Bounds Of(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, in Matrix4x4 placement)
    {
        var boxes = BoneBoxes.GetValue(mesh, Measure);
        Bounds? whole = null;
        for (int bone = 0; bone < bones.Length; bone++)
        {
            if (boxes[bone] is { } box)
                whole = Joined(whole, box.Transformed(bones[bone] * placement));
        }
        // Bones that move no vertex have no box; if no bone given has one, the unposed bounds
        // stand in.
        return whole ?? mesh.Bounds.Transformed(placement);
    }

    private static Bounds?[] Measure(Mesh mesh)
    {
        var boxes = new Bounds?[ISkinPose.MaxBones];
        foreach (var (vertex, (first, second, _)) in mesh.Vertices.Zip(mesh.Skin!))
        {
            var point = new Bounds(vertex.Position, vertex.Position);
            // A vertex counts for both its bones whatever its share, so that a blend of the two
            // placements stays inside the joined box.
            boxes[first] = Joined(boxes[first], point);
            boxes[second] = Joined(boxes[second], point);
        }
        return boxes;
    }

    private static Bounds Joined(Bounds? some, Bounds more) =>
        some is { } box ? new Bounds(Vector3.Min(box.Min, more.Min), Vector3.Max(box.Max, more.Max)) : more;
}

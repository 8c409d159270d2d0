/*
 * Turns each running mesh renderer into draw list entries. Gather finds where each copy stands,
 * from the node alone or from its instances, and Add drops copies out of sight, then lists the
 * rest part by part. The list needs its viewpoint beforehand.
 */
namespace Touchline.Desktop;

/// <summary>Puts the meshes that may be in sight on the draw list.</summary>
internal static class MeshGatherer
{
    /// <summary>How far a pose may carry a skinned mesh out of the bounds that it was modelled in.</summary>
    private static readonly Vector3 PoseReach = new(1.5f);

    public static void Gather(DrawList list)
    {
        var renderers = World.All<MeshRenderer>();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsRunning)
                continue;
            var world = renderer.Node.WorldMatrix;
            if (renderer.Instances is null)
                Add(list, renderer, world, Rgba.White);
            // An empty set of instances draws nothing, whereas null draws the mesh once at its
            // node.
            foreach (var instance in renderer.Instances ?? [])
                Add(list, renderer, MatrixOf(instance) * world, instance.Colour);
        }
    }

    /// <summary>
    /// Scales first, then turns by degrees, then moves, all relative to the node.
    /// </summary>
    private static Matrix4x4 MatrixOf(Instance instance) =>
        (Matrix4x4.CreateScale(instance.Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(instance.Yaw)))
        with
        { Translation = instance.Position };

    private static void Add(DrawList list, MeshRenderer renderer, in Matrix4x4 world, Rgba tint)
    {
        var mesh = renderer.Mesh;
        var pose = mesh.Skin is null ? null : renderer.Pose;
        // Widened before the world matrix applies, so -0.5 to 0.5 becomes -2 to 2 in the mesh's
        // own units.
        var bounds = pose is null ? mesh.Bounds : new Bounds(mesh.Bounds.Min - PoseReach, mesh.Bounds.Max + PoseReach);
        if (!list.Viewpoint.MaySee(bounds.Transformed(world)))
            return;

        // Follows the sight test, so unseen meshes add no pose.
        var bones = pose is null ? default : list.AddPose(pose);
        // Three parts with two materials draw only the first two.
        for (int part = 0; part < mesh.Parts.Length && part < renderer.Materials.Length; part++)
        {
            var material = renderer.Materials[part];
            if (mesh.Parts[part].Length > 0)
                list.Add(new DrawState(mesh, part, material, bones), new MeshCopy(world, material.Colour * tint), material.Layer);
        }
    }
}

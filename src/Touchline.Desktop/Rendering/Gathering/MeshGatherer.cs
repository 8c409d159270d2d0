namespace Touchline.Desktop;

/// <summary>Puts the meshes that may be in sight on the draw list.</summary>
internal static class MeshGatherer
{
    /// <summary>How far a pose may carry a skinned mesh out of the bounds that it was modelled in.</summary>
    private const float PoseReach = 1.5f;

    /// <summary>How far the shader's swaying may carry a vertex, for each metre of its height.</summary>
    public const float SwayReach = 0.1f;

    /// <summary>Gathers all that is running, but for the spectators that the sheets take.</summary>
    public static void Gather(DrawList list, IReadOnlyList<MeshRenderer> renderers, CrowdSheets sheets)
    {
        sheets.Begin();
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.IsRunning && !sheets.Take(renderer))
                Gather(list, renderer);
        }
        sheets.Settle(list.Viewpoint);
    }

    /// <summary>The crowd: figures in the background that sway in every part, and are not blended.</summary>
    public static bool IsCrowd(MeshRenderer renderer) =>
        renderer.IsBackground && Array.TrueForAll(renderer.Materials, static material => IsCrowd(material));

    private static bool IsCrowd(Material material) => material.Sways && !new Finish(material).IsBlended;

    private static void Gather(DrawList list, MeshRenderer renderer)
    {
        var world = renderer.Node.WorldMatrix;
        if (renderer.Instances is null)
            Add(list, renderer, world, Rgba.White);
        foreach (var instance in renderer.Instances ?? [])
            Add(list, renderer, MatrixOf(instance) * world, instance.Colour);
    }

    private static Matrix4x4 MatrixOf(Instance instance)
    {
        var matrix = Matrix4x4.CreateScale(instance.Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(instance.Yaw));
        return matrix with { Translation = instance.Position };
    }

    private static void Add(DrawList list, MeshRenderer renderer, in Matrix4x4 world, Rgba tint)
    {
        var mesh = renderer.Mesh;
        var pose = mesh.Skin is null ? null : renderer.Pose;
        var reach = new Vector3(pose is not null ? PoseReach : Sways(renderer) ? SwayReach * mesh.Bounds.Max.Y : 0);
        var box = new Bounds(mesh.Bounds.Min - reach, mesh.Bounds.Max + reach).Transformed(world);
        if (!list.Viewpoint.MaySee(box))
            return;

        if (mesh.Distant is not null)
        {
            float viewHeight = list.Viewpoint.HeightAt(world.Translation);
            while (mesh.Distant is { } distant && viewHeight > distant.ViewHeight)
                mesh = distant.Mesh;
        }
        BoneRange bones = default;
        if (pose is not null)
        {
            bones = list.AddPose(pose);
            box = PosedBounds.Of(mesh, list.Bones(bones), world);
            if (!list.Viewpoint.MaySee(box))
                return;
        }
        for (int part = 0; part < mesh.Parts.Length && part < renderer.Materials.Length; part++)
        {
            var material = renderer.Materials[part];
            if (mesh.Parts[part].Length > 0)
            {
                var (state, copy) = (new DrawState(mesh, part, material, bones), new MeshCopy(world, material.Colour * tint));
                list.Add(state, copy, box, material.Layer, renderer.IsBackground);
            }
        }
    }

    private static bool Sways(MeshRenderer renderer) => Array.Exists(renderer.Materials, static material => material.Sways);
}

using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Touchline.Desktop;

internal sealed partial class CrowdSheets
{
    /// <summary>The shader's temper of a spectator, from where he stands, so that he sways as he did drawn by himself.</summary>
    private static readonly Vector3 TemperSeed = new(12.9898f, 4.1414f, 7.2331f);

    /// <summary>His colours are painted in at half strength, and the sheet's one copy doubles them again.</summary>
    private static readonly Rgba CopyTint = new(CrowdVertex.ColourScale, CrowdVertex.ColourScale, CrowdVertex.ColourScale);

    private void Rebuild()
    {
        Free();
        if (_taken.Count == 0)
            return;
        _members = [.. _taken.Select(renderer => new Member(renderer, renderer.Mesh, [.. renderer.Materials]))];
        var (frames, sheetOf) = Sheets();
        var stretches = new Dictionary<(int Sheet, int Tier, int Along), List<int>>();
        for (int member = 0; member < _members.Length; member++)
        {
            var origin = Vector3.Transform(_members[member].Renderer.Node.Position, Inverse(frames[sheetOf[member]]));
            var key = (sheetOf[member], (int)MathF.Floor(origin.Y / TierHeight), (int)MathF.Floor(origin.X / StretchLength));
            if (!stretches.TryGetValue(key, out var list))
                stretches[key] = list = [];
            list.Add(member);
        }
        var order = stretches.OrderBy(pair => pair.Key).ToArray();
        int levels = _members.Max(member => Chain(member.Mesh).Count);
        _stretches = [.. order.Select(pair => NewStretch(pair.Key.Sheet, pair.Value, levels))];
        _levels = new GpuCrowd[levels];
        for (int level = 0; level < levels; level++)
            _levels[level] = Fill(level, order, frames, sheetOf);

        var copies = frames.Select(frame => new MeshCopy(frame, CopyTint)).ToArray();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _copies);
        gl.BufferData<MeshCopy>(BufferTargetARB.ArrayBuffer, copies, BufferUsageARB.StaticDraw);
    }

    /// <summary>
    /// A sheet for each way that spectators face and each finish, and the turn of its first spectator, which its vertices are
    /// given in, so that the shader sways each of them from side to side as before.
    /// </summary>
    private (Matrix4x4[] Frames, int[] SheetOf) Sheets()
    {
        var (frames, finishes, keys) = (new List<Matrix4x4>(), new List<Finish>(), new Dictionary<(int, Finish), int>());
        var sheetOf = new int[_members.Length];
        for (int member = 0; member < _members.Length; member++)
        {
            var renderer = _members[member].Renderer;
            var world = renderer.Node.WorldMatrix;
            var ahead = Vector3.TransformNormal(Vector3.UnitZ, world);
            var key = ((int)MathF.Round(float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z))), new Finish(renderer.Material));
            if (!keys.TryGetValue(key, out sheetOf[member]))
            {
                keys[key] = sheetOf[member] = frames.Count;
                frames.Add(world with { Translation = Vector3.Zero });
                finishes.Add(key.Item2);
            }
        }
        _finishes = [.. finishes];
        return ([.. frames], sheetOf);
    }

    private Stretch NewStretch(int sheet, List<int> members, int levels)
    {
        var box = Box(_members[members[0]]);
        foreach (int member in members)
        {
            var more = Box(_members[member]);
            box = new Bounds(Vector3.Min(box.Min, more.Min), Vector3.Max(box.Max, more.Max));
        }
        var chain = Chain(_members[members[0]].Mesh);
        float[] thresholds = [.. chain.SkipLast(1).Select(mesh => mesh.Distant!.ViewHeight)];
        return new Stretch { Sheet = sheet, Box = box, Thresholds = thresholds, Level = -1, Indices = new (int, int)[levels] };
    }

    /// <summary>The box that a spectator may sway in, at any level of detail.</summary>
    private static Bounds Box(Member member)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var mesh in Chain(member.Mesh))
            (min, max) = (Vector3.Min(min, mesh.Bounds.Min), Vector3.Max(max, mesh.Bounds.Max));
        var reach = new Vector3(MeshGatherer.SwayReach * max.Y);
        return new Bounds(min - reach, max + reach).Transformed(member.Renderer.Node.WorldMatrix);
    }

    /// <summary>A mesh and its plainer stand-ins, each for a view taller than the one before.</summary>
    private static List<Mesh> Chain(Mesh mesh)
    {
        var chain = new List<Mesh> { mesh };
        while (chain[^1].Distant is { } distant)
            chain.Add(distant.Mesh);
        return chain;
    }

    /// <summary>Writes every stretch at one level of detail into buffers of its own.</summary>
    private GpuCrowd Fill(
        int level, KeyValuePair<(int Sheet, int Tier, int Along), List<int>>[] order, Matrix4x4[] frames, int[] sheetOf)
    {
        var (vertices, indices) = (new List<CrowdVertex>(), new List<int>());
        var placedAt = new Dictionary<int, int>();
        for (int stretch = 0; stretch < order.Length; stretch++)
        {
            int first = indices.Count;
            foreach (int member in order[stretch].Value)
            {
                var (renderer, mesh, materials) = _members[member];
                var chain = Chain(mesh);
                var world = renderer.Node.WorldMatrix;
                var toFrame = world * Inverse(frames[sheetOf[member]]);
                float temper = Fraction(Vector3.Dot(world.Translation, TemperSeed));
                float feet = toFrame.Translation.Y;
                var shape = chain[Math.Min(level, chain.Count - 1)];
                for (int part = 0; part < shape.Parts.Length; part++)
                {
                    placedAt.Clear();
                    foreach (int corner in shape.Parts[part])
                    {
                        if (!placedAt.TryGetValue(corner, out int placed))
                        {
                            var vertex = shape.Vertices[corner];
                            placedAt[corner] = placed = vertices.Count;
                            vertices.Add(CrowdVertex.Of(
                                Vector3.Transform(vertex.Position, toFrame),
                                Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, toFrame)),
                                temper, feet, vertex.Colour * materials[part].Colour));
                        }
                        indices.Add(placed);
                    }
                }
            }
            _stretches[stretch].Indices[level] = (first, indices.Count - first);
        }
        return new GpuCrowd(gl, CollectionsMarshal.AsSpan(vertices), CollectionsMarshal.AsSpan(indices));
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private static float Fraction(float value) => value - MathF.Floor(value);
}

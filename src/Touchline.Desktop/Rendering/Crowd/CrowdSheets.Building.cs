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

    /// <summary>
    /// Writes every stretch at one level of detail into buffers of its own, a stretch at a time, so that making the sheets needs
    /// little room besides the buffers.
    /// </summary>
    private GpuCrowd Fill(
        int level, KeyValuePair<(int Sheet, int Tier, int Along), List<int>>[] order, Matrix4x4[] frames, int[] sheetOf)
    {
        var shapes = new Dictionary<Mesh, Shape>();
        Shape ShapeOf(int member)
        {
            var chain = Chain(_members[member].Mesh);
            var mesh = chain[Math.Min(level, chain.Count - 1)];
            return shapes.TryGetValue(mesh, out var shape) ? shape : shapes[mesh] = Shape.Of(mesh);
        }
        var (vertexCount, indexCount, flat) = (0, 0, true);
        foreach (var (_, members) in order)
        {
            foreach (int member in members)
            {
                var shape = ShapeOf(member);
                (vertexCount, indexCount) = (vertexCount + shape.Vertices, indexCount + shape.Indices);
                flat &= shape.Mesh.FacesEye;
            }
        }
        // A level turns to the eye as a whole; were its figures mixed, the flat ones would stay facing the pitch.
        var buffers = new GpuCrowd(gl, vertexCount, indexCount) { FacesEye = flat };
        var (vertices, indices) = (new List<CrowdVertex>(), new List<int>());
        var (firstVertex, firstIndex) = (0, 0);
        for (int stretch = 0; stretch < order.Length; stretch++)
        {
            vertices.Clear();
            indices.Clear();
            foreach (int member in order[stretch].Value)
                Add(_members[member], ShapeOf(member), frames[sheetOf[member]], flat, firstVertex, vertices, indices);
            buffers.Write(firstVertex, CollectionsMarshal.AsSpan(vertices), firstIndex, CollectionsMarshal.AsSpan(indices));
            _stretches[stretch].Indices[level] = (firstIndex, indices.Count);
            (firstVertex, firstIndex) = (firstVertex + vertices.Count, firstIndex + indices.Count);
        }
        return buffers;
    }

    /// <summary>
    /// Adds a spectator's vertices, in the frame of his sheet, and his indices, to those of a stretch. A flat figure that turns
    /// to the eye has each vertex on his upright axis, with its corner's reach across and ahead of it, and how flat it is, where
    /// a normal would be.
    /// </summary>
    private static void Add(
        Member member, Shape shape, Matrix4x4 frame, bool facesEye, int firstVertex, List<CrowdVertex> vertices,
        List<int> indices)
    {
        var world = member.Renderer.Node.WorldMatrix;
        var toFrame = world * Inverse(frame);
        float temper = Fraction(Vector3.Dot(world.Translation, TemperSeed));
        for (int part = 0; part < shape.Corners.Length; part++)
        {
            int first = firstVertex + vertices.Count;
            var colour = member.Materials[part].Colour;
            foreach (int corner in shape.Corners[part])
            {
                var vertex = shape.Mesh.Vertices[corner];
                var (at, normal) = facesEye
                    ? (Vector3.Transform(vertex.Position with { X = 0, Z = 0 }, toFrame),
                        new Vector3(vertex.Position.X / CrowdVertex.CardReach, vertex.Position.Z / CrowdVertex.CardReach,
                            vertex.Normal.Y))
                    : (Vector3.Transform(vertex.Position, toFrame),
                        Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, toFrame)));
                vertices.Add(CrowdVertex.Of(at, normal, temper, toFrame.Translation.Y, vertex.Colour * colour));
            }
            foreach (int index in shape.PartIndices[part])
                indices.Add(first + index);
        }
    }

    private static Matrix4x4 Inverse(Matrix4x4 matrix) =>
        Matrix4x4.Invert(matrix, out var inverse) ? inverse : Matrix4x4.Identity;

    private static float Fraction(float value) => value - MathF.Floor(value);

    /// <summary>
    /// A mesh as a sheet takes it: for each part the corners that it uses, each once since a part has one colour, and its
    /// triangles as indices among them.
    /// </summary>
    private sealed record Shape(Mesh Mesh, int[][] Corners, int[][] PartIndices)
    {
        public int Vertices => Corners.Sum(part => part.Length);

        public int Indices => PartIndices.Sum(part => part.Length);

        public static Shape Of(Mesh mesh)
        {
            var (corners, indices) = (new int[mesh.Parts.Length][], new int[mesh.Parts.Length][]);
            for (int part = 0; part < mesh.Parts.Length; part++)
            {
                var placedAt = new Dictionary<int, int>();
                indices[part] = [.. mesh.Parts[part].Select(corner => placedAt.TryGetValue(corner, out int at)
                    ? at
                    : placedAt[corner] = placedAt.Count)];
                corners[part] = [.. placedAt.OrderBy(pair => pair.Value).Select(pair => pair.Key)];
            }
            return new Shape(mesh, corners, indices);
        }
    }
}

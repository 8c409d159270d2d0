/*
 * Checks how PartLayout regroups a mesh whose parts share one vertex array. Each case lays out
 * eight vertices, arranges them, and then walks the new indices part by part. Every index must
 * still lead to the vertex it led to before, and where the order changed, each part must use one
 * unbroken stretch of vertices.
 */
using Touchline.Desktop;

namespace Touchline.Tests;

/// <summary>Each part is handed over as a run of its own vertices, and still draws the same triangles.</summary>
public sealed class PartLayoutTests
{
    public static TheoryData<string, int[][], bool> Meshes => new()
    {
        { "parts built in turns", [[0, 1, 4, 1, 4, 5], [2, 3, 6, 3, 6, 7]], false },
        { "a corner that two parts share", [[0, 1, 2], [2, 3, 4]], false },
        { "an empty part among them", [[2, 3, 4], [], [0, 1, 2]], false },
        { "a corner that no part uses", [[0, 1, 2], [4, 5, 6]], false },
        { "already in order", [[0, 1, 2, 2, 1, 3], [4, 5, 6, 6, 5, 7]], true },
    };

    [Theory]
    [MemberData(nameof(Meshes))]
    public void EveryPartPointsIntoARunOfItsOwnThatHoldsTheVerticesItDrew(string name, int[][] parts, bool keepsOrder)
    {
        var vertices = Enumerable.Range(0, 8)
            .Select(at => new Vertex(new(at, 0, 0), Vector3.UnitY, default, Rgba.White))
            .ToArray();
        var layout = PartLayout.Of(new Mesh(vertices, parts));
        Vertex[]? into = null;
        var arranged = layout.Arrange(vertices, ref into);

        Assert.True(keepsOrder == (layout.Order is null), name);
        // The indices of the parts lie end to end, so start moves on by the length of the part
        // just checked.
        for (int part = 0, start = 0; part < parts.Length; start += parts[part++].Length)
        {
            var indices = layout.Indices.AsSpan(start, parts[part].Length).ToArray();
            Assert.Equal(parts[part].Select(at => vertices[at]), indices.Select(at => arranged[at]));
            // Max fails on an empty part, hence the length test. Indices 4 to 7 span 7 - 4 + 1 =
            // 4, which equals the distinct count only without gaps.
            if (!keepsOrder && indices.Length > 0)
                Assert.Equal(parts[part].Distinct().Count(), indices.Max() - indices.Min() + 1);
        }
    }
}

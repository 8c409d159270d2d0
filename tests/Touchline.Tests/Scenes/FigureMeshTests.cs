namespace Touchline.Tests;

public sealed class FigureMeshTests
{
    /// <summary>A sleeve that missed its armhole, or was bound to other bones there, would tear open at the shoulder.</summary>
    [Fact]
    public void TheKitIsOpenOnlyAtTheNeckTheCuffsAndTheHems()
    {
        var body = BodyMesh.Whole;
        var edges =
            from triangle in body.Parts[BodyMesh.Kit].Chunk(3)
            from corner in Enumerable.Range(0, 3)
            select (From: Anchor(triangle[corner]), To: Anchor(triangle[(corner + 1) % 3]));
        var open = edges.Except(edges.Select(edge => (From: edge.To, To: edge.From))).Select(edge => edge.From.Millimetres.Y);

        Assert.NotEmpty(open);
        Assert.DoesNotContain(open, height => height is (> 700 and < 980) or (> 1310 and < 1560));

        (Vector3 Millimetres, int First, float Share) Anchor(int vertex) =>
            (Vector3.Round(body.Vertices[vertex].Position * 2000) / 2, body.Skin![vertex].First, body.Skin[vertex].SecondShare);
    }
}

using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>
/// The walker among bodies laid out as pockets and passages, moved as the motor moves a player: his capsule on only near a
/// body, running for where his way ends and standing once there.
/// </summary>
public sealed class WalkerLayoutTests : IDisposable
{
    private const float Spacing = CrowdLayout.Spacing;

    private readonly CrowdStage _stage = new(12);

    public void Dispose() => _stage.Dispose();

    public static TheoryData<string, float> Cases()
    {
        var cases = new TheoryData<string, float>();
        foreach (string layout in Layouts.Keys)
        {
            foreach (float speed in new[] { 2, 8.8f })
                cases.Add(layout, speed);
        }
        return cases;
    }

    // Each reaches its target but the ring, round which no way leads: there he stops at the nearest point he can reach. None
    // swings to and fro, none touches a body, and none walks much farther than the shortest way.
    [Theory, MemberData(nameof(Cases))]
    public void AWalkerGetsThereOrStopsAsNearAsHeCanByAShortWay(string layout, float speed)
    {
        var walk = _stage.Walk(Layouts[layout], speed);
        Assert.Equal(layout.StartsWith("closed", StringComparison.Ordinal) ? CrowdEnd.Stopped : CrowdEnd.Reached, walk.End);
        Assert.False(walk.Swinging);
        Assert.InRange(walk.Closest, 0.419f, 99);
        Assert.InRange(walk.Walked, 0, 1.5 * walk.Shortest);
    }

    private static readonly Dictionary<string, CrowdLayout> Layouts = new()
    {
        ["closed ring round the target"] = new(Ring(8), new(3, 0.4f), new(0.1f, 0)),
        ["closed ring with a body on the target"] =
            new([.. Ring(8), Vector2.Zero], new(3, 0.4f), Vector2.Zero) { StandIn = true },
        ["ring, in through the gap on its far side"] = new(Ring(7), new(-3, 0.5f), Vector2.Zero),
        ["ring, out through its gap"] = new(Ring(7), new(0.1f, 0), new(-3, -0.5f)),
        ["U, into its mouth from behind its base"] = new(U(), new(0.3f, -3), new(0, 0.9f)),
        ["L, into its corner from behind"] = new(Ell(), new(-2.5f, -2), new(0.8f, 0.8f)),
        ["L, out of its corner past it"] = new(Ell(), new(0.8f, 0.8f), new(-2, -2.5f)),
        ["taken target, from behind the body beside it"] =
            new([Vector2.Zero, new(0.5f, 0.55f)], new(2.5f, 2.8f), Vector2.Zero) { StandIn = true },
        ["corridor between two rows"] =
            new([.. Row(new(-1.2f, 0.6f), 5), .. Row(new(-1.2f, -0.6f), 5)], new(-3, 0.1f), new(3, 0)),
        ["walkers crossing his way"] = new([new(-0.5f, 2.5f), new(0.3f, -2.5f), new(1, 3)], new(-4, 0), new(4, 0))
        {
            BodyGoals = [new(-0.5f, -5), new(0.3f, 5), new(1, -5)],
            BodySpeeds = [1.2f, 1.4f, 1],
        },
    };

    /// <summary>Of a ring of eight round the origin, 0.9 m out: closed, or with the eighth, on the -x side, left out.</summary>
    private static Vector2[] Ring(int bodies) =>
        Enumerable.Range(0, bodies).Select(i => Geom.RotateDirection(new Vector2(0.9f, 0), 45 * i - 135)).ToArray();

    private static Vector2[] U() =>
        [.. Row(new(-Spacing, 0), 3), .. Column(new(-2 * Spacing, 0), 3), .. Column(new(2 * Spacing, 0), 3)];

    private static Vector2[] Ell() => [.. Row(Vector2.Zero, 3), .. Column(new(0, Spacing), 3)];

    private static IEnumerable<Vector2> Row(Vector2 from, int count) =>
        Enumerable.Range(0, count).Select(i => from + new Vector2(i * Spacing, 0));

    private static IEnumerable<Vector2> Column(Vector2 from, int count) =>
        Enumerable.Range(0, count).Select(i => from + new Vector2(0, i * Spacing));
}

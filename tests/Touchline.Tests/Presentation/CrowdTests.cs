/*
 * Checks how the stands are filled with figures and how the confetti comes and goes. The tests on
 * rows use Open, which hangs a Crowd on a plain block 30 m long and steps once so that it is
 * filled; the others use OpenStadium, which loads the real stadium scene at a chosen graphic
 * level. Results are read from the static World, so a host has to be disposed of before the next
 * is opened.
 */
namespace Touchline.Tests;

public sealed class CrowdTests
{
    private static readonly Material Paint = new("paint");

    /// <summary>
    /// The block runs from -15 to 15. Eight figures of 3.9 m take 31.2 m, and the last may stick
    /// out by 1.2 m. An eighth of 4 m would end at 32 m and is left out, so seven remain. Thirty of
    /// 1 m fill the block exactly, and no further one is begun at its end.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 30)]
    [InlineData(3.9f, 1, 8)]
    [InlineData(4, -1, 7)]
    public void ABlockFillsFromItsStartUntilAFigureWouldOverhangByTwoMetres(float figureLength, int startDirection, int count)
    {
        using var host = Open(
            new Crowd { objects = [new(() => Bar("figure", figureLength))], mats = [Paint], startDirection = startDirection });

        Assert.Equal(count, Figures().Count);
        // The first figure lies half its length in from the starting end: at -14.5 for 1 m and
        // direction 1, at 13 for 4 m and direction -1.
        Assert.Equal(startDirection * (figureLength / 2 - 15), Figures()[0].Position.X, 0.001f);
        Assert.All(Figures(), figure => Assert.Same(Paint, figure.Get<MeshRenderer>().Material));
        // The block only marks out the room and is not drawn once the figures stand there.
        Assert.False(World.Find<Node>("block")!.Get<MeshRenderer>().Enabled);
    }

    [Fact]
    public void AFigureThatTakesNoRoomEndsTheRow()
    {
        // A node without a mesh has no length, so the row would never advance; the filling has to
        // stop after one.
        using var host = Open(new Crowd { objects = [new(() => new Node("figure"))], mats = [Paint] });

        Assert.Single(Figures());
    }

    [Fact]
    public void TheStadiumHoldsThousandsOnTheHighLevelOnlyAndSomeOfThemKeepMoving()
    {
        using (var low = OpenStadium(GraphicLevel.low))
            Assert.Null(World.Find<Node>("spectator"));

        using var host = OpenStadium(GraphicLevel.high);
        host.StepSeconds(20);

        Assert.InRange(World.All<MeshRenderer>().Count(renderer => renderer.Owner.Name == "spectator"), 3000, 8000);
        // Needed because the check on all of them below would also pass for an empty list.
        Assert.NotEmpty(World.All<AudienceController>());
        // Over 20 seconds this means a new start every 1.8 to 5 seconds on average.
        Assert.All(World.All<AudienceController>(), fan => Assert.InRange(fan.Owner.Get<ClipPlayer>().Starts, 4, 11));
        Assert.False(JQ.IsBusy);
    }

    /// <summary>
    /// The renderer draws the background first and lays the rest over it, so a piece of it that stood inside the stands would
    /// be hidden by the track. Only the sky, which is drawn before all else, surrounds the pitch.
    /// </summary>
    [Fact]
    public void TheBackgroundIsTheCrowdAndWhatLiesBeyondTheStandsFronts()
    {
        const float EndFronts = 64.5f, SideFronts = 41, Slack = 0.1f;
        using var host = OpenStadium(GraphicLevel.high);
        var background =
            World.All<MeshRenderer>().Where(renderer => renderer.IsBackground && renderer.Owner.Name != "sky").ToList();

        Assert.InRange(background.Count(renderer => renderer.Owner.Name == "spectator"), 3000, 8000);
        // A point counts as inside only if it lies within both fronts: 0 along and 45 across is
        // behind a side front and is allowed.
        var inside = background.SelectMany(Points)
            .Where(point => MathF.Abs(point.X) < EndFronts - Slack && MathF.Abs(point.Z) < SideFronts - Slack);
        Assert.Empty(inside);
    }

    [Fact]
    public void BurstsOfConfettiOverlapAndEachLastsFifteenSeconds()
    {
        using var host = OpenStadium(GraphicLevel.low);
        var cannon = ConfettiController.confetties[0].Owner;

        // The first burst begins at 0 and the second at 10 seconds. At 14.9 both are there, and at
        // 15.1 only the second, so a new burst neither ends nor prolongs an earlier one.
        ConfettiController.StartConfetties();
        host.StepSeconds(10);
        ConfettiController.StartConfetties();
        host.StepSeconds(4.9f);
        Assert.Equal(2, cannon.Children.Count);
        host.StepSeconds(0.2f);
        Assert.Single(cannon.Children);
    }

    private static Node Bar(string name, float length) => new(name)
    {
        Components = [new MeshRenderer(new MeshBuilder().Box(new(0, 0.5f, 0), new(length, 1, 0)).Build(), new Material("plain"))],
    };

    /// <summary>
    /// Gives the mesh's corners in the world, once for a plain renderer and once for each copy of
    /// an instanced one. The matrices apply from left to right: a copy is scaled, turned and moved
    /// before the node's own placement.
    /// </summary>
    private static IEnumerable<Vector3> Points(MeshRenderer renderer) =>
        from placement in renderer.Instances is null
            ? [renderer.Node.WorldMatrix]
            : renderer.Instances.Select(copy =>
                Matrix4x4.CreateScale(copy.Scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(copy.Yaw))
                * Matrix4x4.CreateTranslation(copy.Position) * renderer.Node.WorldMatrix)
        from vertex in renderer.Mesh.Vertices
        select Vector3.Transform(vertex.Position, placement);

    private static List<Node> Figures() =>
        [.. World.Roots.SelectMany(root => root.SelfAndDescendants()).OfType<Node>().Where(node => node.Name == "figure")];

    private static HeadlessHost Open(Crowd crowd)
    {
        var block = Bar("block", 30);
        block.Attach(crowd);
        var host = new HeadlessHost(new SceneGame(() => [block], new TouchlineGame()));
        host.Step();
        return host;
    }

    private static HeadlessHost OpenStadium(GraphicLevel level)
    {
        var host = new HeadlessHost(new SceneGame(() => [new Node("tweens") { Components = [new JQ()] }], new TouchlineGame()));
        // Set before the scene is loaded, because the level decides whether spectators are put in.
        Settings.current.graphicLevel = level;
        SceneLoader.LoadAdditive(SceneNames.Stadium);
        host.Step();
        return host;
    }
}

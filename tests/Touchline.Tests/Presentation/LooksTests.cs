/*
 * Checks how players look: skin and hair colours, the recolouring of kits, the head on its body,
 * blinking and sponsors on shirts. Each test gets an instance of its own and so a fresh host with
 * an empty scene, already stepped once. Tests that need a figure, a model or eyes add them to the
 * World themselves and step the host until the movement they look at is over.
 */
namespace Touchline.Tests;

public sealed class LooksTests : IDisposable
{
    private readonly HeadlessHost _host = new(new SceneGame(() => [], new TouchlineGame()));

    public LooksTests() => _host.Step();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("br", EngineMode.d3, 0xB88C69)]
    [InlineData("cm", EngineMode.d3, 0x6B523E)]
    [InlineData("tr", EngineMode.d2, 0xFFE3CD)]
    public void SkinGoesByCountryAndView(string country, EngineMode view, uint colour)
    {
        Settings.Load();
        // Set after loading, so that the loaded settings cannot overwrite it.
        Settings.current.engine = view;
        Assert.Equal(Rgba.Hex(colour), PlayerMats.SelectSkin(country));
    }

    /// <summary>
    /// Hair is drawn at random, so the first check rests on the number of draws: a colour that came
    /// up once in ten would be missed by a hundred draws about 3 times in 100,000.
    /// </summary>
    [Fact]
    public void OnlyLightSkinDrawsYellowHair()
    {
        static IEnumerable<Rgba> Draws(Rgba skin) => Enumerable.Range(0, 100).Select(_ => PlayerMats.SelectRandomHair(skin));
        Assert.Contains(PlayerMats.sacSari, Draws(PlayerMats.tenAcik));
        Assert.DoesNotContain(PlayerMats.sacSari, Draws(PlayerMats.tenKoyu));
    }

    /// <summary>
    /// The four pixels are black, white with a last byte of 128, yellow, and one that has 252 where
    /// white has 255. The first three become the kit's colours, the second in spite of its 128,
    /// while the near-white one is no exact match and stays as it is.
    /// </summary>
    [Fact]
    public void AKitReplacesExactKeyColoursOnceAndLeavesItsTemplate()
    {
        var template = new Pixels(4, 1, [0, 0, 0, 255, 255, 255, 255, 128, 255, 255, 0, 255, 252, 255, 255, 255]);
        var kit = new Uniform(Rgba.Red, Rgba.Blue) { sort1 = Rgba.Cyan };
        // Without a model there is nothing to colour yet, and the call must do no harm.
        kit.ApplyColors();
        kit.SetModel(new Texture("template", template));
        kit.ApplyColors();

        var row = Enumerable.Range(0, 4).Select(x => kit.texture!.Pixels[x, 0]);
        Assert.Equal([Rgba.Red, Rgba.Blue, Rgba.Cyan, template[3, 0]], row);
        // The colours go into a picture of the kit's own, so a template can serve several kits.
        Assert.Equal(Rgba.Black, template[0, 0]);
    }

    [Fact]
    public void AModelLoadedTwiceHasOneHeadThatTurnsToItsTarget()
    {
        var room = Showroom.Build(backdrop: null);
        World.Add(room.Node);
        var (model, team) = (room.Home, DataManager.CreateTeam(1)!);
        model.Load(WithHead(1, SkinColor.white), team);
        // The second load has to remove the first head, or two would be found below.
        model.Load(WithHead(8, SkinColor.black), team);
        room.Show(team, team);
        _host.StepSeconds(4);

        var head = Assert.Single(World.All<HeadModel>()).Node;
        Assert.Equal("face_2", head.Get<MeshRenderer>().Material.Texture!.Name);
        Assert.True(head.Position.IsAt(model.headBone.Position));
        // The dot product of two unit vectors is the cosine of the angle between them, so 0.999
        // allows about 2.6 degrees. The upper bound only leaves room for rounding.
        Assert.InRange(Vector3.Dot(head.Forward, (model.headTarget!.Position - head.Position).Unit()), 0.999f, 1.001f);
        Assert.True(model.mAnimation.Plays("idle1"));
    }

    [Fact]
    public void TheHeadIsDrawnOnTheBlendedNeckWhereverItsNodeIs()
    {
        var figure = World.Add(Figures.Build3D()).Get<Figure>();
        (figure.Node.Position, figure.Node.Angles) = (new Vector3(20, 0, -5), new Vector3(0, 70, 0));
        var head = Resources.Load<Template>("heads/h3")!.SpawnNode(figure.Node);
        var bones = new Matrix4x4[ISkinPose.MaxBones];
        figure.Drawn.WriteBones(bones);
        figure.Clips.AddFolder("anims_3d/idle");
        figure.Clips.Play(Anim.kalkma.ClipName());
        // Two frames into the clip the figure is still blending, so the drawn pose differs from
        // the one its nodes have.
        _host.Step(2);
        head.Position = figure.Head.Position;

        head.Get<HeadModel>().WriteBones(bones);
        var drawnAt = (bones[0] * head.WorldMatrix).Translation;
        Assert.InRange(Vector3.Distance(drawnAt, figure.Node.ToWorld(figure.Drawn[Rig.Head].Position)), 0, 0.001f);
        // The drawn place must be clearly away from the node's, or the check above would also pass
        // for a head drawn simply at its node.
        Assert.InRange(Vector3.Distance(drawnAt, head.Position), 0.3f, 2);
    }

    /// <summary>
    /// With blinks at 0, then 2 to 3 seconds later, then 4 seconds or more from the start, there
    /// has been one after 2 seconds and there have been two after 3.5.
    /// </summary>
    [Fact]
    public void EyesBlinkAtOnceAndThenEveryTwoOrThreeSeconds()
    {
        var clips = new ClipPlayer();
        clips.Add(new Move(0.1f, _ => Stances.Stand).ToClip("idle"));
        World.Add(new Node("eyes") { Components = [clips, new EyeController()] });
        _host.StepSeconds(2);
        Assert.Equal(1, clips.Starts);
        _host.StepSeconds(1.5f);
        Assert.Equal(2, clips.Starts);
    }

    [Fact]
    public void ACountrysKitsCarryNoSponsorWhileAClubsKeepIt()
    {
        // Where a plain, trimmed, banded or sleeved shirt has the sponsor, between the badges and the creases.
        const int Left = 87, Top = 159, Width = 82, Height = 20;
        // Walks the 82 by 20 rectangle row by row, the remainder giving the column and the
        // quotient the row. It is bare if a single colour is found.
        static bool IsBare(Texture kit) => Enumerable.Range(0, Width * Height)
            .Select(i => kit.Pixels[Left + i % Width, Top + i / Width]).Distinct().Count() == 1;
        // A kit's kind is the part of its name before the first underscore. The plain kit is
        // entered as "#" so that it passes the filter, and a picture that several teams share is
        // tested once.
        static IEnumerable<Texture> PlainChested(TeamType type) => DataManager.CreateTeams(type)
            .SelectMany(team => new (string Name, Texture? Picture)[]
                { (team.forma1, team.uniform1Texture), (team.forma2, team.uniform2Texture), ("#", team.plainKitTexture) })
            .Where(kit => kit.Name.StartsWith('#') || kit.Name.Split('_')[0] is "trim" or "band" or "sleeves")
            .Select(kit => kit.Picture!).Distinct();

        Assert.All(PlainChested(TeamType.national), kit => Assert.True(IsBare(kit), kit.Name));
        Assert.All(PlainChested(TeamType.club), kit => Assert.False(IsBare(kit), kit.Name));
    }

    private static Player WithHead(int head, SkinColor skin)
    {
        var player = new Player();
        (player.data.per.head, player.data.per.skin) = (head, skin);
        return player;
    }
}

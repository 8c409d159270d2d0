/*
 * Sets up a small playground in which one footballer can be driven without a match around him.
 * AsGame hands Build to a SceneGame, and Build loads the settings and the pitch, spawns the figure
 * and wires him, the ball and the markers into a Player1. A Coach on the same node then gives the
 * figure a side and passes each frame's update on to Player1.Update2.
 */
namespace Touchline.Lab;

/// <summary>The pitch with one footballer, a ball and markers, for <see cref="Player1"/> and <see cref="MoveTest"/>.</summary>
public static class HarnessScene
{
    private const string Keys = "T, R  serve     A, S, D  kick     P  move the white marker     Mouse  drag a marker";

    /// <summary>
    /// Ground positions as x and z; Marker supplies the height of zero.
    /// </summary>
    private static readonly (float X, float Z)[] Cones = [(4, 4), (-4, 7), (-8, 0), (2, -6)];
    private static readonly Mesh Bead = new MeshBuilder().Sphere(Vector3.Zero, 0.4f).Build();

    public static IGame AsGame() => new SceneGame(Build, new TouchlineGame());

    private static IEnumerable<SceneObject> Build()
    {
        Settings.Load();
        SceneController.scenes = [];
        SceneLoader.LoadAdditive(SceneNames.Pitch);

        var figure = Footballers.Template3D.SpawnNode().Get<BasePlayer>();
        // First throws if the created players include no one whose main position is F.
        figure.info = DataManager.CreatePlayers(1).First(player => player.data.per.mainPos == MainPos.F);
        figure.info.tactic = new PlayerTactics { mainPosition = MainPos.F };
        (figure.pSpeed, figure.pAcceleration, figure.pDeceleration) = (7, 7, 10);

        var root = new Node("harness");
        // One label with two holders: Player1 gets it as its info, and the read-out stage below
        // displays it.
        var info = new Label("info", 24, 16, 400, 88) { Font = Typo.Paragraph.In(Theme.Text) };
        root.Attach(new Player1
        {
            player = figure,
            bc = World.Add(MatchBall.Build()).Get<BaseBall>(),
            info = info,
            shotSpeed = 15,
            shotAngle = 24,
            targetRed = root.Add(Marker("red", 20, 0, Theme.Bad)),
            targetYellow = root.Add(Marker("yellow", 0, -2, Rgba.Yellow)),
            targetBlue = root.Add(Marker("blue", -16, -2, Theme.Away)),
            fallPoint = root.Add(PitchMarkers.FallPoint("fall point", Rgba.White)),
            targets = [.. Cones.Select(cone => root.Add(Marker("cone", cone.X, cone.Z, Theme.Home)))],
            players = [root.Add(Marker("obstacle", 8, -5, Theme.Night))],
        });
        root.Attach(new Coach());

        var mover = new Node("mover") { Position = new(-12, 0, 6) };
        // The target is looked up by node name, so "red" must match the marker added above, and
        // root must be filled first.
        mover.Attach(new MoveTest { child = mover.Add(Marker("carried", 1, 1, Rgba.White)), target = root.Find<Node>("red")! });
        var camera = new Camera { FieldOfView = 40, Background = Theme.Night };
        // Pulled back 36 along the rig's tilted axis: at 48 degrees that is about 26.8 in height
        // and 24.1 along the ground.
        var eye = new Node("eye") { LocalPosition = new(0, 0, -36), Components = [camera] };
        return
        [
            root,
            mover,
            new Node("rig") { Angles = new(48, 0, 0), Children = [eye] },
            new ControlStage("read-out").With(info, Ui.Text("keys", 24, 676, 1232, 28, Typo.Body, Keys)),
        ];
    }

    private static Node Marker(string name, float x, float z, Rgba colour) => new(name)
    {
        Position = new Vector3(x, 0, z),
        Components = [new MeshRenderer(Bead, new Material(name) { Colour = colour })],
    };

    /// <summary>Does for the lone figure what a match would: gives him a side and a kit, and a turn in every frame.</summary>
    private sealed class Coach : Component, IUpdate
    {
        /// <summary>
        /// Needs a Player1 on the same node as the Coach.
        /// </summary>
        private Player1 Harness => Owner.Get<Player1>();

        public void Update() => Harness.Update2();

        protected override void Start()
        {
            var side = new BaseTeam(DataManager.CreateTeam(1)!, Game.system, 1);
            // With only one side in the scene, it serves as its own rival.
            side.DefineRivalTeam(side);
            // Game, its system and the side must all hold the same ball that Player1 uses.
            side.DefineBall(Game.ball = Game.system.ball = Harness.bc);
            Game.startGame = true;

            var figure = Harness.player;
            figure.DefineTeam(side);
            figure.LoadHead();
            figure.SetupSkin(Figures.Faces);
            figure.SetupUniform();
        }
    }
}

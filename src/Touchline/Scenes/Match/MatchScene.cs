/*
 * Assembles the objects of a match scene and wires them together. The match display is built
 * first, since the loader takes its stage and read-out and the director takes its scoreboard and
 * name labels. The tactics stage, the menu stage and the menu camera are also put in static
 * fields, through which other code reaches them. A curtain on the overlay covers the view until
 * the camera controller has its limits.
 */
namespace Touchline;

/// <summary>The scene of a match. The loader brings in the stadium, the pitch and the players once it has started.</summary>
public static class MatchScene
{
    private const int DebugLineCount = 8;
    private const float CurtainFadeStep = 0.04f;

    /// <summary>
    /// Hands over a function, not the texture, which leaves it to Resources when
    /// PitchMarkers.Target is read.
    /// </summary>
    public static void ProvideResources() => Resources.Provide(TargetPointer.Resource, () => PitchMarkers.Target);

    /// <summary>
    /// Everything is built during the call and not while the result is enumerated. A second call
    /// replaces the static stages and the menu camera.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        // The scoreboard reads both teams from Game.match as it is built, and the key legends read
        // the user's team, so these must be set before the scene is built.
        var display = new MatchDisplay();
        var settings = new ControlStage("settings").Hidden().With(PauseLayout.Build());
        var replay = new ControlStage("replay").Hidden().With(ReplayLayouts.Build());
        Stage.tactics = new ControlStage("tactics").Hidden().With(TacticsLayout.Build());
        Stage.menu = new ControlStage("menu").Hidden();
        // Made disabled, so that it does not draw until it is switched on. The node that carries
        // it is in the list below.
        Cam.menu = new Camera { Enabled = false, Background = Theme.Night };
        return
        [
            Loader(display, settings, replay),
            Director(display),
            CameraRig(),
            new Node("adverts") { Components = [new AdControl()] },
            new Node("menu camera") { Position = new(0, 22, -30), Angles = new(24, 0, 0), Components = [Cam.menu] },
            display.Stage,
            settings,
            replay,
            Stage.tactics,
            Stage.menu,
            new ControlStage("overlay").Runs(new JQ()).With(Curtain(), OverlayLayouts.Loading()),
        ];
    }

    /// <summary>
    /// The node comes first, so that the ball, the areas and the markers can be added to it while
    /// the loader's fields are being filled. The loader itself is attached last, with its fields
    /// already set.
    /// </summary>
    private static Node Loader(MatchDisplay display, ControlStage settings, ControlStage replay)
    {
        var node = new Node("loader");
        node.Attach(new GameLoader
        {
            ball = node.Add(MatchBall.Build()).Get<BaseBall>(),
            playerPref2D = Footballers.Template2D,
            playerPref3D = Footballers.Template3D,
            footShadowPref = PitchMarkers.Footprint,
            gameAreas = node.Add(PitchZones.GameAreas()),
            defensiveAreas = node.Add(PitchZones.LevelBands()),
            wingAreas = node.Add(PitchZones.WingStrips()),
            ballSkins = BallLooks.Skins(),
            grassSkins = PitchGrass.Skins(),
            faces = Figures.Faces,
            stageGame = display.Stage,
            stageSettings = settings,
            stageReplay = replay,
            infoText = display.ReadOut,
            lines = [.. Enumerable.Range(0, DebugLineCount).Select(_ => node.Attach(new Polyline { Enabled = false }))],
            testPoint = node.Add(new Node("test point")),
            fallPoint1 = node.Add(PitchMarkers.FallPoint("fall point 1", Theme.Bad)),
            fallPoint2 = node.Add(PitchMarkers.FallPoint("fall point 2", Theme.Away)),
        });
        return node;
    }

    /// <summary>
    /// The scoreboard's labels are found by name, so renaming one in MatchDisplay means changing it
    /// here. The labels region, score and time lie a level deeper than the team names, inside the
    /// badge, the score plate and the clock.
    /// </summary>
    private static Node Director(MatchDisplay display)
    {
        var node = new Node("director") { Components = [new Voice(), Crowd(), new KeyboardController(), new UIController()] };
        var board = display.Scoreboard;
        node.Attach(new GameController
        {
            longWhistle = Sound("whistle_long"),
            shortWhistle = Sound("whistle_short"),
            region = board.Child<Label>("region"),
            time = board.Child<Label>("time"),
            score = board.Child<Label>("score"),
            homeTeamName = board.Child<Label>("home"),
            awayTeamName = board.Child<Label>("away"),
            offsideLine = node.Add(PitchMarkers.OffsideLine()),
            playerPointer1 = node.Add(PitchMarkers.Pointer("home pointer")).Get<MeshRenderer>(),
            playerPointer2 = node.Add(PitchMarkers.Pointer("away pointer")).Get<MeshRenderer>(),
            p1_img = display.Labels.Home,
            p1_text = display.Labels.Home.Child<Label>("name"),
            p2_img = display.Labels.Away,
            p2_text = display.Labels.Away.Child<Label>("name"),
        });
        return node;
    }

    /// <summary>Hides the first moments, in which the camera is still parked under the pitch, and then fades.</summary>
    private static Panel Curtain() => new Panel("curtain") { Size = App.ScreenSize, Skin = Skins.Veil, IgnoresPointer = true }
        .Live(curtain =>
        {
            // The limit stays at zero until the camera has been set up, and the curtain keeps its
            // full opacity till then. The step is taken per refresh and not per second, so the
            // fade lasts about 25 refreshes.
            if (CameraController.current.p_xlimit > 0)
                curtain.Opacity -= CurtainFadeStep;
            // Once hidden, the curtain is no longer on show, so Live stops refreshing it and it
            // stays away.
            curtain.Visible = curtain.Opacity > 0;
        });

    private static ViewerController Crowd() => new()
    {
        background = Sound("crowd_bed"),
        homeGoal = Sound("crowd_goal_home"),
        awayGoal = Sound("crowd_goal_away"),
        effectiveShot = Sound("crowd_ooh"),
        reaction = Sound("crowd_reaction"),
        winner = Sound("crowd_winner"),
    };

    /// <summary>
    /// The controller sits on the parent and the camera on a child, so the camera follows the rig
    /// and can still have an offset of its own.
    /// </summary>
    private static Node CameraRig() => new("camera rig")
    {
        Components = [new CameraController()],
        Children = [new Node("eye") { Components = [new Camera { Background = Theme.Night, FieldOfView = 32 }] }],
    };

    private static Sound Sound(string name) => Resources.RequireSound("sounds/" + name);
}

/*
 * Turns the loaded match scene into a running match. Wake clears static state left by the last
 * match; Start publishes the scene's objects to static holders, starts StartGame and requests the
 * stadium and pitch scenes. StartGame waits for both, then RunGame builds the two teams, ties them
 * and the ball to Game.system and shows the display. Game.match, Game.system, Game.controller and
 * both squads must be filled by then. Zones are found by node name, and a missing name ends the
 * set-up with an exception.
 */
namespace Touchline;

/// <summary>Builds a match from <see cref="Game.match"/> and the two prepared sides, once the ground has been loaded.</summary>
public sealed partial class GameLoader : Component
{
    private const float CameraDelay = 0.25f;
    /// <summary>
    /// Yields the child names "level 0" to "level 7", and each must exist under defensiveAreas or
    /// InitializeTeamZone throws.
    /// </summary>
    private const int LevelBands = 8;
    /// <summary>
    /// An index into ballSkins, so a tournament match needs at least two textures there.
    /// </summary>
    private const int TournamentBall = 1;

    /// <summary>
    /// These have to match the node names under wingAreas, because ZoneUnder looks each one up.
    /// </summary>
    private static readonly string[] WingNames =
        ["left in", "left out", "middle", "middle left", "middle right", "right in", "right out"];

    public static GameLoader current = null!;

    public required Polyline[] lines;
    public required Label infoText;
    public required BaseBall ball;
    public required Template playerPref2D;
    public required Template playerPref3D;
    public required Template footShadowPref;
    public required Node testPoint, fallPoint1, fallPoint2;

    /// <summary>
    /// The parents of the zones: the named areas, the level bands and the wing strips, all drawn for the goal at -x.
    /// </summary>
    public required Node gameAreas, defensiveAreas, wingAreas;

    public required Texture[] ballSkins;
    public required Texture[] grassSkins;
    public required Texture[] faces;
    public required ControlStage stageGame, stageSettings, stageReplay;

    public IEnumerable<Pause> StartGame()
    {
        // Checked again each frame; while either scene is missing, no team is built and the camera
        // stays below the pitch.
        while (!SceneController.IsLoaded("stad") || !SceneController.IsLoaded("saha"))
            yield return Pause.OneFrame;
        RunGame();
        yield return new Pause(CameraDelay);
        CameraController.current.Node.Position = new Vector3(0, 10, 0);
        CameraController.current.Setup();
    }

    public void RunGame()
    {
        var system = Game.system;
        // Must come before BuildTeams, because InitializeTeam hands Game.ball, not the field, to
        // each team.
        Game.ball = ball;
        BuildTeams();
        system.SetupAreas(Area("game area"), Area("tanc area 1"), Area("tanc area 2"));
        system.ball = ball;
        system.recorder.AddRecorder(ball.rec);
        system.recorder.AddRecorder(CameraController.current.rec);
        ChooseSkins();

        (system.team1, system.team2) = (Game.homeTeam, Game.awayTeam);
        // InitializeTeamZone gave both teams the same zones, drawn for the goal at -x. Here each
        // is told its own end for the first period.
        system.team1.SetDirection(GD.left);
        system.team2.SetDirection(GD.right);
        system.DefinePeriod(1);
        Game.controller.viewer.ball = ball;

        ShowMatchDisplay();
        Game.startGame = true;
        UIController.current.UpdateMobileUIVisibility();
    }

    public void InitializeTeam(BaseTeam team, List<Player> players)
    {
        team.DefineBall(Game.ball);
        InitializeTeamZone(team);
        // The two calls after the loop take no list, so all players must have joined the team
        // through Field by then.
        foreach (var player in players)
            Field(player, team, Game.is3D ? playerPref3D : playerPref2D);
        team.BuildPlayerGroups();
        team.DefineHelperPlayers();
    }

    /// <summary>Makes a squad player's figure, adds it to the side and dresses it.</summary>
    public static BasePlayer Field(Player player, BaseTeam team, Template template)
    {
        // Has to run first: the figure read from player.obj on the next line is expected to exist.
        player.Create(template);
        var figure = player.obj!;
        team.AddPlayer(figure);
        figure.LoadAnimations();
        if (Game.is3D)
            figure.LoadHead();
        figure.Dress();
        return figure;
    }

    public void InitializeTeamZone(BaseTeam team)
    {
        team.zone.SetupAreas(
            Area("game area"), Area("goal area"), Area("penalty area"), Area("penalty arc area"),
            Area("shot area"), Area("target area"), Area("out area"));
        // The posts stand 7.6 apart on the goal line x = -55, and the penalty spot at x = -44 is
        // 11 in front of it. Left is +y, as for somebody in this goal who looks towards +x.
        team.zone.SetupGoal(LeftPole: new(-55, 3.8f), RightPole: new(-55, -3.8f));
        team.zone.SetupSpots(
            CentreSpot: Vector2.Zero, PenaltySpot: new(-44, 0),
            LeftCorner: new(-54.4f, 31.8f), RightCorner: new(-54.4f, -31.8f),
            LeftOut: new(-49.6f, 8), RightOut: new(-49.6f, -8));
        for (int level = 0; level < LevelBands; level++)
            team.pm.AddArea(ZoneUnder(defensiveAreas, $"level {level}"));
        foreach (string name in WingNames)
            team.pm.AddWing(ZoneUnder(wingAreas, name));
    }

    protected override void Wake()
    {
        current = this;
        // Lowers Game.startGame until RunGame raises it again, while the fixture that BuildTeams
        // reads survives.
        Game.Reset();
        SceneController.scenes = [];
        ConfettiController.confetties = [];
    }

    protected override void Start()
    {
        (Global.lines, Global.testPoint) = (lines, testPoint);
        Global.LinesVisible = false;
        (Gui.infoText, Gui.pickedPlayer) = (infoText, null);
        (Stage.game, Stage.settings, Stage.replay) = (stageGame, stageSettings, stageReplay);
        Game.footShadowPref = footShadowPref;
        Cam.game = Named("eye").Get<Camera>();
        Game.weather = Weather.clear;

        // May start before the scenes are requested, since StartGame only waits until both are
        // loaded. The stages and Cam.game are set above because ShowMatchDisplay uses them.
        Run(StartGame());
        // Out of sight under the pitch until there is a match to look at.
        CameraController.current.Node.Position = new Vector3(0, -100, 0);
        SceneLoader.LoadAdditive(SceneNames.Stadium);
        SceneLoader.LoadAdditive(SceneNames.Pitch);
    }

    private static Node Named(string name) => World.Find<Node>(name) ?? throw Missing(name);

    /// <summary>
    /// Searches under the given parent only, whereas Named searches the world. Throwing here names
    /// the missing node instead of passing a null on to a team.
    /// </summary>
    private static RealTimeZone ZoneUnder(Node parent, string name) =>
        (Trans.GetChild(parent, name) ?? throw Missing(name)).Get<RealTimeZone>();

    private static InvalidOperationException Missing(string name) => new($"The match scene has no \"{name}\".");

    private static void ShowMatchDisplay()
    {
        OyunUstMenu.current.Show();
        OyunAltMenu.current.Show();
        MacSonu.current.Close();
        Stage.game.Visible = true;
        Stage.settings.Visible = Stage.replay.Visible = false;
        Cam.game.Enabled = true;
    }

    private RealTimeZone Area(string name) => ZoneUnder(gameAreas, name);

    private void BuildTeams()
    {
        var home = Game.homeTeam = new BaseTeam(Game.match.team1, Game.system, 1);
        var away = Game.awayTeam = new BaseTeam(Game.match.team2, Game.system, 2);
        // Decides who gets which squad. If the user's id is that of team2, this is false:
        // Game.myTeam becomes the away side, and the home side is filled from Rival.acePlayers. An
        // id that matches neither team also counts as away.
        bool userAtHome = home.data.id == User.team.id;
        (Game.myTeam, Game.rivalTeam) = userAtHome ? (home, away) : (away, home);
        InitializeTeam(home, userAtHome ? User.acePlayers : Rival.acePlayers);
        InitializeTeam(away, userAtHome ? Rival.acePlayers : User.acePlayers);
        // Done once both teams have their players, since each is handed the other.
        home.DefineRivalTeam(away);
        away.DefineRivalTeam(home);
        Rival.manager = new RivalManager(Game.rivalTeam, Rival.tactics);

        // The user's side plays his instructions from the kick-off, as the tactics screen's panel would hand them over.
        TeamTacticsEditor.current.ApplyTactics(Game.myTeam.tactics);
    }

    private void ChooseSkins()
    {
        Named("Terrain").Get<MeshRenderer>().Material.Texture = Dice.Decor.Pick(grassSkins);
        // Drawn in each mode, so Dice.Decor is asked twice per match even when a tournament
        // ignores this result.
        var drawn = Dice.Decor.Pick(ballSkins);
        ball.skinTexture = Game.mode == GameMode.tournament ? ballSkins[TournamentBall] : drawn;
    }
}

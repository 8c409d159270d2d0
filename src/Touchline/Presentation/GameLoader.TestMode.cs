namespace Touchline;

// The desktop test mode: drag players and the ball about, force situations with keys, and read a player's state.
public sealed partial class GameLoader : IUpdate
{
    private const float BallPickRadius = 0.5f;
    private const float PlayerPickRadius = 1.25f;
    private const float DeliberateDrag = 32;
    private const float TestKeyRest = 0.5f;

    private BasePlayer? _pickedPlayer;
    private BaseBall? _ball;
    private Vector2 _pickPointer;
    private long _lastKeyTime;

    /// <summary>
    /// A goal, a sending-off and the end of a period must run their course, or they would be counted twice or not at all.
    /// </summary>
    private static bool CanForcePlay =>
        Game.system.state != GameState.Goal && !Game.system.exportingPlayer && !Game.myTeam.isPeriodEnd;

    /// <summary>No screen lies over the play: the pause panel, the tactics screen, a replay and half time all hide it.</summary>
    private static bool IsMatchInView => Stage.game.Visible && !MacSonu.current.isVisible;

    /// <summary>
    /// A press on the grass, and not on a screen over the match or a button of its display, which would otherwise pick the
    /// player standing behind it.
    /// </summary>
    private static bool IsPointerOnPitch => IsMatchInView && HitTest.ClickTarget(HitTest.At(Input.Pointer)) is null;

    /// <summary>The pick outlasts a sending-off or a substitution, but the keys and the read-out are for the pitch.</summary>
    private static BasePlayer? PickedOnPitch =>
        Gui.pickedPlayer is { } player && player.team.friends.Contains(player) ? player : null;

    public void Update()
    {
        if (!Game.isPC || !Game.startGame || !Game.isTesting)
            return;
        Pick();
        // Behind a menu the keys would set the match going where nobody can see it.
        if (IsMatchInView)
            RunTestKey();
        PlaceFallPoints();
        if (PickedOnPitch is not { } player)
            infoText.Visible = false;
        else if (infoText.Visible)
            infoText.Text = ReadOut(player, Game.ball);
    }

    /// <summary>The first player that near the point, those of the user's team before the rivals.</summary>
    public BasePlayer? PickedPlayer(Vector3 pickPos, float radius) =>
        Game.myTeam.friends.Concat(Game.rivalTeam.friends).FirstOrDefault(player => player.Distance(pickPos) < radius);

    private static void ForcePlay()
    {
        if (!Game.system.isGameContinue)
            Game.ball.owner.cmd.AbandonRestart();
        Game.system.GameContinue();
    }

    private static void TogglePause()
    {
        if (Game.system.recorder.isReplay)
            return;
        if (Game.isPause)
            Game.Resume();
        else
            Game.Pause();
    }

    private static void GiveBallToPickedPlayer()
    {
        if (PickedOnPitch is not { } player || !Game.system.isGameContinue)
            return;
        Game.ball.SetOwner(player);
        Game.ball.position2d = player.position2d;
        Game.ball.ResetHeight();
        Game.ball.Stop();
    }

    private static void FoulByPickedPlayer()
    {
        if (PickedOnPitch is { } player && Game.system.isGameContinue && player != Game.ball.owner)
            Game.system.CheckFoulEvent(player, Game.ball.owner, true);
    }

    private static string ReadOut(BasePlayer player, BaseBall ball) => string.Join(
        Environment.NewLine,
        $"speed : {player.speed}",
        $"sys duty : {player.tactic.sysDuty}",
        $"duty : {player.tactic.duty}",
        $"anim : {player.lastAnim}",
        $"anim idle : {player.idleAnim}",
        $"anim speed : {player.lastAnimSpeed}",
        $"target distance : {player.goDistance}",
        $"ball type : {ball.shotInf.shotType}",
        $"ball speed : {ball.speed}",
        $"ball drible : {ball.isDribbling}");

    private void Pick()
    {
        var button = Settings.isUserControl ? MouseButton.Middle : MouseButton.Left;
        bool pressed = Input.Pressed(button) && IsPointerOnPitch;
        if (pressed)
        {
            _pickPointer = Input.Pointer;
            var point = Gui.ScreenToWorld(Cam.game, 0);
            if (Game.ball.Distance(point) < BallPickRadius)
            {
                _ball = Game.ball;
            }
            else
            {
                Gui.pickedPlayer = _pickedPlayer = PickedPlayer(point, PlayerPickRadius);
                infoText.Visible = false;
            }
        }
        // In automatic control a click on a team-mate is how one passes to him, so only a drag brings up the read-out.
        bool isDeliberate = Settings.isUserControl || Vector2.Distance(_pickPointer, Input.Pointer) > DeliberateDrag;
        if (_pickedPlayer is not null && isDeliberate)
            infoText.Visible = true;
        // A quick click is pressed and released within one frame, and must not leave its catch stuck to the pointer.
        if (Input.Released(button))
            (_pickedPlayer, _ball) = (null, null);
        else if (!pressed && ((BaseObject?)_pickedPlayer ?? _ball) is { } dragged)
            dragged.position2d = Gui.ScreenToWorld2(Cam.game);
    }

    private void RunTestKey()
    {
        if (Guarded(Key.P))
        {
            foreach (var marker in new[] { fallPoint1.Get<MeshRenderer>(), fallPoint2.Get<MeshRenderer>() })
                marker.Enabled = !marker.Enabled;
        }
        else if (Guarded(Key.L))
        {
            Global.LinesVisible = !Global.LinesVisible;
        }
        else if (CanForcePlay && Guarded(Key.C))
        {
            ForcePlay();
        }
        else if (CanForcePlay && Guarded(Key.H))
        {
            ForcePlay();
            Game.system.MakeHalfTime();
        }
        else if (CanForcePlay && Guarded(Key.X))
        {
            (Game.myTeam.stats.score, Game.rivalTeam.stats.score) = (1, 0);
            ForcePlay();
            Game.system.MakeFullTime();
        }
        else if (Input.Pressed(Key.Enter))
        {
            TogglePause();
        }
        else if (Guarded(Key.B))
        {
            GiveBallToPickedPlayer();
        }
        else if (Guarded(Key.F))
        {
            FoulByPickedPlayer();
        }
        else
        {
            Guarded(Key.A);
        }
    }

    /// <summary>Whether the key is held and may act. If so, no guarded key acts for the next half second.</summary>
    private bool Guarded(Key key)
    {
        if (!Input.Held(key) || Clock.Frame <= _lastKeyTime)
            return false;
        _lastKeyTime = Clock.Frame + Clock.FramesIn(TestKeyRest);
        return true;
    }

    private void PlaceFallPoints()
    {
        var launch = Game.ball.shotInf;
        if (fallPoint1.Get<MeshRenderer>().Enabled)
            fallPoint1.Position = Geom.V2ToV3(launch.shotTarget, 0);
        if (fallPoint2.Get<MeshRenderer>().Enabled && launch.longShot)
            fallPoint2.Position = Geom.V2ToV3(launch.fallPoint, 0);
    }
}

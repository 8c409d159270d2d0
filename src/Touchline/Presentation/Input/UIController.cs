namespace Touchline;

/// <summary>The control keys. Shot, pass and through run the power bar; the others are only held.</summary>
public enum JKey { none, shot, pass, through, sprint, press, select, dash }

/// <summary>
/// The kick keys as the hand holds them, so that two keys for one kick are told apart: W, A, S and D of a keyboard; on the pad,
/// the button under the thumb, with one bit for any button that only holds.
/// </summary>
[Flags]
public enum Keycaps { none = 0, W = 1, A = 2, S = 4, D = 8, Shoot = 16, Pass = 32, Through = 64, PadHold = 128 }

/// <summary>Turns keys, stick and taps into the actions of the user's team, and tells its AI what was pressed.</summary>
public sealed partial class UIController : Component, IUpdate
{
    private const float SprintSeconds = 6;
    private const float JogShare = 0.75f;
    private const float MoveReach = 5;

    public static UIController current = null!;

    /// <summary>The last kick key that was sampled. The power bar and the AI clear it.</summary>
    public JKey lastActiveKey;
    public long lastActiveKeyTime;

    private long _lockEndTime;
    private bool _isRun;

    public BaseBall ball => Game.ball;

    public BaseTeam team => Game.myTeam;

    /// <summary>The user's ball carrier or set-piece taker.</summary>
    public BasePlayer? activePlayer { get; private set; }

    /// <summary>The kick key that is down in this frame.</summary>
    public JKey activeKey { get; private set; }

    /// <summary>The direction given in this frame, on the pitch plane.</summary>
    public Vector2 direction { get; private set; }

    public bool isSprintKeyPress { get; private set; }

    public bool isPressKeyPress { get; private set; }

    public bool isSelectKeyPress { get; private set; }

    public bool isDashKeyPress { get; private set; }

    /// <summary>A release of the pointer on the pitch. One on the pause button, say, must not send the ball there.</summary>
    private static bool IsTap => Input.Released(MouseButton.Left) && HitTest.ClickTarget(HitTest.At(Input.Pointer)) is null;

    private bool AwaitsOurSetPiece => team.isBallOwnerOur && team.gameState
        is GameState.Corner or GameState.Out or GameState.Penalty or GameState.Freekick or GameState.Offside;

    private bool HasBall => (team.isBallOwnerOur && ball.isDribbling) || (ball.owner == team.goalkeeper && ball.isHandHold);

    /// <summary>Takes no action for so many seconds. Sampling goes on.</summary>
    public void Lock(float time) => _lockEndTime = Clock.Frame + Clock.FramesIn(time);

    public void UpdateMobileUIVisibility() => SetMobileUIVisibility(Game.isMobile && Settings.isUserControl);

    public void SetMobileUIVisibility(bool visibility) => TouchPadController.current.panel.Visible = visibility;

    public void Update()
    {
        if (!Game.startGame || Game.isPause || Game.system.recorder.isReplay)
            return;
        Sample();
        if (Settings.isAutomaticControl && !Game.system.isGameContinue)
            StartSetPieceOnTap();
        if (_lockEndTime > Clock.Frame)
            return;

        if (Settings.isUserControl && team.isBallOwnerRival)
        {
            EndTurn();
            PressLoop();
        }
        else if (AwaitsOurSetPiece)
        {
            activePlayer = ball.owner;
            BeginTurn(ball.owner, inPlay: false);
            ShotLoop(shotActive: false);
        }
        else if (HasBall)
        {
            DirectCarrier(ball.owner);
        }
        else
        {
            EndTurn();
            if (activePlayer is not null)
            {
                ResetSpell(activePlayer);
                activePlayer = null;
                ShotBar.current.Hide();
            }
        }
    }

    protected override void Wake() => current = this;

    private static void ResetSpell(BasePlayer player) => (player.sprintTime, player.dribblingTime) = (0, 0);

    private void Sample()
    {
        if (Settings.isUserControl && Game.isPC)
            SampleKeyboard(KeyboardController.current);
        else if (Settings.isUserControl)
            SampleTouches(TouchPadController.current);
        if (activeKey != JKey.none)
            (lastActiveKey, lastActiveKeyTime) = (activeKey, Clock.Frame);
    }

    private void SampleKeyboard(KeyboardController keys)
    {
        direction = keys.GetDirection();
        NoteKeys(keys.GetKickKeys(), thumb: false);
        activeKey = CountedKey();
        isSprintKeyPress = keys.IsSprintKeyPress();
        isPressKeyPress = keys.IsPressKeyPress();
        isSelectKeyPress = keys.IsSelectKeyPress();
        isDashKeyPress = keys.IsTackleKeyPress();
    }

    private void SampleTouches(TouchPadController pad)
    {
        pad.ShowButtons(team.isBallOwnerOur ? 1 : 0);
        direction = Joystick.current.direction;
        var key = pad.GetKey();
        // The buttons change under a resting thumb when the ball changes sides, so the thumb is one hand on any button.
        NoteKeys(TouchPadController.CapOf(key), thumb: true);
        activeKey = CountedKey();
        isSprintKeyPress = key == JKey.sprint;
        isPressKeyPress = key == JKey.press;
        isSelectKeyPress = key == JKey.select;
        isDashKeyPress = key == JKey.dash;
    }

    private void StartSetPieceOnTap()
    {
        if (team.isBallOwnerOur && ball.owner.cmd.waitingUserKey && IsTap)
            ball.owner.cmd.StartRunAndShot(Gui.ScreenToWorld2(Cam.game));
    }

    private void DirectCarrier(BasePlayer carrier)
    {
        if (carrier != activePlayer)
        {
            activePlayer = carrier;
            ResetSpell(carrier);
        }
        BeginTurn(carrier, team.isGameContinue);
        if (!team.isGameContinue)
            return;
        if (carrier.IsPhysicalAnimPlaying() || (carrier == team.goalkeeper && (team.gkc.isJumping || team.gkc.CheckGetUp())))
        {
            // He cannot kick before his tackle, fall or dive is over, but a key pressed meanwhile is not lost.
            if (Settings.isUserControl)
                GatherPower();
            return;
        }

        if (Settings.isUserControl)
        {
            DoSprint(isSprintKeyPress);
            DoMoving(direction);
            if (!carrier.isBallShooting && !carrier.isBallControlAndShooting && !carrier.isHandShooting)
                ShotLoop(shotActive: true);
        }
        else if (IsTap)
        {
            DoShooting2(Gui.ScreenToWorld2(Cam.game));
        }
    }

    private void DoSprint(bool active)
    {
        _isRun = active && Kicker.sprintTime < SprintSeconds;
        if (_isRun && Kicker.speed > 1)
            Kicker.sprintTime += Clock.Delta;
    }

    private void DoMoving(Vector2 moveDirection)
    {
        var player = Kicker;
        player.UpdateTargets(player.position2d + moveDirection * MoveReach, _isRun ? player.pSpeed : JogShare * player.pSpeed);
        player.dribblingTime += Clock.Delta;
        player.ballControl.goDirection = moveDirection == Vector2.Zero ? player.bodyDirection2d : moveDirection;
    }
}

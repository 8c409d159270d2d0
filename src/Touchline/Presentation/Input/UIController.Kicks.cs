namespace Touchline;

// The power bar, and the shots that it releases.
public sealed partial class UIController
{
    private const float _maxShotKeyPressTime = 0.4f;
    private const float ShootingRange = 40;
    private const float QuickCharge = 2.5f;
    private const float LoftScatterMin = 1, LoftScatterMax = 5;

    private JKey _lastShotKey;
    private float _shotKeyPressTime;

    /// <summary>The player who may kick, and whether play was on, since the last frame in which nobody of ours could.</summary>
    private (BasePlayer? Player, bool InPlay) _turn;

    /// <summary>The kick keys down in this frame, and those among them that were already down in the frame before.</summary>
    private Keycaps _keysDown, _keysCarried;

    /// <summary>
    /// Kick keys down when the turn began, and since before the ball was ours. Each kicks nothing, and counts again once let go;
    /// another key pressed meanwhile counts at once.
    /// </summary>
    private Keycaps _heldOverKeys;

    /// <summary>
    /// Kick keys that went down while the ball was ours in open play, and it has been ours since: pressed while a team-mate's
    /// pass travels, such a key is the receiver's as soon as he may kick.
    /// </summary>
    private Keycaps _keysOurs;

    /// <summary>The active player, in the steps that only run while there is one.</summary>
    private BasePlayer Kicker => activePlayer!;

    private bool IsOnWing => Kicker.pd.wingLevel > 2;

    private Vector2 TowardPenaltySpot => Geom.Normalize(team.rivalZone.penaltySpot - Kicker.position2d);

    /// <summary>Charges the bar while a kick key is held, and kicks at its release if <paramref name="shotActive"/>.</summary>
    public void ShotLoop(bool shotActive)
    {
        lastActiveKey = JKey.none;
        if (activeKey != JKey.none)
            Charge(activeKey, shotActive);
        if (activeKey != JKey.none || _lastShotKey == JKey.none)
            return;
        if (shotActive)
            DoShooting(_lastShotKey);
        _lastShotKey = lastActiveKey = JKey.none;
        ShotBar.current.Hide();
    }

    /// <summary>
    /// Fills the bar of a carrier who cannot kick yet, such as one who is finishing the tackle that won him the ball. A key let
    /// go meanwhile keeps its bar, and kicks in the first step in which he can; a full bar waits there too.
    /// </summary>
    private void GatherPower()
    {
        lastActiveKey = JKey.none;
        if (activeKey != JKey.none)
            Charge(activeKey, shotActive: false);
    }

    /// <summary>The kick of a set piece, with the power that was gathered while the taker waited.</summary>
    public void StaticShooting(BasePlayer player, JKey key)
    {
        activePlayer = player;
        _lastShotKey = lastActiveKey = JKey.none;
        DoShooting(key);
    }

    /// <summary>The kick keys down that count: a set-piece taker waits for one that was not among them before.</summary>
    public Keycaps CountedKeys => _keysDown & ~_heldOverKeys & ~Keycaps.PadHold;

    /// <summary>
    /// Starts a turn of the player on the ball, unless it is his already. A bar belongs to one turn, but the key that fills it
    /// may have gone down before, while the ball was ours: a first-time kick.
    /// </summary>
    private void BeginTurn(BasePlayer player, bool inPlay)
    {
        if (_turn == (player, inPlay))
            return;
        EndTurn();
        _turn = (player, inPlay);
        _heldOverKeys = _keysCarried & ~_keysOurs;
        if (Settings.isUserControl)
            activeKey = CountedKey();
    }

    /// <summary>The kick that the keys which count ask for.</summary>
    private JKey CountedKey() =>
        Game.isPC ? KeyboardController.KeyOf(CountedKeys) : TouchPadController.KeyOf(CountedKeys);

    /// <summary>
    /// Follows each kick key from the frame in which it goes down: whether it went down while the ball was ours, and has been
    /// since (the rival's ball, even loose, or a stoppage disowns it), and once it is let go, that it is held over no more. A
    /// thumb that slides from one button to another takes what it was with it.
    /// </summary>
    private void NoteKeys(Keycaps down, bool thumb)
    {
        var before = _keysDown;
        Keycaps Carry(Keycaps state) => thumb ? (state != 0 ? down : Keycaps.none) : state & down;
        _keysDown = down;
        _keysCarried = Carry(before);
        _heldOverKeys &= down;
        bool ours = Game.system.isGameContinue && team.isBallOwnerOur;
        _keysOurs = ours ? Carry(_keysOurs) | (down & ~_keysCarried) : Keycaps.none;
    }

    /// <summary>Drops the bar of a turn that is over, without a kick. The power stays, as after a release.</summary>
    private void EndTurn()
    {
        _turn = default;
        if (_lastShotKey == JKey.none)
            return;
        _lastShotKey = JKey.none;
        ShotBar.current.Hide();
    }

    public void DoShooting(JKey key)
    {
        var aim = direction != Vector2.Zero ? direction : DefaultDirection();
        switch (key)
        {
            case JKey.shot when team.gameState == GameState.Corner || IsOnWing || Kicker.rivalGoalDistance > ShootingRange:
                Loft(aim);
                break;
            case JKey.shot:
                ShootAtGoal(aim);
                break;
            case JKey.pass when CanCross:
                Cross();
                break;
            case JKey.pass:
                Pass(aim, ShotType.normalPass);
                break;
            case JKey.through:
                Pass(aim, ShotType.throughPass);
                break;
        }
    }

    private static ShotInfo GetGoalShotInfo(float keyPressTime, float distance, bool isFreekick)
    {
        float speed = Geom.ApplyLimit(160 * keyPressTime + 10, 15, 30);
        var (lowest, highest) = distance switch
        {
            < 15 => isFreekick ? (5, 14) : (0, 9),
            < 25 => isFreekick ? (8, 19) : (0, 14),
            _ => isFreekick ? (10, 24) : (0, 19),
        };
        return new ShotInfo { speed = distance < 10 ? MathF.Min(speed, 19) : speed, angle = Geom.Randomize(lowest, highest + 1) };
    }

    private void Charge(JKey key, bool shotActive)
    {
        if (key != _lastShotKey)
        {
            (_lastShotKey, _shotKeyPressTime) = (key, 0);
            ShotBar.current.Show(Kicker);
        }
        _shotKeyPressTime += key == JKey.shot ? ShotCharge() : Clock.Delta;
        if (_shotKeyPressTime > _maxShotKeyPressTime)
        {
            _shotKeyPressTime = _maxShotKeyPressTime;
            // An overflowing bar lets go of the key for the user.
            if (shotActive)
                activeKey = JKey.none;
        }
        ShotBar.current.UpdateBar(_shotKeyPressTime / _maxShotKeyPressTime);
    }

    private float ShotCharge()
    {
        if (team.rivalZone.shotArea.InArea(Kicker.position2d))
            return _maxShotKeyPressTime;
        return !IsOnWing && Kicker.rivalGoalDistance < ShootingRange ? QuickCharge * Clock.Delta : Clock.Delta;
    }

    private Vector2 DefaultDirection()
    {
        if (team.isGameContinue)
            return Kicker.bodyDirection2d;
        var stoppage = Game.system.lastEvent;
        var target = stoppage.state == GameState.Corner ? team.rivalZone.penaltySpot : team.rivalZone.goalCentre;
        return Geom.Normalize(target - stoppage.usePoint);
    }

    /// <summary>A clearance, or a cross from near the goal line. Only a corner may be lofted backward.</summary>
    private void Loft(Vector2 aim)
    {
        if (team.gameState != GameState.Corner)
        {
            if (Geom.DirectionsAngle(team.vector.back, aim) < 90)
                aim = team.vector.front;
            if (IsOnWing && Kicker.pd.areaLevel <= 1)
                aim = TowardPenaltySpot;
        }
        float length = Geom.ApplyLimit(_shotKeyPressTime * 65 * 2, 10, 55);
        Kicker.cmd.RandomAirShoting(Kicker.position2d + aim * length, LoftScatterMin, LoftScatterMax, false);
    }

    private void ShootAtGoal(Vector2 aim)
    {
        var corner = Kicker.cmd.CalcGoalShotPoint(false);
        float distance = Kicker.rivalGoalDistance;
        var info = GetGoalShotInfo(_shotKeyPressTime, distance, team.gameState == GameState.Freekick);
        var target = team.isGameContinue ? corner : Kicker.position2d + aim * distance;
        Kicker.cmd.DoBallShot(target, info.speed, info.angle, ShotType.goalShot);
    }
}

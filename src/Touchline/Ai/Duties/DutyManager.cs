namespace Touchline;

/// <summary>
/// The side's layer of the AI. Every tick it tells each player what his job is: most keep their place, and a few chase,
/// intercept, receive or press. How a job is done is up to <see cref="PlayerCommands"/>.
/// </summary>
public sealed partial class DutyManager(BaseTeam Team)
{
    /// <summary>The state handled last, by which a stoppage knows its first tick.</summary>
    private GameState _lastState;

    public BaseTeam team { get; } = Team;
    public Attacks attack { get; private set; }
    public PressData press { get; } = new();

    public GameSystem system => team.system;
    public BaseTeam rivalTeam => team.rivalTeam;
    public BaseBall ball => team.ball;
    public TeamVectors vector => team.vector;
    public TeamZones zone => team.zone;
    public TeamZones rivalZone => team.rivalZone;
    public PositionManager pm => team.pm;
    public GameState gameState => system.state;
    public EventInfo lastEvent => system.lastEvent;

    /// <summary>The last player in possession. There is one from the first kick-off on.</summary>
    private BasePlayer owner => ball.owner;

    private BasePlayer keeper => team.goalkeeper;
    private BallShotInfo shotInf => ball.shotInf;

    /// <summary>One tick of open play. A later step overrules the duty that an earlier one gave.</summary>
    public void Loop()
    {
        _goBallPlayer = null;
        _takerLeft = false;
        _lastState = GameState.Continue;
        SetAllPlayerDutys(Dutys.positioning);

        if (attack != Attacks.counterAttack && team.isBallOwnerOur)
            CheckAttackState();
        else
            UpdateAttackState();

        if (ball.isHandHold)
            return;

        if (ball.isUnowned)
            FollowLooseBall();

        if (team.isBallOwnerRival && (ball.isDribbling || team.isUserControlActive()))
            DefinePressPlayers();

        DefineKeeperDuty();
    }

    public void SetAllPlayerDutys(Dutys value)
    {
        foreach (var player in team.friends)
            player.tactic.duty = value;
    }

    public void SetAllPlayerSysDutys(SysDutys value)
    {
        foreach (var player in team.friends)
        {
            // A wall pose holds until it is ended, so a wall that the next stoppage overtakes would stand frozen.
            if (value != SysDutys.makeBaraj && Poses.IsWallPose(player.staticAnim))
                player.EndStaticAnim();

            player.tactic.sysDuty = value;
        }
    }

    public void ResetAllPlayerSync()
    {
        foreach (var player in team.friends)
            player.tactic.ResetSync();
    }

    private static void SendTo(BasePlayer player, Vector2 point)
    {
        player.tactic.duty = Dutys.goPoint;
        player.tactic.goPoint = point;
    }
}

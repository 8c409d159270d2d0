namespace Touchline;

/// <summary>One player's view of the match. Nothing is cached, so a change of ends shows at once.</summary>
public class BasePlayerCommands(BasePlayer player)
{
    public BasePlayer own { get; } = player;
    public PassingCommands passingCmd { get; } = new(player);

    public PlayerData data => own.data;
    public PlayerTactics tactic => own.tactic;
    public PlayerPositionData pd => own.pd;
    public BallControl bc => own.ballControl;
    public GameSystem system => team.system;
    public BaseTeam team => own.team;
    public BaseTeam rivalTeam => team.rivalTeam;
    public BaseBall ball => team.ball;
    public List<BasePlayer> friends => team.friends;
    public List<BasePlayer> rivals => rivalTeam.friends;
    public PositionManager pm => team.pm;
    public DutyManager dm => team.dm;
    public TeamVectors vector => team.vector;
    public TeamZones zone => team.zone;
    public TeamZones rivalZone => rivalTeam.zone;
    public PlayerPositionData attackPd => pm.attackPD;
    public BallShotInfo shotInf => ball.shotInf;
    public GameState gameState => system.state;
    public EventInfo lastEvent => system.lastEvent;

    /// <summary>Where the player stands.</summary>
    protected Vector2 here => own.position2d;

    /// <summary>The last player in possession. There is one from the first kick-off on.</summary>
    protected BasePlayer owner => ball.owner;

    protected BasePlayer rivalKeeper => rivalTeam.goalkeeper;
    protected Vector2 rivalGoal => rivalZone.goalCentre;
    protected bool isOpenPlay => gameState == GameState.Continue;
    protected bool isCounterAttack => dm.attack == Attacks.counterAttack;

    /// <summary>True in the rival penalty area and on its arc.</summary>
    protected bool isAtRivalBox => rivalZone.penaltyArc.InArea(here) || rivalZone.penaltyArea.InArea(here);

    /// <summary>The team-mates, the most advanced first.</summary>
    protected PlayerOrder MatesNearestGoal() => team.ArrangePlayers(rivalGoal, own);

    protected bool IsOffside(Vector2 point) => system.offsideArea.Contains(point);

    protected bool InTargetArea(Vector2 point) => rivalZone.targetArea.InArea(point);
}

using System.Globalization;

namespace Touchline;

/// <summary>What a player does with the ball that he has; hiding is shielding it.</summary>
public enum BallAction { none, dribbling, hiding, handHold }

/// <summary>A player on the pitch. It joins the figure to his squad record, his team, his commands and his statistics.</summary>
public sealed partial class BasePlayer : PlayerController
{
    // What a physical value of TopRating gives, in m/s and m/s².
    private const float TopRating = 25;
    private const float TopSpeed = 11;
    private const float TopAcceleration = 10;
    private const float TopDeceleration = 18;

    private const float AnalysisInterval = 0.25f;

    public Player info = null!;

    /// <summary>The frame (<see cref="Clock.Frame"/>) until which the commands leave him alone.</summary>
    public long waitTime;

    /// <summary>Run once by the commands when the wait is over.</summary>
    public NotifyEvent? trigger;

    public BasePlayer? helperPlayer;
    public BasePlayer? markingPlayer;
    public BallAction ballAction;

    public BaseTeam team { get; private set; } = null!;

    public PlayerStats stats { get; private set; } = null!;

    public PlayerPositionData pd { get; private set; } = null!;

    public PlayerCommands cmd { get; private set; } = null!;

    public AnalysisManager analysis { get; private set; } = null!;

    /// <summary>The team-mates who support him, each over a band of levels.</summary>
    public List<HelperData> helpers { get; } = [];

    public PlayerData data => info.data;

    public PlayerTactics tactic => info.tactic;

    public BaseTeam rivalTeam => team.rivalTeam;

    public PositionManager pm => team.pm;

    public TeamVectors vector => team.vector;

    public TeamZones zone => team.zone;

    public TeamZones rivalZone => rivalTeam.zone;

    public bool isWaiting => waitTime > Clock.Frame;

    public float goalDistance => Distance(zone.goalCentre);

    public float goalXDistance => Geom.XDistance(position2d, zone.goalCentre);

    public float rivalGoalDistance => Distance(rivalZone.goalCentre);

    public float rivalGoalXDistance => Geom.XDistance(position2d, rivalZone.goalCentre);

    public bool isPressPlayer => tactic.duty is Dutys.makePress or Dutys.makePress2;

    public bool isGkPlayer => isMainPos(MainPos.G);

    protected override BasePlayer Self => this;

    public void Initialize(Player inf)
    {
        info = inf;
        id = inf.id;
        stats = new PlayerStats(this);
        pd = new PlayerPositionData(this);
        cmd = new PlayerCommands(this);
        analysis = new AnalysisManager(this, AnalysisInterval);
        BindRecorder();
        ballControl = new BallControl();
        BindCommands();
        pSpeed = data.phys.speed * TopSpeed / TopRating;
        pAcceleration = data.phys.acceleration * TopAcceleration / TopRating;
        pDeceleration = data.phys.balance * TopDeceleration / TopRating;
        stats.ClearStats();
        analysis.Reset();
        numText?.Text = inf.number.ToString(CultureInfo.InvariantCulture);
    }

    public void DefineTeam(BaseTeam Team) => team = Team;

    public override void Loop()
    {
        base.Loop();
        ShadowLoop();
    }

    /// <summary>Leaves him alone for so many seconds, as the nearest whole number of frames, and then runs the trigger.</summary>
    public void Wait(float duration, NotifyEvent? Trigger) =>
        (waitTime, trigger) = (Clock.Frame + Clock.FramesIn(duration), Trigger);

    public bool isMainPos(MainPos pos) => tactic.mainPosition == pos;

    public bool isTacticPos(TacticPos pos) => tactic.position == pos;

    /// <summary>Whether he is further than these distances from the two goal lines.</summary>
    public bool InGameArea(float myGoalDistanceLimit, float rivalGoalDistanceLimit) =>
        goalXDistance > myGoalDistanceLimit && rivalGoalXDistance > rivalGoalDistanceLimit;

    /// <summary>His goals of this match, as in 12', P 67'.</summary>
    public string GetGoals() =>
        string.Join(", ", stats.goals.Select(goal => FormattableString.Invariant($"{goal.info} {goal.minute}'").Trim()));

    private void BindCommands()
    {
        onBallShot = cmd.OnBallShot;
        onAfterBallShot = cmd.OnAfterBallShot;
        onBallControl = cmd.OnBallControl;
        onAfterBallControl = cmd.OnAfterBallControl;
        onAfterJump = cmd.OnAfterJump;
    }
}

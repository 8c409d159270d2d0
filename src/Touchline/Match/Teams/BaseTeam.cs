namespace Touchline;

/// <summary>One side of a match: its players, its shape and duties, and its view of the pitch.</summary>
public sealed partial class BaseTeam
{
    public const int MostPlayers = 11;

    public BaseTeam(DataTeam Data, GameSystem System, int id)
    {
        (data, system, this.id) = (Data, System, id);
        stats = new TeamStats(this);
        pm = new PositionManager(this);
        dm = new DutyManager(this);
        gkc = new GKController { team = this };
    }

    /// <summary>1 at home, 2 away.</summary>
    public int id { get; }

    /// <summary>The end that the side defends: left is -x.</summary>
    public GD direction { get; private set; } = GD.left;

    public DataTeam data { get; }
    public GameSystem system { get; }

    /// <summary>The instructions in force, empty until somebody gives some.</summary>
    public DataTactics tactics { get; } = new();

    public TeamStats stats { get; }
    public TeamZones zone { get; } = new();
    public TeamVectors vector { get; } = new();
    public PositionManager pm { get; }
    public DutyManager dm { get; }
    public GKController gkc { get; }

    /// <summary>The players on the pitch, in the order they act.</summary>
    public List<BasePlayer> friends { get; } = [];

    /// <summary>Those who were substituted or sent off.</summary>
    public List<BasePlayer> exitPlayers { get; } = [];

    public List<BasePlayer> playedPlayers { get; } = [];
    public BaseBall ball { get; private set; } = null!;
    public BaseTeam rivalTeam { get; private set; } = null!;
    public BasePlayer goalkeeper { get; private set; } = null!;

    public List<BasePlayer> rivals => rivalTeam.friends;
    public TeamZones rivalZone => rivalTeam.zone;
    public TeamVectors rivalVector => rivalTeam.vector;

    public GameState gameState => system.state;
    public bool isGameContinue => gameState == GameState.Continue;
    public bool isCentre => gameState == GameState.Centre;
    public bool isPeriodEnd => gameState is GameState.HalfTime or GameState.FullTime or GameState.ExtraTime;

    public bool isBallOwnerOur => ball.owner?.team == this;
    public bool isBallOwnerRival => ball.owner?.team == rivalTeam;
    public bool isBallOwnerOurGK => ball.owner == goalkeeper && ball.isHandHold;
    public bool isBallOwnerRivalGK => rivalTeam.isBallOwnerOurGK;

    public bool isUserControlActive() => this == Game.myTeam && Settings.isUserControl;

    /// <summary>Never true: a side left to the computer plays exactly like the computer's own.</summary>
    public bool isAutomaticControlActive() => false;

    public void DefineBall(BaseBall Ball) => ball = gkc.ball = Ball;

    public void DefineRivalTeam(BaseTeam RivalTeam) => rivalTeam = RivalTeam;

    public void DefineGoalkeeper(BasePlayer p)
    {
        goalkeeper = gkc.player = p;

        // Only the keeper reports the end of a dive, so one that his predecessor began would never end.
        gkc.CancelJumping();
    }

    public void AddPlayer(BasePlayer p)
    {
        p.ball = ball;
        p.DefineTeam(this);
        friends.Add(p);
        playedPlayers.Add(p);
        system.players.Add(p);
        system.recorder.AddRecorder(p.rec);
        if (p.isGkPlayer)
            DefineGoalkeeper(p);
    }

    public void ExcludePlayer(BasePlayer p)
    {
        friends.Remove(p);
        if (!exitPlayers.Contains(p))
            exitPlayers.Add(p);
        dm.Forget(p);
        rivalTeam.dm.Forget(p);
    }

    /// <summary>Makes the side defend the left or the right end, turning its zones and formation if that is a change.</summary>
    public void SetDirection(GD value)
    {
        if (value is not (GD.left or GD.right))
            return;
        float sign = value == GD.left ? 1 : -1;
        (vector.front, vector.back) = (new Vector2(sign, 0), new Vector2(-sign, 0));
        (vector.left, vector.right) = (new Vector2(0, sign), new Vector2(0, -sign));
        if (value == direction)
            return;
        zone.Rotate(180);
        pm.RotateZone(180);
        RotatePlayerTactics(180);
        direction = value;
    }

    public void RotatePlayerTactics(float angle)
    {
        foreach (var player in friends)
            player.tactic.RotateCoord(angle, zone.centreSpot);
    }

    public void Loop()
    {
        CountPossession();
        pm.Loop();
        if (isGameContinue)
            dm.Loop();
        else
            dm.StateLoop(gameState);
        for (int i = 0; i < friends.Count; i++)
        {
            var player = friends[i];
            player.cmd.Loop();
            // A sending-off ends inside the player's own commands, and takes him out of the list.
            if (i == friends.Count || friends[i] != player)
            {
                i--;
                continue;
            }
            player.Loop();
            player.analysis.Loop();
        }
        gkc.Loop();
    }

    /// <summary>Makes each player rest for a random number of tenths of a second.</summary>
    public void RandomWaitPlayers(float minDuration, float maxDuration, bool stop, BasePlayer? exemptPlayer)
    {
        foreach (var player in friends)
        {
            if (player == exemptPlayer)
                continue;
            player.Wait(Geom.MakeRandomFloat(minDuration, maxDuration, 10), null);
            if (stop)
                Halt(player);
        }
    }

    public void WaitPlayers(float duration, bool stop, BasePlayer? exemptPlayer)
    {
        foreach (var player in friends.Where(player => player != exemptPlayer))
        {
            player.Wait(duration, null);
            if (stop)
                Halt(player);
        }
    }

    public void StopPlayerAnim()
    {
        foreach (var player in friends)
            player.StopAnim();
    }

    /// <summary>A place to hang tracing on while working on the AI. It writes nothing.</summary>
    public void WriteLog(string value) { }

    private static void Halt(BasePlayer player)
    {
        player.SetDeltaVel(0);
        player.SetGoTarget(player.position2d);
    }

    private void CountPossession()
    {
        if (!isGameContinue || !isBallOwnerOur)
            return;
        if (Geom.XDistance(ball.position2d, zone.goalCentre) < system.gameAreaHalfLength)
            stats.ourZoneTime += Clock.Delta;
        else
            stats.rivalZoneTime += Clock.Delta;
    }
}

using System.Diagnostics.CodeAnalysis;

namespace Touchline;

/// <summary>
/// A side's counters for one match. Each one also counts for the player, and ignores players of the other side.
/// </summary>
public sealed class TeamStats(BaseTeam Team)
{
    private const float SecondsBetweenShots = 2;

    public readonly List<BasePlayer> goal_players = [];
    public readonly List<BasePlayer> shot_players = [];

    /// <summary>The side's latest shot, written by the shooter.</summary>
    public readonly PositionInfo shotInfo = new();

    /// <summary>Goals by minute, such as "12-A. Demir".</summary>
    public readonly List<string> dakikaGol = [];

    public int score;
    public int ballRate, ourZoneBallRate, rivalZoneBallRate;
    public int corner, freekick, offside;
    public int shot, validShot;
    public int pass, validPass;
    public int foul, ycard, rcard;
    public int ballSteal, ballLose;

    /// <summary>Seconds of possession in each half of the pitch.</summary>
    public float ourZoneTime, rivalZoneTime;

    /// <summary>The frame until which another attempt of the side is the same one.</summary>
    private long _lastShotTime;

    /// <summary>Whose counted attempt awaits its outcome. Only he is credited, so nobody succeeds more than he tries.</summary>
    private BasePlayer? _shooter, _passer;

    public BaseTeam team { get; } = Team;

    public void ClearStats()
    {
        _shooter = _passer = null;
        (_lastShotTime, ourZoneTime, rivalZoneTime) = (0, 0, 0);
        score = ballRate = ourZoneBallRate = rivalZoneBallRate = corner = freekick = offside = 0;
        shot = validShot = pass = validPass = foul = ycard = rcard = ballSteal = ballLose = 0;
        goal_players.Clear();
        dakikaGol.Clear();
    }

    public void AddGoal(EventInfo e, BasePlayer player, BasePlayer? assistPlayer)
    {
        if (!IsOurs(player))
            return;
        player.stats.goal++;
        player.stats.goals.Add(CopyOfShot(e.minute, e.olddState == GameState.Penalty ? "P" : ""));
        AddOnce(goal_players, player);
        if (assistPlayer != player && IsOurs(assistPlayer))
            assistPlayer.stats.assist++;
    }

    public void AddOwnGoal(EventInfo e, BasePlayer player)
    {
        if (!IsOurs(player))
            return;
        player.stats.goals.Add(new PositionInfo
        {
            info = "OG",
            minute = e.minute,
            passPoint = player.position2d,
            shotPoint = player.position2d,
            targetPoint = team.ball.position2d,
        });
        AddOnce(goal_players, player);
    }

    public void AddFoul(CardState card, BasePlayer player, int minute)
    {
        if (!IsOurs(player))
            return;
        if (card is CardState.yellow or CardState.yellowToRed)
            ycard++;
        if (card is CardState.red or CardState.yellowToRed)
            rcard++;
        if (card >= CardState.yellow)
            (player.stats.card, player.stats.cardMinute) = (card, minute);
        Count(ref foul, ref player.stats.foul);
    }

    /// <summary>Counts an offside, a corner taken or a free kick taken.</summary>
    public void AddPosition(GameState state, BasePlayer player)
    {
        if (!IsOurs(player))
            return;
        if (state == GameState.Offside)
            Count(ref offside, ref player.stats.offside);
        else if (state == GameState.CornerPosition)
            corner++;
        else if (state == GameState.FreekickPosition)
            freekick++;
    }

    public void AddShot(BasePlayer player)
    {
        if (!IsOurs(player) || Clock.Frame <= _lastShotTime)
            return;
        (_shooter, _lastShotTime) = (player, Clock.Frame + Clock.FramesIn(SecondsBetweenShots));
        Count(ref shot, ref player.stats.shot);
        player.stats.shots.Add(CopyOfShot(shotInfo.minute, ""));
        AddOnce(shot_players, player);
    }

    /// <summary>The last shot was on target. It counts once, however often it is confirmed.</summary>
    public void AddSuccessfulShot(BasePlayer? player)
    {
        if (!IsOurs(player) || _shooter is null)
            return;
        Count(ref validShot, ref _shooter.stats.validShot);
        _shooter = null;
    }

    public void AddPass(BasePlayer player)
    {
        if (!IsOurs(player))
            return;
        _passer = player;
        Count(ref pass, ref player.stats.pass);
    }

    public void AddSuccessfulPass(BasePlayer? player)
    {
        if (!IsOurs(player) || player != _passer)
            return;
        _passer = null;
        Count(ref validPass, ref player.stats.validPass);
    }

    public void AddBallSteal(BasePlayer player)
    {
        if (IsOurs(player))
            Count(ref ballSteal, ref player.stats.ballSteal);
    }

    public void AddBallLose(BasePlayer? player)
    {
        if (IsOurs(player))
            Count(ref ballLose, ref player.stats.ballLose);
    }

    private static void Count(ref int ofSide, ref int ofPlayer) => (ofSide, ofPlayer) = (ofSide + 1, ofPlayer + 1);

    private static void AddOnce(List<BasePlayer> players, BasePlayer player)
    {
        if (!players.Contains(player))
            players.Add(player);
    }

    private bool IsOurs([NotNullWhen(true)] BasePlayer? player) => player?.team == team;

    private PositionInfo CopyOfShot(int minute, string info) => new()
    {
        minute = minute,
        info = info,
        passPoint = shotInfo.passPoint,
        shotPoint = shotInfo.shotPoint,
        targetPoint = shotInfo.targetPoint,
    };
}

using System.Globalization;

namespace Touchline;

// The clock and the periods. The clock stands still in every stoppage and in the golden-goal period.
public sealed partial class GameSystem
{
    private const float MinutesPerHalf = 45;
    private const float MostAddedMinutes = 5;

    /// <summary>In added time the whistle goes as soon as the ball is this near the halfway line.</summary>
    private const float MidfieldReach = 10;

    private float _minute;

    /// <summary>1 and 2 are the halves, 3 is the golden-goal period.</summary>
    public int period { get; private set; }

    /// <summary>Real seconds in a half.</summary>
    public float gameTime { get; }

    /// <summary>The match clock in real seconds.</summary>
    public float time { get; private set; }

    public int minute => (int)_minute;

    /// <summary>The seconds that the scoreboard shows: the part of the minute gone by, so they never go back.</summary>
    public int second => (int)((_minute - MathF.Floor(_minute)) * 60);

    public string GetTime() => period == 3 ? "90+" : string.Create(CultureInfo.InvariantCulture, $"{minute}:{second:00}");

    /// <summary>The minute in two digits.</summary>
    public string GetMunite() => minute.ToString("00", CultureInfo.InvariantCulture);

    /// <summary>
    /// Puts the clock at the start of the period. The golden-goal period, whose clock stands still, stays at the 90th minute,
    /// so that what happens in it is recorded after the match's last minute rather than at its first.
    /// </summary>
    public void ResetTime() => SetMinutes(period switch { 2 => 45, 3 => 90, _ => 0 });

    public void SetMinutes(int minutes)
    {
        _minute = minutes;
        time = minutes * gameTime / MinutesPerHalf;
    }

    public void MakeHalfTime() => (_minute, period, time) = (46, 1, gameTime);

    public void MakeFullTime() => (_minute, period, time) = (91, 2, 2 * gameTime);

    /// <summary>Starts a period with its kick-off. The sides change ends for every period but the first.</summary>
    public void DefinePeriod(int Period)
    {
        period = Period;
        if (Period is < 1 or > 3)
            return;
        if (Period > 1)
        {
            ChangeEnds(team1);
            ChangeEnds(team2);
        }
        var kickingOff = Period == 1 ? team1 : team2;
        lastEvent.state = GameState.Centre;
        lastEvent.usePoint = kickingOff.zone.centreSpot;
        ResetTime();
        LineUpForKickOff(kickingOff);
        if (Game.is3D)
            WarmUp();
    }

    public void LineUpForKickOff(BaseTeam kickingOff)
    {
        state = GameState.Centre;
        kickingOff.dm.MakeCentre(true, true);
        kickingOff.rivalTeam.dm.MakeCentre(false, true);
    }

    public void DoPeriodEnd(GameState State)
    {
        state = State;
        lastEvent = new EventInfo { state = State };
        DoBallFree();
        PlayLongWhistle();
        ResetPlayerDutys();
    }

    private static void ChangeEnds(BaseTeam team) => team.SetDirection(team.direction == GD.left ? GD.right : GD.left);

    private void WarmUp()
    {
        foreach (var player in team1.friends.Concat(team2.friends))
        {
            if (player.isGkPlayer || player.tactic.sysDuty == SysDutys.useCentre)
                continue;
            var clip = Geom.Randomize(0, 110) switch
            {
                < 10 => Anim.isinma_1,
                < 30 => Anim.isinma_3,
                < 40 => Anim.poz_bekleyis,
                _ => Anim.isinma_2,
            };
            player.BeginStaticAnim(AnimMode.once, clip, false, false, 1, Geom.MakeRandomFloat(0.2f, 1.2f, 10));
        }
    }

    private void ExecTime()
    {
        time += Clock.Delta;
        _minute = time * MinutesPerHalf / gameTime;
    }

    private void CheckTime()
    {
        // The referee lets an attack in front of goal run its course.
        if (period is not (1 or 2) || ball.owner.pd.areaLevel < 1)
            return;
        float end = period * MinutesPerHalf;
        if (_minute > end + MostAddedMinutes || _minute >= end && MathF.Abs(ball.position2d.X) < MidfieldReach)
            DoPeriodEnd(period == 1 ? GameState.HalfTime : GameState.FullTime);
    }
}

/*
 * Picks who closes down the rival carrier and how far off he stands. Each call times the carrier,
 * derives a stand-off from that, and lays a widening area from him toward our goal. The press data
 * outlives the tick, so a computer side keeps its presser while he stays in that area. It must run
 * after the tick's duty reset, which would wipe the duty given here.
 */
namespace Touchline;

// Closing down the rival carrier, one player at a time.
public sealed partial class DutyManager
{
    /// <summary>Seconds on the ball after which the presser halves his distance.</summary>
    private const float PressPatience = 4;
    private const float HardPressPatience = 3;

    /// <summary>A carrier who is slower than this after so many seconds is closed down completely.</summary>
    private const float DawdleSpeed = 2;
    private const float DawdleSeconds = 3;
    private const float DawdleStandOff = 0.25f;

    private const float PressAreaLength = 10;
    private const float PressAreaNearWidth = 3;
    private const float PressAreaFarWidth = 6;

    /// <summary>Decides who presses the rival ball owner, from which side and how closely.</summary>
    public void DefinePressPlayers()
    {
        var rival = owner;
        var at = rival.position2d;
        // The count restarts at zero when the carrier changes, so a new man is first given the
        // full distance.
        press.rivalWaitTime = press.rival == rival ? press.rivalWaitTime + Clock.Delta : 0;
        press.rival = rival;
        press.distance = StandOff(rival);
        press.direction = rival.pd.areaLevel <= 2 ? rival.pd.goalDirection : vector.back;
        press.area = new Radar(at, at + press.direction * PressAreaLength, PressAreaNearWidth, PressAreaFarWidth);

        if (team.isUserControlActive())
        {
            press.activePlayer = UIController.current.pressPlayer;
            if (press.activePlayer is { } chosen && ball.isUnowned)
            {
                chosen.tactic.duty = Dutys.goBall;
                // With the ball loose there is nobody to stand off, so press.target keeps its
                // previous value.
                return;
            }
        }
        else if (press.activePlayer is null || !press.area.InArea(press.activePlayer.position2d))
        {
            press.activePlayer = ChoosePresser(at + press.direction * (PressAreaLength / 2));
        }

        press.activePlayer?.tactic.duty = Dutys.makePress;
        press.target = at + press.direction * press.distance;
    }

    private float StandOff(BasePlayer rival)
    {
        if (press.rivalWaitTime > DawdleSeconds && rival.speed < DawdleSpeed)
            return DawdleStandOff;

        bool hard = Settings.current.gameLevel == GameLevel.hard && !team.isUserControlActive();
        // The first match wins, so nearness to goal outranks areaLevel. At goalDist 18 the
        // distance is 2, and 1 once patience runs out.
        float distance = rival.pd switch
        {
            { goalDist: < 15 } => 1,
            { goalDist: < 20 } => 2,
            { areaLevel: > 5 } => hard ? 7 : 9,
            { areaLevel: < 4 } => hard ? 4 : 6,
            _ => hard ? 5 : 7,
        };
        return press.rivalWaitTime > (hard ? HardPressPatience : PressPatience) ? distance / 2 : distance;
    }

    private BasePlayer? ChoosePresser(Vector2 point)
    {
        var candidates = team.ArrangePlayers(point, keeper);
        foreach (var player in candidates)
        {
            if (press.area.InArea(player.position2d))
                return player;
        }

        // Nobody stands in the area, so the nearest man comes from outside it, and the choice is
        // made again each tick until he enters.
        return candidates.Nearest;
    }
}

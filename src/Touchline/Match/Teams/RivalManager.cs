/*
 * Adjusts a side's tactics to the score and the clock whenever the minute or the period changes.
 * Loop restores the default instructions, then either protects a lead and stops, or, when level or
 * behind, chases a goal and finally reacts to weak points of the rival. Later steps overwrite
 * earlier ones, so their order decides the result. A minute that no condition covers keeps the
 * defaults.
 */
namespace Touchline;

/// <summary>
/// The computer's manager. Once a match minute he starts from his usual instructions and adapts them to the game.
/// </summary>
public sealed class RivalManager(BaseTeam Team, DataTactics DefaultTactics)
{
    /// <summary>
    /// Minute 0 of period 1 counts as already handled, so the first update comes when the minute
    /// leaves 0.
    /// </summary>
    private int _lastUpdateMinut;

    // The golden-goal period stands at the minute where the second half may have ended, and still needs its own update.
    private int _lastUpdatePeriod = 1;

    public BaseTeam team { get; } = Team;
    public GameSystem system => team.system;
    public BaseTeam rivalTeam => team.rivalTeam;
    public DataTactics tactics => team.tactics;
    public DataTactics rivalTactics => rivalTeam.tactics;

    public void TacticsSetDefault() => tactics.CopyInstructions(DefaultTactics);

    public void Loop()
    {
        if (system.minute == _lastUpdateMinut && system.period == _lastUpdatePeriod)
            return;
        (_lastUpdateMinut, _lastUpdatePeriod) = (system.minute, system.period);
        TacticsSetDefault();
        if (team.stats.score > rivalTeam.stats.score)
        {
            ProtectLead(system.period, system.minute);
            return;
        }
        ChaseGoal(system.period, system.minute);
        ExploitWeaknesses();
    }

    private void ProtectLead(int period, int minute)
    {
        if (period == 1 && minute > 30)
        {
            Order(mentality: -2, tempo: -2, press: 0);
        }
        else if (period == 2 && minute > 60)
        {
            Order(mentality: -3, tempo: -3, press: 0);
            tactics.useCounterAttack = true;
        }
    }

    private void ChaseGoal(int period, int minute)
    {
        if (period == 1 && minute > 25)
        {
            // Order overwrites the press, so the value just restored from the defaults is passed
            // back in to keep it.
            Order(mentality: 2, tempo: 2, tactics.press);
            tactics.useForwardPassing = minute > 35;
        }
        else if (period == 2 && minute <= 64)
        {
            Order(mentality: 1, tempo: 1, press: 2);
            tactics.useForwardPassing = false;
        }
        else if (period == 2 && minute > 65)
        {
            Order(mentality: 4, tempo: 1, press: 2);
            tactics.useForwardPassing = minute > 80;
            tactics.useLongGoalShot = tactics.useCounterAttack = tactics.useLongTanc = true;
        }
    }

    private void ExploitWeaknesses()
    {
        // This must follow ChaseGoal, whose Order resets the defence line to 0: at minute 70 a
        // rival mentality of -2 lifts it to 1, while the press stays 2.
        if (rivalTactics.mentality < -1 || rivalTactics.defenceLine < -2 || rivalTactics.tempo < 0)
            (tactics.press, tactics.defenceLine) = (2, 1);
        var backLine = rivalTeam.dGroup;
        if (backLine.CPlayers.Count <= 1)
            tactics.press = 2;
        // A null here means that the last refill of the rival's group filed no defender on that
        // flank.
        if (backLine.LPlayer is null || backLine.RPlayer is null)
            tactics.passDirection = 2;
    }

    private void Order(int mentality, int tempo, int press)
    {
        (tactics.mentality, tactics.tempo) = (mentality, tempo);
        (tactics.press, tactics.defenceLine) = (press, 0);
    }
}

namespace Touchline;

// When a side is on the break, which makes its carriers pass forward at once.
public sealed partial class DutyManager
{
    private const float CounterCorridorWidth = 40;
    private const int MostDefendersOnTheBreak = 3;

    /// <summary>Nearer the rival goal than this, a side breaks even when it was not told to.</summary>
    private const float UnbiddenCounterRange = 60;

    public void SetAttack(Attacks value) => attack = value;

    /// <summary>Starts a counter-attack when the rival half is thinly defended.</summary>
    public void CheckAttackState()
    {
        bool allowed = team.tactics.useCounterAttack || owner.pd.goalXDist < UnbiddenCounterRange;
        if (allowed && owner.pd.areaLevel >= 2 && IsThinlyDefended(zone.centreSpot))
            attack = Attacks.counterAttack;
    }

    /// <summary>Ends a counter-attack that has lost the ball, reached the goal or been caught up with.</summary>
    public void UpdateAttackState()
    {
        if (attack != Attacks.counterAttack)
            return;

        int level = owner.pd.areaLevel;
        if (team.isBallOwnerRival || level <= 1 || (level == 2 && !IsThinlyDefended(owner.position2d with { Y = 0 })))
            attack = Attacks.none;
    }

    private bool IsThinlyDefended(Vector2 from)
    {
        var corridor = new Region(from, rivalZone.goalCentre, CounterCorridorWidth);
        return team.GetRivalCount(corridor, rivalTeam.goalkeeper) <= MostDefendersOnTheBreak;
    }
}

namespace Touchline;

/// <summary>What a foul costs the two players, drawn by lot.</summary>
public static class FoulOutcome
{
    private const int PersistentFouls = 2;
    private const int WearyAfterMatches = 21;

    public static CardState DrawCard(BasePlayer foulOwner, BasePlayer affected, bool fromBehind)
    {
        bool booked = foulOwner.stats.card == CardState.yellow;
        bool cynical = foulOwner.stats.foul > PersistentFouls || affected.team.dm.attack == Attacks.counterAttack;
        int level = affected.pd.areaLevel;

        int none = (booked ? 90 : 80) - (cynical ? 40 : 0);
        int yellow = (!fromBehind ? 10 : level <= 3 ? 50 : 25) - (booked ? 10 : 0) + (cynical ? 40 : 0);
        int red = fromBehind && level <= 2 ? 5 : 0;
        var card = Geom.SelectRandomRange(none, yellow, red) switch
        {
            0 => CardState.none,
            1 => booked ? CardState.yellowToRed : CardState.yellow,
            _ => CardState.red,
        };

        // A side is never left without its goalkeeper.
        if (foulOwner.isGkPlayer && card is CardState.yellowToRed or CardState.red)
            return foulOwner.stats.card == CardState.none ? CardState.yellow : CardState.warning;
        return card;
    }

    /// <summary>Marks the player when he is hurt, and says whether he was. He plays on either way.</summary>
    public static bool DrawInjury(BasePlayer affected)
    {
        if (affected.stats.disability > DisabilityState.mild)
            return false;
        int wear = affected.data.stats.matchCount >= WearyAfterMatches ? 2 : 1;
        var injury = (DisabilityState)Geom.SelectRandomRange(75, 12 * wear, 6 * wear, 3 * wear);
        if (injury == DisabilityState.none)
            return false;
        affected.stats.disability = injury;
        return true;
    }
}

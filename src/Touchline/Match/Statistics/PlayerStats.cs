/*
 * Holds one player's match counters, which TeamStats raises alongside the side's own, and turns
 * them into a rating. CalcScore must run after the counters change, because score and scoreAsText
 * show only its last result.
 */
using System.Globalization;

namespace Touchline;

/// <summary>A player's counters for one match, and the rating that follows from them.</summary>
public sealed class PlayerStats(BasePlayer Player)
{
    private const float LowestRating = 2, HighestRating = 10;

    /// <summary>His goals and own goals.</summary>
    public readonly List<PositionInfo> goals = [];

    public readonly List<PositionInfo> shots = [];

    /// <summary>The rating, as last worked out by <see cref="CalcScore"/>.</summary>
    public float score;

    /// <summary>
    /// An own goal enters the goals list but leaves this counter alone, so it earns no credit in
    /// the rating.
    /// </summary>
    public int goal, assist;
    public int shot, validShot;

    /// <summary>Saves.</summary>
    public int keepShot;

    /// <summary>Goals conceded in goal.</summary>
    public int edibleGoal;

    public int pass, validPass;
    public int ballSteal, ballLose;
    public int foul, offside;
    public CardState card;
    public int cardMinute, outMinute, inMinute;

    /// <summary>An injury from this match.</summary>
    public DisabilityState disability;

    public BasePlayer player { get; } = Player;

    public string scoreAsText => Math.Round(score, 2).ToString("0.0#", CultureInfo.InvariantCulture);

    public void ClearStats()
    {
        // Zero lies below the lowest rating, so score is out of range until CalcScore runs.
        score = goal = assist = shot = validShot = keepShot = edibleGoal = pass = validPass = 0;
        ballSteal = ballLose = foul = offside = cardMinute = outMinute = inMinute = 0;
        (card, disability) = (CardState.none, DisabilityState.none);
        goals.Clear();
        shots.Clear();
    }

    public void CalcScore()
    {
        // The first matching role wins, and a DMC is weighted as a defender: less for passes than
        // a goalkeeper, more than other midfielders and forwards.
        var (goalWeight, passWeight, stealWeight) =
            player.isMainPos(MainPos.G) ? (2f, 0.5f, 0.8f)
            : player.isMainPos(MainPos.D) || player.isTacticPos(TacticPos.DMC) ? (2f, 0.4f, 0.6f)
            : (2.5f, 0.2f, 0.3f);
        float credit = goalWeight * goal + 1.2f * assist + 0.8f * validShot
            + passWeight * validPass + stealWeight * ballSteal + 0.8f * keepShot;
        // Failed passes are the difference, which relies on validPass never exceeding pass. A
        // forward with 1 goal, 2 shots on target, 10 of 15 passes, 2 steals and 3 losses has
        // credit 6.7 and blame 1.9, so he rates 2 + 6.7 - 1.9 = 6.8.
        float blame = 0.4f * edibleGoal + 0.3f * ballLose + 0.2f * (pass - validPass);
        score = Geom.ApplyLimit(LowestRating + credit - blame, LowestRating, HighestRating);
    }
}

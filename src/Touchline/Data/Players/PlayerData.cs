namespace Touchline;

public sealed class PlayerData
{
    public PersonalData per { get; } = new();

    public PhysicalData phys { get; } = new();

    public TechnicalData tech { get; } = new();

    public MentalData mental { get; } = new();

    public StatisticsData stats { get; } = new();
}

public sealed class PhysicalData
{
    public int speed, acceleration, agility, balance, jumping, stamina, fitness, condition;
}

public sealed class TechnicalData
{
    public int ballControl, ballSteal, dribbling, tricking, finishing, shot, pass, gkRate, penalty, freekick;
}

public sealed class MentalData
{
    public int morale, feel, aggressive;
}

/// <summary>A player's record over a competition.</summary>
public sealed class StatisticsData
{
    private const int BanState = 4;

    public int matchCount, goal, assist;

    /// <summary>From 4 on, a suspension.</summary>
    public int cardState;

    /// <summary>Weeks out injured.</summary>
    public int disabilityState;
    public int ycard, rcard;

    public bool IsBanned => cardState >= BanState;

    /// <summary>Whether the ban is for a red card rather than for four yellow ones.</summary>
    public bool HasRedCard => cardState > BanState;

    /// <summary>The length of the ban, if there is one.</summary>
    public int BannedMatches => Math.Max(1, cardState - BanState);
}

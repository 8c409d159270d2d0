namespace Touchline;

/// <summary>A player's counters in a competition save.</summary>
[Serializable]
public sealed class DataPlayerStats : ISavedRecord
{
    /// <summary>Far beyond any career, and far from overflowing.</summary>
    private const int MaxCount = 1_000_000;

    public int id;

    /// <summary>Matches played.</summary>
    public int mac;

    /// <summary>Goals.</summary>
    public int gol;

    /// <summary>Assists.</summary>
    public int asist;

    [NonSerialized] public Player? player;

    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Number(nameof(id), ref id);
        members.Number(nameof(mac), ref mac);
        members.Number(nameof(gol), ref gol);
        members.Number(nameof(asist), ref asist);
    }

    string? ISavedRecord.FindFlaw() =>
        new[] { mac, gol, asist }.All(count => count is >= 0 and <= MaxCount) ? null : "A player's counter is out of range.";
}

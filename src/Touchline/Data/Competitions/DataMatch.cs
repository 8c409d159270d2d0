namespace Touchline;

/// <summary>The stages of a competition; a league has only <see cref="none"/>.</summary>
public enum Phase { none, playoff1, playoff2, groups, roundOf16, quarterFinals, semiFinals, final }

/// <summary>A fixture and, once it is played, its result.</summary>
[Serializable]
public sealed class DataMatch : ISavedRecord
{
    private const int MaxGoals = 999;

    /// <summary>Its number in its group's fixtures, from 1.</summary>
    public int id;
    public int grp_id;
    public Phase phase;

    /// <summary>State: 0 not played, 1 played.</summary>
    public int durum;

    /// <summary>The week or leg, from 1; 0 for a friendly.</summary>
    public int hafta;

    /// <summary>The home and the away team.</summary>
    public int t1_id, t2_id;

    /// <summary>Home and away goals.</summary>
    public int skor1, skor2;

    /// <summary>Linked by the match's group, or by the screen that sets up a friendly.</summary>
    [NonSerialized] public DataTeam team1 = null!, team2 = null!;

    public bool IsPlayed => durum == 1;

    public bool Involves(int teamId) => t1_id == teamId || t2_id == teamId;

    /// <summary>The result, or <paramref name="s"/> until there is one.</summary>
    public string Score(string s) => durum == 0 ? s : skor1 + " - " + skor2;

    public string Name() => phase switch
    {
        Phase.none => hafta <= 0 ? "Friendly Match" : "Week " + hafta,
        Phase.playoff1 or Phase.playoff2 => "Play-off",
        Phase.groups => "Group Match",
        Phase.roundOf16 => "Round of 16",
        Phase.quarterFinals => "Quarter Final",
        Phase.semiFinals => "Semi Final",
        Phase.final => "Final",
        _ => "",
    };

    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Number(nameof(id), ref id);
        members.Number(nameof(grp_id), ref grp_id);
        members.Choice(nameof(phase), ref phase);
        members.Number(nameof(durum), ref durum);
        members.Number(nameof(hafta), ref hafta);
        members.Number(nameof(t1_id), ref t1_id);
        members.Number(nameof(t2_id), ref t2_id);
        members.Number(nameof(skor1), ref skor1);
        members.Number(nameof(skor2), ref skor2);
    }

    string? ISavedRecord.FindFlaw() =>
        durum is 0 or 1 && skor1 is >= 0 and <= MaxGoals && skor2 is >= 0 and <= MaxGoals ? null : "A result is out of range.";
}

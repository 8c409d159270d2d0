/*
 * Keeps one record of friendlies in one file, with a club half and a national half of the same
 * shape. Load must fill the static current before Save has anything to write. Exchange names the
 * members to store, and FindFlaw checks the version, the scores and the teams.
 */
using System.Diagnostics.CodeAnalysis;

namespace Touchline;

/// <summary>The last friendly match played with a club, and the last one with a national team.</summary>
[Serializable]
public sealed class FMGameData : ISavedRecord
{
    public const int version = 1;
    public const string FileName = "game_fm";

    /// <summary>Null until the first <see cref="Load"/>.</summary>
    public static FMGameData? current;

    public int fileVersion;
    public int club_score;
    public int club_team_id;
    public DataMatch club_match = new();
    public int nat_score;
    public int nat_team_id;
    public DataMatch nat_match = new();

    /// <summary>Whether the last attempt to save failed, which leaves the file behind <see cref="current"/>.</summary>
    public static bool IsBehind { get; private set; }

    public static void Save()
    {
        if (current is null)
            return;
        // A new record has version 0, which FindFlaw rejects, so it is stamped before each write.
        current.fileVersion = version;
        // Set before the write, so that an exception from it leaves the flag true.
        IsBehind = true;
        DataFile.SaveClass(FileName, current);
        IsBehind = false;
    }

    /// <summary>
    /// Falls back to a new record when none is read, so current is not null afterwards.
    /// </summary>
    [MemberNotNull(nameof(current))]
    public static void Load() => current = DataFile.LoadClass<FMGameData>(FileName) ?? new FMGameData();

    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Number(nameof(fileVersion), ref fileVersion);
        members.Number(nameof(club_score), ref club_score);
        members.Number(nameof(club_team_id), ref club_team_id);
        members.Record(nameof(club_match), ref club_match);
        members.Number(nameof(nat_score), ref nat_score);
        members.Number(nameof(nat_team_id), ref nat_team_id);
        members.Record(nameof(nat_match), ref nat_match);
    }

    string? ISavedRecord.FindFlaw()
    {
        if (fileVersion != version)
            return "The file is of another version.";
        if (club_score is < 0 or > GameData.MaxScore || nat_score is < 0 or > GameData.MaxScore)
            return "A score is out of range.";
        return HasKnownTeams(club_match, club_team_id) && HasKnownTeams(nat_match, nat_team_id)
            ? null
            : "A team of the friendly match is unknown.";
    }

    internal static void ResetStatics() => (current, IsBehind) = (null, false);

    /// <summary>
    /// A match not yet played passes whatever its ids are; once played, both sides and the user's
    /// team must be known to DataManager.
    /// </summary>
    private static bool HasKnownTeams(DataMatch match, int userTeamId) =>
        !match.IsPlayed || new[] { match.t1_id, match.t2_id, userTeamId }.All(id => DataManager.CreateTeam(id) is not null);
}

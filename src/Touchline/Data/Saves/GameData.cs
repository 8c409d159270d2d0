namespace Touchline;

/// <summary>The snapshot of a running competition. Standings are not stored: they are recounted from the matches.</summary>
[Serializable]
public sealed class GameData : ISavedRecord
{
    public const int version = 1;

    /// <summary>Far beyond any score that play gives, and far from overflowing.</summary>
    public const int MaxScore = 1_000_000;

    /// <summary>Filled in by the screen that lists the save.</summary>
    [NonSerialized] public DataOrg org = null!;

    /// <summary>The user's team, filled in by the screen that lists the save.</summary>
    [NonSerialized] public DataTeam team = null!;

    public int fileVersion;
    public Phase phase;
    public int score;
    public bool eliminated;
    public bool achievementOk;
    public int parentOrg_id;
    public int org_id;
    public int week;
    public int weekCount;
    public DataMatch[] matches = [];
    public int team_id;
    public DataPlayerStats[] playerStats = [];

    /// <summary>
    /// The competitions whose last save failed, by file name, as they were to be written. Each stands in for its file
    /// until it has been written, so that nothing reads the older file over it, and nothing else is written in its place.
    /// </summary>
    private static readonly Dictionary<string, Unwritten> _unwritten = [];

    private string FileName => parentOrg_id > 0 ? SequelFileOf(parentOrg_id) : FileOf(org_id);

    /// <summary>The file of a competition that was started from the menu.</summary>
    public static string FileOf(int orgId) => "game_" + orgId;

    /// <summary>The file of the tournament that a league or play-offs led into.</summary>
    public static string SequelFileOf(int parentOrgId) => FileOf(parentOrgId) + "_2";

    /// <summary>
    /// The competition in a file, or the one still to be written there; null also when it belongs in another file, which
    /// playing on would overwrite.
    /// </summary>
    public static GameData? Read(string fileName)
    {
        if (_unwritten.TryGetValue(fileName, out var unwritten))
            return Named(DataFile.LoadEncoded<GameData>(unwritten.Record));
        // A file that a competition waiting to be written is to replace is as good as gone.
        if (_unwritten.Values.Any(waiting => waiting.Replaces == fileName))
            return null;
        return Named(DataFile.LoadClass<GameData>(fileName));

        GameData? Named(GameData? data) => data?.FileName == fileName ? data : null;
    }

    public static void Save()
    {
        var data = Snapshot();
        Write(data.FileName, new(Serializer.Encode(data), null));
    }

    /// <summary>
    /// Saves a new league or play-offs, once the tournament that an earlier run of them led into is removed. When either
    /// fails, both wait and are tried again together; meanwhile the old tournament reads as gone.
    /// </summary>
    public static void SaveAfresh()
    {
        var data = Snapshot();
        string sequel = SequelFileOf(data.org_id);
        _unwritten.Remove(sequel);
        Write(data.FileName, new(Serializer.Encode(data), sequel));
    }

    private static GameData Snapshot() => new()
    {
        fileVersion = version,
        phase = League.phase,
        score = League.score,
        eliminated = League.eliminated,
        achievementOk = League.achievementOk,
        parentOrg_id = League.parentOrgId,
        org_id = League.orgId,
        week = League.group.week,
        weekCount = League.group.weekCount,
        matches = [.. League.GetAllGroupMatches()],
        team_id = User.team.id,
        playerStats = [.. User.GetPlayerStats()],
    };

    /// <summary>
    /// Writes again each competition whose save failed, whatever becomes of the others. False while any still fails; the
    /// errors are logged.
    /// </summary>
    public static bool SaveUnwritten()
    {
        bool allWritten = true;
        // Each is looked up as it comes, since writing one may change what another still has to do.
        foreach (string fileName in _unwritten.Keys.ToList())
        {
            if (_unwritten.TryGetValue(fileName, out var unwritten))
                allWritten &= DataFile.TrySave(() => Write(fileName, unwritten));
        }
        return allWritten;
    }

    /// <summary>Removes a competition's file, and what was still to be written to it.</summary>
    public static void Delete(string fileName)
    {
        _unwritten.Remove(fileName);
        DataFile.DeleteFile(fileName);
    }

    /// <summary>Rebuilds the competition, the user's side and his line-up. The tactics board must be awake.</summary>
    public static void Load(GameData data)
    {
        var parent = DataManager.CreateOrg(data.parentOrg_id);
        var organisation = DataManager.CreateOrg(data.org_id)!;
        League.SetValues(data);
        League.Initialize(parent, organisation);
        League.LoadGroups([.. data.matches]);
        User.SetupTeam(League.FindTeam(data.team_id)!);
        User.LoadPlayerStats([.. data.playerStats]);
        TacticsEditor.LoadPlayerHandlers(User.players);
        Tactics.Load(User.team.id);
    }

    /// <summary>An error reaches the caller, and the record waits to be written again.</summary>
    private static void Write(string fileName, Unwritten unwritten)
    {
        // This file is to be written anew, so no other record waits to remove it any more.
        foreach (var (other, waiting) in _unwritten.ToList())
        {
            if (waiting.Replaces == fileName)
                _unwritten[other] = waiting with { Replaces = null };
        }
        // A later save of a competition that still waits to replace another file replaces it just the same.
        if (unwritten.Replaces is null && _unwritten.TryGetValue(fileName, out var earlier))
            unwritten = earlier with { Record = unwritten.Record };
        _unwritten[fileName] = unwritten;
        if (unwritten.Replaces is { } old)
            DataFile.DeleteFile(old);
        DataFile.SaveEncoded(fileName, unwritten.Record);
        _unwritten.Remove(fileName);
    }

    void ISavedRecord.Exchange(IRecordMembers members)
    {
        members.Number(nameof(fileVersion), ref fileVersion);
        members.Choice(nameof(phase), ref phase);
        members.Number(nameof(score), ref score);
        members.Flag(nameof(eliminated), ref eliminated);
        members.Flag(nameof(achievementOk), ref achievementOk);
        members.Number(nameof(parentOrg_id), ref parentOrg_id);
        members.Number(nameof(org_id), ref org_id);
        members.Number(nameof(week), ref week);
        members.Number(nameof(weekCount), ref weekCount);
        members.Records(nameof(matches), ref matches);
        members.Number(nameof(team_id), ref team_id);
        members.Records(nameof(playerStats), ref playerStats);
    }

    string? ISavedRecord.FindFlaw()
    {
        if (fileVersion != version)
            return "The file is of another version.";
        if (score is < 0 or > MaxScore)
            return "The score is out of range.";
        var organisation = DataManager.CreateOrg(org_id);
        if (organisation is null || (parentOrg_id != 0 && DataManager.CreateOrg(parentOrg_id) is null))
            return "The competition's organisation is unknown.";
        if (CompetitionShape.TeamIdsOf(matches).Distinct().Any(id => DataManager.CreateTeam(id)?.tur != organisation.takim_tur))
            return "A team of the competition is unknown.";
        return CompetitionShape.FindFlaw(this, organisation);
    }

    internal static void ResetStatics() => _unwritten.Clear();

    /// <summary>A record to write, and the file of another competition to remove before it, if any.</summary>
    private sealed record Unwritten(byte[] Record, string? Replaces);
}

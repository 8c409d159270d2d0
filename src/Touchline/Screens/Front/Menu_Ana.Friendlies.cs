/*
 * Keeps the record of the last friendlies on disk and lists it in the matches tab. OnStart calls
 * SaveFriendlies after a friendly whose result is not yet written, and OnShow calls SaveWhatWaits
 * on each showing, so a failed save is tried again. ShowMatches turns FMGameData.current into at
 * most two rows, club before national, and hands them to Bind.
 */
namespace Touchline;

public sealed partial class Menu_Ana
{
    private const string FriendlyNotSavedText =
        "The result of your friendly could not be saved. It is tried again whenever you go back to the main menu, "
        + "and lost if you leave the game first.";

    private const string BothNotSavedText =
        "Your progress and the result of your friendly could not be saved. They are tried again whenever you go back "
        + "to the main menu, and lost if you leave the game first.";

    /// <summary>Saves the last friendlies. When that fails the user is told, and the record waits in memory.</summary>
    private static void SaveFriendlies()
    {
        if (!DataFile.TrySave(FMGameData.Save))
            Dialog.Show(FriendlyNotSavedText, null);
    }

    /// <summary>
    /// Writes again the friendlies and any competition's progress that could not be saved, and tells in one message of
    /// what still waits.
    /// </summary>
    private static void SaveWhatWaits()
    {
        // The save is tried only when the record is behind, so true means that it was tried and
        // failed again.
        bool friendlyWaits = FMGameData.IsBehind && !DataFile.TrySave(FMGameData.Save);
        // This has a statement of its own so that progress is tried whatever became of the
        // friendlies.
        bool progressWaits = !GameData.SaveUnwritten();
        string? told = (friendlyWaits, progressWaits) switch
        {
            (true, true) => BothNotSavedText,
            (true, false) => FriendlyNotSavedText,
            (false, true) => Competition.NotSavedText,
            _ => null,
        };
        if (told is not null)
            Dialog.Show(told, null);
    }

    /// <summary>
    /// The star marks the user's side: home when teamId equals t1_id, otherwise away. With t1_id 5,
    /// t2_id 9 and teamId 9 it follows the second name.
    /// </summary>
    private static Dictionary<string, object?> CreateMatchRow(DataMatch m, int score, int teamId, TeamType type)
    {
        AttachTeams(m);
        bool userAtHome = teamId == m.t1_id;
        return new()
        {
            ["info"] = "LAST MATCH  " + (type == TeamType.club ? "(Club)" : "(Nat)"),
            ["puan"] = $"XP {score}",
            ["skor"] = m.Score("-"),
            ["t1_ad"] = m.team1.ad.ToUpperInvariant() + (userAtHome ? CompetitionRows.Star : ""),
            ["t2_ad"] = m.team2.ad.ToUpperInvariant() + (userAtHome ? "" : CompetitionRows.Star),
            ["t1_logo"] = m.team1.logo,
            ["t2_logo"] = m.team2.logo,
        };
    }

    private static void AttachTeams(DataMatch match)
    {
        match.team1 = DataManager.CreateTeam(match.t1_id)!;
        match.team2 = DataManager.CreateTeam(match.t2_id)!;
    }

    private void ShowMatches()
    {
        var record = FMGameData.current!;
        var table = new DataTable();
        if (record.club_match is { IsPlayed: true } clubs)
        {
            // PlaysFriendlies reads the teams' country, so the teams must be attached before the
            // test.
            AttachTeams(clubs);
            if (Menu_HizliMac.PlaysFriendlies(clubs.team1) && Menu_HizliMac.PlaysFriendlies(clubs.team2))
                table.AddRow(CreateMatchRow(clubs, record.club_score, record.club_team_id, TeamType.club));
        }
        if (record.nat_match.IsPlayed)
            table.AddRow(CreateMatchRow(record.nat_match, record.nat_score, record.nat_team_id, TeamType.national));
        // The null matters: the grid is shared, and a NewRowAdded left from the other tabs would
        // look for "game1" in these rows.
        Bind(table, rowTemplates[1], null);
    }
}

/*
 * Steps a headless scene, whose only child is the tactics board, once before a test body runs. The
 * side in charge and the league live in static classes, so a test sets them up through TakeCharge
 * or StartLeague. Restart then brings up a newly built scene on the same host.
 */
namespace Touchline.Tests;

/// <summary>A run with nothing but the tactics board, which is all that sides, line-ups and saves need.</summary>
public abstract class BoardFixture : IDisposable
{
    protected BoardFixture() => Host.Step();

    protected HeadlessHost Host { get; } = new(BoardOnly);

    private static SceneGame BoardOnly => new(
        () => [new ControlStage("stage") { Components = [new JQ()], Children = [BoardLayout.Build(100, 50, 1.25f)] }],
        new TouchlineGame());

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void TakeCharge(DataTeam team)
    {
        User.SetupTeam(team);
        TacticsEditor.LoadPlayerHandlers(User.players);
        Tactics.Load(team.id);
    }

    protected static void StartLeague(string code = Org.spanishL, int weeksPlayed = 0)
    {
        var org = DataManager.CreateOrg(code)!;
        League.Initialize(null, org);
        League.CreateGroup(Phase.none, DataManager.CreateTeams(org.id), 2);
        // The user gets the group's fourth team; with weeksPlayed 0 the loop is skipped, yet the
        // stats are still updated.
        TakeCharge(League.group.teams[3]);
        for (int week = 1; week <= weeksPlayed; week++)
        {
            League.PlayGroupsWeekMatches(Phase.none, week, false, true);
            League.IncGroupsWeek(Phase.none);
        }
        League.UpdateAllGroupsStats();
    }

    protected void Restart()
    {
        Host.Restart(BoardOnly);
        Host.Step();
    }

    protected string PathOf(string file) => Path.Combine(Host.DataFolder, file);
}

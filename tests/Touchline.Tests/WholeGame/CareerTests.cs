/*
 * Checks play across matches, from whole seeded careers to a single league match driven through
 * its screens. The league test has a coach reach the match, ends it early with a fixed score, then
 * follows that score into the reloaded league table.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class CareerTests
{
    [Theory]
    [InlineData(8, Org.mixedL)]
    [InlineData(9, Org.CL)]
    [InlineData(11, Org.worldCup)]
    public void AWholeCareerFinishesAndSurvivesItsRestarts(long seed, string org)
    {
        var career = Career.Play(seed);

        Assert.Equal((org, null, 0), (career.Org, career.Error, career.ReloadsDiffering));
        // Without a single reload, zero differing reloads would prove nothing.
        Assert.True(career.Reloads > 0);
    }

    [Fact]
    public void ALeagueMatchGoesThroughTheRealMatchSceneAndBackToItsResults()
    {
        // Assigned inside the callback, which the StagedMatch constructor runs before it returns.
        Coach coach = null!;
        using var match = new StagedMatch(host =>
        {
            coach = new Coach(host, playsRealMatches: true);
            coach.Start(Org.englandL, "Eastholme Wanderers");
            coach.KickOff();
            host.StepUntil(() => Game.startGame);
        });
        Game.myTeam.stats.score = 7;
        match.EndPeriod(GameState.FullTime);
        match.Host.StepUntil(() => MacSonu.current.isVisible);
        coach.Driver.Click(MacSonu.current.btn_next);
        coach.Wait();

        Assert.IsType<Menu_HaftaSonuc>(Coach.Screen);
        coach.Next();
        coach.Reload();
        CompetitionAudit.Check();
        Assert.Equal((User.team.id, 7), (League.group.stats[0].takim_id, League.group.stats[0].a));
        // One match played by eleven players adds up to 11.
        Assert.Equal(11, User.players.Sum(player => player.data.stats.matchCount));
    }
}

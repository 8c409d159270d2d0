/*
 * Puts the referee's rulings to the test: goals, balls out, offside, fouls, cards, added time and
 * the change of ends. Most tests place the ball with BallArrives, which names the last player to
 * touch it and runs the match loop once, and then read the state and the last event. PlayOn steps
 * the host until play continues, which shows who takes the restart and where. State and event are
 * therefore read before PlayOn moves the match on. Positions are multiplied by the end, so one set
 * of numbers covers both goals.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

/// <summary>Every ruling is staged at both ends: -1 is the west goal, 1 the east.</summary>
public sealed class RulesTests
{
    public static TheoryData<int> Ends => [-1, 1];

    [Theory, MemberData(nameof(Ends))]
    public void AGoalIsCountedReplayedAndFollowedByTheOtherSidesKickOff(int end)
    {
        using var match = new StagedMatch();
        var conceding = match.Defending(end);
        var scorer = conceding.rivals[^1];

        // The goal line is at 55 and the posts at 3.8 to either side, so this ball is one beyond
        // the line, inside the post and under the bar.
        BallArrives(scorer, 56 * end, 3, height: 2.2f);

        Assert.Equal(GameState.Goal, match.System.state);
        Assert.Equal((1, 0), (scorer.team.stats.score, conceding.stats.score));
        Assert.Equal((1, 1), (scorer.stats.goal, conceding.goalkeeper.stats.edibleGoal));
        // The home side defends the west goal in the first half, so a goal there is one for the
        // visitors.
        Assert.Equal(end < 0 ? "0 - 1" : "1 - 0", Game.controller.score.Text);
        // The two waits also fix the order: the replay has to come before the kick-off.
        match.Host.StepUntil(() => match.System.recorder.isReplay);
        match.Host.StepUntil(() => match.System.state == GameState.Centre);
        Assert.Same(conceding, Game.ball.owner.team);
        match.PlayOn();
    }

    [Theory, MemberData(nameof(Ends))]
    public void AnOwnGoalCountsForTheOtherSideAndForNoPlayer(int end)
    {
        using var match = new StagedMatch();
        var defender = match.Defending(end).friends[2];

        BallArrives(defender, 56 * end, 0, kick: ShotType.normalPass);

        Assert.Equal((0, 1), (defender.team.stats.score, defender.rivalTeam.stats.score));
        Assert.Equal(0, defender.stats.goal);
        // The goal is listed under his name with its own mark, while his count of goals stays at
        // 0.
        Assert.Equal("OG", Assert.Single(defender.stats.goals).info);
    }

    [Theory]
    [InlineData(56, 1, 2.6f, false, GameState.Out, 49.6f, 8)]
    [InlineData(56, -9, 0.3f, false, GameState.Out, 49.6f, -8)]
    [InlineData(56, 9, 0.3f, true, GameState.Corner, 54.4f, 31.8f)]
    [InlineData(56, -1, 2.6f, true, GameState.Corner, 54.4f, -31.8f)]
    [InlineData(20, 33, 0.3f, true, GameState.Tanc, 20, 32.5f)]
    [InlineData(53, -33, 0.3f, false, GameState.Tanc, 45, -32.5f)]
    public void ABallOutIsRestartedByTheSideThatDidNotTouchIt(
        float x, float y, float height, bool offDefender, GameState ruling, float restartX, float restartY)
    {
        foreach (int end in new[] { -1, 1 })
        {
            using var match = new StagedMatch();
            // The defender belongs to the side whose goal the ball is heading for, the other
            // player to the side attacking it.
            var lastTouch = (offDefender ? match.Defending(end) : match.Defending(-end)).friends[5];
            var restart = new Vector2(restartX * end, restartY);

            BallArrives(lastTouch, x * end, y, height);

            Assert.Equal((ruling, restart), (match.System.state, match.System.lastEvent.usePoint));
            Assert.Equal(0, Game.homeTeam.stats.score + Game.awayTeam.stats.score);
            match.PlayOn();
            Assert.Same(lastTouch.rivalTeam, Game.ball.owner.team);
            // The ball may have moved a little, because PlayOn returns only once play is running
            // again.
            Assert.True(Game.ball.Distance(restart) < 6);
        }
    }

    [Theory, MemberData(nameof(Ends))]
    public void APassIsOffsideOnlyToAPlayerBeyondTheDeepestDefender(int end)
    {
        using var match = new StagedMatch();
        var defending = match.Defending(end);
        var (passer, runner) = (defending.rivals[5], defending.rivals[^1]);
        // The outfield players form a line at 42 with the keeper behind them at 54. A runner at
        // 41.5 is therefore onside and one at 42.5 is off, which shows that the keeper does not
        // set the line.
        foreach (var player in defending.friends)
            player.position2d = player.position2d with { X = (player.isGkPlayer ? 54 : 42) * end };
        Game.ball.position2d = new Vector2(10 * end, 0);

        runner.position2d = new Vector2(41.5f * end, 31);
        // The check is called directly with no step in between, so nobody can move from where he
        // was put.
        match.System.CheckOffsideEvent(passer, runner);
        Assert.Equal(GameState.Continue, match.System.state);

        runner.position2d = new Vector2(42.5f * end, 31);
        match.System.CheckOffsideEvent(passer, runner);
        Assert.Equal((GameState.Offside, 1), (match.System.state, runner.stats.offside));
        Assert.Equal(new Vector2(40 * end, 30), match.System.lastEvent.usePoint);
        match.Host.StepUntil(() => Game.controller.offsideLine.Active);
        // The line is drawn at the defenders' 42, not at the runner's 42.5.
        Assert.Equal(42 * end, Game.controller.offsideLine.Position.X);
        match.PlayOn();
        Assert.Same(defending, Game.ball.owner.team);
    }

    [Theory, MemberData(nameof(Ends))]
    public void AFoulInTheBoxIsAPenalty(int end)
    {
        using var match = new StagedMatch();
        match.Host.StepUntil(() => Clock.Now > 15 && match.System.isGameContinue, 60);
        var defending = match.Defending(end);
        var victim = defending.rivals[^1];
        // This is inside the penalty area but away from the spot, so a restart at 44, 0 cannot be
        // mistaken for the place of the foul.
        victim.position2d = new Vector2(48 * end, 5);

        match.System.CheckFoulEvent(defending.friends[2], victim, testing: true);

        Assert.Equal((GameState.Penalty, new Vector2(44 * end, 0)), (match.System.state, match.System.lastEvent.usePoint));
        match.PlayOn();
        Assert.Same(victim.team, Game.ball.owner.team);
        Assert.True(Vector2.Distance(Game.ball.position2d, new Vector2(44 * end, 0)) < 3);
    }

    [Theory]
    [InlineData(-1, false), InlineData(1, false), InlineData(-1, true), InlineData(1, true)]
    public void OnlyAGoalFromThePenaltyKickItselfIsAPenaltyGoal(int end, bool playedOn)
    {
        using var match = new StagedMatch();
        match.Host.StepUntil(() => Clock.Now > 15 && match.System.isGameContinue, 60);
        var defending = match.Defending(end);
        var (taker, breakaway) = (defending.rivals[^1], defending.friends[^1]);
        taker.position2d = new Vector2(48 * end, 5);
        match.System.CheckFoulEvent(defending.friends[2], taker, testing: true);

        if (playedOn)
        {
            // The kick is saved, and the other side breaks away and scores at the other end.
            match.PlayOn();
            Stand(breakaway, new Vector2(-40 * end, 0));
            BallArrives(breakaway, -56 * end, 0);
        }
        else
        {
            Stand(taker, new Vector2(44 * end, 0));
            // Resumes play without stepping the host, so the next ball to arrive comes straight
            // from the spot kick.
            match.System.GameContinue();
            BallArrives(taker, 56 * end, 1);
        }

        // Both goals follow the same penalty award, and the mark P must be gone once play has
        // moved on.
        var scorer = playedOn ? breakaway : taker;
        Assert.Equal((GameState.Goal, playedOn ? "" : "P"), (match.System.state, Assert.Single(scorer.stats.goals).info));
    }

    [Theory, MemberData(nameof(Ends))]
    public void ASecondYellowSendsAnOutfieldPlayerOffAndTenMenPlayOn(int end)
    {
        using var match = new StagedMatch();
        var side = match.Defending(end);
        var culprit = side.friends[4];

        // Cards are drawn by chance, so he fouls until the second yellow comes; the limit of 40
        // keeps bad luck from looping without end.
        for (int fouls = 0; culprit.stats.card != CardState.yellowToRed; fouls++)
        {
            Assert.True(fouls < 40);
            // A foul stops the match, so play has to be running again before the next one can be
            // judged.
            match.PlayOn();
            side.rivals[^1].position2d = Vector2.Zero;
            match.System.CheckFoulEvent(culprit, side.rivals[^1], testing: true);
        }
        match.PlayOn();
        // Gives him time to walk off, as the last assertion wants him outside the playing area.
        match.Host.StepSeconds(10);

        Assert.Equal((10, culprit), (side.friends.Count, Assert.Single(side.exitPlayers)));
        Assert.Equal(1, side.stats.rcard);
        Assert.False(match.System.gameArea.InArea(culprit.position2d));
    }

    [Fact]
    public void AGoalkeeperIsNeverSentOff()
    {
        using var match = new StagedMatch();
        var (keeper, victim) = (Game.homeTeam.goalkeeper, Game.awayTeam.friends[^1]);
        (keeper.stats.card, keeper.stats.foul, victim.pd.areaLevel) = (CardState.yellow, 5, 0);

        var cards = Enumerable.Range(0, 200).Select(_ => FoulOutcome.DrawCard(keeper, victim, fromBehind: true));

        // Over 200 draws both milder outcomes must turn up and no others.
        Assert.Equal([CardState.none, CardState.warning], cards.Distinct().Order());
    }

    [Theory]
    [InlineData(44, 0, 4, false)]
    [InlineData(47, 9, 4, true)]
    [InlineData(47, 12, 4, false)]
    [InlineData(51, 40, 1, true)]
    [InlineData(51, 40, 0, false)]
    public void AddedTimeEndsInMidfieldOrAfterFiveMinutesButNeverInFrontOfGoal(
        int minute, float x, int band, bool ends)
    {
        using var match = new StagedMatch();
        match.System.SetMinutes(minute);
        Game.ball.owner.pd.areaLevel = band;

        // The owner is read as an argument before BallArrives frees the ball, so the same man gets
        // it back.
        BallArrives(Game.ball.owner, x, 0);

        Assert.Equal(ends ? GameState.HalfTime : GameState.Continue, match.System.state);
    }

    [Fact]
    public void TheClockNeverRunsBackAndEachMinuteStartsAtNoughtSeconds()
    {
        using var match = new StagedMatch();
        List<(int Minute, int Second)> shown = [];

        // The condition doubles as a probe: it notes the clock whenever it is asked and stops the
        // run at minute 12.
        match.Host.StepUntil(() =>
        {
            shown.Add((match.System.minute, match.System.second));
            return match.System.minute == 12;
        }, 120);

        // Pairs sort by minute and then by second, so a list equal to its sorted self never went
        // back.
        Assert.Equal(shown.Order(), shown);
        // Each reading is paired with the next, and only pairs that cross a minute are kept, such
        // as 3:59 followed by 4:00.
        Assert.All(shown.Zip(shown.Skip(1)).Where(pair => pair.First.Minute != pair.Second.Minute),
            pair => Assert.Equal(((pair.First.Minute, 59), 0), (pair.First, pair.Second.Second)));
    }

    [Fact]
    public void ForTheSecondHalfTheSidesChangeEndsAndTheVisitorsKickOff()
    {
        using var match = new StagedMatch();
        match.EndPeriod(GameState.HalfTime);

        match.System.DefinePeriod(2);

        // The home side now faces west, so its left post lies at negative y.
        Assert.Equal((new Vector2(55, -3.8f), -Vector2.UnitX), (Game.homeTeam.zone.goalLPole, Game.homeTeam.vector.front));
        Assert.True(Game.homeTeam.zone.penaltyArea.InArea(new Vector2(44, 0)));
        Assert.All(Game.homeTeam.friends, player => Assert.True(player.position2d.X > 0));
        Assert.Equal(("45:00", Game.awayTeam), (match.System.GetTime(), Game.ball.owner.team));
    }
}

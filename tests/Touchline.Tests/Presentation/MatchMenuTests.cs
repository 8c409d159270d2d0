/*
 * Checks the pause menu, the highlights and the statistics of a match. The central rule is that a
 * replay moves the real players about, so the live positions have to be put back however it is
 * left. The tests therefore note UserMatch.Positions before the replay has moved anyone, go
 * through the menu by clicks, and compare at the end. AfterAnAttempt prepares a match with one
 * recorded event to replay.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class MatchMenuTests
{
    private static RecorderManager Recorder => Game.system.recorder;

    /// <summary>
    /// Two ways out of the pause are tried: going straight on, and opening the highlights and
    /// closing them again.
    /// </summary>
    [Theory]
    [InlineData("btn_devam")]
    [InlineData("btn_pozisyonlar")]
    public void PausingDuringAReplayKeepsTheTrueLiveState(string wayOut)
    {
        using var match = AfterAnAttempt(DeviceKind.Desktop);
        match.Driver.Click("btn_tekrar");
        var live = UserMatch.Positions();
        match.Host.StepSeconds(1);
        // Makes sure that the replay has moved the players; otherwise the comparison at the end
        // would prove nothing.
        Assert.NotEqual(live, UserMatch.Positions());

        match.Pause();
        match.Driver.Click(wayOut);
        if (wayOut == "btn_pozisyonlar")
        {
            match.Driver.WaitFor("btn_close");
            match.Driver.Click("btn_close");
        }
        match.Host.StepUntil(() => !Recorder.isReplay);
        AssertPositions(live);
        Assert.False(Game.isPause || match.Driver.Sees("replay mark"));
    }

    [Fact]
    public void HighlightsOfAPausedMatchLeaveItAsItWasAlsoForOneWhoHasGoneOff()
    {
        using var match = AfterAnAttempt(DeviceKind.Phone);
        var sentOff = Game.rivalTeam.friends[4];
        sentOff.position2d = new Vector2(0, -50);
        Game.rivalTeam.ExcludePlayer(sentOff);
        match.Pause();
        var live = UserMatch.Positions();

        match.Driver.Click("btn_pozisyonlar");
        match.Driver.WaitFor("btn_startReplay");
        match.Driver.Click("btn_startReplay");
        match.Host.StepSeconds(1);
        Assert.Equal($"1'  ATTEMPT - {Game.myTeam.friends[9].data.per.surname}", match.Driver.TextOf("highlights/pos_name"));
        // The highlight shows a time before he went off, so he is back on the pitch in it.
        Assert.NotEqual(-50, sentOff.position2d.Y);
        match.Driver.WaitFor("btn_close");
        match.Driver.Click("upIcon");
        match.Host.StepSeconds(1);
        Assert.True(Recorder.isReplay);

        // Closed in the middle of a replay, the highlights must still restore the positions of the
        // pause, his included.
        match.Driver.Click("btn_close");
        AssertPositions(live);
        Assert.True(match.Driver.Sees("touch pad"));
    }

    [Fact]
    public void AGoalSReplayWaitsForTheEndOfAPauseInWhichOnlySettingsAreOffered()
    {
        using var match = new UserMatch();
        Score(Game.rivalTeam);
        match.Pause();
        Assert.False(match.Driver.Find("btn_taktik").Enabled || match.Driver.Find("btn_pozisyonlar").Enabled);
        // Unpaused, the replay would begin about 6 seconds after a goal, so 10 seconds show that
        // the pause holds it back.
        match.Host.StepSeconds(10);
        Assert.False(Recorder.isReplay);

        match.Continue();
        match.Driver.WaitFor("replay mark");
        match.Driver.Press(Key.Space);
        match.Driver.Click("btn_ayarlar");
        Assert.Equal((GameState.Centre, false), (Game.system.state, Game.isPause));
    }

    /// <summary>
    /// In the first case the four times add up to 40: the home side has 30 of them, or 75%, split
    /// into 25% in the rival's zone and 50% in its own, and the away side 25%. In the second, 5 and
    /// 3 of 8 give 62.5 and 37.5, shown as 62 and 38. A total of 0.9 shows 0 throughout, not 56 and
    /// 44.
    /// </summary>
    [Theory]
    [InlineData(20, 10, 10, 0, new[] { 75, 25, 50, 25 })]
    [InlineData(5, 0, 1, 2, new[] { 62, 0, 62, 38 })]
    [InlineData(0.5f, 0, 0.4f, 0, new[] { 0, 0, 0, 0 })]
    public void PossessionIsAShareOfAllTheTimeOnTheBall(
        float homeOwn, float homeRival, float awayOwn, float awayRival, int[] rates)
    {
        using var match = new UserMatch();
        var (home, away) = (Game.homeTeam.stats, Game.awayTeam.stats);
        (home.ourZoneTime, home.rivalZoneTime, away.ourZoneTime, away.rivalZoneTime) = (homeOwn, homeRival, awayOwn, awayRival);
        MacSonu.current.Show();
        var rows = MacIst.current.grid_mac_ist.rows;
        Assert.Equal(
            rates.Select(rate => $"%{rate}"),
            [rows[0].value("value1"), rows[1].value("value1"), rows[2].value("value1"), rows[0].value("value2")]);
    }

    private static UserMatch AfterAnAttempt(DeviceKind device)
    {
        var match = new UserMatch(device: device);
        match.Host.StepSeconds(1);
        // Stamped with the recorder's present time, which is how the highlight finds its place in
        // the recording. The seconds stepped before and after give it something to show on both
        // sides.
        Game.system.AddEvent(new EventInfo
        {
            state = GameState.GoalPosition,
            minute = 1,
            eventTime = Recorder.time,
            actionOwner = Game.myTeam.friends[9],
            userTeam = Game.rivalTeam,
        });
        match.OnTheBall(Game.myTeam, 20, 10);
        match.Host.StepSeconds(5);
        return match;
    }

    /// <summary>
    /// Compares in list order and allows 0.001 for each position, so rounding does not count as
    /// movement.
    /// </summary>
    private static void AssertPositions(List<Vector3> expected) =>
        Assert.All(expected.Zip(UserMatch.Positions()),
            pair => Assert.InRange(Vector3.Distance(pair.First, pair.Second), 0, 0.001f));
}

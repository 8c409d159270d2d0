/*
 * Presses test keys at moments when they must do nothing harmful, then checks that the match
 * state, score, ball owner or pause is as it should be. Each test stages its own match and
 * disposes of it at the end.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

/// <summary>The desktop's test keys lie beside the playing keys, so a slip of the finger must not break a match.</summary>
public sealed class TestKeyTests
{
    [Theory]
    [InlineData(GameState.Goal, Key.C)]
    [InlineData(GameState.HalfTime, Key.H)]
    [InlineData(GameState.FullTime, Key.X)]
    public void AGoalOrTheEndOfAPeriodCannotBePlayedOver(GameState state, Key key)
    {
        using var match = new StagedMatch();
        Score(Game.rivalTeam);
        // The rival's goal has already put the match in the Goal state, so only the two period
        // ends need staging.
        if (state != GameState.Goal)
            match.EndPeriod(state);

        match.Driver.Press(key, 1);

        Assert.Equal((state, 0, 1), (match.System.state, Game.myTeam.stats.score, Game.rivalTeam.stats.score));
    }

    [Theory, InlineData(Key.B), InlineData(Key.F)]
    public void APickedPlayerWhoHasLeftNeitherGetsTheBallNorFouls(Key key)
    {
        using var match = new StagedMatch();
        // He is picked before he is sent off, so the key is pressed after a pick that has lost its
        // player.
        var gone = Gui.pickedPlayer = Game.myTeam.friends[3];
        Game.myTeam.ExcludePlayer(gone);

        match.Driver.Press(key);

        Assert.NotSame(gone, Game.ball.owner);
        Assert.True(match.System.isGameContinue);
    }

    [Fact]
    public void EnterDoesNotResumeTheMatchBehindThePausePanel()
    {
        using var match = new UserMatch();
        match.Pause();

        match.Driver.Press(Key.Enter);

        Assert.True(Game.isPause);
    }
}

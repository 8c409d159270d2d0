/*
 * Throw-ins and free kicks are brought to a chosen moment, disturbed by a pause, a push, a key or
 * a lost ball, and then expected to finish or to release the taker. The test framework makes a new
 * instance for each test, so each has its own StagedMatch, although the helpers reach it through
 * the static Game.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

/// <summary>A restart takes many seconds, in any of which the user may pause or meddle.</summary>
public sealed class InterruptedRestartTests : IDisposable
{
    private readonly StagedMatch _match = new();

    private HeadlessHost Host => _match.Host;

    public void Dispose() => _match.Dispose();

    [Fact]
    public void AThrowThatAPauseCutsShortIsStillThrown()
    {
        var thrower = ThrowerWithBallInHand();
        Host.StepUntil(() => thrower.isHandShooting);

        PauseFor(1);

        Host.StepUntil(() => !thrower.isBallHandHold, 1);
    }

    [Fact]
    public void AThrowerWhoIsPushedOffHisMarkStillThrows()
    {
        ThrowerWithBallInHand().position2d += new Vector2(0.5f, 0);

        _match.PlayOn();
    }

    [Fact]
    public void AThrowerIsFreeAgainWhenTheTestKeySkipsHisThrow()
    {
        var thrower = ThrowerWithBallInHand();

        _match.Driver.Press(Key.C);

        Assert.Equal((Anim.none, false), (thrower.staticAnim, thrower.isBallHandHold));
    }

    [Fact]
    public void ALongPauseDoesNotForfeitAFreeKick()
    {
        Foul();

        // The pause far outlasts the 10 that makes a kick overdue in the next test, so time spent
        // paused must not count.
        PauseFor(30);
        Host.Step(5);

        Assert.Equal(GameState.Freekick, _match.System.state);
    }

    [Fact]
    public void ATakerIsFreeAgainWhenHisKickIsOverdue()
    {
        var taker = Foul();
        Host.StepUntil(() => taker.staticAnim == Anim.poz_dik_2);

        // Moves the ball away from the waiting taker, then dates the event back, so that the kick
        // is overdue without stepping through the wait.
        Game.ball.position2d += new Vector2(0, 5);
        _match.System.lastEvent.realTime -= Clock.FramesIn(10);
        _match.PlayOn();

        Assert.Equal(Anim.none, taker.staticAnim);
    }

    private void PauseFor(float seconds)
    {
        Game.Pause();
        // The host goes on stepping while the game is paused, which is what lets a clock that
        // ignores the pause show itself.
        Host.StepSeconds(seconds);
        Game.Resume();
    }

    private BasePlayer ThrowerWithBallInHand()
    {
        BallArrives(Game.rivalTeam.friends[^1], 0, 33.5f);
        Host.StepUntil(() => Game.ball.isHandHold);
        return Game.ball.owner;
    }

    /// <summary>Gives the taker of the free kick.</summary>
    private BasePlayer Foul()
    {
        _match.System.CheckFoulEvent(Game.rivalTeam.friends[^1], Game.myTeam.friends[^3], testing: true);
        // The owner is read only once exportingPlayer has cleared, when the taker has the ball.
        Host.StepUntil(() => !_match.System.exportingPlayer);
        return Game.ball.owner;
    }
}

/*
 * Attacking and defending decisions are staged with a few players on a cleared pitch: the shot,
 * the pass, the through ball, the press and the shield. Depths given to drill.At count from the
 * goal under attack, so a smaller number is nearer to it, and the second number runs to the
 * defenders' left. Some tests ask the passing code for its verdict at once; the others step the
 * match until something happens or a limit runs out.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class OpenPlayTests
{
    [Theory, MemberData(nameof(Drill.BothEndsAndViews), MemberType = typeof(Drill))]
    public void AStrikerWhoIsThroughRunsInAndShootsAwayFromTheKeeper(int end, EngineMode view)
    {
        using var drill = new Drill(end, view).ClearPitch();
        Stand(drill.Keeper, drill.At(1, 1.5f));
        drill.GiveBall(drill.Striker, drill.At(30));

        Assert.Same(drill.Striker, drill.NextKick());

        var shot = drill.Ball.shotInf;
        Assert.Equal(ShotType.goalShot, shot.shotType);
        Assert.InRange(Vector2.Distance(shot.shotStart, drill.At(0)), 0, 16);
        // The keeper stands 1.5 to his left, so the open side is his right, where the product is
        // negative. Zero, the middle of the goal, still passes.
        Assert.True(Vector2.Dot(shot.shotTarget, drill.Defence.vector.left) <= 0);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(24, false)]
    [InlineData(32, true)]
    public void APassFindsItsReceiverAndCounts(float length, bool lofted)
    {
        using var drill = new Drill().ClearPitch();
        // The receiver's depths are 60, 46 and 38, so this defender is nearer the goal in each
        // case and offside does not come into it.
        Stand(drill.Defender, drill.At(10));
        // Passer and receiver share the sideways value -10, so the gap between them is exactly
        // length.
        var receiver = Stand(drill.Striker, drill.At(70 - length, -10));
        var passer = drill.GiveBall(drill.Midfielder, drill.At(70, -10));

        passer.cmd.MakePass(receiver, receiver.position2d, ShotType.normalPass, lofted);
        drill.NextKick();
        receiver.Wait(0, null);

        drill.Until(() => drill.Attack.stats.validPass == 1, 4);
        Assert.True(receiver.isBallDribbling);
    }

    /// <summary>
    /// At 12 the lofted pass is refused even with the lane open, so a rival 0.5 off the line leaves
    /// nothing. At 30 a rival right on the line stops only the ground pass.
    /// </summary>
    [Theory]
    [InlineData(12, 3, true, false)]
    [InlineData(12, 0.5f, false, false)]
    [InlineData(30, 9, true, true)]
    [InlineData(30, 0, false, true)]
    public void ARivalHalfWayAlongALaneStopsAGroundPassButNotALongLoftedOne(
        float length, float rivalOffset, bool ground, bool lofted)
    {
        using var drill = new Drill().ClearPitch();
        var lanes = drill.GiveBall(drill.Midfielder, drill.At(60)).cmd.passingCmd;
        Stand(drill.Striker, drill.At(60 - length));
        Stand(drill.Defender, drill.At(60 - length / 2, rivalOffset));

        var option = lanes.Candidate(drill.Striker);

        Assert.Equal((ground, lofted), (lanes.isNormalPassing(option), lanes.isNormalLongPassing(option)));
    }

    [Theory]
    [InlineData(36, true)]
    [InlineData(30, false)]
    public void AThroughBallIsPlayedBehindTheDefenceButNeverToAManWhoIsOffside(float runnerDepth, bool played)
    {
        using var drill = new Drill().ClearPitch();
        // This defender sets the offside line at 33: a runner at 36 is still on the near side of
        // it, while one at 30 is already past.
        Stand(drill.Defender, drill.At(33, 15));
        Stand(drill.Striker, drill.At(runnerDepth, -6));
        var passer = drill.GiveBall(drill.Midfielder, drill.At(50));

        Assert.Equal(played, passer.cmd.passingCmd.GetTargetThroughPassing(out var option));
        // The ball is aimed 10 ahead of the runner: from 36 it goes to 26, which is 7 behind the
        // defender. When nothing is played there must be no point at all.
        Assert.Equal(played ? drill.At(runnerDepth - 10, -6) : null, option?.passPoint);
    }

    /// <summary>
    /// The presser keeps further off the further the carrier is from goal, and closer on the hard
    /// level: at 50 he stands 6 off on easy and 4 on hard.
    /// </summary>
    [Theory]
    [InlineData(GameLevel.easy, 17, 2)]
    [InlineData(GameLevel.easy, 50, 6)]
    [InlineData(GameLevel.hard, 50, 4)]
    [InlineData(GameLevel.easy, 90, 9)]
    [InlineData(GameLevel.hard, 90, 7)]
    public void ThePresserStandsOffByRangeAndLevelAndThenRobsACarrierWhoDawdles(
        GameLevel level, float depth, float standOff)
    {
        using var drill = new Drill().ClearPitch();
        Settings.current.gameLevel = level;
        Stand(drill.Keeper, drill.At(1));
        var presser = Place(drill.Defender, drill.At(depth - 6));
        // The wait of 60 outlasts the limit of 8 below, so the carrier is still dawdling when he
        // is robbed.
        drill.GiveBall(drill.Striker, drill.At(depth)).Wait(60, null);

        drill.Host.Step();
        Assert.Equal((presser, standOff), (drill.Defence.dm.press.activePlayer, drill.Defence.dm.press.distance));

        // Ends when the presser has the ball or play stops. A foul is as good an outcome as a
        // steal, so the two counts together must make one.
        drill.Until(() => presser.isBallDribbling || !drill.System.isGameContinue, 8);
        Assert.Equal(1, drill.Defence.stats.ballSteal + drill.Defence.stats.foul);
    }

    // The carrier has stood on the ball long enough to be closed down completely. Where the ball lies at his feet goes with
    // the way he faces: 0° toward the presser's goal, 180° the far side of him, ±90° beside him. The presser comes from his
    // own goal, at 0.42 m with his back to the man or from 3 m, from beside the carrier, or from behind him. A carrier who
    // braces for a high ball as the presser comes takes no step meanwhile.
    [Theory]
    [InlineData(EngineMode.d3, 0, 0.42f, 0, false)]
    [InlineData(EngineMode.d2, 0, 0.42f, 0, false)]
    [InlineData(EngineMode.d3, 45, 0.42f, 0, false)]
    [InlineData(EngineMode.d3, 180, 0.42f, 0, false)]
    [InlineData(EngineMode.d3, 90, 3, 0, false)]
    [InlineData(EngineMode.d3, -90, 0, 2.5f, false)]
    [InlineData(EngineMode.d3, -135, 0, -2.5f, false)]
    [InlineData(EngineMode.d3, 0, -3, 0, false)]
    [InlineData(EngineMode.d3, 90, -3, 1, false)]
    [InlineData(EngineMode.d3, 180, -3, 0, false)]
    [InlineData(EngineMode.d2, 180, 0, 2.5f, false)]
    [InlineData(EngineMode.d2, -90, -3, 0, false)]
    [InlineData(EngineMode.d3, 180, 3, 0, true)]
    [InlineData(EngineMode.d3, 180, 2, -1, true)]
    [InlineData(EngineMode.d3, 135, 0, 2.5f, true)]
    [InlineData(EngineMode.d3, 0, -1.5f, 0, true)]
    public void ACarrierWhoStandsStillIsRobbedWhereverHisBallLies(
        EngineMode view, float turn, float goalSide, float left, bool braced)
    {
        using var drill = new Drill(view: view).ClearPitch();
        Stand(drill.Keeper, drill.At(1));
        var carrier = drill.GiveBall(drill.Striker, drill.At(30));
        carrier.bodyDirection2d = Geom.RotateDirection(drill.Attack.vector.front, turn);
        carrier.Wait(60, null);
        // Sets the press as if it had already watched this carrier stand for 4, so that the test
        // need not wait for it to close in.
        var press = drill.Defence.dm.press;
        (press.rival, press.rivalWaitTime) = (carrier, 4);
        // A positive goalSide puts him between the man and the goal: 3 gives depth 27, and -3
        // gives 33, on the far side of the carrier.
        var presser = Place(drill.Defender, drill.At(30 - goalSide, left));
        presser.bodyDirection2d = drill.Defence.vector.back;
        if (braced)
        {
            drill.Host.Step();
            carrier.BeginStaticAnim(AnimMode.onceWait, Anim.har_hava_topu, isMoved: true, isLooked: true, 1, -1);
        }

        // Where he first comes to a stand against the man, the ball is well within his reach.
        var (nearest, hasRun, reachWhereHeStood) = (float.MaxValue, false, (float?)null);
        // The condition also takes the measurements, so they are made each time Until checks it.
        // Moments when the presser jumps for the ball or the carrier falls are left out of
        // nearest, as the bodies may then come closer.
        drill.Until(() =>
        {
            if (!presser.isJumpAndBallControlling && !IsFalling(carrier))
                nearest = MathF.Min(nearest, presser.Distance(carrier));
            // He starts at rest, so a stand counts only after he has run; otherwise a start at
            // 0.42 would be taken for his arrival. The ??= below keeps the first such stand.
            hasRun |= presser.speed > 0;
            if (hasRun && presser.speed == 0 && presser.isNoBallControls && presser.Distance(carrier) < 1)
                reachWhereHeStood ??= presser.ballDistance3d;
            return presser.isBallDribbling || !drill.System.isGameContinue;
        }, 6);
        Assert.Equal(1, drill.Defence.stats.ballSteal + drill.Defence.stats.foul);
        // The closest start is 0.42, so the bound of 0.419 leaves a little for rounding and still
        // catches a presser who walks into the man.
        Assert.InRange(nearest, 0.419f, 100);
        // A presser who wins the ball without coming to a stand has no reading, and the 0 put in
        // its place passes.
        Assert.InRange(reachWhereHeStood ?? 0, 0, 0.9f);
    }

    /// <summary>
    /// Lists the stumble and the falls for both views, because the rows above play in d3 and d2.
    /// </summary>
    private static bool IsFalling(BasePlayer player) =>
        player.staticAnim is Anim.sendeleme or Anim.dusme or Anim.dusme_har
            or Anim.d2_sendeleme or Anim.d2_dusme or Anim.d2_dusme_har;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ShieldingEndsByItself(bool withSideStep)
    {
        using var drill = new Drill().ClearPitch();
        var carrier = drill.GiveBall(drill.Midfielder, drill.At(40));
        // The rival is 3 away on the goal side. The side step goes to a spot 1 nearer the goal and
        // 1 across; null shields without one.
        carrier.cmd.Shield(Stand(drill.Defender, drill.At(37)), withSideStep ? drill.At(39, 1) : null);

        drill.Host.Step();
        Assert.Equal(BallAction.hiding, carrier.ballAction);
        // Nothing here tells the carrier to stop, so the shield has to run out within the limit of
        // 4.
        drill.Until(() => carrier.ballAction != BallAction.hiding, 4);
    }
}

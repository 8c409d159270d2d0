/*
 * The keeper is tried against single shots on a cleared pitch. Facing sets the scene, Shoot sends
 * the ball, and the test either steps the match until he has acted or calls one of his decisions
 * directly. Places are given by drill.At as depth from his goal line and distance to his left, so
 * the same numbers serve at both ends.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class KeeperTests
{
    [Theory, MemberData(nameof(Drill.BothEndsAndViews), MemberType = typeof(Drill))]
    public void HeCatchesAShotThatComesStraightAtHimAndThenPlaysItUpfield(int end, EngineMode view)
    {
        using var drill = Facing(end, view);
        drill.Shoot(drill.At(18), drill.At(0), 20, 12);

        drill.Until(() => drill.Keeper.isBallHandHold, 2);

        Assert.Equal(1, drill.Keeper.stats.keepShot);
        Assert.Same(drill.Keeper, drill.NextKick());
        Assert.True(Vector2.Dot(drill.Ball.shotInf.shotDirection, drill.Defence.vector.front) > 0);
    }

    [Theory]
    [InlineData(-1, 1, GD.left)]
    [InlineData(-1, -1, GD.right)]
    [InlineData(1, 1, GD.left)]
    [InlineData(1, -1, GD.right)]
    public void HeDivesToTheSideOfTheShotAndGetsUpAgain(int end, int side, GD direction)
    {
        using var drill = Facing(end, EngineMode.d3);
        drill.Shoot(drill.At(15), drill.At(0, 2.6f * side), 26, 8);

        drill.Until(() => drill.Defence.gkc.isJumping, 1);
        Assert.Equal(direction, drill.Defence.gkc.jumpDirection);
        // "sol" is left and "sag" is right in the animation names, so this checks that the figure
        // dives the same way as the logic.
        Assert.Contains(direction == GD.left ? "sol" : "sag", drill.Keeper.lastAnim.ToString());

        drill.Until(() => !drill.Defence.gkc.isJumping, 2);
        // Multiplying by left.Y and side makes the way he dived positive at either end, so he must
        // finish more than 1 from the middle on that side.
        Assert.True(drill.Keeper.position2d.Y * drill.Defence.vector.left.Y * side > 1);
        drill.Until(drill.Defence.gkc.CheckGetUp, 1);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void DivingAlongHisLineAtTheNearPostHeFacesThePitch(int end)
    {
        using var drill = Facing(end, EngineMode.d3);
        drill.Shoot(drill.At(4, 7), drill.At(0, 2.5f), 26, 8);
        Place(drill.Keeper, drill.At(0.3f));

        // Called directly, without a step, so that he decides from exactly this spot, 0.3 off his
        // line.
        drill.Defence.gkc.CheckJumps();

        Assert.Equal(GD.left, drill.Defence.gkc.jumpDirection);
        // A dot product of 1 means he faces straight out. The tolerance of 0.01 allows about 8
        // degrees, far less than the slant of this shot.
        Assert.Equal(1, Vector2.Dot(drill.Keeper.bodyDirection2d, drill.Defence.vector.front), 0.01f);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AParryGoesOutToTheSideAndNotOnIntoTheNet(int end)
    {
        using var drill = Facing(end, EngineMode.d3);
        drill.Shoot(drill.At(15), drill.At(0), 26, 8);
        drill.Keeper.SetGoDirection(drill.Defence.vector.left);

        drill.Defence.gkc.OnBallControl(BallControlType.jumpAndControl, Anim.k_ziplama_sol_3_2);

        Assert.Equal(1, Vector2.Dot(drill.Ball.shotInf.shotDirection, drill.Defence.vector.left), 0.01f);
    }

    [Theory]
    [InlineData(5.5f, true)]
    [InlineData(6.1f, false)]
    public void HeLeavesABallThatWillMissByMoreThanTwoMetres(float wide, bool reacts)
    {
        // The posts stand 3.66 from the middle of the goal, so 5.5 misses by 1.84 and he reacts,
        // while 6.1 misses by 2.44 and he lets it go.
        using var drill = Facing(-1, EngineMode.d3);
        drill.Shoot(drill.At(15, wide), drill.At(0, wide), 20, 5);

        Assert.Equal(reacts, drill.Defence.gkc.CheckGoalState(25));
    }

    private static Drill Facing(int end, EngineMode view)
    {
        var drill = new Drill(end, view).ClearPitch();
        Place(drill.Keeper, drill.At(3));
        return drill;
    }
}

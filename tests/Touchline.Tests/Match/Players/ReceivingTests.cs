/*
 * Serves balls at a lone player over a grid of heights, speeds and sideways offsets and checks
 * that he deals with them. Each serve places the player, launches the ball and lets
 * TrainingGround.RunUntil run his decisions until the ball is dealt with or the limit is reached.
 * Misses are gathered as text and asserted once at the end, so a failing run shows the whole
 * pattern and not just its first case. One ground serves the whole grid, which is why each case
 * begins by placing the player and the ball anew.
 */
namespace Touchline.Tests;

public sealed class ReceivingTests
{
    private static readonly float[] Paces = [5, 9, 14, 19];

    public static TheoryData<EngineMode, BallControlType, bool> Controls
    {
        get
        {
            var cases = new TheoryData<EngineMode, BallControlType, bool>();
            foreach (var view in (EngineMode[])[EngineMode.d3, EngineMode.d2])
            {
                cases.Add(view, BallControlType.control, false);
                cases.Add(view, BallControlType.controlAndMove, false);
                cases.Add(view, BallControlType.controlAndShot, false);
                // Only the shooting control reads the flag, so it alone is listed with both
                // values: four cases a view, eight in all.
                cases.Add(view, BallControlType.controlAndShot, true);
            }
            return cases;
        }
    }

    public static TheoryData<EngineMode> Views => TrainingGround.Views;

    [Theory, MemberData(nameof(Controls))]
    public void EveryControlGetsTheBallAtEveryHeightThatItIsChosenFor(EngineMode view, BallControlType type, bool isShot)
    {
        using var ground = new TrainingGround(view);
        var (player, ball) = (ground.Outfielder, ground.Ball);
        var failures = new List<string>();
        // 20 heights, 4 paces and 3 offsets make 240 serves for each control and view.
        var cases = from h in Heights(2.95f) from p in Paces from a in (float[])[-0.25f, 0, 0.25f] select (h, p, a);
        foreach (var (height, pace, aside) in cases)
        {
            ground.Place(player, Vector2.Zero, Vector2.UnitX);
            // From far enough away that a hard ball does not just bounce off him.
            ground.Serve(new Vector3(0.3f, height, aside), -Vector2.UnitX, pace, 0.3f, ShotType.randomShot);
            bool isDone = ground.RunUntil(
                player,
                () => ball.owner == player && player.ballControl.type == BallControlType.none,
                2,
                decide: () => GoForBall(player, type, isShot));

            // A shot leaves the foot at once, so it is known by its shot owner; the other controls
            // must end in a dribble with the ball near the ground.
            bool isRight = type == BallControlType.controlAndShot
                ? ball.shotInf.shotOwner == player
                : player.isBallDribbling && ball.height < 0.4f;
            if (!isDone || !isRight)
                failures.Add($"{height:0.00} m high, {aside} m aside at {pace} m/s: {player.ballControl.anim}");
        }
        TrainingGround.AssertNone(failures);
    }

    [Theory, MemberData(nameof(Views))]
    public void TheKeeperGetsToEveryShotNearHimAndDivesToItsSide(EngineMode view)
    {
        using var ground = new TrainingGround(view);
        var (keeper, ball, brain) = (ground.Keeper, ground.Ball, Game.homeTeam.gkc);
        var failures = new List<string>();
        float[] sides = [0, 0.4f, -0.4f, 0.8f, -0.8f, 1.2f, -1.2f, 1.7f, -1.7f, 2.3f, -2.3f];
        var cases = from h in Heights(2.35f) from p in (float[])[14, 20, 26] from a in sides select (h, p, a);
        foreach (var (height, pace, aside) in cases)
        {
            // The same brain faces all 660 serves, so a jump left from the last one has to be
            // cleared first.
            brain.CancelJumping();
            ground.Place(keeper, new Vector2(-53, 0), Vector2.UnitX);
            ground.Serve(new Vector3(-53, height, aside), -Vector2.UnitX, pace, 0.5f, ShotType.goalShot);
            bool isSaved = ground.RunUntil(keeper, () => ball.shotInf.lastTouch == keeper, 1, decide: brain.Loop);

            string clip = keeper.ballControl.anim.ClipName();
            // He faces +x, so +y is on his left.
            bool isWrongWay = clip.Contains(aside > 0 ? "_sag_" : "_sol_", StringComparison.Ordinal);
            // Only a full-length dive is meant to be beaten at times.
            if ((!isSaved && MathF.Abs(aside) < 1.25f) || isWrongWay)
                failures.Add($"{height:0.00} m high, {aside} m aside at {pace} m/s: {clip}");
        }
        TrainingGround.AssertNone(failures);
    }

    /// <summary>
    /// Both ends are included, hence 19 intervals for 20 heights: up to 2.35 they lie about 0.11
    /// apart.
    /// </summary>
    private static IEnumerable<float> Heights(float top) =>
        Enumerable.Range(0, 20).Select(step => float.Lerp(0.2f, top, step / 19f));

    private static void GoForBall(BasePlayer player, BallControlType type, bool isShot)
    {
        // A control starts only when none is under way and a ball without an owner is less than 3
        // away.
        if (!player.isNoBallControls || !player.ball.isUnowned || player.ball.owner == player || player.ballDistance3d >= 3)
            return;
        if (type == BallControlType.control)
            player.CheckBallControl();
        else if (type == BallControlType.controlAndMove)
            player.CheckBallControlAndMoving(new Vector2(0, 10));
        else if (player.CheckBallControlAndShoting(isShot))
            player.DefineShotParams(new Vector2(20, 10), 15, 10, player.ballControl.anim);
    }
}

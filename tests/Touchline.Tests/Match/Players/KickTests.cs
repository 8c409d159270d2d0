/*
 * Plays the kicks, throws and drop kicks in eight directions and checks that the ball leaves in
 * time, heads for its target and that the clip then ends. Two tests sweep many cases on one
 * training ground; CheckRelease gives each a problem text or null, and the texts are gathered so
 * that one run names all failing cases. The third test takes throw-ins in a staged match and looks
 * at where the ball is once play resumes.
 */
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

public sealed class KickTests
{
    private const float Pace = 16;

    private static readonly Anim[] StandingKicks =
        [Anim.sut_sag_ayak, Anim.sut_sol_ayak, Anim.pas_ayak_ici, Anim.sut_sag_ayak_dengesiz_1, Anim.sut_sol_ayak_dengesiz_1];

    /// <summary>
    /// Being in this list also makes the test pass isMoving to FootShot, so a clip played on the
    /// run belongs here and not above.
    /// </summary>
    private static readonly Anim[] RunningKicks =
    [
        Anim.sut_sag_ayak_har, Anim.sut_sol_ayak_har, Anim.pas_ayak_ici_har, Anim.pas_ayak_ucu,
        Anim.sut_sag_ayak_dengesiz_2, Anim.sut_sol_ayak_dengesiz_2,
    ];

    /// <summary>
    /// Seconds of dribbling before the kick: none, and then enough to catch every part of the stride at full speed.
    /// </summary>
    private static readonly float[] RunUps = [0, 0.3f, 1.2f, 1.28f, 1.36f, 1.44f, 1.52f];

    public static TheoryData<EngineMode> Views => TrainingGround.Views;

    /// <summary>
    /// Eleven clips, seven run-ups and eight angles make 616 cases for each view.
    /// </summary>
    [Theory, MemberData(nameof(Views))]
    public void EveryKickStrikesTheBallAfterItsBackSwingInAnyDirection(EngineMode view)
    {
        using var ground = new TrainingGround(view);
        var player = ground.Outfielder;
        var failures = new List<string>();
        var cases = from k in StandingKicks.Concat(RunningKicks) from r in RunUps from a in Compass() select (k, r, a);
        foreach (var (kick, runUp, angle) in cases)
        {
            ground.Place(player, Vector2.Zero, Vector2.UnitX);
            // He needs the ball before he runs, and half a second on the spot lets the dribble
            // begin from the same state in each case.
            player.cmd.ChangeBallOwner(BallAction.dribbling, false, true);
            ground.Run(player, 0.5f);
            // The target is 40 m off so that he is still running when the longest run-up, 1.52 s,
            // is over.
            player.UpdateTargets(new Vector2(40, 0), player.pSpeed);
            ground.Run(player, runUp);

            var clip = Game.is3D ? kick : player.D3AnimToD2Anim(kick);
            var target = Aim(player, angle);
            // Looked up by the 3D clip, since the 2D clip that replaces it is not in the list.
            bool isMoving = RunningKicks.Contains(kick);
            // The last argument is true for a moving kick at 135°, -135° or 180°, but not at 90°.
            player.FootShot(target, Pace, 0, clip, player.GetShotAnimSpeed(clip), isMoving, isMoving && Math.Abs(angle) > 90);
            if (CheckRelease(ground, player, target, 0.07f, 0.3f) is { } problem)
                failures.Add($"{clip} after {runUp} s, {angle}° off: {problem}");
        }
        TrainingGround.AssertNone(failures);
    }

    [Theory]
    [InlineData(EngineMode.d3, Anim.k_top_at_el_yer)]
    [InlineData(EngineMode.d3, Anim.k_top_at_el_hav)]
    [InlineData(EngineMode.d3, Anim.k_degaj)]
    [InlineData(EngineMode.d3, Anim.tanc_kullan)]
    [InlineData(EngineMode.d2, Anim.d2_k_top_at_el)]
    [InlineData(EngineMode.d2, Anim.d2_k_degaj)]
    [InlineData(EngineMode.d2, Anim.d2_tanc_kullan)]
    public void EveryThrowAndDropKickLeavesTheHandsInAnyDirection(EngineMode view, Anim clip)
    {
        using var ground = new TrainingGround(view);
        var player = ground.Keeper;
        var failures = new List<string>();
        // In 3D either hand may hold the ball, so each is tried; in 2D there is one hand node, and
        // a throw-in uses objBall instead.
        Node[] hands = Game.is3D ? [player.rHand, player.lHand] : [player.objHand];
        bool isThrowIn = clip is Anim.tanc_kullan or Anim.d2_tanc_kullan;
        foreach (var (hand, walk, angle) in from h in hands from w in RunUps from a in Compass() select (h, w, a))
        {
            ground.Place(player, Vector2.Zero, Vector2.UnitX);
            player.cmd.ChangeBallOwner(BallAction.handHold, false, true);
            player.ballControl.handObj = isThrowIn && Game.is2D ? player.objBall : hand;
            if (isThrowIn)
                player.BeginStaticAnim(AnimMode.onceWait, Game.is3D ? Anim.tanc_durus : Anim.d2_tanc_durus, false, false, 1, 0);
            // The target moves out with the walking time: 0 leaves him on his spot, and 0.3 gives
            // him 12 m to go, more than he can walk in the 0.8 s that follow.
            player.UpdateTargets(new Vector2(walk * 40, 0), player.pSpeed * 0.8f);
            ground.Run(player, 0.5f + walk);
            // The waiting pose of a throw-in would otherwise still be running when the throw is
            // asked for.
            player.EndStaticAnim();

            var target = Aim(player, angle);
            // Drop kicks go through FootShot and rise at 30°; throws leave the hands flat.
            if (clip is Anim.k_degaj or Anim.d2_k_degaj)
                player.FootShot(target, Pace, 30, clip, 1, false, false);
            else
                player.HandShot(target, Pace, 0, clip, 1);
            if (CheckRelease(ground, player, target, 0.15f, 0.6f) is { } problem)
                failures.Add($"from {hand} after walking {walk} s, {angle}° off: {problem}");
        }
        TrainingGround.AssertNone(failures);
    }

    [Theory, MemberData(nameof(Views))]
    public void AThrowInIsInsideTheFieldWhenPlayResumes(EngineMode view)
    {
        using var match = new StagedMatch(view);
        // Ten throw-ins: five places along each side, with the ball at 33, just past the 32.7 to
        // which kick targets are clipped.
        foreach (var (x, y) in from x in (float[])[-50, -20, 5, 35, 50] from y in (float[])[-33, 33] select (x, y))
        {
            match.Host.StepSeconds(1.5f);
            match.PlayOn();
            BallArrives(Game.homeTeam.friends[^1], x, y);
            Assert.Equal(GameState.Tanc, match.System.state);
            // The first PlayOn starts open play, so that the ball can go out; this one gets the
            // throw taken.
            match.PlayOn();
            Assert.True(Game.ball.isUnowned);
            Assert.True(match.System.gameArea.InArea(Game.ball.position2d), $"It is at {Game.ball.position}.");
        }
    }

    /// <summary>
    /// Steps -3 to 4 give -135° to 180°. -180° is left out, being the same direction as 180°.
    /// </summary>
    private static IEnumerable<int> Compass() => Enumerable.Range(-3, 8).Select(step => step * 45);

    /// <summary>
    /// The angle is taken from the X axis, which is also the way he was placed and runs, so it
    /// tells how far off his heading the target lies. It starts from where he is now, hence the
    /// call after the run-up.
    /// </summary>
    private static Vector2 Aim(BasePlayer player, int angle) =>
        player.position2d + Geom.RotateDirection(Vector2.UnitX, angle) * 20;

    /// <summary>
    /// Returns null when all is well, otherwise what went wrong. Call it directly after the shot,
    /// as the delay is counted from its first line; earliest and latest are in seconds.
    /// </summary>
    private static string? CheckRelease(TrainingGround ground, BasePlayer player, Vector2 target, float earliest, float latest)
    {
        var (ball, begun) = (ground.Ball, Clock.Now);
        player.ballControl.shotType = ShotType.sprintShot;
        if (!ground.RunUntil(player, () => player.ballControl.isShotOk, 1.5f))
            return "never released";
        float delay = Clock.Now - begun;
        if (delay < earliest || delay > latest)
            return $"released after {delay:0.00} s";
        // A dot product of 0.999 allows about 2.5° between the ball's way and the line from the
        // ball to the target.
        if (!ball.isUnowned || Vector2.Dot(ball.direction2d.Unit(), (target - ball.position2d).Unit()) < 0.999f)
            return "not on its way to the target";
        // The ball may be gone well before the clip is over, so the control type must also return
        // to none, or he would stay busy with the kick.
        bool hasEnded = ground.RunUntil(player, () => player.ballControl.type == BallControlType.none, 1.5f);
        return hasEnded ? null : "the clip does not end";
    }
}

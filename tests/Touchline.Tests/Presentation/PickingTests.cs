/*
 * Drives the pointer through a staged match and reads back player positions, the picked player and
 * the read-out. One test drags on the open tactics screen, the other drags a rival over the pitch
 * and then ends the pick in one of two ways. The private helpers convert between pitch and screen
 * points, so that each gesture lands on a known spot.
 */
using Touchline.Lab;
using static Touchline.Tests.StagedMatch;

namespace Touchline.Tests;

/// <summary>
/// In automatic control the test mode picks with the primary button, which the menus over the match and the taps on the pitch
/// use too.
/// </summary>
public sealed class PickingTests : ManagedMatch
{
    [Fact]
    public void ADragOnTheTacticsScreenLeavesThePitchAlone()
    {
        Begin();
        Screen.Open();
        var press = Lab.Driver.Reach(Driver.Find("team card"));
        // Our player stands on the pitch point behind the press, so a drag that got through the
        // screen would move him.
        var under = Stand(Team.friends[4], PitchPointAt(press)).position;
        Driver.Drag(press, press + new Vector2(-120, 160));

        Assert.Equal(under, Team.friends[4].position);
        Assert.Null(Gui.pickedPlayer);
        Screen.Substitute(TacticsScreen.Bench[0], At(TacticPos.FC));
        Screen.Continue();
        Host.StepSeconds(1);
        Assert.False(Driver.Sees("read-out"));
    }

    [Theory]
    [InlineData("a click on the grass")]
    [InlineData("his leaving the pitch")]
    public void TheReadOutGoesWithThePick(string ending)
    {
        Begin();
        Host.StepUntil(() => Game.system.isGameContinue && !Game.system.recorder.isReplay, 90);
        var rival = Stand(Game.rivalTeam.friends[3], new(5, 0));
        var (from, to) = (new Vector2(5, 0), new Vector2(-6, 4));
        Driver.Drag(OnScreen(from), OnScreen(to));
        Assert.InRange(rival.Distance(to), 0, 0.3f);
        Assert.StartsWith("speed : ", Driver.TextOf("read-out"));

        if (ending == "a click on the grass")
            Driver.ClickAt(OnScreen(new(-20, 25)));
        else
            Game.rivalTeam.ExcludePlayer(rival);
        Host.Step();
        Assert.False(Driver.Sees("read-out"));
    }

    private static Vector2 OnScreen(Vector2 point) => Cam.game.WorldToScreen(Geom.V2ToV3(point, 0)).AsVector2();

    private static Vector2 PitchPointAt(Vector2 screen)
    {
        var ray = Cam.game.ScreenToRay(screen);
        // Solves Origin.Y + t * Direction.Y = 0: from height 20 with a Y direction of -0.5, t is
        // 40.
        var ground = ray.At(-ray.Origin.Y / ray.Direction.Y);
        return new Vector2(ground.X, ground.Z);
    }
}

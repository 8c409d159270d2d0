/*
 * Checks that what the user sets on the tactics screen, by slider, switch or choice of taker, is
 * used in the match being played while his stored tactics stay as they were. Team.tactics belongs
 * to the match and User.tactics to the user, and most tests compare the two after opening the
 * screen, changing something and continuing. Sliders and switches are found by the names of the
 * DataTactics fields they set. The last test measures what one instruction does to play.
 */
using System.Reflection;
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class InstructionTests : ManagedMatch
{
    [Theory]
    [InlineData("mentality", -3, "Savunma", -2, "Kontrollu Savunma")]
    [InlineData("defenceLine", 3, "Az Onde", 4, "Onde")]
    [InlineData("converge", -5, "Dar Alan", 1, "Uzaklas")]
    [InlineData("passDirection", 0, "Her Yone", 5, "Kanatlara")]
    [InlineData("passDistance", 2, "Genelde Uzun", -1, "Genelde Kisa")]
    [InlineData("tempo", -3, "Dusuk", -4, "Yavas")]
    [InlineData("press", -2, "Dengeli", 2, "Coklu Alan Daraltma")]
    [InlineData("freekickDistance", -1, "Hicbir Zaman", 3, "35 Met. Altindaysa")]
    public void ASliderIsLabelledAndReachesTheMatchOnly(string name, int first, string firstLabel, int last, string lastLabel)
    {
        Begin();
        // The control and the field share one name, so renaming either breaks the test for that
        // slider.
        var field = typeof(DataTactics).GetField(name)!;
        // Read before the screen is opened, to prove later that the user's own value has not
        // moved.
        object? shipped = field.GetValue(User.tactics);
        Screen.Open();
        foreach (var (value, label) in new[] { (first, firstLabel), (last, lastLabel) })
        {
            Screen.SetSlider(name, value);
            Assert.Equal(label, Driver.TextOf(name + " label"));
        }
        Screen.Continue();
        // Two values were set in turn, and the last one is what the match must hold.
        Assert.Equal((last, shipped), (field.GetValue(Team.tactics), field.GetValue(User.tactics)));
    }

    [Fact]
    public void TheUsersInstructionsPlayFromTheKickOff()
    {
        Begin();
        var atKickOff = Instructions(Team.tactics);
        // Guards the next check: if the user's instructions equalled the defaults, a match that
        // ignored them would pass as well.
        Assert.NotEqual(Instructions(new DataTactics()), atKickOff);
        Assert.Equal(Instructions(User.tactics), atKickOff);

        Screen.Open();
        // Opening and continuing without a change must not alter anything.
        Screen.Continue();
        Assert.Equal(atKickOff, Instructions(Team.tactics));
    }

    [Fact]
    public void EachSwitchReachesTheMatch()
    {
        Begin();
        // Goes through the public bool fields by reflection, so a new one is tested at once and
        // fails until a control of the same name exists.
        foreach (var field in typeof(DataTactics).GetFields().Where(each => each.FieldType == typeof(bool)))
        {
            Screen.Open();
            Driver.Click("btn_kurgu");
            Driver.Click(field.Name);
            Screen.Continue();
            // One click turns the switch over, so the match must now differ from the user's
            // untouched value.
            Assert.NotEqual(field.GetValue(User.tactics), field.GetValue(Team.tactics));
        }
    }

    [Fact]
    public void ATakerChosenOnHisOwnTakesThePenalty()
    {
        Begin();
        Screen.Open();
        // The first visit changes nothing, so the takers are picked on a screen that has already
        // been opened and closed once.
        Screen.Continue();
        Screen.Open();
        var (taker, specialist) = (At(TacticPos.DC), At(TacticPos.DL));
        Screen.ChooseTaker("btn_penaltici", taker);
        Assert.Equal(taker.name, Driver.TextOf("btn_penaltici"));
        Screen.ChooseTaker("btn_frikikci", specialist);
        Screen.Continue();
        Assert.Same(specialist, Team.tactics.freekickUser);

        Host.StepUntil(() => Clock.Now > 20 && Game.system.isGameContinue, HalfSeconds);
        // The forward is put on the penalty spot without the ball action he had, and the foul is
        // then called directly, so the test need not wait for one to happen.
        var victim = At(TacticPos.FC).obj!;
        (victim.position2d, victim.ballAction) = (Team.rivalZone.penaltySpot, BallAction.none);
        Game.system.CheckFoulEvent(Game.rivalTeam.friends[1], victim, testing: true);
        Assert.Equal(GameState.Penalty, Game.system.state);
        // Two waits are needed: the ball must first lie on the spot, as it may start more than 1
        // away and the second wait would then end before any kick.
        Host.StepUntil(() => Game.ball.Distance(Team.rivalZone.penaltySpot) < 0.1f, 30);
        Host.StepUntil(() => Game.ball.Distance(Team.rivalZone.penaltySpot) > 1, 30);
        Assert.Equal((taker.obj, ShotType.goalShot), (Game.ball.shotInf.shotOwner, Game.ball.shotInf.shotType));
    }

    // The sliders, the switches and the takers, but not the line-up.
    private static List<object?> Instructions(DataTactics tactics) =>
    [
        .. typeof(DataTactics).GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Where(field => field.FieldType == typeof(bool) || field.FieldType == typeof(Player)
                || (field.FieldType == typeof(int) && field.Name is not (nameof(DataTactics.id) or nameof(DataTactics.team_id))))
            .Select(field => field.GetValue(tactics)),
    ];

    [Fact]
    public void AHighLineStandsHigherThanALowOne()
    {
        // Averages seeds 1 to 8, so that the course of a single match does not decide the result.
        // The high line must come out more than 1 further up than the low one.
        float Mean(int instruction) => Enumerable.Range(1, 8).Average(seed => DefenceLineTrial.MeanHeight(seed, instruction));

        Assert.True(Mean(DefenceLineTrial.High) > Mean(DefenceLineTrial.Low) + 1);
    }
}

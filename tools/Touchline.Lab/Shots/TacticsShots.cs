/*
 * Photographs the in-match tactics screens in one match and the analysis in another. Take stages a
 * booking, opens the tactics board after minute 25, makes a substitution and visits the
 * instructions and profiles. It then plays further seeds until the user's team has scored, and
 * hands the driver of that finished match to Analysis. Starting those matches ends the first one,
 * so its host, driver and screen can't be used afterwards.
 */
namespace Touchline.Lab;

/// <summary>The tactics screen, the profile and the analysis, in a match that the computer plays for the user.</summary>
public static class TacticsShots
{
    private const float HalfSeconds = 600;
    private const int MostMatches = 12;

    public static void Take(Studio studio)
    {
        var host = studio.Start(seed: 3);
        new MatchSetup(1, 2).Start(host);
        var driver = new Driver(host);
        var screen = new TacticsScreen(driver);
        SquadShots.GiveCareers(User.players);
        BookAPlayer(studio, host);

        host.StepUntil(() => Game.system.minute > 25, HalfSeconds);
        screen.Open();
        screen.Substitute(TacticsScreen.Bench[^1], TacticsScreen.At(TacticPos.FC));
        // The drag is left hanging over the midfield place while the board is photographed, and is
        // released where the pointer already is.
        driver.PressAt(Driver.Reach(TacticsScreen.RowOf(TacticsScreen.Bench[^2])));
        driver.MoveTo(TacticsScreen.At(TacticPos.MC).GetTacticalPoint()!.RealCoord);
        studio.Shoot("board");
        driver.ReleaseAt(Input.Pointer);
        InstructionsAndProfile(studio, driver, screen);
        screen.Continue();
        host.StepSeconds(1);
        studio.Shoot("substitution");

        Analysis(studio, PlayUntilTheUserScores(studio));
    }

    /// <summary>Plays one match after another, each with a change at half time, until there is a goal to analyse.</summary>
    private static Driver PlayUntilTheUserScores(Studio studio)
    {
        // The loop ends only by returning. The twelfth match is returned even without a goal, so
        // the analysis must cope with having none.
        for (int seed = 1; ; seed++)
        {
            var driver = new Driver(studio.Start(seed: seed));
            var screen = new TacticsScreen(driver);
            new MatchSetup(1, 2).Start(driver.Host);
            driver.Host.StepUntil(() => MacSonu.current.isVisible, HalfSeconds);
            screen.Open();
            screen.Substitute(TacticsScreen.Bench[^1], TacticsScreen.At(TacticPos.FC));
            screen.Continue();
            // The half-time panel has to be left first, or the next wait would find it still
            // visible and end at once.
            driver.Click("btn next");
            driver.Host.StepUntil(() => MacSonu.current.isVisible, HalfSeconds);
            if (Game.myTeam.friends.Exists(player => player.stats.goal > 0) || seed == MostMatches)
                return driver;
        }
    }

    /// <summary>
    /// Stages the booking without a foul in play: the card is entered in the team's figures, and a
    /// made-up event is given to the banner. It waits for running play after minute 5, and the team
    /// needs at least four players.
    /// </summary>
    private static void BookAPlayer(Studio studio, HeadlessHost host)
    {
        host.StepUntil(() => Game.system is { minute: > 5, isGameContinue: true }, HalfSeconds);
        var offender = Game.myTeam.friends[3];
        Game.myTeam.stats.AddFoul(CardState.yellow, offender, Game.system.minute);
        var foul = new EventInfo { state = GameState.Freekick, cardState = CardState.yellow, actionOwner = offender };
        EventController.current.Show(foul, 2, null);
        host.StepSeconds(1);
        studio.Shoot("booking");
    }

    private static void InstructionsAndProfile(Studio studio, Driver driver, TacticsScreen screen)
    {
        screen.SetSlider("mentality", 4);
        screen.SetSlider("press", 2);
        screen.ChooseTaker("btn_penaltici", TacticsScreen.At(TacticPos.FC));
        driver.Click("btn_frikikci");
        studio.Shoot("instructions");
        driver.Click("btn_oyuncular");
        // These are row positions in the grid, which therefore needs at least twelve rows.
        foreach (var (name, index) in new[] { ("profile", 11), ("profile-injured", 7) })
        {
            driver.Click(Oyuncular.current.grid.rows[index].control);
            studio.Shoot(name);
        }
    }

    private static void Analysis(Studio studio, Driver driver)
    {
        var view = OyuncuAnaliz.current;
        driver.Click("btn_oyuncuIst");
        // The player with the longest dribbling time is chosen; the rows must hold a BasePlayer,
        // or the cast throws.
        driver.Click(view.grid_players.rows.MaxBy(row => ((BasePlayer)row.data!).analysis.GetDribbleTime())!.control);
        driver.Host.StepSeconds(2);
        studio.Shoot("ratings");
        driver.Click("btn_pozisyon");
        // With no marker on show the pointer stays put and the picture is taken all the same.
        if (Driver.Shown("position marker").LastOrDefault() is { } shot)
            driver.MoveTo(shot.ToStage(Vector2.Zero));
        studio.Shoot("shots");
        driver.Click("btn_kosu");
        studio.Shoot("runs");
    }
}

/*
 * Shoots strips of chosen passages of play, first in 3D and then in 2D. TakeIn keeps a list of the
 * films still wanted and steps through the first halves of successive seeds, testing each film's
 * Begins condition against the game's static state. When one holds, the strip itself steps the
 * host on between its tiles, and the film leaves the list. The search ends when the list is empty
 * or the matches run out.
 */
namespace Touchline.Lab;

/// <summary>Film strips of passages of play in both presentations, through the match camera.</summary>
public static class PlayShots
{
    private const int MostMatches = 12;

    private static readonly FilmStrip Strip = new(Columns: 3, Rows: 4, TileWidth: 640, TileHeight: 360);

    /// <summary>Each film's name, the seconds between its pictures, and the sign that its passage has begun.</summary>
    private static readonly (string Name, float Step, Func<bool> Begins)[] Films =
    [
        ("build-up", 0.75f, () => Game.system.isGameContinue && Game.ball.isDribbling && Game.ball.owner.pd.areaLevel >= 6),
        ("shot", 0.15f, () => Game.ball.owner is { isBallShooting: true, ballControl.shotType: ShotType.goalShot }),
        ("goal", 1.7f, () => Game.system.state == GameState.Goal),
        ("corner", 0.7f, () => IsBallPlaced(GameState.Corner)),
        ("goal-kick", 0.6f, () => IsBallPlaced(GameState.Out)),
        ("throw-in", 0.3f, () => Game.system.state == GameState.Tanc && Game.ball.isHandHold),
        ("free-kick", 0.25f, () => IsRunningUp(GameState.Freekick) && Game.system.lastEvent.goalDistance < 30),
        ("penalty", 0.2f, () => IsRunningUp(GameState.Penalty)),
    ];

    public static void Take(Studio studio)
    {
        TakeIn(studio, EngineMode.d3, "3d-");
        TakeIn(studio, EngineMode.d2, "2d-");
    }

    private static void TakeIn(Studio studio, EngineMode view, string prefix)
    {
        // Films that the studio would not save are dropped here, so with none wanted no match is
        // started.
        var wanted = Films.Where(film => studio.IsWanted(prefix + film.Name)).ToList();
        for (int seed = 1; seed <= MostMatches && wanted.Count > 0; seed++)
        {
            var host = studio.Start(seed: seed);
            new MatchSetup(1, 2) { View = view }.Start(host);
            // Stepping is the loop's last part, so it also happens after the continue below. From
            // seed 5 on (12 / 3 = 4) fouls are provoked.
            for (; wanted.Count > 0 && Game.system.state != GameState.HalfTime; host.Step())
            {
                // Fouls are rare, so after the first few matches they are helped along.
                if (seed > MostMatches / 3)
                    FoulCarrierWithin(wanted.Exists(film => film.Name == "free-kick") ? 24 : 15);

                // If several passages begin at once, the one listed first in Films is taken.
                int index = wanted.FindIndex(film => film.Begins());
                if (index < 0)
                    continue;
                var (name, step, _) = wanted[index];
                // The first tile waits 0 seconds and so shows the very step on which the passage
                // began.
                Strip.Shoot(studio, prefix + name, tile => host.StepSeconds(tile == 0 ? 0 : step));
                wanted.RemoveAt(index);
            }
        }
    }

    private static bool IsBallPlaced(GameState state) =>
        Game.system.state == state && Game.ball.Distance(Game.system.lastEvent.usePoint) == 0;

    private static bool IsRunningUp(GameState state) => IsBallPlaced(state) && Game.ball.owner.staticAnim == Anim.none;

    /// <summary>
    /// Does nothing while play is stopped, or when the ball has no owner or its owner isn't simply
    /// dribbling. The range is 24 while a free kick is wanted, inside the 30 that its film accepts,
    /// and 15 otherwise.
    /// </summary>
    private static void FoulCarrierWithin(float range)
    {
        var carrier = Game.ball.owner;
        if (Game.system.isGameContinue && carrier is { isBallDribbling: true, isNoBallControls: true }
            && carrier.rivalGoalDistance < range)
            Game.system.CheckFoulEvent(carrier.rivalTeam.FirstPlayer(null)!, carrier, true);
    }
}

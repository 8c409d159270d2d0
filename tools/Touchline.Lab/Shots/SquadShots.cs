/*
 * Opens the squad screen in a fresh game, fills in made-up careers and photographs the line-up, a
 * substitution in mid-drag and the statistics. GiveCareers is also used for the tactics pictures.
 */
namespace Touchline.Lab;

/// <summary>The squad screen of the menus, some weeks into a season.</summary>
public static class SquadShots
{
    public static void Take(Studio studio)
    {
        var driver = new Driver(studio.Start());
        var screen = SquadScreen.Open(driver.Host, teamId: 1);
        Menu.SetTitle("Squad");
        Menu_Oyuncular.current.control.Add(Ui.StripNote("Choose a formation and a line-up"));
        GiveCareers(User.players);
        screen.Choose(Formation.x_4_3_3);
        studio.Shoot("line-up");

        driver.Click("btn_list2");
        // Picks up the first player without a place in the formation and holds him over the ace's
        // place; he is let go only after the picture.
        driver.PressAt(Driver.Reach(SquadScreen.RowOf(User.players.First(player => player.GetTacticalPoint() is null))));
        driver.MoveTo(SquadScreen.AimFromList(User.GetAcePlayers()[0].GetTacticalPoint()!));
        studio.Shoot("substitutes");
        driver.ReleaseAt(Input.Pointer);

        driver.Click("btn_statistics");
        studio.Shoot("statistics");
    }

    /// <summary>Figures that fill every column, with both kinds of ban and an injury among them.</summary>
    public static void GiveCareers(List<Player> players)
    {
        // Needs at least eight players. For index 9 and a mainPos of 2 this gives 17 matches, 8
        // goals, 2 assists and no cards; a mainPos of 0 gives no goals or assists. A red card
        // falls to every eighth player, from index 7.
        foreach (var (index, player) in players.Index())
        {
            var (stats, line) = (player.data.stats, (int)player.data.per.mainPos);
            (stats.matchCount, stats.goal, stats.assist) = (19 - index % 7, index % 5 * line, index % 4 * line);
            (stats.ycard, stats.rcard) = (index % 3, index % 8 / 7);
        }
        (players[4].data.stats.cardState, players[7].data.stats.cardState, players[7].data.stats.disabilityState) = (4, 6, 5);
    }
}

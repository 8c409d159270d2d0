/*
 * Lays the pictures named by the data tables out on captioned sheets, then draws the tactics board
 * once for each formation. Take gathers clubs, nations and their players and passes picture and
 * caption pairs to Sheet, which builds a new scene for each sheet. Board does the same with the
 * board layout and a real team.
 */
namespace Touchline.Lab;

/// <summary>
/// Sheets of every crest, flag, kit and portrait that the tables name, and the tactics board in each formation.
/// </summary>
public static class WorldShots
{
    private const float CaptionHeight = 14;

    public static void Take(Studio studio)
    {
        studio.Start();
        var (clubs, nations) = (DataManager.CreateTeams(TeamType.club), DataManager.CreateTeams(TeamType.national));
        var players = clubs.Concat(nations).SelectMany(team => DataManager.CreatePlayers(team.id))
            .Select(player => player.data.per).ToList();

        // Seventy-two crests make six rows of twelve. A hundred clubs would give two sheets, of 72
        // and 28.
        foreach (var (index, page) in clubs.Chunk(72).Index())
            Sheet(studio, $"crests-clubs-{index + 1}", 12, page.Select(team => (team.logo, team.ad)));
        Sheet(studio, "crests-nations", 13, nations.Select(team => (team.logo, team.ad)));
        Sheet(studio, "flags", 12, players.Select(player => (player.flag, player.country)));
        Sheet(studio, "kits", 22, clubs.Concat(nations)
            .SelectMany(team => new[] { (team.uniform1Texture, ""), (team.uniform2Texture, "") }));
        Sheet(studio, "portraits", 8, players.OrderBy(player => (player.skin, player.head))
            .Select(player => (player.photo, player.photo?.Name ?? "")));
        // The club with the longest name is used on all the boards.
        foreach (var formation in Enum.GetValues<Formation>())
            Board(studio, formation, clubs.MaxBy(team => team.ad.Length)!);
    }

    private static void Sheet(Studio studio, string name, int columns, IEnumerable<(Texture? Picture, string Caption)> entries)
    {
        // A picture shared by several entries is drawn once, with the caption of the first.
        // Entries without a picture also shrink to one.
        var items = entries.DistinctBy(entry => entry.Picture).ToList();
        // Whole-number division rounds the rows up: 30 items in 12 columns give 41 / 12 = 3 rows.
        var cell = App.ScreenSize / new Vector2(columns, (items.Count + columns - 1) / columns);
        // Leaves 3 at either side and above, with room for the caption and 1 below it.
        var size = cell - new Vector2(6, CaptionHeight + 4);
        studio.StartScene(() => [Backdrop().With(items.Select((item, i) =>
            new Picture("item", i % columns * cell.X + 3, i / columns * cell.Y + 3, size.X, size.Y) { Image = item.Picture }
                .With(Ui.Text("caption", 0, size.Y, size.X, CaptionHeight, Typo.Name.Centred.Sized(11), item.Caption))))]);
        studio.Shoot(name);
    }

    private static void Board(Studio studio, Formation formation, DataTeam team)
    {
        const float Scale = 1.65f;
        var corner = (App.ScreenSize - new Vector2(BoardLayout.Width, BoardLayout.Height) * Scale) / 2;
        studio.StartScene(() => [Backdrop().Runs(new JQ()).With(BoardLayout.Build(corner.X, corner.Y, Scale))]);
        // The team is set up before its players are loaded onto the board, and the formation is
        // applied to them last.
        User.SetupTeam(team);
        TacticsEditor.LoadPlayerHandlers(User.players);
        Tactics.SelectFormation(formation, false);
        // Dropping the first letter turns x_4_3_3 into "-4-3-3", so the picture is named
        // "board-4-3-3".
        studio.Shoot("board" + formation.ToString()[1..].Replace('_', '-'));
    }

    private static ControlStage Backdrop() => new("sheet") { Skin = new Skin(Theme.Navy) };
}

namespace Touchline.Lab;

/// <summary>Works the squad screen of the menus, where whatever is dragged floats above the pointer.</summary>
public sealed class SquadScreen(Driver driver)
{
    /// <summary>Shows the screen for a team, as a competition's hub would, without starting a competition.</summary>
    public static SquadScreen Open(HeadlessHost host, int teamId)
    {
        var driver = new Driver(host);
        host.StepUntil(() => SceneLoader.Current == SceneNames.Menu);
        driver.Settle();
        User.SetupTeam(DataManager.CreateTeam(teamId)!);
        TacticsEditor.LoadPlayerHandlers(User.players);
        Tactics.Load(teamId);
        Menu.Show(Menu_Oyuncular.current);
        driver.Settle();
        return new SquadScreen(driver);
    }

    /// <summary>Where the pointer must be for the drag icon's corner to lie on a point of the board.</summary>
    public static Vector2 AimFromList(TacticalPoint point)
    {
        var icon = Menu_Oyuncular.current.moveIcon;
        return point.RealCoord + new Vector2(icon.Width / 2, icon.Height + Menu_Oyuncular.IconLift);
    }

    public static Control RowOf(Player substitute) =>
        Menu_Oyuncular.current.grid2.rows.First(row => row.control.Data == substitute).Child("select");

    public void Choose(Formation formation)
    {
        driver.Click(Menu_Taktik.current.grid.rows[(int)formation].control);
        driver.Settle();
    }

    public void Swap(Player held, Player other)
    {
        var marker = held.tacticsHandler!.control;
        var aim = other.GetTacticalPoint()!.Coord + Menu_Taktik.Lift + new Vector2(0, marker.Height);
        driver.Drag(marker.Child("select"), TacticsEditor.areaControl.ToStage(aim));
        driver.Host.StepSeconds(0.2f);
        driver.Settle();
    }

    public void BringOn(Player substitute, Player replaced)
    {
        if (!driver.Sees("squad/grid2"))
            driver.Click("btn_list2");
        driver.Drag(RowOf(substitute), AimFromList(replaced.GetTacticalPoint()!));
        driver.Settle();
    }
}

namespace Touchline.Lab;

/// <summary>The clicks that lead from a fresh start to the kick-off of a friendly between two clubs.</summary>
public static class FriendlyRoad
{
    /// <summary>Walks the road, and gives the points that were clicked.</summary>
    public static List<Vector2> Walk(Driver driver)
    {
        List<Vector2> clicks = [];
        driver.WaitFor("btn_settings");
        Click(() => driver.Find("btn2"));
        Click(() => driver.Find("btn_new"));
        Click(() => Menu_HizliMac.current.grid1.rows[0].control);
        Click(() => Menu_HizliMac.current.grid2.rows[1].control);
        Click(() => driver.Find("btn_next"));
        driver.Host.StepUntil(() => Game.startGame);
        return clicks;

        void Click(Func<Control> target)
        {
            driver.Settle();
            clicks.Add(Driver.Reach(target()));
            driver.ClickAt(clicks[^1]);
        }
    }
}

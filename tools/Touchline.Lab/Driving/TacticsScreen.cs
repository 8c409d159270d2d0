namespace Touchline.Lab;

/// <summary>Works the tactics screen of a running match.</summary>
public sealed class TacticsScreen(Driver driver)
{
    public static Player[] Bench => [.. User.players.Where(player => player.GetTacticalPoint() is null && player.obj is null)];

    /// <summary>The first of the user's players whose marker stands in that position.</summary>
    public static Player At(TacticPos position) => User.players.First(player => player.GetTacticalPoint()?.position == position);

    public static Control RowOf(Player player) => Taktik.current.grid.rows.First(row => row.data == player).control;

    /// <summary>
    /// From the half-time screen if that is up, or else through the pause panel at the next moment of open play.
    /// </summary>
    public void Open()
    {
        if (!MacSonu.current.isVisible)
        {
            driver.Host.StepUntil(() => Game.system.isGameContinue && !Game.system.recorder.isReplay, 90);
            OyunUstMenu.current.btn_ayarlar.PerformClick();
            driver.WaitFor("settings/btn_taktik");
        }
        driver.Click("btn_taktik");
        driver.WaitFor("tactics screen");
    }

    public void Substitute(Player incoming, Player outgoing) =>
        driver.Drag(RowOf(incoming), outgoing.GetTacticalPoint()!.RealCoord);

    public void Move(Player player, TacticalPoint to) => driver.Drag(player.tacticsHandler!.control, to.RealCoord);

    public void SetSlider(string name, int value)
    {
        driver.Click("btn_kurgu");
        var slider = (Slider)driver.Find(name + " slider");
        driver.Drag(slider.ToStage(slider.PointOf(slider.Value)), slider.ToStage(slider.PointOf(value)));
    }

    public void ChooseTaker(string button, Player player)
    {
        driver.Click("btn_kurgu");
        driver.Click(button);
        driver.Click(RowOf(player).Child("adi"));
    }

    public void Continue() => driver.Click("tactics/btn_devam");
}

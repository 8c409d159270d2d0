namespace Touchline;

/// <summary>The panel of a paused match from which the user starts the highlights or goes back to play.</summary>
public sealed class PositionsMenu : BaseGUIMenu
{
    public static PositionsMenu current = null!;

    public required Button btn_startReplay, btn_close;

    public void btn_startReplay_click(object sender, PointerArgs e)
    {
        Close();
        ReplayMenu.current.Show();
        ReplayMenu.current.StartReplay();
    }

    public void btn_close_click(object sender, PointerArgs e)
    {
        Close();
        Game.Resume();
        ReplayMenu.current.Close();
        ReplayMenu.current.StopReplay();
        (Stage.game.Visible, Stage.replay.Visible) = (true, false);
        // The pause hid the touch pad.
        UIController.current.UpdateMobileUIVisibility();
    }

    protected override void OnAwake()
    {
        current = this;
        AddClick(btn_startReplay, btn_startReplay_click);
        AddClick(btn_close, btn_close_click);
    }
}

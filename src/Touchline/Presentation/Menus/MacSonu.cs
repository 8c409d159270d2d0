/*
 * Halts the match at the end of a period, shows the statistics in two tabs and leads on from
 * there. OnShow pauses the game, hides the match bars and words the screen by the state of the
 * match. Devam_Click reads that same state to start the next period or leave, while Ozet_Click
 * goes to the highlights. StartPeriod undoes what OnShow did before it defines the new period.
 */
namespace Touchline;

/// <summary>The half-time and full-time screen.</summary>
public sealed class MacSonu : BaseGUIMenu
{
    /// <summary>
    /// Positions in tabControl, so they must follow the order of its tabs.
    /// </summary>
    private const int MatchTab = 0, PlayersTab = 1;

    public static MacSonu current = null!;

    public required TabbedPane tabControl;
    public required Control bar;

    /// <summary>Starts the next period, or leaves the match.</summary>
    public required Button btn_next;

    /// <summary>Plays the highlights.</summary>
    public required Button btn_sum;

    public string menuTitle { get => Child("menu_title").Text; set => Child("menu_title").Text = value; }

    public void StartPeriod(int period)
    {
        Close();
        OyunUstMenu.current.Show();
        OyunAltMenu.current.Show();
        UIController.current.UpdateMobileUIVisibility();
        // OnShow paused the game, so it has to run again before the new period is defined.
        Game.Resume();
        Game.system.recorder.StopReplay();
        Game.system.DefinePeriod(period);
    }

    protected override void OnAwake() => current = this;

    protected override void OnStart()
    {
        // Stays hidden until OnShow, which has the figures to fill the screen.
        bar.Visible = false;
        AddClick(btn_next, Devam_Click);
        AddClick(btn_sum, Ozet_Click);
        AddClick("btn_ozet", Ozet_Click);
        AddClick("btn_macIst", MacIst_Click);
        AddClick("btn_oyuncuIst", OyuncuIst_Click);
        AddClick("btn_taktik", Taktik_Click);
        tabControl.TabChanged += Tab_Changed;
        // No tab is chosen until OnShow picks one. For -1, Tab_Changed leaves the title as it is.
        tabControl.SelectedTab = -1;
    }

    protected override void OnShow()
    {
        Game.Pause();
        Game.controller.viewer.StopSounds();
        OyunUstMenu.current.Close();
        OyunAltMenu.current.Close();
        UIController.current.SetMobileUIVisibility(false);
        // "mac_durum" is the state of the match.
        (Child("mac_durum").Text, Child("btn next").Child("text").Text) = Game.system.state switch
        {
            GameState.HalfTime => ("HALF TIME", "SECOND HALF"),
            GameState.FullTime => ("FULL TIME", "NEXT"),
            GameState.ExtraTime => ("FULL TIME", "EXTRA TIME"),
            _ => ("", ""),
        };
        // Tactics can be changed here at half time only. Taktik_Click tests the state once more.
        Child("btn_taktik").Enabled = Game.system.state == GameState.HalfTime;
        // Both tabs are filled now, so switching between them only changes what is seen.
        MacIst.current.UpdateData();
        OyuncuAnaliz.current.UpdateData();
        bar.Visible = true;
        tabControl.SelectedTab = MatchTab;
    }

    /// <summary>
    /// The bar is switched by hand here and in OnShow, so the two must stay a pair.
    /// </summary>
    protected override void OnClose() => bar.Visible = false;

    // The titles say "match statistics" and "player statistics".
    private void Tab_Changed(TabbedPane pane) => menuTitle = pane.SelectedTab switch
    {
        MatchTab => "Maç İstatistikleri",
        PlayersTab => "Oyuncu İstatistikleri",
        _ => menuTitle,
    };

    /// <summary>Match statistics.</summary>
    private void MacIst_Click(object sender, PointerArgs e) => tabControl.SelectedTab = MatchTab;

    /// <summary>Player statistics.</summary>
    private void OyuncuIst_Click(object sender, PointerArgs e)
    {
        tabControl.SelectedTab = PlayersTab;
        OyuncuAnaliz.current.StartMarkersAnim();
    }

    /// <summary>Highlights.</summary>
    private void Ozet_Click(object sender, PointerArgs e)
    {
        // Closing comes first, so that the bar is gone before the replay stage appears.
        Close();
        (Stage.game.Visible, Stage.replay.Visible) = (false, true);
        ReplayMenu.current.Show();
        ReplayMenu.current.StartReplay();
        // The highlights start at once, without the list of positions that the pause panel's
        // replay button opens.
        PositionsMenu.current.Close();
        UIController.current.SetMobileUIVisibility(false);
    }

    /// <summary>Continue.</summary>
    private void Devam_Click(object sender, PointerArgs e)
    {
        // ExtraTime here means that normal time is over and extra time is still to come, so it
        // starts period 3. In a state not listed the button does nothing.
        switch (Game.system.state)
        {
            case GameState.HalfTime:
                StartPeriod(2);
                break;
            case GameState.ExtraTime:
                StartPeriod(3);
                break;
            case GameState.FullTime:
                OyunAyarlarMenu.current.ExitToMenu();
                break;
        }
    }

    /// <summary>Tactics.</summary>
    private void Taktik_Click(object sender, PointerArgs e)
    {
        UIController.current.SetMobileUIVisibility(false);
        if (Game.system.state == GameState.HalfTime)
            OyunAyarlarMenu.current.OpenTacticsMenu();
    }
}

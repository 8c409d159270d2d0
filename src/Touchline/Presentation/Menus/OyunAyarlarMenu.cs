/*
 * Leads from the paused match to tactics, replays, the running game or the main menu, and switches
 * the control mode and camera view. The first three buttons fade the panel out and then call their
 * Show or Open method, while exit acts at once. Tactics and replays both pass through
 * LeaveForStage, which clears the match from view before the new stage appears. The two settings
 * are written to Settings first and then shown by ShowValues.
 */
namespace Touchline;

/// <summary>The pause panel: continue, tactics, replays, exit, and two quick settings.</summary>
public sealed class OyunAyarlarMenu : Component
{
    private const int LastMinuteWithoutAdvert = 80;
    private const float ExitDelay = 0.5f;

    public static OyunAyarlarMenu current = null!;

    public required FadeControl fade;
    public required Control window, panel;

    /// <summary>Tactics, replays, continue and exit.</summary>
    public required Button btn_taktik, btn_pozisyonlar, btn_devam, btn_exit;

    /// <summary>Next and back for the control mode (1) and the camera view (2).</summary>
    public required Button btn_n1, btn_b1, btn_n2, btn_b2;

    public required Control set1_value, set2_value;

    /// <summary>The control modes: the user steers, or the players do.</summary>
    public required Texture img_bende, img_oyuncularda;

    /// <summary>The camera views: near, wide and top.</summary>
    public required Texture img_kamera_yan, img_kamera_genis, img_kamera_tepe;

    /// <summary>
    /// Reached after the fade from this panel, and directly from the half-time screen.
    /// </summary>
    public void OpenTacticsMenu()
    {
        LeaveForStage(Stage.tactics);
        (Cam.menu.Enabled, Cam.game.Enabled) = (true, false);
        UIController.current.SetMobileUIVisibility(false);
        // Runs the button's own handler, so the menu opens as if that button had been clicked.
        Taktik.current.btn_dizilis_click(null, default);
    }

    public void ShowReplayMenu()
    {
        LeaveForStage(Stage.replay);
        // Ends any playback and closes its menu, so that the list of positions is what the user
        // sees.
        ReplayMenu.current.StopReplay();
        ReplayMenu.current.Close();
        PositionsMenu.current.Show();
    }

    public void ShowGameMenu()
    {
        // The counterpart of the pause: time runs again, the match stage returns, and the touch
        // buttons come back if the settings call for them.
        Game.Resume();
        (Stage.game.Visible, Stage.settings.Visible) = (true, false);
        UIController.current.UpdateMobileUIVisibility();
    }

    public void ExitToMenu()
    {
        // Stops the user's input from acting on the match during the delay, since
        // UIController.Update returns at once when this is false.
        Game.startGame = false;
        Loading.Show(Loading.UsualText);
        // The half second lets the loading text show before the scene changes.
        After(ExitDelay, DoExit);
    }

    public void DoExit()
    {
        // Leaving in minute 80 goes straight to the menu. From minute 81 a video is requested
        // first, and the menu loads from its callback.
        if (Game.system.minute <= LastMinuteWithoutAdvert)
            SceneLoader.Load(SceneNames.Menu);
        else
            AdControl.current.ShowNextVideo(_ => SceneLoader.Load(SceneNames.Menu));
    }

    protected override void Wake()
    {
        current = this;
        btn_taktik.Click += (_, _) => FadeOutTo(OpenTacticsMenu);
        btn_pozisyonlar.Click += (_, _) => FadeOutTo(ShowReplayMenu);
        btn_devam.Click += (_, _) => FadeOutTo(ShowGameMenu);
        btn_exit.Click += (_, _) => ExitToMenu();
        // With only two control modes, next and back come to the same thing and share a handler.
        btn_n1.Click += ToggleControl;
        btn_b1.Click += ToggleControl;
        btn_n2.Click += StepCamera;
        btn_b2.Click += StepCamera;
    }

    protected override void Start() => ShowValues();

    private static void LeaveForStage(ControlStage stage)
    {
        // A replay that the pause interrupted would undo a substitution when it ends, so it ends here.
        if (Game.system.recorder.isReplay)
        {
            // The game runs only while the replay is stopped, and is paused again for the menu
            // that follows.
            Game.Resume();
            Game.system.recorder.StopReplay();
            Game.Pause();
        }
        Game.controller.viewer.StopSounds();
        Stage.game.Visible = Stage.settings.Visible = false;
        stage.Visible = true;
    }

    private void FadeOutTo(NotifyEvent next)
    {
        // Keeps a second click during the fade from starting another action.
        window.IgnoresPointer = true;
        fade.Out(next);
    }

    private void ToggleControl(object sender, PointerArgs e)
    {
        Settings.control = Settings.isAutomaticControl ? ControlType.user : ControlType.automatic;
        ShowValues();
    }

    private void StepCamera(object sender, PointerArgs e)
    {
        // The views differ only in 3D, so in 2D the setting stays as it is.
        if (Game.is2D)
            return;
        Settings.cameraView = Settings.cameraView switch
        {
            CameraView.near => CameraView.wide,
            CameraView.wide => CameraView.top,
            _ => CameraView.near,
        };
        ShowValues();
        // Comes after the setting is changed, so that the camera is set up for the new view.
        CameraController.current.Setup();
    }

    private void ShowValues()
    {
        set1_value.Image = Settings.isAutomaticControl ? img_oyuncularda : img_bende;
        // In 2D the top view's picture is shown, whatever view is stored.
        set2_value.Image = Settings.cameraView switch
        {
            CameraView.near when Game.is3D => img_kamera_yan,
            CameraView.wide when Game.is3D => img_kamera_genis,
            _ => img_kamera_tepe,
        };
    }
}

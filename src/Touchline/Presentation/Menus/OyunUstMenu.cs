/*
 * Handles the two buttons of a running match and the points label. A pause goes through
 * OpenPausePanel, which swaps the game stage for the settings stage and passes ShowSettingsPanel
 * to the fade, and that method then makes the panel visible and usable. OnAwake sets current and
 * wires the clicks.
 */
namespace Touchline;

/// <summary>The top bar of a match, with the pause and replay buttons.</summary>
public sealed class OyunUstMenu : BaseGUIMenu
{
    private const float ReplayRate = 0.025f;

    public static OyunUstMenu current = null!;

    public required FadeControl labelFade;

    /// <summary>Pause.</summary>
    public required Button btn_ayarlar;

    /// <summary>Replay the last goal or attempt.</summary>
    public required Button btn_tekrar;

    /// <summary>Points gained or lost.</summary>
    public required Label lbl_kazanim;

    public void ShowSettingsPanel()
    {
        var menu = OyunAyarlarMenu.current;
        menu.panel.Visible = true;
        menu.window.IgnoresPointer = false;
        menu.btn_taktik.Enabled = menu.btn_pozisyonlar.Enabled = Game.system.isGameContinue;
    }

    /// <summary>
    /// Zero is treated as a loss: 5 shows a green "+5P", 0 a red "0P", and -3 a red "-3P", whose
    /// sign comes from the number itself.
    /// </summary>
    public void UpdateGainScore(int value)
    {
        (lbl_kazanim.Text, lbl_kazanim.Colour) = value > 0 ? ($"+{value}P", Rgba.Green) : ($"{value}P", Rgba.Red);
        labelFade.In(null);
    }

    protected override void OnAwake()
    {
        current = this;
        AddClick(btn_ayarlar, (_, _) => OpenPausePanel());
        AddClick(btn_tekrar, (_, _) => ReplayLastChance());
        btn_tekrar.Visible = false;
    }

    private void ReplayLastChance()
    {
        var timeLine = PositionIndicatorController.current;
        // The list pattern fails on an empty list, so before the first goal or attempt a click
        // does nothing.
        if (Game.system.isGameContinue && timeLine.GetGoalEvents() is [.., var last])
            timeLine.Play(last, ReplayRate, true);
    }

    private void OpenPausePanel()
    {
        if (Game.system.state == GameState.Centre)
            return;
        Game.Pause();
        Game.controller.viewer.StopSounds();
        (Stage.game.Visible, Stage.settings.Visible) = (false, true);
        UIController.current.SetMobileUIVisibility(false);
        OyunAyarlarMenu.current.panel.Visible = false;
        OyunAyarlarMenu.current.fade.In(ShowSettingsPanel);
    }
}

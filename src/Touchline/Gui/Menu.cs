using System.Globalization;

namespace Touchline;

/// <summary>The screen manager: it frames every screen of the menus with a title, tabs, a background and music.</summary>
public sealed class Menu : BaseGUIMenu
{
    private const float FadeFrom = 0.25f, FadeSpeed = 1;
    private const float MutedIconOpacity = 0.3f;

    /// <summary>How far to the left of its tab the underline starts when a screen opens.</summary>
    private const float LineRunUp = 75;

    public static bool sound = true;
    public static Menu current = null!;

    /// <summary>Two sets of six pictures, of none to five stars. The second is for the home side before a match.</summary>
    public required IReadOnlyList<Texture> starsL, starsR;

    public required Control lbl_title, btn_sound, btn_settings, pnl_main, pnl_buttons, pnl_title, pnl_settings;

    private Rect _usualTabArea;

    public static BaseGUIMenu? lastMenu { get; private set; }

    public static BaseGUIMenu? activeMenu { get; private set; }

    private static Voice Music => current.Owner.Get<Voice>();

    /// <summary>Closes the active screen, fades the frame in, and then shows the new one on one of its tabs.</summary>
    public static void Show(BaseGUIMenu menu, int showMenuId = 0)
    {
        activeMenu?.Close();
        (lastMenu, activeMenu) = (activeMenu, menu);
        if (sound && menu.clip is { } music)
            PlayMusic(music);
        if (menu.bg is { } background)
            current.control.Image = background;
        SetTitle(menu.titleText);
        ShowPanels(menu);
        ClearButtons();
        NavBar.Hide();
        JQ.Fade(current.control, FadeFrom, 1, FadeSpeed, _ => Reveal(menu, showMenuId));
    }

    public static void SetTitle(string? text) => current.lbl_title.Text = (text ?? "").Trim().ToUpper(CultureInfo.CurrentCulture);

    public static void ShowPanels(BaseGUIMenu menu)
    {
        var tabs = menu.Owner.TryGet<MenuItem>();
        current.pnl_buttons.Visible = menu.showPanel || tabs is not null;
        current.pnl_buttons.Rect = tabs?.area ?? current._usualTabArea;
        current.pnl_main.Visible = menu.showPanel;
        current.pnl_settings.Visible = menu.showSettings;
        // Opened over themselves, the settings would have no screen to go back to.
        current.btn_settings.Enabled = !menu.showSettings;
        current.pnl_title.Visible = !menu.showSettings && (menu.showPanel || !string.IsNullOrEmpty(menu.titleText));
    }

    public static void ClearButtons()
    {
        foreach (var tab in current.pnl_buttons.Walk().Where(item => item is Panel { Name: not ("_btn" or "_line") }).ToList())
            tab.Destroy();
        current.Child("_line").Visible = false;
        current.Child("_btn").Visible = false;
    }

    /// <summary>One star for every ten points of <paramref name="rate"/> above 50.</summary>
    public static Texture GetStarIcon(int starsId, int rate) =>
        (starsId == 1 ? current.starsL : current.starsR)[Math.Clamp((rate - 41) / 10, 0, 5)];

    public static void PlayMusic(Sound clip)
    {
        if (Music.Sound != clip || !Music.IsPlaying)
            Music.Play(clip, loop: true);
    }

    public static void StopMusic() => Music.Stop();

    /// <summary>Keeps the score panel up to date. The panel itself stays hidden.</summary>
    public static void ShowScore(int score)
    {
        HideScore();
        current.Child("score").Child("text").Text = "XP " + score.ToString(CultureInfo.InvariantCulture);
    }

    public static void HideScore() => current.Child("score").Visible = false;

    internal static void ResetStatics() => (sound, lastMenu, activeMenu) = (true, null, null);

    protected override void OnAwake()
    {
        (current, _usualTabArea) = (this, pnl_buttons.Rect);
        // The screens of an earlier visit went with their scene.
        (lastMenu, activeMenu) = (null, null);
    }

    protected override void OnStart()
    {
        AddClick(btn_sound, (_, _) => ToggleSound());
        AddClick(btn_settings, (_, _) => Show(Menu_Ayarlar.current));
    }

    private static void Reveal(BaseGUIMenu menu, int showMenuId)
    {
        var tabs = menu.Owner.TryGet<MenuItem>();
        tabs?.LoadButtons();
        menu.Show();
        if (showMenuId == 0)
            showMenuId = menu.OnGetMenuId();
        // A screen may pass the user straight on to another, and then its tabs are gone already.
        if (tabs is not null && MenuItem.FindTab(showMenuId) is { } tab)
        {
            var line = current.Child("_line");
            (line.Visible, line.X) = (true, tab.X - LineRunUp);
            tabs.OpenMenu(showMenuId);
        }
        current.RefreshSoundIcon();
    }

    private void ToggleSound()
    {
        sound = !sound;
        RefreshSoundIcon();
        if (!sound)
            StopMusic();
        else if (activeMenu?.clip is { } music)
            PlayMusic(music);
    }

    private void RefreshSoundIcon() => JQ.SetOpacity(btn_sound.Child("icon"), sound ? 1 : MutedIconOpacity, true);
}

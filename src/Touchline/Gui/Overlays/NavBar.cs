namespace Touchline;

/// <summary>Which of the navigation bar's buttons are enabled.</summary>
public enum NavButton { none, backNext, back, next }

/// <summary>The bar at the foot of the menus. Its two buttons work the screen that showed it last.</summary>
public sealed class NavBar : BaseGUIMenu
{
    private const float LetterWidth = 11, TitleMargin = 50, TitleFadeSpeed = 0.75f;

    public static NavBar current = null!;

    public required Control title_icon, title_text, btn_back, btn_next;

    private NotifyEvent? _backCallBack, _nextCallBack;

    public static void Show(BaseGUIMenu menu, NavButton btn, string backBtnName, string nextBtnName)
    {
        current.Show();
        current._backCallBack = menu.OnBackClick;
        current._nextCallBack = menu.OnNextClick;
        SetButtons(btn, backBtnName, nextBtnName);
        SetTitle(menu.infoText, null);
    }

    public static void Hide() => current.Close();

    public static void SetButtons(NavButton btn, string backBtnName, string nextBtnName)
    {
        current.btn_back.Enabled = btn is NavButton.backNext or NavButton.back;
        current.btn_next.Enabled = btn is NavButton.backNext or NavButton.next;
        current.btn_back.Child("text").Text = backBtnName.ToUpperInvariant();
        current.btn_next.Child("text").Text = nextBtnName.ToUpperInvariant();
    }

    public static void SetTitle(string? text, Texture? icon)
    {
        var title = current.title_text;
        current.title_icon.Image = icon;
        title.Text = text ?? "";
        title.Width = LetterWidth * title.Text.Length + TitleMargin;
        title.ParentControl!.Visible = !string.IsNullOrWhiteSpace(text);
        BilinkTitle();
    }

    /// <summary>Fades the title in, so that a new one catches the eye.</summary>
    public static void BilinkTitle() => JQ.Fade(current.title_text, 0, 1, TitleFadeSpeed, null);

    protected override void OnAwake()
    {
        current = this;
        AddClick(btn_back, (_, _) => _backCallBack?.Invoke());
        AddClick(btn_next, (_, _) => _nextCallBack?.Invoke());
    }
}

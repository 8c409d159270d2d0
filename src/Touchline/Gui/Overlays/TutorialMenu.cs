namespace Touchline;

/// <summary>Pages through a list of pictures.</summary>
public sealed class TutorialMenu : Component
{
    /// <summary>The continue button ("devam": continue).</summary>
    private const string ContinueButton = "btn_devam";

    public static TutorialMenu current = null!;

    public required IReadOnlyList<Texture> images;

    private NotifyEvent? _callBack;

    public int activeImgIndex { get; private set; }

    /// <summary>Opens at one picture; <paramref name="callBack"/> runs when the user has paged past the last.</summary>
    public void Show(int imgId, NotifyEvent? callBack, bool showBtn)
    {
        (_callBack, activeImgIndex) = (callBack, imgId);
        OwnControl.Visible = true;
        OwnControl.Child(ContinueButton).Visible = showBtn;
        ShowPage();
    }

    public void Close() => (activeImgIndex, OwnControl.Visible) = (-1, false);

    protected override void Wake()
    {
        current = this;
        OwnControl.Visible = false;
        Gui.DefMouseClick(this, ContinueButton, (_, _) => Continue());
    }

    private void ShowPage() => OwnControl.Child("image").Image = images[activeImgIndex];

    private void Continue()
    {
        if (++activeImgIndex < images.Count)
        {
            ShowPage();
            return;
        }
        OwnControl.Visible = false;
        _callBack?.Invoke();
    }
}

namespace Touchline;

/// <summary>A banner over the menus that promotes an application: once a run at most, and only so many times in all.</summary>
public sealed class AdPanel : Component
{
    private const float ShowDelay = 0.25f;
    private const float FadeSpeed = 1.5f;

    public static AdPanel active = null!;

    /// <summary>The banner has been shown in this run.</summary>
    public static bool showing;

    /// <summary>The banner's own layer.</summary>
    public required Control canvas;

    /// <summary>The menus, which take no input while the banner shows.</summary>
    public required Control stage;

    public required Sound sound;

    /// <summary>The promoted application's id in the store.</summary>
    public required string url;

    public required int showLimit;

    public void Show()
    {
        showing = true;
        (stage.Enabled, canvas.Visible) = (false, true);
        Owner.Get<Voice>().Play(sound);
        Run(StartShow());
        Settings.current.bannerShowCount++;
        DataFile.TrySave(Settings.Save);
    }

    public void Skip()
    {
        (stage.Enabled, canvas.Visible) = (true, false);
        Owner.Get<Voice>().Stop();
    }

    public void PlayNow()
    {
        Skip();
        App.Host.OpenUrl($"{Configuration.Current.StoreAddress.TrimEnd('/')}/store/apps/details?id={Uri.EscapeDataString(url)}");
    }

    internal static void ResetStatics() => showing = false;

    protected override void Wake()
    {
        active = this;
        canvas.Visible = false;
    }

    protected override void Start()
    {
        if (showing || Settings.current.bannerShowCount >= showLimit)
            canvas.Destroy();
        else
            After(ShowDelay, Show);
    }

    private IEnumerable<Pause> StartShow()
    {
        for (float opacity = 0; opacity < 1; opacity += FadeSpeed * Clock.Delta)
        {
            canvas.SetTreeOpacity(opacity);
            yield return Pause.OneFrame;
        }
        canvas.SetTreeOpacity(1);
    }
}

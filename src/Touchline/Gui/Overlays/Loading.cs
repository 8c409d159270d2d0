namespace Touchline;

/// <summary>The overlay with a spinner that covers a wait. The menus and the match each have one.</summary>
public sealed class Loading : ModalOverlay, IUpdate
{
    public const string UsualText = "Loading...";

    private const float SpinDegreesPerSecond = 100;

    private static Loading _current = null!;

    private Control _label = null!, _loading = null!;

    public static void Show(string text)
    {
        _current.Show();
        _current._loading.Rotation = 0;
        _current._label.Child("text").Text = text;
        JQ.SetOpacity(_current.control, VeilOpacity, true);
        JQ.SetOpacity(_current._label, 1, true);
    }

    /// <summary>Fades the overlay in, and calls back <paramref name="time"/> seconds after that.</summary>
    public static void Show(string text, float time, NotifyEvent? callback, bool afterClose)
    {
        Show(text);
        JQ.Fade(_current.control, 0, VeilOpacity, VeilSpeed, _ =>
        {
            JQ.SetOpacity(_current._label, 1, true);
            JQ.Trigger(time, _ => Finish());
        });

        void Finish()
        {
            callback?.Invoke();
            if (afterClose)
                Hide();
        }
    }

    public static void Hide() => _current.Close();

    public void Update()
    {
        if (isVisible)
            _loading.Rotation += Clock.Delta * SpinDegreesPerSecond;
    }

    protected override void OnAwake()
    {
        _current = this;
        _label = Child("label");
        _loading = Child("img_loading");
    }
}

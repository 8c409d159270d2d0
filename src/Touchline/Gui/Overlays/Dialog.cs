namespace Touchline;

/// <summary>A message that pops up over everything until the user closes it.</summary>
public sealed class Dialog : ModalOverlay
{
    private const float OpeningScale = 0.25f, BounceScale = 1.25f, ClosingScale = 0.5f;

    private static Dialog _current = null!;

    private NotifyEvent? _callBack;

    private Control Panel => Child("panel");

    /// <summary>Shows the text; <paramref name="callback"/> runs when the user has closed it.</summary>
    public static void Show(string text, NotifyEvent? callback)
    {
        var panel = _current.Panel;
        _current.Show();
        _current._callBack = callback;
        panel.Child("msg").Text = text;
        JQ.Fade(_current.control, 0, VeilOpacity, VeilSpeed, _ => JQ.SetOpacity(panel, 1, true));
        JQ.Scale(panel, OpeningScale, BounceScale, 2, _ => JQ.Scale(panel, 1, 1, null));
    }

    /// <summary>Closes the dialog at once, without its callback.</summary>
    public static void Hide()
    {
        _current._callBack = null;
        _current.Close();
    }

    protected override void OnAwake() => _current = this;

    protected override void OnStart() =>
        AddClick("btn close", () => JQ.Scale(Panel, BounceScale, 1, _ => JQ.Scale(Panel, ClosingScale, 2, _ => Finish())));

    private void Finish()
    {
        _callBack?.Invoke();
        Hide();
    }
}

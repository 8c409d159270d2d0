/*
 * Puts one question at a time to the user and hands the answer to a callback. Show fills the one
 * shared control and offers a button for each caption that is not null; a click hides the box and
 * then calls back. Wake has to run first, as it sets that control.
 */
namespace Touchline;

public enum MsgBoxBtn { ok, continueCancel, yesNo }

public delegate void MsgBoxEvent(bool response);

/// <summary>A question in the middle of the screen, with one or two answers.</summary>
public sealed class MsgBox : Component
{
    private static Control _control = null!;
    private static MsgBoxEvent? _callBack;

    public static bool isShowing => _control.Visible;

    public static void Show(string msg, MsgBoxBtn btn, MsgBoxEvent? callBack)
    {
        _control.Child("text").Text = msg;
        // A question asked while another is open takes its place, and the earlier callback is
        // dropped without an answer.
        _callBack = callBack;
        _control.Visible = true;
        _control.Child("panel").Centre = App.ScreenSize / 2;

        (string? Ok, string? Yes, string? No) captions = btn switch
        {
            MsgBoxBtn.ok => ("Tamam", null, null),
            MsgBoxBtn.continueCancel => (null, "Devam", "Vazgeç"),
            _ => (null, "Evet", "Hayır"),
        };
        Offer("btn_ok", captions.Ok);
        Offer("btn_yes", captions.Yes);
        Offer("btn_no", captions.No);
    }

    protected override void Wake()
    {
        _control = OwnControl;
        Gui.DefMouseClick(this, "btn_ok", (_, _) => Answer(true));
        Gui.DefMouseClick(this, "btn_yes", (_, _) => Answer(true));
        Gui.DefMouseClick(this, "btn_no", (_, _) => Answer(false));
    }

    private static void Offer(string buttonName, string? caption)
    {
        var button = _control.Child(buttonName);
        (button.Visible, button.Text) = (caption is not null, caption ?? "");
    }

    private static void Answer(bool response)
    {
        // Hidden before the callback runs, so that the callback can ask another question; in the
        // reverse order that one would vanish at once.
        _control.Visible = false;
        _callBack?.Invoke(response);
    }
}

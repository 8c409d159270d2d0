/*
 * Builds a strip of tab buttons from the screen manager's hidden template and turns clicks on them
 * into menu ids for the screen on the same object. The manager clears the old tabs before
 * LoadButtons runs, and OpenMenu comes after it, because tabs are found by name. A click asks the
 * screen first; only if it agrees do the underline and the colours follow.
 */
namespace Touchline;

/// <summary>The tabs of the screen beside it. The screen manager builds their buttons each time that screen is shown.</summary>
public sealed class MenuItem : Component
{
    private const float LetterWidth = 13, PlainMargin = 13, IconMargin = 48, TextBesideIcon = 35;
    private const int LongCaption = 10;
    private const float LongCaptionFontSize = 18;
    private const float LineSpeed = 500;
    private static readonly Rgba IdleColour = Rgba.Hex(0xE1E1E1);

    /// <summary>A picture for each tab that has one.</summary>
    public IReadOnlyList<Texture?> icons = [];

    /// <summary>The captions. A tab's id is its index here.</summary>
    public IReadOnlyList<string> buttons = [];

    /// <summary>Where the strip stands for this screen, if not in its usual place.</summary>
    public Rect? area;

    private Control? _lastBtn;

    public void LoadButtons()
    {
        var template = Menu.current.Child("_btn");
        var strip = template.ParentControl!;
        // The first tab is centred half a slot in and the rest follow one pitch apart, closer
        // together when there are fewer than four. On a strip 600 wide, three tabs have their
        // centres at 100, 275 and 450, and four at 75, 225, 375 and 525.
        float half = strip.Width / buttons.Count / 2;
        float pitch = half * (buttons.Count < 4 ? 1.75f : 2);
        for (int id = 0; id < buttons.Count; id++)
        {
            var tab = strip.Add(CreateTab(template, id));
            tab.Position = new Vector2(half + id * pitch - tab.Width / 2, 0);
        }
    }

    /// <summary>
    /// Runs the same handler as a user's click, so the screen may refuse here too. An id without a
    /// tab does nothing.
    /// </summary>
    public void OpenMenu(int id) => FindTab(id)?.PerformClick();

    public void ShowIcon(int id, bool show)
    {
        if (FindTab(id) is { } tab)
            ShowIcon(tab, show);
    }

    internal static Control? FindTab(int id) => Menu.current.pnl_buttons.Find($"btn{id}");

    private static void ShowIcon(Control tab, bool show)
    {
        var text = tab.Child("text");
        tab.Child("icon").Visible = show;
        (text.X, text.Align) = show ? (TextBesideIcon, Align.Left) : (0, Align.Centre);
    }

    private Control CreateTab(Control template, int id)
    {
        var tab = template.Copy();
        var text = tab.Child("text");
        string caption = buttons[id];
        tab.Name = $"btn{id}";
        tab.Data = id;
        tab.Visible = true;
        text.Text = caption.ToUpperInvariant();
        var icon = icons.ElementAtOrDefault(id);
        if (icon is not null)
        {
            tab.Child("icon").Image = icon;
            ShowIcon(tab, true);
        }
        // Five letters give 13 * 5 + 13 = 78, or 113 with an icon. LoadButtons needs this width to
        // centre the tab.
        tab.Width = LetterWidth * caption.Length + (icon is null ? PlainMargin : IconMargin);
        text.Size = tab.Size;
        if (caption.Length >= LongCaption)
            text.FontSize = LongCaptionFontSize;
        tab.Click += Btn_Click;
        return tab;
    }

    private void Btn_Click(object sender, PointerArgs e)
    {
        var tab = (Control)sender;
        // When the screen returns false, the earlier tab stays marked and the underline stays put.
        if (tab == _lastBtn || !Owner.Get<BaseGUIMenu>().OnMenuClick((int)tab.Data!))
            return;
        _lastBtn.OrNull()?.Colour = IdleColour;
        var line = Menu.current.Child("_line");
        line.Width = tab.Width;
        JQ.Move(line, new Vector2(tab.X, line.Y), LineSpeed, null, true);
        _lastBtn = tab;
        tab.Colour = line.Colour;
    }
}

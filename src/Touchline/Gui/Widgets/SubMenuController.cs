/*
 * Wake splits the captions into buttons, and each button carries in Data the screen at the same
 * index of menus, or null where that list is shorter. A click goes through Select, which moves the
 * highlight and swaps the screens; Show and SetActiveMenu choose by clicking too, so they take the
 * same path. Close hides the buttons but keeps _activeBtn, so a later Show reopens the last
 * choice.
 */
namespace Touchline;

/// <summary>A bar of buttons, each of which shows its own screen and closes the one before.</summary>
public sealed class SubMenuController : Component
{
    public const string IdleStyle = "btn sub", SelectedStyle = "btn sub sel";

    private const float FirstX = 35, ButtonWidth = 132, ButtonHeight = 28, Overlap = 10;

    /// <summary>The captions, separated by commas. One that begins with a minus sign is never shown.</summary>
    public required string buttons;

    public List<BaseGUIMenu?> menus = [];

    private List<Button> _buttons = [];
    private Button? _activeBtn;

    public Control control => OwnControl;

    public BaseGUIMenu? activeMenu => _activeBtn?.Data as BaseGUIMenu;

    public void Show()
    {
        _buttons.ForEach(button => button.Visible = !button.Text.StartsWith('-'));
        (_activeBtn ?? _buttons[0]).PerformClick();
    }

    public void Close()
    {
        foreach (var button in _buttons)
        {
            button.Visible = false;
            (button.Data as BaseGUIMenu)?.Close();
        }
    }

    public void SetActiveMenu(BaseGUIMenu menu) => _buttons.ElementAtOrDefault(menus.IndexOf(menu))?.PerformClick();

    protected override void Wake()
    {
        var group = control.ParentControl!.ParentControl!.Child("grp sub buttons");
        _buttons = [.. buttons.Split(',').Select((caption, index) => group.Add(CreateButton(caption.Trim(), index)))];
    }

    private Button CreateButton(string caption, int index)
    {
        // Neighbours overlap by 10, so with a width of 132 the buttons start 122 apart: at 35,
        // 157, 279.
        var button = new Button($"btn_{index}", FirstX + index * (ButtonWidth - Overlap), 0, ButtonWidth, ButtonHeight)
        {
            Style = IdleStyle,
            Text = caption,
            Visible = false,
            Data = menus.ElementAtOrDefault(index),
        };
        button.Click += (_, _) => Select(button);
        return button;
    }

    private void Select(Button button)
    {
        _activeBtn?.Style = IdleStyle;
        // activeMenu is read through _activeBtn, so the old screen must be closed before that
        // field changes and the new one shown after.
        activeMenu?.Close();
        _activeBtn = button;
        button.Style = SelectedStyle;
        activeMenu?.Show();
    }
}

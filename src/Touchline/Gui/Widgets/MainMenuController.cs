namespace Touchline;

/// <summary>Switches between several sub-menu bars: a click on a bar's control highlights it and shows that bar.</summary>
public class MainMenuController : Component
{
    public Rgba activeBtnColor;
    public Rgba defaultBtnColor;
    public List<SubMenuController> menus = [];

    public Control control => OwnControl;

    public SubMenuController? activeMenu { get; private set; }

    public void Menu_MouseClick(object sender, PointerArgs e)
    {
        if (activeMenu?.control == sender)
            return;
        activeMenu?.control.Colour = defaultBtnColor;
        activeMenu?.Close();
        activeMenu = ((Control)sender).Get<SubMenuController>();
        activeMenu.control.Colour = activeBtnColor;
        activeMenu.Show();
    }

    /// <summary>Does nothing: screens are opened by their bars.</summary>
    public void OpenMenu(BaseGUIMenu menu) { }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected sealed override void Wake() => OnAwake();

    protected sealed override void Start()
    {
        foreach (var bar in menus)
        {
            bar.control.Click += Menu_MouseClick;
            bar.control.Colour = defaultBtnColor;
        }
        OnStart();
    }
}

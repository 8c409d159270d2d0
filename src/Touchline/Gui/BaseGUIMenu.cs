namespace Touchline;

/// <summary>A screen, panel or overlay: the behaviour of the control that it sits on. It starts hidden.</summary>
public abstract class BaseGUIMenu : Component
{
    /// <summary>The background that the screen manager shows behind this screen; none keeps the one before.</summary>
    public Texture? bg { get; init; }

    /// <summary>The music that plays while this screen is active; none keeps the music before.</summary>
    public Sound? clip { get; init; }

    /// <summary>Whether the screen stands on the manager's main panel.</summary>
    public bool showPanel { get; init; }

    /// <summary>Whether the manager's settings panel takes the place of its title panel.</summary>
    public bool showSettings { get; init; }

    /// <summary>The text of the title bar.</summary>
    public string? titleText { get; init; }

    /// <summary>The text of the navigation bar.</summary>
    public string? infoText { get; init; }

    public Control control => OwnControl;

    public Window? window => control as Window;

    public bool isVisible => control.Visible;

    /// <summary>Tells <see cref="OnShow"/> to build its content rather than refresh it.</summary>
    public bool isFirstShow { get; private set; }

    public void Show()
    {
        if (isVisible)
            return;
        control.Visible = true;
        OnShow();
        isFirstShow = false;
    }

    public void Close()
    {
        if (!isVisible)
            return;
        control.Visible = false;
        OnClose();
    }

    public void ResetFirstShow() => isFirstShow = true;

    public Control? GetControl(string controlName) => control.Find(controlName);

    /// <summary>A control that the layout must hold.</summary>
    public Control Child(string controlName) => control.Child(controlName);

    public void AddClick(string controlName, PointerHandler handler) => AddClick(Child(controlName), handler);

    public void AddClick(string controlName, Action handler) => AddClick(controlName, (_, _) => handler());

    public void AddClick(Control target, PointerHandler handler) => target.Click += handler;

    public void AddDown(Control target, PointerHandler handler) => target.Down += handler;

    public void AddUp(Control target, PointerHandler handler) => target.Up += handler;

    public void AddEnter(Control target, PointerHandler handler) => target.Enter += handler;

    public virtual void OnBackClick() { }

    public virtual void OnNextClick() { }

    /// <summary>The tab to open when the screen is shown without a wish for one; a negative id opens none.</summary>
    public virtual int OnGetMenuId() => 0;

    /// <summary>Asked before the tab strip switches to a tab; false refuses.</summary>
    public virtual bool OnMenuClick(int id) => false;

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnShow() { }

    protected virtual void OnClose() { }

    protected sealed override void Wake()
    {
        control.Visible = false;
        isFirstShow = true;
        OnAwake();
    }

    protected sealed override void Start() => OnStart();
}

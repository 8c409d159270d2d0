namespace Touchline.Platform;

/// <summary>A control whose purpose is to hold others.</summary>
public abstract class Container(string name, float x, float y, float width, float height) : Control(name, x, y, width, height);

/// <summary>A plain group of controls.</summary>
public sealed class Panel(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Container(name, x, y, width, height);

/// <summary>A group that can be its stage's active window. By default it fills the stage; its picture is a background.</summary>
public sealed class Window : Container
{
    public Window(string name) : this(name, 0, 0, App.ScreenSize.X, App.ScreenSize.Y) { }

    public Window(string name, float x, float y, float width, float height) : base(name, x, y, width, height) =>
        Fit = ImageFit.Cover;
}

/// <summary>The root of a tree of controls, and a root of its scene. Later stages lie over earlier ones.</summary>
public sealed class ControlStage(string name) : Container(name, 0, 0, App.ScreenSize.X, App.ScreenSize.Y)
{
    /// <summary>While it is shown, this window takes all input, also from the other stages.</summary>
    public Window? ActiveWindow { get; set; }

    /// <summary>What a click sounds like on this stage.</summary>
    public Sound? Sound { get; set; } = Resources.Sound("sounds/click");
}

/// <summary>Shows one of its children at a time.</summary>
public sealed class TabbedPane(string name, float x = 0, float y = 0, float width = 0, float height = 0)
    : Container(name, x, y, width, height)
{
    private int _selected;

    /// <summary>Raised whenever a tab is selected, the same one or another.</summary>
    public event Action<TabbedPane>? TabChanged;

    public int SelectedTab
    {
        get => _selected;
        set
        {
            _selected = value;
            for (int i = 0; i < Children.Count; i++)
                ((Control)Children[i]).Visible = i == value;
            TabChanged?.Invoke(this);
        }
    }

    /// <summary>The pages, in order. The first is selected.</summary>
    public IReadOnlyList<Control> Tabs
    {
        get => [.. Children.Cast<Control>()];
        init
        {
            Children = value;
            SelectedTab = 0;
        }
    }
}

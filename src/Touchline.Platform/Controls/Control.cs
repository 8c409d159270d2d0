namespace Touchline.Platform;

/// <summary>
/// A rectangle on the stage with a skin, a picture and a text, painted in that order and followed by its children.
/// This file holds how it looks; the others, where it is and what it hears.
/// </summary>
public abstract partial class Control(string name, float x, float y, float width, float height) : SceneObject(name)
{
    private static long _lastId;
    private string? _style;

    /// <summary>Tells controls of one name apart. A copy gets a new one.</summary>
    public long Id { get; private set; } = ++_lastId;

    /// <summary>A slot for whoever owns the control.</summary>
    public object? Data { get; set; }

    /// <summary>A hidden control is not painted and takes no input, but its components still run.</summary>
    public bool Visible { get; set; } = true;

    /// <summary>A disabled control is dimmed and takes no input, and so is everything inside it.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// Tints the skin and the picture, and the text of a control without a skin. Its alpha is the control's own opacity,
    /// which children do not inherit and which fades overwrite: translucency that must last belongs in the skin.
    /// </summary>
    public Rgba Colour { get; set; } = Rgba.White;

    public float Opacity
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Takes the place of <see cref="Colour"/> while the pointer is over the control.</summary>
    public Rgba? HoverColour { get; set; }

    /// <summary>Passes the tint, but not the opacity, on to everything inside the control.</summary>
    public bool TintsChildren { get; init; }

    public Skin? Skin { get; set; }

    public virtual Texture? Image { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The gap between the control's edge and its picture.</summary>
    public float ImageInset { get; set; }

    /// <summary>How much of the skin and picture is painted, from the left edge (0) to the right (1).</summary>
    public float FillAmount { get; set; } = 1;

    public string Text { get; set; } = "";

    public TextStyle Font { get; set; } = TextStyle.Default;

    public float FontSize
    {
        get => Font.Size;
        set => Font = Font with { Size = value };
    }

    public Align Align
    {
        get => Font.Align;
        set => Font = Font with { Align = value };
    }

    /// <summary>Setting the name of one of the <see cref="Styles"/> takes over its skin and font.</summary>
    public string? Style
    {
        get => _style;
        set
        {
            _style = value;
            if (Styles.Find(value) is { } style)
                (Skin, Font) = style;
        }
    }

    /// <summary>Whether children are cut off at the control's edge.</summary>
    public bool Clips { get; init; }

    public Control? ParentControl => Parent as Control;

    public ControlStage? Stage => this as ControlStage ?? ParentControl?.Stage;

    /// <summary>Whether this control and all around it are visible.</summary>
    public bool IsShown => Visible && Active && !IsDestroyed && (ParentControl?.IsShown ?? true);

    public bool IsEnabledInTree => Enabled && (ParentControl?.IsEnabledInTree ?? true);

    /// <summary>Shapes that a kind of control paints over its skin, such as a knob, in its own coordinates.</summary>
    public virtual IEnumerable<(Rect Area, Skin Skin)> Ornaments => [];

    /// <summary>The first control of that name, this one included, or null.</summary>
    public Control? Find(string controlName) => Find<Control>(controlName);

    /// <summary>The first control of that name, this one included. Its absence is a mistake in the layout.</summary>
    public Control Child(string controlName) => Child<Control>(controlName);

    /// <inheritdoc cref="Child(string)"/>
    public T Child<T>(string controlName) where T : Control =>
        Find<T>(controlName) ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name} \"{controlName}\".");

    /// <summary>Every control inside this one: children from last to first, each before its own descendants.</summary>
    public IEnumerable<Control> Walk()
    {
        for (int i = Children.Count - 1; i >= 0; i--)
        {
            if (Children[i] is not Control child)
                continue;
            yield return child;
            foreach (var descendant in child.Walk())
                yield return descendant;
        }
    }

    /// <summary>Sets the opacity of this control and of everything inside it.</summary>
    public void SetTreeOpacity(float opacity)
    {
        Opacity = opacity;
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as Control)?.SetTreeOpacity(opacity);
    }

    public bool IsInside(Control other) => this == other || (ParentControl?.IsInside(other) ?? false);

    /// <summary>A copy of this tree and its components, without event handlers. It wakes when it is given a parent.</summary>
    public Control Copy() => (Control)CopyTree();

    protected override void OnCopied()
    {
        Id = ++_lastId;
        ForgetPointer();
    }
}

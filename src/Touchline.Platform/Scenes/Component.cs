namespace Touchline.Platform;

/// <summary>
/// Behaviour or state attached to a scene object. For work in every frame it implements <see cref="IUpdate"/> or one of the
/// other phase interfaces.
/// </summary>
public abstract class Component : IDestructible
{
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The owner, for a component that lives in the 3D world.</summary>
    public Node Node => (Node)Owner;

    /// <summary>The owner, for a component that sits on a control.</summary>
    public Control OwnControl => (Control)Owner;

    /// <summary>When off, the component gets no frame callbacks and is not drawn.</summary>
    public bool Enabled
    {
        get;
        set
        {
            bool switchedOff = field && !value;
            field = value;
            if (switchedOff)
                SwitchedOff();
        }
    } = true;

    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>Whether the component should act and be drawn now.</summary>
    public bool IsRunning => Enabled && !Owner.IsDestroyed && Owner.ActiveInTree;

    internal bool HasStarted { get; private set; }

    /// <summary>Calls <paramref name="action"/> after so many seconds, unless the owner is destroyed first.</summary>
    public void After(float seconds, Action action) => Scheduler.After(Owner, seconds, action);

    /// <summary>Runs a routine at once up to its first pause, and then on in later frames while the owner lives.</summary>
    public void Run(IEnumerable<Pause> routine) => Scheduler.Run(Owner, routine.GetEnumerator());

    /// <summary>Called when the owner enters the world. Every object of a scene wakes before any starts.</summary>
    protected virtual void Wake() { }

    /// <summary>Called once, before the component's first frame.</summary>
    protected virtual void Start() { }

    /// <summary>Called when the owner is destroyed, its scene is left or the game closes.</summary>
    protected virtual void Destroyed() { }

    /// <summary>Called at the moment <see cref="Enabled"/> goes off.</summary>
    protected virtual void SwitchedOff() { }

    internal void CallWake() => Wake();

    internal void CallStart()
    {
        HasStarted = true;
        Start();
    }

    internal void CallDestroyed() => Destroyed();

    internal Component Copy()
    {
        var copy = (Component)MemberwiseClone();
        copy.HasStarted = false;
        return copy;
    }
}

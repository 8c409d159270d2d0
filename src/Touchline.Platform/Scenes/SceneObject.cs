namespace Touchline.Platform;

/// <summary>
/// A named member of the scene tree that carries components: a <see cref="Node"/> in the 3D world, or a control.
/// A tree is built asleep, and wakes when it is given to the <see cref="World"/> or to a parent that is already there.
/// </summary>
public abstract class SceneObject(string name) : IDestructible
{
    private List<SceneObject> _children = [];
    private List<Component> _components = [];

    public string Name { get; set; } = name;

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children
    {
        get => _children;
        init
        {
            foreach (var child in value)
                child.SetParent(this);
        }
    }

    public IReadOnlyList<Component> Components
    {
        get => _components;
        init
        {
            foreach (var component in value)
                Attach(component);
        }
    }

    /// <summary>When off, the object and all below it are neither drawn nor given frame callbacks.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            PassOnActivity();
        }
    } = true;

    /// <summary>Kept, not worked out, since every phase of a frame asks it of every component.</summary>
    public bool ActiveInTree { get; private set; } = true;

    public bool InWorld { get; internal set; }

    public bool IsDestroyed { get; private set; }

    public T Add<T>(T child) where T : SceneObject
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root. Its local placement is kept.</summary>
    public void SetParent(SceneObject? parent)
    {
        Unlink();
        Parent = parent;
        parent?._children.Add(this);
        PassOnActivity();
        OnParentChanged();
        if (InWorld && parent is null)
            World.AddRoot(this);
        else if (!InWorld && parent is { InWorld: true })
            World.Enter([this]);
    }

    public T Attach<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        if (InWorld)
            World.Enter(component);
        return component;
    }

    public T Get<T>() where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>This object and all below it, depth first.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        yield return this;
        foreach (var child in _children)
        {
            foreach (var descendant in child.SelfAndDescendants())
                yield return descendant;
        }
    }

    /// <summary>The first of <see cref="SelfAndDescendants"/> with that name and kind.</summary>
    public T? Find<T>(string objectName) where T : SceneObject
    {
        if (this is T self && Name == objectName)
            return self;
        foreach (var child in _children)
        {
            if (child.Find<T>(objectName) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Takes this object and all below it out of the tree, at once. See <see cref="IDestructible"/>.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        var doomed = SelfAndDescendants().ToList();
        Unlink();
        Parent = null;
        OnParentChanged();
        foreach (var item in doomed)
            item.IsDestroyed = true;
        World.Leave(doomed);
    }

    public void DestroyAfter(float seconds) => Scheduler.After(this, seconds, Destroy);

    public override string ToString() => Name;

    /// <summary>A sleeping, parentless copy of this tree, field by field, with copies of its components.</summary>
    protected SceneObject CopyTree()
    {
        var copy = (SceneObject)MemberwiseClone();
        (copy.Parent, copy.InWorld, copy._children, copy._components) = (null, false, [], []);
        copy.PassOnActivity();
        copy.OnCopied();
        foreach (var component in _components)
            copy.Attach(component.Copy());
        foreach (var child in _children)
            copy.Add(child.CopyTree());
        return copy;
    }

    /// <summary>Called on a fresh copy, to drop what it must not share with its source.</summary>
    protected virtual void OnCopied() { }

    protected virtual void OnParentChanged() { }

    private void PassOnActivity()
    {
        bool active = Active && (Parent is null || Parent.ActiveInTree);
        if (active == ActiveInTree)
            return;
        ActiveInTree = active;
        foreach (var child in _children)
            child.PassOnActivity();
    }

    private void Unlink()
    {
        if (Parent is not null)
            Parent._children.Remove(this);
        else if (InWorld)
            World.RemoveRoot(this);
    }
}

/*
 * Keeps the roots of the live scene tree and flat lists of its components, so that a callback can
 * reach one kind of component without walking the tree. A tree comes in through AddScene or Enter,
 * which register its components, queue them for StartNewComponents and wake them; once started,
 * they are called by Run through an index of their kind. Destruction has two steps: Leave calls
 * the components at once, but their entries stay until ForgetDestroyed, so positions do not shift
 * under a loop that walks them.
 */
namespace Touchline.Platform;

/// <summary>Every live object, and the lists through which their components are found and called.</summary>
public static class World
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<Component> Components = [];
    private static readonly Queue<Component> Unstarted = [];
    private static readonly List<IIndex> Indexes = [];
    /// <summary>
    /// Set by Leave, so that ForgetDestroyed scans the lists only after something was destroyed.
    /// </summary>
    private static bool _hasDestroyed;

    private interface IIndex
    {
        void Offer(Component component);

        void ForgetDestroyed();

        void Clear();
    }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Puts a sleeping tree into the current scene as a root, and wakes it.</summary>
    public static T Add<T>(T root) where T : SceneObject
    {
        AddScene([root]);
        return root;
    }

    public static T? Find<T>(string name) where T : SceneObject
    {
        foreach (var root in RootList)
        {
            if (root.Find<T>(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>
    /// Every component of a kind, in the order they woke. Those destroyed in this frame are still listed:
    /// test <see cref="Component.IsRunning"/>. Walk it by index, since it grows when objects are made.
    /// </summary>
    public static IReadOnlyList<T> All<T>() where T : class => Index<T>.Instance.Items;

    internal static void AddScene(List<SceneObject> roots)
    {
        // Listed before waking, so that a component calling Find as it wakes can reach these
        // roots.
        RootList.AddRange(roots);
        Enter(roots);
    }

    /// <summary>
    /// For an object already awake that has left its parent: it is listed, not registered or woken
    /// again.
    /// </summary>
    internal static void AddRoot(SceneObject root) => RootList.Add(root);

    internal static void RemoveRoot(SceneObject root) => RootList.Remove(root);

    internal static void Enter(List<SceneObject> trees)
    {
        // Gathered into a list now, since the filter reads InWorld, which is about to change.
        var objects = trees.SelectMany(tree => tree.SelfAndDescendants()).Where(item => !item.InWorld).ToList();
        var components = objects.SelectMany(item => item.Components).ToList();
        // Marking and registering the whole tree comes before the first wake, so a waking
        // component finds the others through All. One that it attaches to any of these objects
        // enters by itself, outside this list, and wakes once.
        objects.ForEach(item => item.InWorld = true);
        components.ForEach(Register);
        components.ForEach(Wake);
    }

    internal static void Enter(Component component)
    {
        Register(component);
        Wake(component);
    }

    internal static void Leave(List<SceneObject> objects)
    {
        _hasDestroyed = true;
        // Objects destroyed while still asleep are passed over, as their components never woke.
        foreach (var component in objects.Where(item => item.InWorld).SelectMany(item => item.Components).ToList())
            Engine.Guard(component, static c => c.CallDestroyed());
    }

    internal static void StartNewComponents()
    {
        // Components that enter during a start call join the queue and are started in this same
        // pass.
        while (Unstarted.TryDequeue(out var component))
        {
            if (!component.IsDestroyed)
                Engine.Guard(component, static c => c.CallStart());
        }
    }

    internal static void Run<T>(Action<T> callback) where T : class
    {
        var index = Index<T>.Instance;
        // Count is read anew each step: if a callback at 1 of 3 adds a match, it is reached at 3,
        // but skipped unless started.
        for (int i = 0; i < index.Items.Count; i++)
        {
            if (index.AsComponents[i] is { HasStarted: true, IsRunning: true })
                Engine.Guard(index.Items[i], callback);
        }
    }

    internal static void ForgetDestroyed()
    {
        if (!_hasDestroyed)
            return;
        _hasDestroyed = false;
        Components.RemoveAll(component => component.IsDestroyed);
        Indexes.ForEach(index => index.ForgetDestroyed());
    }

    internal static void DestroyAll()
    {
        // Destroy unlinks the root from this list, which moves the loop on; roots added by
        // callbacks go too.
        while (RootList.Count > 0)
            RootList[0].Destroy();
        ForgetDestroyed();
    }

    internal static void Reset()
    {
        RootList.Clear();
        Components.Clear();
        Unstarted.Clear();
        // Emptied but kept, since each Instance is made once and must go on receiving components.
        Indexes.ForEach(index => index.Clear());
    }

    private static void Register(Component component)
    {
        Components.Add(component);
        Unstarted.Enqueue(component);
        foreach (var index in Indexes)
            index.Offer(component);
    }

    private static void Wake(Component component)
    {
        if (!component.IsDestroyed)
            Engine.Guard(component, static c => c.CallWake());
    }

    /// <summary>The components of one kind, gathered when first asked for and kept up to date from then on.</summary>
    private sealed class Index<T> : IIndex where T : class
    {
        public static readonly Index<T> Instance = new();

        private Index()
        {
            // Catches up on components registered before this kind was first asked for.
            Components.ForEach(Offer);
            Indexes.Add(this);
        }

        public List<T> Items { get; } = [];

        /// <summary>
        /// The same components as Items, at the same positions; Run reads both with one index, so
        /// they must change together.
        /// </summary>
        public List<Component> AsComponents { get; } = [];

        public void Offer(Component component)
        {
            if (component is not T item)
                return;
            Items.Add(item);
            AsComponents.Add(component);
        }

        public void ForgetDestroyed()
        {
            Items.RemoveAll(item => item is Component { IsDestroyed: true });
            AsComponents.RemoveAll(component => component.IsDestroyed);
        }

        public void Clear()
        {
            Items.Clear();
            AsComponents.Clear();
        }
    }
}

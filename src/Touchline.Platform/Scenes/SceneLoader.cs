namespace Touchline.Platform;

/// <summary>Loads scenes by name. A scene arrives at the start of the frame after it was asked for.</summary>
public static class SceneLoader
{
    private static readonly Dictionary<string, Func<IEnumerable<SceneObject>>> Catalogue = [];
    private static readonly List<(string Name, bool Additive)> Requests = [];

    /// <summary>The scene that was last loaded alone; empty before the first.</summary>
    public static string Current { get; private set; } = "";

    /// <summary>
    /// Counts the scenes loaded alone, so that a renderer can tell that everything it holds for the last one may go. It is never
    /// set back, or a renderer could take a later scene for the one it last saw.
    /// </summary>
    public static int Arrivals { get; private set; }

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Catalogue[name] = build;

    /// <summary>Replaces everything by the scene. Earlier requests that have not arrived yet are dropped.</summary>
    public static void Load(string name)
    {
        Requests.Clear();
        Request(name, additive: false);
    }

    /// <summary>Adds the scene's objects to those that are there.</summary>
    public static void LoadAdditive(string name) => Request(name, additive: true);

    internal static void Arrive()
    {
        if (Requests.Count == 0)
            return;
        var due = Requests.ToArray();
        Requests.Clear();
        foreach (var request in due)
            Engine.Guard(request, static r => Build(r.Name, r.Additive));
    }

    internal static void Reset()
    {
        Catalogue.Clear();
        Requests.Clear();
        Current = "";
    }

    private static void Request(string name, bool additive)
    {
        if (!Catalogue.ContainsKey(name))
            throw new ArgumentException($"There is no scene \"{name}\".", nameof(name));
        Requests.Add((name, additive));
    }

    private static void Build(string name, bool additive)
    {
        if (!additive)
        {
            World.DestroyAll();
            Current = name;
            Arrivals++;
        }
        World.AddScene([.. Catalogue[name]()]);
    }
}

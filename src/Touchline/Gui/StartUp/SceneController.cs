namespace Touchline;

/// <summary>Sits on the root of a scene that is added to another, and reports that it has arrived.</summary>
public sealed class SceneController : Component
{
    /// <summary>The names reported so far. The match loader starts a new list for each match.</summary>
    public static List<string> scenes = [];

    /// <summary>The name to report; empty for none.</summary>
    public string sceneName = "";

    /// <summary>Objects that serve only when the scene is opened alone.</summary>
    public SceneObject[] destroyObjects = [];

    public static bool IsLoaded(string name) => scenes.Contains(name);

    protected override void Wake()
    {
        foreach (var item in destroyObjects)
            item.Destroy();
    }

    protected override void Start()
    {
        if (sceneName.Length > 0)
            scenes.Add(sceneName);
    }
}

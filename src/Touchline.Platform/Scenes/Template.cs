namespace Touchline.Platform;

/// <summary>A recipe for a scene object.</summary>
public sealed class Template(Func<SceneObject> build)
{
    /// <summary>Makes a new object, under <paramref name="parent"/> or as a root. It wakes at once.</summary>
    public SceneObject Spawn(SceneObject? parent = null) => parent is null ? World.Add(build()) : parent.Add(build());

    public Node SpawnNode(Node? parent = null) => (Node)Spawn(parent);
}

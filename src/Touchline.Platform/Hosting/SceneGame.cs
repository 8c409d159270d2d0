namespace Touchline.Platform;

/// <summary>Opens one scene of the caller's own, with the scenes and resources of <paramref name="game"/> at hand.</summary>
public sealed class SceneGame(Func<IEnumerable<SceneObject>> scene, IGame? game = null) : IGame
{
    public string FirstScene => "staged";

    public void Prepare()
    {
        game?.Prepare();
        SceneLoader.Register(FirstScene, scene);
    }
}

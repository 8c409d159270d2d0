/*
 * Checks on a headless host that an added scene counts as loaded only after the next step, under
 * its marker's sceneName and not the name it was registered with. That step also destroys the
 * nodes listed in destroyObjects.
 */
namespace Touchline.Tests;

public sealed class SceneControllerTests
{
    [Fact]
    public void AnAddedSceneDropsItsEditingAidsAndReportsUnderItsMarkersName()
    {
        using var host = new HeadlessHost(new SceneGame(() => []));
        host.Step();
        // The list is static, so names left by an earlier test would break the exact comparison
        // below.
        SceneController.scenes = [];
        var lamp = new Node("lamp");
        SceneLoader.Register("stad1", () => [Marked(new SceneController { sceneName = "stad", destroyObjects = [lamp] }), lamp]);
        // A marker without a sceneName adds no entry to the list.
        SceneLoader.Register("nameless", () => [Marked(new SceneController())]);

        SceneLoader.LoadAdditive("stad1");
        SceneLoader.LoadAdditive("nameless");
        Assert.False(SceneController.IsLoaded("stad"));
        host.Step();

        Assert.Equal(["stad"], SceneController.scenes);
        Assert.Equal((true, false), (SceneController.IsLoaded("stad"), SceneController.IsLoaded("Stad")));
        Assert.True(lamp.IsDestroyed);
    }

    private static Node Marked(SceneController marker) => new("root") { Components = [marker] };
}

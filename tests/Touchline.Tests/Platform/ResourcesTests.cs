/*
 * Checks that asset lookup gives null for paths that lead outside its folder, hold a NUL character
 * or name nothing.
 */
namespace Touchline.Tests;

public sealed class ResourcesTests
{
    [Fact]
    public void APathCannotLeaveTheAssetsFolder()
    {
        string beside = Path.Combine(AppContext.BaseDirectory, "Touchline.Tests.deps");
        // This file must exist, or a null below would prove only that it was missing.
        Assert.True(File.Exists(beside + ".json"));
        Assert.NotNull(Resources.Text("datas/teams"));

        Assert.All(
            [beside, "../Touchline.Tests.deps", "datas/../../Touchline.Tests.deps", "datas/teams\0", "datas/nothing"],
            path => Assert.Null(Resources.Text(path)));
    }
}

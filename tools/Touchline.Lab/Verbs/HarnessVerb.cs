using Touchline.Desktop;

namespace Touchline.Lab;

/// <summary>Opens the movement harness in a window, until it is closed.</summary>
public sealed class HarnessVerb : IVerb
{
    public string Name => "harness";

    public string Usage => "";

    public int Run(Options options)
    {
        using var folder = new TemporaryFolder();
        using var host = new DesktopHost(HarnessScene.AsGame(), seed: 1, folder.Path);
        host.Run();
        return 0;
    }
}

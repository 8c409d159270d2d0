using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>A few controls alone in a running scene, with a driver to work them.</summary>
public abstract class Bench : IDisposable
{
    private HeadlessHost? _host;

    protected HeadlessHost Host => _host!;

    protected Driver Driver => new(Host);

    /// <summary>What the handlers of a test have noted, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Stage(params Control[] controls) => Stage(DeviceKind.Desktop, controls);

    protected void Stage(DeviceKind device, params Control[] controls) =>
        Open(new ControlStage("bench").Runs(new JQ()).With(controls), device);

    /// <summary>Puts the controls into the menus' frame, with its navigation bar and overlays.</summary>
    protected void Frame(params Control[] screens) => Open(MenuScene.Around(screens), DeviceKind.Desktop);

    protected void Hears(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    private void Open(ControlStage stage, DeviceKind device)
    {
        _host = new HeadlessHost(new SceneGame(() => [stage], new TouchlineGame()), device: device);
        _host.Step();
    }
}

using SkiaSharp;
using Touchline.Desktop;

namespace Touchline.Lab;

/// <summary>
/// Runs the game on a manual clock and photographs it with the real renderer. It needs a display, if only a virtual one.
/// </summary>
public sealed class Studio : IDisposable
{
    private readonly GameWindow _window = new(visible: false);
    private readonly Renderer _renderer;
    private readonly string _folder;
    private HeadlessHost? _host;

    public Studio(string folder)
    {
        _folder = Directory.CreateDirectory(folder).FullName;
        _renderer = new Renderer(_window);
    }

    public SKSizeI Size { get; init; } = new((int)App.ScreenSize.X, (int)App.ScreenSize.Y);

    /// <summary>Only pictures with this in their name are saved.</summary>
    public string Only { get; init; } = "";

    /// <summary>Put before the name of each picture.</summary>
    public string Prefix { get; set; } = "";

    public int GpuObjects => _renderer.GpuObjects;

    /// <summary>How many pictures have been saved.</summary>
    public int Saved { get; private set; }

    public HeadlessHost Host => _host ?? throw new InvalidOperationException("No game has been started in the studio.");

    /// <summary>Ends the run before, if any, and starts the game afresh with an empty data folder.</summary>
    public HeadlessHost Start(IGame? game = null, long seed = 1, DeviceKind device = DeviceKind.Desktop)
    {
        EndRun();
        return _host = new HeadlessHost(game ?? new TouchlineGame(), seed, device);
    }

    /// <summary>
    /// Starts a scene of the caller's own, with the game's scenes and resources at hand, and runs its first frame.
    /// </summary>
    public HeadlessHost StartScene(Func<IEnumerable<SceneObject>> scene)
    {
        Start(new SceneGame(scene, new TouchlineGame())).Step();
        return Host;
    }

    /// <summary>Ends the studio's own run, which a caller must do before it starts a host of its own.</summary>
    public void EndRun()
    {
        _host?.Dispose();
        _host = null;
    }

    /// <summary>Saves the stage as it is now, whichever host is running the game.</summary>
    public void Shoot(string name)
    {
        if (!IsWanted(name))
            return;
        using var picture = Capture(Size.Width, Size.Height);
        Save(name, picture);
    }

    /// <summary>The stage as it is now, at any size of its own shape.</summary>
    public SKBitmap Capture(int width, int height)
    {
        _renderer.Draw(width, height);
        return _renderer.ReadPicture();
    }

    public bool IsWanted(string name) => (Prefix + name).Contains(Only, StringComparison.OrdinalIgnoreCase);

    public void Save(string name, SKBitmap picture)
    {
        string file = Path.Combine(_folder, Prefix + name + ".png");
        using (var stream = File.Create(file))
            picture.Encode(stream, SKEncodedImageFormat.Png, 100);
        Saved++;
        Report.Line(new { Picture = Prefix + name, File = file });
    }

    public void Dispose()
    {
        EndRun();
        _renderer.Dispose();
        _window.Dispose();
    }
}

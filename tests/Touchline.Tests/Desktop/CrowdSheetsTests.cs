using System.Runtime.InteropServices;
using Touchline.Desktop;

namespace Touchline.Tests;

public sealed class CrowdPaintersTests
{
    /// <summary>Depth is settled pixel by pixel either way, so only a tie between two depths may fall otherwise.</summary>
    private const int MostTies = 20;

    [WindowFact]
    public void TheCrowdDrawnOnThreadsOfItsOwnLooksAsItDoesDrawnWithTheRest()
    {
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        SetDisplay(screen.Display);
        try
        {
            using var host = OpenStadium();
            using var window = new GameWindow(visible: false);
            using var renderer = new Renderer(window);

            // The first picture also tells the renderer that there is a crowd.
            var together = Picture(renderer, drawsCrowdApart: false);
            Assert.Equal(0, renderer.CrowdThreads);
            var (apart, threads) = (Picture(renderer, drawsCrowdApart: true), renderer.CrowdThreads);
            var again = Picture(renderer, drawsCrowdApart: true);

            Assert.InRange(threads, 1, 3);
            Assert.InRange(Differences(apart, together), 0, MostTies);
            Assert.InRange(Differences(again, together), 0, MostTies);
            var empty = Picture(renderer, drawsCrowdApart: true, withCrowd: false);
            Assert.True(Differences(apart, empty) > 20_000, "The crowd is not in view.");

            // A painter with a single spectator to draw, and the same one in the next picture.
            LookAtOneSpectator(host);
            var nobody = Picture(renderer, drawsCrowdApart: false, withCrowd: false);
            var (near, nearApart, nearAgain) = (Picture(renderer, false), Picture(renderer, true), Picture(renderer, true));
            Assert.True(Differences(near, nobody) > 2_000, "The spectator is not in view.");
            Assert.InRange(Differences(nearApart, near), 0, MostTies);
            Assert.InRange(Differences(nearAgain, near), 0, MostTies);
        }
        finally
        {
            SetDisplay(display);
        }
    }

    [WindowFact]
    public void OnTheLowLevelTheCrowdIsNeverDrawnApart()
    {
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        SetDisplay(screen.Display);
        try
        {
            using var host = OpenStadium();
            using var window = new GameWindow(visible: false);
            using var renderer = new Renderer(window);
            Texture.HalfSize = true;

            Picture(renderer, drawsCrowdApart: true);
            Picture(renderer, drawsCrowdApart: true);

            Assert.Equal(0, renderer.CrowdThreads);
        }
        finally
        {
            Texture.HalfSize = false;
            SetDisplay(display);
        }
    }

    /// <summary>SDL reads the display from the process's own environment, which .NET keeps apart from its copy.</summary>
    private static void SetDisplay(string? display)
    {
        nint name = Marshal.StringToCoTaskMemUTF8("DISPLAY"), value = Marshal.StringToCoTaskMemUTF8(display ?? "");
        _ = display is null ? UnsetEnvironment(name) : SetEnvironment(name, value, 1);
        Marshal.FreeCoTaskMem(name);
        Marshal.FreeCoTaskMem(value);
        Environment.SetEnvironmentVariable("DISPLAY", display);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetEnvironment(nint name, nint value, int overwrite);

    [DllImport("libc", EntryPoint = "unsetenv")]
    private static extern int UnsetEnvironment(nint name);

    /// <summary>Leaves one spectator of the whole crowd, and looks at him from close by.</summary>
    private static void LookAtOneSpectator(HeadlessHost host)
    {
        var crowd = World.All<MeshRenderer>()
            .Where(renderer => renderer.IsBackground && renderer.Owner.Name is "spectator" or "body");
        var spectator = crowd.First(renderer => renderer.Owner.Name == "spectator" && renderer.Node.Position.X > 66);
        foreach (var other in crowd.Where(renderer => renderer != spectator).ToList())
            other.Owner.Active = false;
        var (eye, target) = (World.Find<Node>("eye")!, spectator.Node.Position + new Vector3(0, 0.7f, 0));
        eye.Position = target - new Vector3(4, 0, 0);
        eye.Rotation = Rotations.Looking(target - eye.Position);
        host.Step();
    }

    private static Pixels Picture(Renderer renderer, bool drawsCrowdApart, bool withCrowd = true)
    {
        foreach (var spectator in World.All<MeshRenderer>().Where(renderer => renderer.Owner.Name == "spectator"))
            spectator.Enabled = withCrowd;
        renderer.DrawsCrowdApart = drawsCrowdApart;
        renderer.Draw(640, 360);
        using var bitmap = renderer.ReadPicture();
        var pixels = new Pixels(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    private static int Differences(Pixels one, Pixels other) => Enumerable.Range(0, one.Bytes.Length / 4)
        .Count(pixel => !one.Bytes.AsSpan(4 * pixel, 4).SequenceEqual(other.Bytes.AsSpan(4 * pixel, 4)));

    /// <summary>The stadium on the high level, seen from the penalty spot toward the stand behind the goal.</summary>
    private static HeadlessHost OpenStadium()
    {
        var eye = new Node("eye") { Components = [new Camera()] };
        var tweens = new Node("tweens") { Components = [new JQ()] };
        var host = new HeadlessHost(new SceneGame(() => [eye, tweens], new TouchlineGame()));
        Settings.current.graphicLevel = GraphicLevel.high;
        SceneLoader.LoadAdditive(SceneNames.Stadium);
        host.Step();
        eye.Position = new Vector3(40, 8, -6);
        eye.Rotation = Rotations.Looking(new Vector3(70, 6, 0) - eye.Position);
        host.Step();
        return host;
    }
}

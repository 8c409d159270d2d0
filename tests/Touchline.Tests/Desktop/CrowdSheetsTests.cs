using System.Runtime.InteropServices;
using Touchline.Desktop;

namespace Touchline.Tests;

public sealed class CrowdSheetsTests
{
    /// <summary>
    /// A spectator's sway is worked out from his vertices in a sheet, with his temper and his feet in half floats, which may
    /// move a few edge pixels of the 230,400.
    /// </summary>
    private const int MostTies = 50;

    /// <summary>The steps of a colour channel that a sheet's bytes may round it by.</summary>
    private const int Rounding = 3;

    [WindowFact]
    public void TheCrowdInSheetsLooksAsItDoesDrawnASpectatorAtATime()
    {
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        SetDisplay(screen.Display);
        try
        {
            using var host = OpenStadium();
            using var window = new GameWindow(visible: false);
            using var renderer = new Renderer(window);

            // From the penalty spot the stand behind the goal is seen at every level of detail, so only its absence is compared.
            var empty = Picture(renderer, inSheets: true, withCrowd: false);
            Assert.True(Differences(Picture(renderer, inSheets: true), empty) > 20_000, "The crowd is not in view.");

            // From across the ground every spectator is at the plainest level either way.
            LookAcrossTheGround(host);
            var (alone, sheets, again) = (Picture(renderer, false), Picture(renderer, true), Picture(renderer, true));
            Assert.True(Differences(alone, Picture(renderer, true, withCrowd: false)) > 5_000, "The far stand is not in view.");
            Assert.InRange(Differences(sheets, alone), 0, MostTies);
            Assert.InRange(Differences(again, alone), 0, MostTies);

            // One spectator, close by, at the finest level; the sheets are made again without the rest.
            LookAtOneSpectator(host);
            var nobody = Picture(renderer, inSheets: true, withCrowd: false);
            var (near, nearInSheets, nearAgain) = (Picture(renderer, false), Picture(renderer, true), Picture(renderer, true));
            Assert.True(Differences(near, nobody) > 2_000, "The spectator is not in view.");
            Assert.InRange(Differences(nearInSheets, near), 0, MostTies);
            Assert.InRange(Differences(nearAgain, near), 0, MostTies);
        }
        finally
        {
            SetDisplay(display);
        }
    }

    /// <summary>
    /// A far spectator is a flat figure that turns to the eye: from well aside he covers nearly as much as from the front, as a
    /// round figure would, where a figure that kept facing the pitch would shrink to a third; and a sheet draws him the same.
    /// </summary>
    [WindowFact]
    public void AFarSpectatorTurnsToTheEyeAndASheetDrawsHimAsHeIsDrawnAlone()
    {
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        SetDisplay(screen.Display);
        try
        {
            using var host = OpenStadium();
            using var window = new GameWindow(visible: false);
            using var renderer = new Renderer(window);
            var spectator = KeepOneSpectator();

            int Seen(float degreesAside, bool inSheets)
            {
                LookAt(host, spectator, FarAway, degreesAside);
                var nobody = Picture(renderer, inSheets, withCrowd: false, width: 1280);
                return Differences(Picture(renderer, inSheets, width: 1280), nobody);
            }
            int front = Seen(0, inSheets: true);
            Assert.True(front > 50, $"The spectator covers {front} pixels from the front.");
            Assert.InRange(Seen(70, inSheets: true), 0.6 * front, 1.2 * front);
            Assert.InRange(Seen(-70, inSheets: false), 0.6 * front, 1.2 * front);

            var alone = Picture(renderer, inSheets: false, width: 1280);
            Assert.InRange(Differences(Picture(renderer, inSheets: true, width: 1280), alone), 0, front / 10);
        }
        finally
        {
            SetDisplay(display);
        }
    }

    /// <summary>SDL reads the display from the process's own environment, which .NET keeps apart from its copy.</summary>
    internal static void SetDisplay(string? display)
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

    /// <summary>Metres from a spectator at which he is drawn at the plainest level.</summary>
    private const float FarAway = 40;

    /// <summary>Leaves one spectator of the whole crowd, and looks at him from close by.</summary>
    private static void LookAtOneSpectator(HeadlessHost host)
    {
        var spectator = KeepOneSpectator();
        var (eye, target) = (World.Find<Node>("eye")!, spectator.Node.Position + new Vector3(0, 0.7f, 0));
        eye.Position = target - new Vector3(4, 0, 0);
        eye.Rotation = Rotations.Looking(target - eye.Position);
        host.Step();
    }

    /// <summary>Leaves one spectator of the whole crowd, one in the stand behind a goal, who faces -x.</summary>
    private static MeshRenderer KeepOneSpectator()
    {
        var crowd = World.All<MeshRenderer>()
            .Where(renderer => renderer.IsBackground && renderer.Owner.Name is "spectator" or "body");
        var spectator = crowd.First(renderer => renderer.Owner.Name == "spectator" && renderer.Node.Position.X > 66);
        foreach (var other in crowd.Where(renderer => renderer != spectator).ToList())
            other.Owner.Active = false;
        return spectator;
    }

    /// <summary>Looks at a spectator from so far away, from above him, so many degrees from straight in front of him.</summary>
    private static void LookAt(HeadlessHost host, MeshRenderer spectator, float distance, float degreesAside)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degreesAside));
        var (eye, target) = (World.Find<Node>("eye")!, spectator.Node.Position + new Vector3(0, 0.7f, 0));
        eye.Position = target + new Vector3(-cos, 0.5f, sin) * distance;
        eye.Rotation = Rotations.Looking(target - eye.Position);
        host.Step();
    }

    /// <summary>Looks from high over one stand at the one across the pitch.</summary>
    private static void LookAcrossTheGround(HeadlessHost host)
    {
        var eye = World.Find<Node>("eye")!;
        eye.Position = new Vector3(0, 30, -30);
        eye.Rotation = Rotations.Looking(new Vector3(0, 6, 45) - eye.Position);
        host.Step();
    }

    private static Pixels Picture(Renderer renderer, bool inSheets, bool withCrowd = true, int width = 640)
    {
        foreach (var spectator in World.All<MeshRenderer>().Where(renderer => renderer.Owner.Name == "spectator"))
            spectator.Enabled = withCrowd;
        renderer.DrawsCrowdInSheets = inSheets;
        renderer.Draw(width, width * 9 / 16);
        using var bitmap = renderer.ReadPicture();
        var pixels = new Pixels(bitmap.Width, bitmap.Height);
        bitmap.GetPixelSpan().CopyTo(pixels.Bytes);
        return pixels;
    }

    /// <summary>
    /// The pixels that differ by more than a sheet's rounding: it keeps a spectator's colours and facing in bytes, which may
    /// move a channel by a step or two.
    /// </summary>
    private static int Differences(Pixels one, Pixels other) => Enumerable.Range(0, one.Bytes.Length / 4)
        .Count(pixel => Enumerable.Range(4 * pixel, 3)
            .Any(channel => Math.Abs(one.Bytes[channel] - other.Bytes[channel]) > Rounding));

    /// <summary>The stadium on the high level, seen from the penalty spot toward the stand behind the goal.</summary>
    internal static HeadlessHost OpenStadium(params SceneObject[] more)
    {
        var eye = new Node("eye") { Components = [new Camera()] };
        var tweens = new Node("tweens") { Components = [new JQ()] };
        var host = new HeadlessHost(new SceneGame(() => [eye, tweens, .. more], new TouchlineGame()));
        Settings.current.graphicLevel = GraphicLevel.high;
        SceneLoader.LoadAdditive(SceneNames.Stadium);
        host.Step();
        eye.Position = new Vector3(40, 8, -6);
        eye.Rotation = Rotations.Looking(new Vector3(70, 6, 0) - eye.Position);
        host.Step();
        return host;
    }
}

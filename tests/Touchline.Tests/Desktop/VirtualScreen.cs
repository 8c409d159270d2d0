using System.Buffers.Binary;
using System.Diagnostics;
using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>A fact that needs Xvfb and xdotool. Without them it is skipped, except on a build server, where it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        string[] folders = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);
        bool IsInstalled(string program) => folders.Any(folder => File.Exists(Path.Combine(folder, program)));
        if (!(IsInstalled("Xvfb") && IsInstalled("xdotool")) && Environment.GetEnvironmentVariable("CI") != "true")
            Skip = "Needs the programs Xvfb and xdotool.";
    }
}

/// <summary>An X display of our own, without a window manager, and the programs that run on it.</summary>
public sealed class VirtualScreen : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly TemporaryFolder _folder = new();
    private readonly Stack<Process> _processes = [];
    private readonly string _display = "";

    public VirtualScreen(params string[] serverOptions)
    {
        var server = Start(
            "Xvfb", ["-displayfd", "1", "-screen", "0", "1280x720x24", "-noreset", "-fbdir", _folder.Path, .. serverOptions]);
        _display = ":" + server.StandardOutput.ReadLine();
    }

    /// <summary>The server's name, as DISPLAY gives it.</summary>
    public string Display => _display;

    /// <summary>Where a game that runs here keeps its files.</summary>
    public string DataFolder => Path.Combine(_folder.Path, App.Name);

    public static void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
            Assert.True(watch.Elapsed < Patience, $"Still not true: {what}.");
    }

    public static (int ExitCode, string Output, string Errors) Finish(Process process)
    {
        Assert.True(process.WaitForExit(Patience), "The program did not end.");
        return (process.ExitCode, process.StandardOutput.ReadToEnd().Trim(), process.StandardError.ReadToEnd().Trim());
    }

    /// <summary>Starts one of our executables, from a working directory that is not its own.</summary>
    public Process Launch(
        string program, string[] arguments, bool withDisplay = true, string? folder = null, (string, string)? setting = null)
    {
        string library = Path.Combine(folder ?? AppContext.BaseDirectory, program + ".dll");
        return Start(Environment.ProcessPath!, [library, .. arguments], withDisplay, setting);
    }

    public void Xdotool(string command) => Assert.Equal(0, Finish(Start("xdotool", command.Split(' '))).ExitCode);

    public void Click(Vector2 point) => Xdotool($"mousemove {(int)point.X} {(int)point.Y} click 1");

    /// <summary>What is on the screen now, read from the server's own dump of it.</summary>
    public Pixels Look()
    {
        byte[] dump = File.ReadAllBytes(Path.Combine(_folder.Path, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
        var pixels = new Pixels(Field(4), Field(5));
        for (int i = 0, from = Field(0) + 12 * Field(19); i < pixels.Bytes.Length; i += 4, from += 4)
            (pixels.Bytes[i], pixels.Bytes[i + 1], pixels.Bytes[i + 2], pixels.Bytes[i + 3]) =
                (dump[from + 2], dump[from + 1], dump[from], 255);
        return pixels;
    }

    public void Dispose()
    {
        foreach (var process in _processes)
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        _folder.Dispose();
    }

    private Process Start(
        string program, string[] arguments, bool withDisplay = true, (string Name, string Value)? setting = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = _folder.Path,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment =
                { ["DISPLAY"] = withDisplay ? _display : null, ["WAYLAND_DISPLAY"] = null, ["XDG_DATA_HOME"] = _folder.Path },
        };
        if (setting is var (name, value))
            start.Environment[name] = value;
        _processes.Push(Process.Start(start)!);
        return _processes.Peek();
    }
}

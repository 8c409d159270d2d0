using Touchline.Desktop;

namespace Touchline.Tests;

/// <summary>The software renderer draws with a core left over, unless the player chose its number or there is one core.</summary>
public sealed class DrawingThreadsTests
{
    [Theory]
    [InlineData(null, 15, 14)]
    [InlineData("", 4, 3)]
    [InlineData(null, 2, 1)]
    [InlineData(null, 1, null)]
    [InlineData("15", 15, null)]
    [InlineData("0", 8, null)]
    public void LeavesOneCoreOverAndThePlayersOwnNumberAlone(string? chosen, int cores, int? threads) =>
        Assert.Equal(threads, DrawingThreads.For(chosen, cores));

    [WindowFact]
    public void AWindowsSoftwareRendererStartsThatManyThreads()
    {
        // What the process was started with: the number set for the renderer is not seen here.
        string? chosen = Environment.GetEnvironmentVariable(DrawingThreads.Setting);
        using var screen = new VirtualScreen();
        string? display = Environment.GetEnvironmentVariable("DISPLAY");
        CrowdSheetsTests.SetDisplay(screen.Display);
        try
        {
            using var window = new GameWindow(visible: false);
            if (!window.RendererName.Contains("llvmpipe") || DrawingThreads.For(chosen, Environment.ProcessorCount) is not
                { } threads)
                return;
            // Every window's renderer names its threads alike, so those of windows still open elsewhere count once.
            var names = Directory.GetDirectories("/proc/self/task")
                .Select(task => File.ReadAllText(Path.Combine(task, "comm")).Trim())
                .Where(name => name.StartsWith("llvmpipe-", StringComparison.Ordinal))
                .ToHashSet();
            Assert.Equal(Enumerable.Range(0, threads).Select(k => $"llvmpipe-{k}").ToHashSet(), names);
        }
        finally
        {
            CrowdSheetsTests.SetDisplay(display);
        }
    }
}

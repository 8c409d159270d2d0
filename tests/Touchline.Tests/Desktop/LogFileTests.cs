/*
 * Checks that opening a log where a symbolic link stands puts a plain file there, and that the
 * link's target keeps its text.
 */
using Touchline.Desktop;
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class LogFileTests
{
    [Fact]
    public void ALinkInTheLogsPlaceIsReplacedAndWhatItLeadsToIsLeftAlone()
    {
        using var data = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        var (log, kept) = (Path.Combine(data.Path, "touchline.log"), Path.Combine(outside.Path, "kept"));
        File.WriteAllText(kept, "not the game's");
        File.CreateSymbolicLink(log, kept);

        // The log is closed before it is read, so what was written has reached the disk.
        using (var file = new LogFile(log))
            file.Write("started");

        Assert.Equal("not the game's", File.ReadAllText(kept));
        Assert.Null(new FileInfo(log).LinkTarget);
        Assert.EndsWith("started", File.ReadAllText(log).TrimEnd());
    }
}

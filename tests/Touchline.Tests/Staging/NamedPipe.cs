using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Touchline.Tests;

/// <summary>A named pipe that nobody writes to, put where the game expects a file.</summary>
public static class NamedPipe
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static void Make(string path)
    {
        using var mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }

    /// <summary>
    /// Runs the work on a thread of its own and fails when it is still waiting for the pipe's writer after ten seconds. The
    /// pipe then gets a writer, so that the work and the run can end.
    /// </summary>
    public static void RunWithoutWriter(string pipe, Action work)
    {
        Exception? failure = null;
        var worker = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        worker.Start();
        bool finished = worker.Join(Patience);
        if (!finished)
        {
            using var writer = new FileStream(pipe, FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        }
        worker.Join();

        Assert.True(finished, "The pipe was waited on.");
        if (failure is not null)
            ExceptionDispatchInfo.Throw(failure);
    }
}

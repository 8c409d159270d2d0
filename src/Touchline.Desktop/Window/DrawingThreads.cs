using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>
/// How many threads the software renderer draws with. Left to itself it starts one for each core, and a picture is done only
/// when the last of them is; every other thread that wakes meanwhile (the game's own, its sound, the display server, the
/// collector, the compiler) then takes a core from one of them, whose share of the picture waits for its next turn. So one
/// core is left over for those, as long as the player has not chosen a number himself. A hardware driver reads no such setting.
/// </summary>
public static partial class DrawingThreads
{
    /// <summary>The software renderer's own setting, read when it starts.</summary>
    public const string Setting = "LP_NUM_THREADS";

    /// <summary>
    /// Sets the number before the renderer starts; a later call changes nothing for a renderer already running.
    /// </summary>
    public static void LeaveACoreOver()
    {
        int? threads = For(Environment.GetEnvironmentVariable(Setting), Environment.ProcessorCount);
        if (!OperatingSystem.IsLinux() || threads is null)
            return;
        try
        {
            setenv(Setting, threads.Value.ToString(System.Globalization.CultureInfo.InvariantCulture), overwrite: 0);
        }
        catch (EntryPointNotFoundException)
        {
        }
    }

    /// <summary>
    /// The number of drawing threads for a process that may use <paramref name="cores"/> cores, or none where the player set
    /// one (<paramref name="chosen"/>) or a single core leaves nothing over.
    /// </summary>
    public static int? For(string? chosen, int cores) => string.IsNullOrEmpty(chosen) && cores > 1 ? cores - 1 : null;

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}

using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>
/// How the C library's allocator, which the software renderer and Skia allocate from, gives back what is freed. A heap gives
/// back by itself only the room at its top, so what the textures and sheets of a match took stayed in the process once they
/// were freed, and the next match's fitted only in part into the gaps that they left. Large blocks are left in its heap on
/// purpose: given pages of their own, each one that the software renderer takes for a picture is mapped and unmapped again,
/// which made the goal's pictures twice as slow as the median.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>
    /// Gives back to the system the pages of the room freed anywhere in the heaps, which they keep however long it stays free.
    /// Returns whether there were any.
    /// </summary>
    public static bool GiveBackFreeRoom()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return malloc_trim(0) == 1;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}

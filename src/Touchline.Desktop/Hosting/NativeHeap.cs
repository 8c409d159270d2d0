using System.Runtime.InteropServices;

namespace Touchline.Desktop;

/// <summary>
/// How the C library's allocator, which the software renderer and Skia allocate from, gives back what is freed. By default it
/// learns from each large block freed to keep blocks of that size in its heap from then on, and a heap gives back only the room
/// at its top: what the textures and sheets of a match took stayed in the process once they were freed, and the next match's
/// fitted only in part into the gaps that they left.
/// </summary>
public static partial class NativeHeap
{
    /// <summary>Blocks from this size on get pages of their own, which go back to the system when freed.</summary>
    public const int LargeBlockBytes = 128 * 1024;

    /// <summary>The allocator's setting for <see cref="LargeBlockBytes"/>; fixing it also ends the learning.</summary>
    private const int MapThresholdSetting = -3;

    /// <summary>Returns whether the allocator took the setting: only the GNU C library's does.</summary>
    public static bool GiveBackLargeBlocks()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        try
        {
            return mallopt(MapThresholdSetting, LargeBlockBytes) == 1;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// Gives back to the system the pages of the room freed among smaller blocks, which a heap keeps however long it stays free.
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
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint keep);
}

using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Touchline.Platform;

/// <summary>
/// Files that are what their names promise. Anyone may have put a link, a pipe or a device at a name in the data folder or
/// among the files that ship with the game: a new file never follows a link, and reading takes only stored bytes, without
/// waiting for a pipe's writer.
/// </summary>
public static class RegularFile
{
    /// <summary>
    /// Makes a new, empty regular file. What stood at the name goes first: a link there is removed, never followed,
    /// and a folder there stays and makes this fail.
    /// </summary>
    public static FileStream Create(string path, FileShare share = FileShare.None, int bufferSize = 4096)
    {
        File.Delete(path);
        // Creating only where nothing is also refuses a link that was put there since.
        return new FileStream(path, FileMode.CreateNew, FileAccess.Write, share, bufferSize);
    }

    /// <summary>
    /// Opens the file for reading, without waiting. A pipe, a socket, a terminal, a device or a folder at the name is an error.
    /// </summary>
    public static FileStream OpenRead(string path)
    {
        var stream = OpenStored(path);
        // Those but the folder and a device cannot be read at any place. A device can, but says that it holds nothing,
        // and then gives bytes for ever or none at all: only the system can tell it from a file.
        if (stream.CanSeek && !File.GetAttributes(stream.SafeFileHandle).HasFlag(FileAttributes.Directory)
            && IsRegular(stream.SafeFileHandle) != false)
            return stream;
        stream.Dispose();
        throw new InvalidDataException($"{Path.GetFileName(path)} is not a file.");
    }

    /// <summary>The file's first line, read as <see cref="OpenRead"/> reads; empty when the file is.</summary>
    public static string ReadFirstLine(string path)
    {
        using var reader = new StreamReader(OpenRead(path));
        return reader.ReadLine() ?? "";
    }

    /// <summary>The file's first bytes, as many as it says it holds but no more than the limit.</summary>
    public static byte[] ReadStart(string path, int mostBytes)
    {
        using var stream = OpenRead(path);
        byte[] bytes = new byte[Math.Min(stream.Length, mostBytes)];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Every byte that the file says it holds, and never more; an error when that is more than the limit.</summary>
    public static byte[] ReadAllBytes(string path, int mostBytes)
    {
        using var stream = OpenRead(path);
        if (stream.Length > mostBytes)
            throw new InvalidDataException($"{Path.GetFileName(path)} is too large.");
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>
    /// Fails with a <see cref="NotAFileException"/> when anything but a regular file or a link stands at the name, such as a
    /// folder or a pipe: what <see cref="Create"/> would remove is what a save may have left there, and nothing else.
    /// </summary>
    public static void EnsureOnlyAFileAt(string path)
    {
        var found = new FileInfo(path);
        if (found.LinkTarget is null && (Directory.Exists(path) || (found.Exists && !IsStored(path))))
            throw new NotAFileException(path, isFolder: Directory.Exists(path));
    }

    /// <summary>
    /// Whether what is at the name holds stored bytes, as a regular file does, rather than being a pipe, a socket or the like.
    /// Where it cannot be opened without waiting, it is taken for a file.
    /// </summary>
    private static bool IsStored(string path)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) || NativeOpen.Value is not { } open)
            return true;
        try
        {
            using var stream = OpenWithoutWaiting(open, path);
            return stream.CanSeek;
        }
        catch (IOException)
        {
            return false;
        }
    }

    /// <summary>The C library's <c>open</c>, or null where this system's C library is not found under its usual name.</summary>
    private static Lazy<OpenFunction?> NativeOpen = new(FindOpen);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int OpenFunction(byte[] path, int flags);

    private static string _cLibrary = OperatingSystem.IsMacOS() ? "libSystem.dylib" : "libc.so.6";

    /// <summary>The name under which the C library is looked for; setting it looks again on the next open.</summary>
    public static string CLibrary
    {
        get => _cLibrary;
        set => (_cLibrary, NativeOpen) = (value, new(FindOpen));
    }

    /// <summary>
    /// Opens without waiting where the C library can be called. Elsewhere the file is opened the ordinary way, which reads
    /// every stored file just as well and waits only on a pipe.
    /// </summary>
    private static FileStream OpenStored(string path) =>
        (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()) && NativeOpen.Value is { } open
            ? OpenWithoutWaiting(open, path)
            : File.OpenRead(path);

    /// <summary>Without this flag, opening a pipe to read it waits until something opens it to write.</summary>
    private static FileStream OpenWithoutWaiting(OpenFunction open, string path)
    {
        // The flags for reading without waiting, and for not handing the file on to a program that the game starts.
        int flags = OperatingSystem.IsLinux() ? 0x800 | 0x80000 : 0x4 | 0x1000000;
        int descriptor = open([.. Encoding.UTF8.GetBytes(path), 0], flags);
        if (descriptor < 0)
        {
            int error = Marshal.GetLastPInvokeError();
            throw new IOException($"{Path.GetFileName(path)} cannot be opened: {Marshal.GetPInvokeErrorMessage(error)}.");
        }
        return new FileStream(new SafeFileHandle(descriptor, ownsHandle: true), FileAccess.Read, bufferSize: 1);
    }

    /// <summary>Whether the system says that the open file is a regular one; null where it cannot be asked.</summary>
    private static bool? IsRegular(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux() || NativeStatus.Value is not { } status)
            return null;
        // The layout of the answer is the same on every processor: the type is in the upper bits of the mode at byte 28.
        const int EmptyPath = 0x1000, TypeOnly = 0x1, ModeAt = 28, TypeBits = 0xF000, Regular = 0x8000;
        byte[] answer = new byte[256];
        if (status((int)handle.DangerousGetHandle(), [0], EmptyPath, TypeOnly, answer) != 0)
            return null;
        return (BitConverter.ToUInt16(answer, ModeAt) & TypeBits) == Regular;
    }

    /// <summary>The C library's <c>statx</c>, or null where it has none.</summary>
    private static readonly Lazy<StatusFunction?> NativeStatus = new(() =>
        NativeLibrary.TryLoad("libc.so.6", out nint library) && NativeLibrary.TryGetExport(library, "statx", out nint status)
            ? Marshal.GetDelegateForFunctionPointer<StatusFunction>(status)
            : null);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl, SetLastError = true)]
    private delegate int StatusFunction(int directory, byte[] path, int flags, uint mask, byte[] answer);

    private static OpenFunction? FindOpen()
    {
        if (NativeLibrary.TryLoad(CLibrary, out nint library) && NativeLibrary.TryGetExport(library, "open", out nint open))
            return Marshal.GetDelegateForFunctionPointer<OpenFunction>(open);
        Log.Warning($"{CLibrary} cannot be called, so files are opened the ordinary way.");
        return null;
    }
}

/// <summary>Something other than a file, such as a folder or a pipe, stands at the name of a file to be made.</summary>
public sealed class NotAFileException(string path, bool isFolder) : IOException(
    $"{path} is {(isFolder ? "a folder" : "not a regular file")}, so nothing can be written there until it is moved.");

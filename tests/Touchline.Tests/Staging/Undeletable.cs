using System.Diagnostics;

namespace Touchline.Tests;

/// <summary>
/// A file marked immutable, which not even the superuser may remove or replace until the mark is taken off again, at the end.
/// </summary>
public sealed class Undeletable : IDisposable
{
    private static readonly Lazy<bool> CanMark = new(TryMark);

    private readonly string _path;

    public Undeletable(string path)
    {
        _path = path;
        Assert.True(Mark("+i", path), $"{path} could not be marked immutable.");
    }

    /// <summary>Whether files can be so marked here: that takes the superuser, chattr and a file system that keeps it.</summary>
    public static bool IsPossible => CanMark.Value;

    public void Dispose() => Mark("-i", _path);

    private static bool TryMark()
    {
        string probe = Path.Combine(Path.GetTempPath(), $"touchline-undeletable-{Environment.ProcessId}");
        File.WriteAllText(probe, "");
        try
        {
            return Mark("+i", probe) && Mark("-i", probe);
        }
        finally
        {
            File.Delete(probe);
        }
    }

    private static bool Mark(string change, string path)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [change, path]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}

/// <summary>A fact that needs <see cref="Undeletable"/> files. Where they cannot be made, it is skipped.</summary>
public sealed class UndeletableFactAttribute : FactAttribute
{
    public UndeletableFactAttribute()
    {
        if (!Undeletable.IsPossible)
            Skip = "Needs the superuser, chattr and a file system that keeps the immutable mark.";
    }
}

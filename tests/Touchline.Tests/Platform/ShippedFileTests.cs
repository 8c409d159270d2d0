/*
 * Checks what the game reports when a shipped sound or picture is missing, damaged or not a stored
 * file at all. The damaged cases start mainly from the bytes of two real files, click.wav and
 * net.png, which are cut or patched, written to disk and given to ShippedFile.FindFault, where
 * null means no fault. Cases that load through Resources need their file under Resources.Root, so
 * ShippedForTest puts one there and deletes it on disposal. The last test turns from single files
 * to the whole list that Installation holds.
 */
using System.Buffers.Binary;
using System.Text;
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class ShippedFileTests
{
    private static readonly byte[] Click = File.ReadAllBytes(Path.Combine(Resources.Root, "sounds", "click.wav"));
    private static readonly byte[] Net = File.ReadAllBytes(Path.Combine(Resources.Root, "ground", "net.png"));

    /// <summary>
    /// The offsets follow the plain wave layout: 12 bytes of RIFF header, then a 24-byte format
    /// chunk with the channel count at byte 22 and the bits per sample at byte 34, so samples begin
    /// their own chunk at 36. A cut at 30 therefore falls inside the format chunk, and leaving out
    /// bytes 12 to 35 removes it whole. The size F8 FF FF FF is -8 as a signed number: added to the
    /// 8 bytes of a chunk's header it moves a reader on by 0.
    /// </summary>
    [Fact]
    public async Task ASoundIsReadOnlyWhereEachChunkLiesWithinTheFile()
    {
        (string Form, byte[] Bytes, string? What)[] cases =
        [
            ("as shipped", Click, null),
            ("a chunk of size -8", [.. "RIFF"u8, 12, 0, 0, 0, .. "WAVEJUNK"u8, 0xF8, 0xFF, 0xFF, 0xFF], "is cut short"),
            ("empty", [], "is not a wave file"),
            ("30 bytes", Click[..30], "is cut short"),
            ("garbage", Garbage(Click.Length), "is not a wave file"),
            ("its samples cut short", Click[..^2], "is cut short"),
            ("8-bit samples", Patched(Click, 34, 8), "does not hold 16-bit samples in one or two channels"),
            ("no channels", Patched(Click, 22, 0), "does not hold 16-bit samples in one or two channels"),
            ("samples before the format", [.. Click[..12], .. Click[36..]], "does not say how its samples are to be played"),
            ("no samples", Click[..36], "has no samples"),
        ];
        using var folder = new TemporaryFolder();
        foreach (var (form, bytes, what) in cases)
        {
            string file = Path.Combine(folder.Path, form + ".wav");
            File.WriteAllBytes(file, bytes);
            // A chunk that leads back to itself would hold the start for ever.
            var look = Task.Run(() => ShippedFile.FindFault(file));
            // WhenAny returns whichever task ends first, so a reader that loops fails here after
            // ten seconds instead of hanging the run.
            Assert.Same(look, await Task.WhenAny(look, Task.Delay(TimeSpan.FromSeconds(10))));
            // The form stands on both sides so that a failure names the case.
            Assert.Equal((form, what), (form, await look));
        }
    }

    [Fact]
    public void ASoundWithAChunkOfOddLengthBeforeItsSamplesPlaysThemAll()
    {
        // A chunk of an odd length is padded to an even one, as the format has it.
        byte[] note = [.. "LIST"u8, 3, 0, 0, 0, 1, 2, 3, 0];
        // The note takes 8 + 3 + 1 = 12 bytes. A reader that stepped over 11 would look for the
        // next chunk's name one byte too early and miss the samples.
        using var shipped = new ShippedForTest(".wav", [.. Click[..36], .. note, .. Click[36..]]);

        var sound = Resources.Sound(shipped.Path)!;

        Assert.Equal((44100, 1), (sound.SampleRate, sound.Channels));
        Assert.Equal(Resources.Sound("sounds/click")!.Samples, sound.Samples);
    }

    [Fact]
    public void WhatIsNotAStoredFileIsToldAsSuchAndNothingWaitsForAPipe()
    {
        using var folder = new TemporaryFolder();
        string pipe = Path.Combine(folder.Path, "pipe.wav"), inner = Path.Combine(folder.Path, "folder.png");
        NamedPipe.Make(pipe);
        Directory.CreateDirectory(inner);

        // Opening a pipe to read can block until something opens it to write, so the fault has to
        // be found without such an opening.
        NamedPipe.RunWithoutWriter(pipe, () => Assert.Equal("is not a file", ShippedFile.FindFault(pipe)));
        // The folder's name ends in .png, which must not be enough to pass it as a picture.
        Assert.Equal("is not a file", ShippedFile.FindFault(inner));
        Assert.Equal("is missing", ShippedFile.FindFault(Path.Combine(folder.Path, "gone.png")));
    }

    /// <summary>
    /// The last case overwrites the PNG width, four bytes at 16 with the highest first: 00 01 86 A0
    /// is 100,000. The rest of the file stays whole, so the size alone has to get it refused.
    /// </summary>
    [Fact]
    public void APictureMustStartAsOneAndDecodeInFull()
    {
        (string Form, string Extension, byte[] Bytes, string? What)[] cases =
        [
            ("as shipped", ".png", Net, null),
            ("a photograph", ".jpg", File.ReadAllBytes(Path.Combine(Resources.Root, "ground", "grass_0.jpg")), null),
            ("3,000 random bytes", ".png", Garbage(3000), "is not a picture"),
            ("empty", ".png", [], "is not a picture"),
            ("100,000 pixels wide", ".png", Patched(Net, 16, 0, 1, 0x86, 0xA0), "is not a picture"),
        ];
        using var folder = new TemporaryFolder();
        foreach (var (form, extension, bytes, what) in cases)
        {
            string file = Path.Combine(folder.Path, form + extension);
            File.WriteAllBytes(file, bytes);
            Assert.Equal((form, what), (form, ShippedFile.FindFault(file)));
        }

        // Whole to the end of its header, and cut short after it.
        using var shipped = new ShippedForTest(".png", Net[..100]);
        // FindFault passes this file and Resources.Texture returns it too; the damage shows only
        // when Pixels is first read, and then as an exception that names the file.
        Assert.Null(ShippedFile.FindFault(shipped.File));
        var texture = Resources.Texture(shipped.Path)!;
        var error = Assert.Throws<DamagedAssetException>(() => texture.Pixels);
        Assert.Equal($"Touchline cannot go on, because {shipped.File} is not a picture.", error.Message);
    }

    [Fact]
    public void TheStartFindsEveryPictureAndSoundThatShipsAndNamesTheFirstThatIsMissingOrDamaged()
    {
        var shipped = Directory.EnumerateFiles(Resources.Root, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) != ".json")
            .Select(file => Path.GetRelativePath(Resources.Root, file).Replace('\\', '/'));
        // Both sides are sorted because a directory listing has no promised order. The comparison
        // fails for a file that is on disk but not listed, and for one listed but not on disk.
        Assert.Equal(shipped.Order(), Installation.ShippedFiles.Order());
        Assert.Null(Installation.FindShippedFault());

        string[] files = ["sounds/click.wav", "ui/close.png", "sounds/whistle_long.wav", "ground/net.png"];
        (string File, Action<string> Spoil, string What)[] cases =
        [
            ("sounds/click.wav", File.Delete, "is missing"),
            ("ui/close.png", File.Delete, "is missing"),
            ("sounds/whistle_long.wav", File.Delete, "is missing"),
            ("ground/net.png", path => File.WriteAllBytes(path, Garbage(3000)), "is not a picture"),
        ];
        foreach (var (name, spoil, what) in cases)
        {
            // Each case gets a fresh copy, so what one case spoils cannot be reported in the next.
            using var copy = new TemporaryFolder();
            foreach (string file in files)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy.Path, file))!);
                File.Copy(Path.Combine(Resources.Root, file), Path.Combine(copy.Path, file));
            }
            // The copy must be faultless before it is spoilt, or the message below could come from
            // the copying.
            Assert.Null(Installation.FindFault(copy.Path, files));
            string spoilt = Path.Combine(copy.Path, name);
            spoil(spoilt);

            Assert.Equal($"Touchline cannot start, because {spoilt} {what}.", Installation.FindFault(copy.Path, files));
        }
    }

    /// <summary>
    /// The length is also the seed, so a given length yields the same bytes on each run.
    /// </summary>
    private static byte[] Garbage(int length)
    {
        byte[] bytes = new byte[length];
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>
    /// Works on a copy because Click and Net are shared by the tests. A patch that runs past the
    /// end throws.
    /// </summary>
    private static byte[] Patched(byte[] bytes, int at, params byte[] patch)
    {
        byte[] copy = [.. bytes];
        patch.CopyTo(copy, at);
        return copy;
    }

    /// <summary>A file put among the shipped ones for the length of a test, under a name of its own.</summary>
    private sealed class ShippedForTest : IDisposable
    {
        public ShippedForTest(string extension, byte[] bytes)
        {
            // The unique name keeps the file from replacing a shipped one. Path is what Resources
            // takes, and File is the full path that FindFault takes and its messages show.
            Path = "test-" + Guid.NewGuid().ToString("N");
            File = System.IO.Path.Combine(Resources.Root, Path + extension);
            System.IO.File.WriteAllBytes(File, bytes);
        }

        /// <summary>The resource path, without the extension.</summary>
        public string Path { get; }

        public string File { get; }

        /// <summary>
        /// A file left behind would turn up in the directory listing that is compared with
        /// Installation.ShippedFiles.
        /// </summary>
        public void Dispose() => System.IO.File.Delete(File);
    }
}

namespace Touchline.Lab;

/// <summary>An empty folder that is removed again with all that has been put in it.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("touchline-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

namespace Touchline.Platform;

/// <summary>A file that ships with the game cannot be used. The message is one sentence for the player.</summary>
public sealed class DamagedAssetException(string message) : Exception(message)
{
    /// <summary>The sentence for a file found damaged once the game runs, such as a picture that does not decode.</summary>
    public static DamagedAssetException WhileRunning(string file, string what) =>
        new($"{App.Name} cannot go on, because {file} {what}.");

    /// <summary>The sentence for a file that the start finds damaged.</summary>
    public static DamagedAssetException AtStart(string file, string what) =>
        new($"{App.Name} cannot start, because {file} {what}.");
}

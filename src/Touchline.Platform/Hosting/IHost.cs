namespace Touchline.Platform;

public enum DeviceKind { Desktop, Phone }

/// <summary>What the engine needs from its surroundings: a window, or a test.</summary>
public interface IHost
{
    DeviceKind Device { get; }

    /// <summary>The user's folder for saves. It may not exist yet, and may not be writable.</summary>
    string DataFolder { get; }

    /// <summary>The folder under which a phone's storage is mounted.</summary>
    string StorageRoot => Path.DirectorySeparatorChar.ToString();

    /// <summary>Whether the first picture has been shown.</summary>
    bool SplashFinished { get; }

    void WriteLog(string line);

    /// <summary>Called when an exception has escaped from a callback of the game.</summary>
    void OnFault(Exception error);

    void OpenUrl(string url);
}

/// <summary>What the engine needs from a game.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>Forgets any earlier run, then registers the game's scenes and the resources that are made in code.</summary>
    void Prepare();
}

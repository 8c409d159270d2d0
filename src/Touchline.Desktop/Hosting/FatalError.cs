using SDL;

namespace Touchline.Desktop;

/// <summary>The end of a run that something has stopped: one sentence for the player, on standard error and in the log.</summary>
public static class FatalError
{
    /// <summary>Tells of the error and gives the exit code for it.</summary>
    public static unsafe int Tell(object error, LogFile log)
    {
        string sentence = error is SurroundingsException or DamagedAssetException
            ? ((Exception)error).Message
            : $"{App.Name} has stopped because of an error, which {log.Path} describes.";
        log.Write(sentence);
        // What the sentence does not explain is for whoever reads the log.
        if (error is not (SurroundingsException or DamagedAssetException))
            log.Write("fault: " + error);
        Console.Error.WriteLine(sentence);
        // On Windows the game has no console to be read from.
        if (OperatingSystem.IsWindows())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, App.Name, sentence, null);
        return 1;
    }
}

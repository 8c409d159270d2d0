namespace Touchline.Platform;

/// <summary>The debug log. The player never sees it; the host decides where it goes.</summary>
public static class Log
{
    /// <summary>The kinds and places of the faults written so far.</summary>
    private static readonly HashSet<string> Told = [];

    public static void Info(string message) => App.Host.WriteLog(message);

    public static void Warning(string message) => App.Host.WriteLog("warning: " + message);

    /// <summary>Logs a failure that the caller expected and has dealt with, such as a full disk.</summary>
    public static void Error(Exception error) => App.Host.WriteLog("error: " + error);

    /// <summary>Logs such a failure in one line, where its cause is all there is to tell.</summary>
    public static void Error(string message) => App.Host.WriteLog("error: " + message);

    /// <summary>
    /// Reports a bug. The desktop logs it and plays on; the headless host fails the run. One that recurs where it arose
    /// before, as a fault in drawing does on every picture, is written only the first time.
    /// </summary>
    public static void Fault(Exception error)
    {
        if (Told.Add(error.GetType().FullName + error.StackTrace))
            App.Host.WriteLog("fault: " + error);
        App.Host.OnFault(error);
    }

    internal static void Reset() => Told.Clear();
}

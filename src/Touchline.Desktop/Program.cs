using Touchline;
using Touchline.Desktop;

// The log comes first, so that whatever stops the game, on any thread and before or after its window opens, is told in one
// sentence on standard error and in the log, and never left as a stack trace.
string dataFolder = DesktopHost.UserDataFolder;
using var log = new LogFile(Path.Combine(dataFolder, LogFile.FileName));
AppDomain.CurrentDomain.UnhandledException += (_, crash) => Environment.Exit(FatalError.Tell(crash.ExceptionObject, log));
try
{
    using var host = new DesktopHost(new TouchlineGame(), Random.Shared.NextInt64(), dataFolder, log: log);
    host.Run();
    return 0;
}
catch (Exception problem)
{
    return FatalError.Tell(problem, log);
}

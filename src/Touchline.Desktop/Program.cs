using Touchline;
using Touchline.Desktop;

try
{
    using var host = new DesktopHost(new TouchlineGame(), Random.Shared.NextInt64(), DesktopHost.UserDataFolder);
    host.Run();
    return 0;
}
catch (SurroundingsException problem)
{
    problem.TellPlayer();
    return 1;
}
catch (DamagedTableException problem)
{
    new SurroundingsException(problem.Message).TellPlayer();
    return 1;
}

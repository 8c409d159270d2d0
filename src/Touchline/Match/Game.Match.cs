namespace Touchline;

// The objects of the running match. After it has been left they are stale until the next one replaces them.
public static partial class Game
{
    private const float FootprintHeight = 0.025f;

    public static Template footShadowPref = null!;
    public static GameController controller = null!;
    public static GameSystem system = null!;
    public static BaseBall ball = null!;
    public static BaseTeam myTeam = null!;
    public static BaseTeam rivalTeam = null!;
    public static BaseTeam homeTeam = null!;
    public static BaseTeam awayTeam = null!;

    private static long _pausedAt;

    /// <summary>A replay has saved the live state already, and will bring it back when it ends.</summary>
    private static bool ReplayHoldsLiveState => ball.rec.isReplay;

    /// <summary>
    /// Freezes the match with the hooks that a replay uses. Those who have left are included: a replay moves them too.
    /// </summary>
    public static void Pause()
    {
        if (isPause)
            return;
        if (!ReplayHoldsLiveState)
        {
            ball.OnStartReplay();
            CameraController.current.OnStartReplay();
            foreach (var player in system.players)
                player.OnStartReplay();
        }
        homeTeam.StopPlayerAnim();
        awayTeam.StopPlayerAnim();
        (isPause, _pausedAt) = (true, Clock.Frame);
    }

    public static void Resume()
    {
        if (!isPause)
            return;
        isPause = false;
        // The time allowed for a restart must not run out behind the pause panel: that would forfeit a penalty.
        if (!system.isGameContinue)
            system.lastEvent.realTime = Math.Min(Clock.Frame, system.lastEvent.realTime + Clock.Frame - _pausedAt);
        if (!ReplayHoldsLiveState)
        {
            ball.OnStopReplay();
            CameraController.current.OnStopReplay();
            foreach (var player in system.players)
                player.OnStopReplay();
        }
        else if (!system.recorder.isReplay)
        {
            // The replay was stopped during the pause, when it could not put the live state back.
            system.recorder.StopReplay();
        }
    }

    public static void CreateSnowShadow(Vector3 position) =>
        footShadowPref.SpawnNode().Position = position with { Y = FootprintHeight };
}

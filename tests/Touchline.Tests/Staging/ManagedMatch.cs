using Touchline.Lab;

namespace Touchline.Tests;

/// <summary>A match in open play, with the means to work its tactics screen.</summary>
public abstract class ManagedMatch : IDisposable
{
    protected const float HalfSeconds = 600;

    private StagedMatch? _match;

    protected StagedMatch Match => _match!;

    protected HeadlessHost Host => Match.Host;

    protected Driver Driver => Match.Driver;

    protected TacticsScreen Screen { get; private set; } = null!;

    protected static BaseTeam Team => Game.myTeam;

    public void Dispose()
    {
        _match?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Player At(TacticPos position) => TacticsScreen.At(position);

    protected static Dictionary<int, int> LineUp() =>
        User.GetAcePlayers().ToDictionary(player => player.id, player => player.GetTacticalPoint()!.id);

    protected void Begin(Action<HeadlessHost>? start = null)
    {
        _match = new StagedMatch(start ?? StagedMatch.Friendly());
        Screen = new TacticsScreen(Driver);
    }

    protected void PlayToTheBreak() => Host.StepUntil(() => MacSonu.current.isVisible, HalfSeconds);

    /// <summary>Has him foul until the referee loses patience, and waits until he has gone.</summary>
    protected void SendOff(Player player)
    {
        var victim = Game.rivalTeam.friends[^1];
        victim.position2d = Vector2.Zero;
        for (int fouls = 0; fouls < 200 && !player.tacticsHandler!.isLocked; fouls++)
            Game.system.CheckFoulEvent(player.obj!, victim, testing: true);
        Host.StepUntil(() => Team.exitPlayers.Contains(player.obj!));
    }

    /// <summary>Plays on, and checks in every frame that the side is whole and that those who left stay away.</summary>
    protected void PlayWatched(float seconds, int players = BaseTeam.MostPlayers)
    {
        for (int frame = 0; frame < seconds * Clock.FramesPerSecond; frame++)
        {
            Host.Step();
            Assert.Equal(players, Team.friends.Count);
            Assert.Same(Assert.Single(Team.friends, each => each.isGkPlayer), Team.goalkeeper);
            Assert.Same(Team.goalkeeper, Team.gkc.player);
            foreach (var gone in Team.exitPlayers.Where(_ => !Game.system.recorder.isReplay))
            {
                Assert.Equal(GameSystem.Tunnel, gone.position2d);
                Assert.DoesNotContain(gone,
                    new[] { Game.ball.owner, Game.ball.shotInf.targetPlayer, Team.dm.press.activePlayer });
            }
        }
    }
}

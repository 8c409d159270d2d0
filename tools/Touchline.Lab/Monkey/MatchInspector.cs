/*
 * Holds a match in progress to a set of rules and throws UnsoundStateException at the first one
 * broken. It must be constructed on the match's first frame, because it keeps the fixture, the
 * mode and the game count as they stand then. Observe follows once a frame and remembers the score
 * when full time is reached. CheckHandOver comes last, once the match scene has gone, and compares
 * what was recorded with what was remembered.
 */
using static Touchline.Lab.UnsoundStateException;

namespace Touchline.Lab;

/// <summary>Follows one match, from its first frame to the hand-over of its result.</summary>
public sealed class MatchInspector
{
    private const int FullSide = 11, MostSubstitutes = 3;
    private const int FramesBetweenRollCalls = 20;

    private readonly DataMatch _fixture = Game.match;
    private readonly GameMode _mode = Game.mode;
    private readonly int _gamesBefore = Game.gameCount;
    /// <summary>
    /// Null until a frame is seen at full time; IsOver is read from it.
    /// </summary>
    private (int Home, int Away)? _finalScore;

    public MatchInspector()
    {
        Unless(!_fixture.IsPlayed, "A fixture is played for a second time.");
        Unless(Game.homeTeam.friends.Count == FullSide && Game.awayTeam.friends.Count == FullSide, "A side starts short.");
    }

    public bool IsOver => _finalScore is not null;

    private static (int, int) Score => (Game.homeTeam.stats.score, Game.awayTeam.stats.score);

    public void Observe()
    {
        CheckScreens();
        // The first score seen at full time is kept, so a goal that turns 2-1 into 2-2 afterwards
        // fails, and so does any later state but FullTime.
        if (Game.system.state == GameState.FullTime)
            _finalScore ??= Score;
        Unless(!IsOver || (Game.system.state == GameState.FullTime && Score == _finalScore),
            "The match goes on after full time.");
        if (Clock.Frame % FramesBetweenRollCalls != 0)
            return;
        Unless(IsFinite(Game.ball.Node) && IsFinite(CameraController.current.Node), "The ball or the camera is nowhere.");
        Unless(!Game.ball.isDribbling || Game.ball.owner.team.friends.Contains(Game.ball.owner),
            "The carrier has left the pitch.");
        CallRoll(Game.homeTeam);
        CallRoll(Game.awayTeam);
    }

    public void CheckHandOver()
    {
        Unless(_fixture.IsPlayed == IsOver, "A result was lost, or an unfinished match was counted.");
        Unless(!IsOver || (_fixture.skor1, _fixture.skor2) == _finalScore, "The recorded score is not the match's.");
        // The count must rise by exactly one for a finished competition match, and by none for a
        // friendly or an abandoned one.
        Unless(Game.gameCount - _gamesBefore == (IsOver && _mode != GameMode.friendly ? 1 : 0),
            "A result was handed over twice.");
    }

    private static void CheckScreens()
    {
        ReadOnlySpan<bool> stages = [Stage.game.Visible, Stage.settings.Visible, Stage.replay.Visible, Stage.tactics.Visible];
        Unless(stages.Count(true) == 1, "The match shows two stages, or none.");
        Unless(Cam.game.Enabled != Stage.tactics.Visible, "The wrong camera is on.");
        bool isBreak = Game.system.state is GameState.HalfTime or GameState.FullTime or GameState.ExtraTime;
        Unless(Stage.game.Visible || Game.isPause || isBreak, "The match runs behind a menu.");
        Unless(!MacSonu.current.isVisible || isBreak, "The match runs under the half-time screen.");
        Unless(!ReplayMenu.current.isStarting || Stage.replay.Visible, "The highlights run without their screen.");
    }

    /// <summary>
    /// Players sent off and players substituted share exitPlayers. With one red card and two
    /// substitutions, 10 on the pitch and 1 sent off make 11, and 3 gone less 1 sent off leaves 2
    /// substitutions.
    /// </summary>
    private static void CallRoll(BaseTeam team)
    {
        int sentOff = team.exitPlayers.Count(player => player.stats.card is CardState.red or CardState.yellowToRed);
        Unless(team.friends.Count + sentOff == FullSide, "A side has too many players, or has lost one.");
        Unless(team.exitPlayers.Count - sentOff <= MostSubstitutes, "A side has made too many substitutions.");
        Unless(team.friends.Contains(team.goalkeeper) && team.friends.Count(player => player.isGkPlayer) == 1,
            "A side has not one keeper.");
        Unless(!team.isGameContinue || !team.friends.Exists(IsFrozen),
            "A player is still waiting to take a restart in open play.");
        Unless(team.friends.TrueForAll(player => IsFinite(player.Node)), "A player is nowhere.");
    }

    private static bool IsFrozen(BasePlayer player) =>
        player.cmd.waitingUserKey || player.staticAnim is Anim.tanc_durus or Anim.d2_tanc_durus;

    /// <summary>
    /// One NaN or infinite component spoils its length and the sum, so a single test covers
    /// position and rotation.
    /// </summary>
    private static bool IsFinite(Node node) => float.IsFinite(node.Position.Length() + node.Rotation.Length());
}

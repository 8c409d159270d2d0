namespace Touchline.Lab;

/// <summary>
/// What the match recorder kept of the ball and the players, as figures that two runs of one seed must share however their
/// pictures were paced: the recorder keys the match's own frames, not the pictures.
/// </summary>
public static class RecordedPlay
{
    /// <summary>Ten seconds of play, as the recorder keeps a key every other frame.</summary>
    private const int KeysPerHash = 300;

    /// <summary>
    /// A hash of all positions up to the end of each whole stretch of keys, so that two runs compare over what both played.
    /// </summary>
    public static string[] Hashes(GameSystem system)
    {
        var recorders = system.players.Select(player => player.rec).Prepend(system.ball.rec).ToList();
        int keys = system.recorder.recPosition;
        var (hash, hashes) = (new PositionHash(), new List<string>());
        for (int key = 0; key < keys / KeysPerHash * KeysPerHash; key++)
        {
            // A recorder gets every key from the one at which it joined, so its keys are the last ones.
            foreach (var recorder in recorders.Where(recorder => key >= keys - recorder.KeyCount))
                hash.Add(recorder.GetKey(key).position);
            if ((key + 1) % KeysPerHash == 0)
                hashes.Add(hash.ToString());
        }
        return [.. hashes];
    }

    /// <summary>The recorder's key at each goal.</summary>
    public static int[] GoalKeys(GameSystem system) =>
        [.. system.events.Where(e => e.state == GameState.Goal).Select(e => e.eventFrame)];
}

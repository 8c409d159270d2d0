namespace Touchline;

/// <summary>Gives the user's squad its markers on the match's own board, with the starters where the menus put them.</summary>
public sealed class MatchLineUp : Component
{
    protected override void Start()
    {
        TacticsEditor.LoadPlayerHandlers(User.players);
        foreach (var player in User.acePlayers)
            player.tacticsHandler!.FocusPoint(TacticsEditor.GetNearPoint(player.tactic.editorCoord, null), false);
    }
}

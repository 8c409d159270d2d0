namespace Touchline;

// Carrying the changes into the match. This is the only place where a substitution reaches it.
public sealed partial class Taktik
{
    private const float BannerSeconds = 4, SubstituteMarkerSeconds = 6;

    private void ContinueMatch()
    {
        PlayerMovingEnd();
        Instructions.FinishingSelPlayers();
        if (!Game.startGame || Game.system.state == GameState.FullTime)
            return;

        // First, because resuming puts the ball and every figure back where the pause found them.
        Game.Resume();

        // Choosing a taker sets only this screen's flag.
        if (Instructions.isDataChanged || isDataChanged)
        {
            Instructions.ApplyTactics(Game.myTeam.tactics);
            Log.Info("ApplyTeamTactics");
        }
        if (isDataChanged)
            ApplyLineUp(Game.myTeam);
        isDataChanged = Instructions.isDataChanged = false;

        // Closed, so that the next opening is a showing and brings the cards and injuries up to date.
        Close();
        UIController.current.UpdateMobileUIVisibility();
        (Stage.game.Visible, Stage.tactics.Visible) = (true, false);
        (Cam.menu.Enabled, Cam.game.Enabled) = (false, true);
    }

    // The banner says "substitution", and the log "player leaving" and "player coming on".
    private void ApplyLineUp(BaseTeam team)
    {
        foreach (var figure in team.friends.FindAll(each => each.info.GetTacticalPoint() is null))
            TakeOff(figure);

        Player? newcomer = null;
        foreach (var player in User.players)
        {
            if (PointOf(player) is not { } point)
                continue;
            if (player.obj is { } figure)
            {
                Reassign(figure, point);
            }
            else
            {
                BringOn(player, point, team);
                newcomer = player;
            }
        }

        // The board shows a side that attacks toward +x.
        if (team.direction == GD.right)
            team.RotatePlayerTactics(180);
        team.BuildPlayerGroups();
        team.DefineHelperPlayers();
        if (newcomer is not null)
            EventController.current.Show("Oyuncu Değişimi", team.data.ad, "icon_uniform", BannerSeconds, null, newcomer.photo);
        Log.Info("ApplyPlayerTactics");
    }

    private void TakeOff(BasePlayer figure)
    {
        playerChangeCount++;
        figure.position2d = GameSystem.Tunnel;
        figure.stats.outMinute = Game.system.minute;
        figure.team.ExcludePlayer(figure);
        Log.Info("< Çıkan oyuncu : " + figure.info.name);
    }

    private void BringOn(Player player, TacticalPoint point, BaseTeam team)
    {
        player.tactic = new PlayerTactics();
        point.ApplyToTacticsData(player.tactic);
        var figure = GameLoader.Field(player, team, Game.is3D ? playerPref : player2DPref);
        var place = player.tactic.coord;
        figure.PlaceAt(team.direction == GD.right ? Geom.RotatePoint(place, Vector2.Zero, 180) : place);
        figure.stats.inMinute = Game.system.minute;
        playerTargetHandlerPref.Spawn().Get<PlayerTargetHandler>().Initialize(figure, SubstituteMarkerSeconds);
        Log.Info("> Giren oyuncu : " + player.name);
    }

    /// <summary>Gives a player the role of his point. The gloves, the kit and the saves go with the keeper's.</summary>
    private static void Reassign(BasePlayer figure, TacticalPoint point)
    {
        bool wasKeeper = figure.isGkPlayer;
        point.ApplyToTacticsData(figure.tactic);
        if (figure.isGkPlayer == wasKeeper)
            return;
        figure.LoadAnimations();
        figure.Dress();
        if (figure.isGkPlayer)
            figure.team.DefineGoalkeeper(figure);
        else if (figure.isBallHandHold)
            Game.system.DoBallFree();
    }
}

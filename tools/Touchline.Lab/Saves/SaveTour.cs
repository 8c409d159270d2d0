namespace Touchline.Lab;

/// <summary>Starts the game on whatever is in the data folder, and plays on from it. Throws if that cannot be done.</summary>
public sealed class SaveTour(HeadlessHost host)
{
    private const int MatchesToPlay = 3, MostSteps = 8;
    private const float SecondsOfRealMatch = 3;

    private Coach _coach = null!;

    /// <summary>
    /// Opens each tab of the main menu, and then the competition that the file has a bearing on, if that is listed.
    /// </summary>
    public void Take(string fileName, string competitionFile)
    {
        host.Restart(new TouchlineGame());
        _coach = new Coach(host);
        var wanted = SaveFiles.Read(competitionFile) as GameData;
        _coach.OpenTab(Menu_Ana.MatchesTab);
        if (wanted is null || (FindCell(Menu_Ana.LeaguesTab, wanted) ?? FindCell(Menu_Ana.CupsTab, wanted)) is not { } cell)
            return;
        _coach.Driver.Click(cell);
        _coach.Wait();
        if (fileName == competitionFile)
            PlayOn();
        else if (fileName != FMGameData.FileName && HasMatchToPlay())
            PlayForReal();
    }

    private static bool HasMatchToPlay() => !League.eliminated && !League.GetGroup(League.phase, User.team)!.isCompleted;

    private Control? FindCell(int tab, GameData wanted)
    {
        _coach.OpenTab(tab);
        _coach.Driver.Settle();
        return Sight.Listeners().Find(control =>
            control.Data is GameData game && (game.org_id, game.parentOrg_id) == (wanted.org_id, wanted.parentOrg_id));
    }

    private void PlayOn()
    {
        for (int played = 0, step = 0; played < MatchesToPlay && step < MostSteps; step++)
        {
            if (Coach.Screen is Menu_SezonSonu)
                _coach.Next();
            CompetitionAudit.Check();
            LookAround();
            if (_coach.IsInvited)
            {
                host.StepSeconds(2);
                _coach.Enter(Sight.Listeners().First(control => control.Name is "org" or "org2").Name);
            }
            else if (HasMatchToPlay())
            {
                _coach.PlayOn(2, 0);
                played++;
            }
            else
            {
                break;
            }
        }
        string file = League.parentOrgId > 0 ? GameData.SequelFileOf(League.parentOrgId) : GameData.FileOf(League.orgId);
        UnsoundStateException.Unless(!DataFile.Exists(file) || SaveFiles.Read(file) is not null,
            "Playing on left a save that is refused.");
    }

    /// <summary>Opens the hub's tabs, ending on the one that it began with.</summary>
    private void LookAround()
    {
        var hub = Coach.Screen!;
        for (int tab = 0; tab < hub.Owner.Get<MenuItem>().buttons.Count; tab++)
            _coach.OpenTab(tab);
        _coach.OpenTab(hub.OnGetMenuId());
    }

    private void PlayForReal()
    {
        SceneLoader.Register(SceneNames.Match, MatchScene.Build);
        _coach.KickOff();
        host.StepUntil(() => Game.startGame);
        var inspector = new MatchInspector();
        host.StepSeconds(SecondsOfRealMatch);
        inspector.Observe();
    }
}

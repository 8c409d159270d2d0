namespace Touchline;

/// <summary>The steps that leagues, cups and tournaments share between their screens.</summary>
internal static class Competition
{
    /// <summary>How long the overlay stays up while a competition is started.</summary>
    public const float StartSeconds = 2;

    /// <summary>What the user is told while a competition's progress waits to be written.</summary>
    public const string NotSavedText =
        "Your progress could not be saved. It is tried again at every step through the competition and whenever you go "
        + "back to the main menu, and lost if you leave the game first.";

    /// <summary>The line-up is written again only when it is next changed.</summary>
    private const string LineUpNotSavedText =
        "Your progress could not be saved. You can play on, but it is lost if you leave before the next save.";

    public static BaseGUIMenu Hub => League.org.IsLeague ? Menu_Lig.current : Menu_Turnuva.current;

    /// <summary>
    /// Whether the tournament that this league or these play-offs lead into has been entered. A damaged one is offered again.
    /// </summary>
    public static bool HasSequel => GameData.Read(GameData.SequelFileOf(League.orgId)) is not null;

    /// <summary>The name of a knockout round; null for any other phase.</summary>
    public static string? RoundName(Phase phase) => phase switch
    {
        Phase.roundOf16 => "Round of 16",
        Phase.quarterFinals => "Quarter Finals",
        Phase.semiFinals => "Semi Finals",
        Phase.final => "Final",
        _ => null,
    };

    /// <summary>Picks a saved competition up where it was left.</summary>
    public static void Resume(GameData game)
    {
        Game.gameCount = 0;
        GameData.Load(game);
    }

    /// <summary>Gives the user his team for a competition that is about to start.</summary>
    public static void TakeCharge(DataTeam team)
    {
        Game.gameCount = 0;
        User.SetupTeam(team);
        TacticsEditor.LoadPlayerHandlers(User.players);
        Tactics.Load(team.id);
    }

    /// <summary>Saves the competition. When that fails the user is told, the game goes on, and the save is tried again.</summary>
    public static void Save() => Write(GameData.Save, NotSavedText);

    public static void SaveLineUp() => Write(Tactics.Save, LineUpNotSavedText);

    /// <summary>Saves a new league or play-offs, and removes the tournament that an earlier run of them led into.</summary>
    public static void SaveAfresh() => Write(GameData.SaveAfresh, NotSavedText);

    /// <summary>
    /// Writes again whatever progress could not be saved, at every step through a competition's screens; while that
    /// still fails, the user is told again.
    /// </summary>
    public static void SaveWhatWaits()
    {
        if (!GameData.SaveUnwritten())
            Dialog.Show(NotSavedText, null);
    }

    /// <summary>
    /// Runs the start of a new league or new play-offs, which take the files of any earlier run of them. Where one is
    /// saved, the user is asked first what he would lose, and "no" leaves it as it was.
    /// </summary>
    public static void StartAfresh(DataOrg org, NotifyEvent start)
    {
        if (LossOf(org) is not { } loss)
            start();
        else
            MsgBox.Show(loss, MsgBoxBtn.yesNo, yes =>
            {
                if (yes)
                    start();
            });
    }

    public static void RefuseToStart(DataOrg org) => Dialog.Show($"{org.ad} cannot be started: its draw cannot be filled.", null);

    /// <summary>Makes every screen that shows a competition build itself anew, and opens the hub of the current one.</summary>
    public static void OpenHub()
    {
        BaseGUIMenu[] stale =
        [
            Menu_Ana.current, Menu_Taktik.current, Menu_Oyuncular.current,
            Menu_Lig.current, Menu_Turnuva.current, Menu_Gruplar.current,
        ];
        foreach (var screen in stale)
            screen.ResetFirstShow();
        Menu.Show(Hub);
    }

    /// <summary>
    /// Shows one of the screens that fill a hub's tabs, or none, and closes the others. A tab is a step through the
    /// competition, at which what could not be saved is tried again.
    /// </summary>
    public static void ShowOnly(BaseGUIMenu? page)
    {
        BaseGUIMenu[] pages = [Menu_Oyuncular.current, Menu_PuanDurumu.current, Menu_Gruplar.current, Menu_Raundlar.current];
        foreach (var other in pages.Where(each => each != page))
            other.Close();
        if (page is null)
            return;
        SaveWhatWaits();
        page.Show();
    }

    /// <summary>Leaves for the main menu's list of saved leagues or of saved cups.</summary>
    public static void Exit() =>
        Menu.Show(Menu_Ana.current, League.org.takim_tur == TeamType.club ? Menu_Ana.LeaguesTab : Menu_Ana.CupsTab);

    /// <summary>Shows the navigation bar under the organisation's name and flag.</summary>
    public static void ShowNavBar(
        BaseGUIMenu screen, DataOrg org, NavButton buttons, string back, string next, bool completed = false)
    {
        NavBar.Show(screen, buttons, back, next);
        NavBar.SetTitle(completed ? org.ad + " - Completed" : org.ad, org.flag);
    }

    /// <summary>Makes the user's next fixture the match to play.</summary>
    public static void SetUpNextMatch(GameMode mode)
    {
        var match = League.GetGroup(League.phase, User.team)!.GetMatch(League.GetNextWeek(League.phase), User.team.id)!;
        Rival.SetupTeam(match.t1_id == User.team.id ? match.team2 : match.team1);
        (Game.match, Game.mode) = (match, mode);
    }

    /// <summary>Slides an invitation to a tournament up from below the stage.</summary>
    public static void SlideIn(Control panel)
    {
        const float RestingY = 430, Speed = 200;
        panel.Visible = true;
        JQ.Move(panel, new Vector2(0, App.ScreenSize.Y), new Vector2(0, RestingY), Speed, null, slowing: true);
    }

    /// <summary>The question before the saves of the competition are replaced; null when there are none.</summary>
    private static string? LossOf(DataOrg org)
    {
        var own = GameData.Read(GameData.FileOf(org.id));
        // A national cup's play-offs lead into a tournament of the same name.
        string? sequel = GameData.Read(GameData.SequelFileOf(org.id)) is { } entered
            ? DataManager.CreateOrg(entered.org_id)?.ad is { } name && name != org.ad ? name : "tournament"
            : null;
        if (own is null)
            return sequel is null ? null : $"Starting again replaces the {sequel} that your {org.ad} led into. Start anew?";
        string team = DataManager.CreateTeam(own.team_id)?.ad ?? "your club";
        string led = sequel is null ? "" : $", and the {sequel} it led into";
        string lost = $"your saved {org.ad} with {team}, {StageOf(own)}{led}";
        return $"Starting again replaces {lost}. Start anew?";
    }

    private static string StageOf(GameData game) => game.phase switch
    {
        Phase.none => $"in week {Math.Max(1, game.week)} of {game.weekCount}",
        Phase.playoff1 or Phase.playoff2 => "in the play-offs",
        Phase.groups => "in the groups",
        _ => $"in the {RoundName(game.phase) ?? "tournament"}",
    };

    private static void Write(Action save, string told)
    {
        if (!DataFile.TrySave(save))
            Dialog.Show(told, null);
    }
}

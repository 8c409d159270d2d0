namespace Touchline.Lab;

/// <summary>
/// Finds his way through the competition screens by clicking. Unless he plays real matches, the match scene is
/// replaced by an empty one and scores go straight to the real hand-over. Every step returns once the next screen is up.
/// </summary>
public sealed class Coach
{
    private readonly bool _playsRealMatches;

    public Coach(HeadlessHost host, bool playsRealMatches = false)
    {
        (Driver, _playsRealMatches) = (new Driver(host), playsRealMatches);
        Arrive();
    }

    public static BaseGUIMenu? Screen => Menu.activeMenu.OrNull() is { isVisible: true } screen ? screen : null;

    public Driver Driver { get; }

    /// <summary>How many ties were level after their last leg, and went to a golden goal.</summary>
    public int GoldenGoals { get; private set; }

    /// <summary>Whether the panel that leads into a tournament is on show.</summary>
    public bool IsInvited => Menu_PuanDurumu.current.panelOrg.IsShown || Menu_Raundlar.current.panelOrg.IsShown;

    private HeadlessHost Host => Driver.Host;

    public void Click(string path)
    {
        Driver.Click(path);
        Wait();
    }

    public void Next() => Click("btn_next");

    public void Back() => Click("btn_back");

    public void OpenTab(int id) => Click("btn" + id);

    /// <summary>From the main menu to the list of the competition's teams.</summary>
    public void ChooseCompetition(string code)
    {
        OpenTab(DataManager.CreateOrg(code)!.takim_tur == TeamType.club ? Menu_Ana.LeaguesTab : Menu_Ana.CupsTab);
        Click("btn_new");
        Click(code);
    }

    public void ChooseTeam(string name)
    {
        int index = Menu_YeniOrg.current.mTeams.FindIndex(team => team.ad == name);
        for (int page = 0; page < index / TeamPicker.PageSize; page++)
            Driver.Click("grid pager next");
        Driver.ClickText(name, within: "grid");
    }

    /// <summary>
    /// From the main menu to the hub of a new league, or of new play-offs, agreeing to replace an earlier run of them.
    /// Throws, with what the game said, when it does not start them.
    /// </summary>
    public void Start(string code, string team, bool fullSeason = false)
    {
        ChooseCompetition(code);
        ChooseTeam(team);
        Next();
        if (Screen is Menu_LigBaslat)
            Click(fullSeason ? "btn_fs" : "btn_hs");
        if (MsgBox.isShowing)
            Answer(true);
        if (Screen is not (Menu_Lig or Menu_Turnuva))
        {
            string told = Driver.Sees("dialog/msg") ? $"\"{Driver.TextOf("dialog/msg")}\"" : "nothing";
            throw new InvalidOperationException($"The game did not start {code} with {team}, and said {told}.");
        }
    }

    /// <summary>Answers the message box on show.</summary>
    public void Answer(bool yes) => Click(yes ? "message box/btn_yes" : "message box/btn_no");

    /// <summary>Clicks an emblem of the invitation, "org", "org1" or "org2", once that has slid in.</summary>
    public void Accept(string emblem)
    {
        Host.StepSeconds(2);
        Click("invitation/" + emblem);
    }

    /// <summary>From the invitation, through the draw, to the tournament's hub.</summary>
    public void Enter(string emblem)
    {
        Accept(emblem);
        Next();
        Next();
    }

    /// <summary>From a hub into the match scene.</summary>
    public void KickOff()
    {
        for (int clicks = 0; Screen is not Menu_MacBaslat; clicks++)
        {
            if (clicks == 2)
                throw new InvalidOperationException($"\"Next\" leads to {Screen?.GetType().Name}, and not to a match.");
            Next();
        }
        Host.StepUntil(() => SceneLoader.Current == SceneNames.Match);
    }

    /// <summary>
    /// Plays the user's next match and returns to the menus. A tie that this leaves level goes to a golden goal.
    /// </summary>
    public void Play(int own, int against, bool winsGoldenGoal = true)
    {
        KickOff();
        bool isHome = Game.match.t1_id == User.team.id;
        var (home, away) = isHome ? (own, against) : (against, own);
        if (MatchResult.LeavesTieLevel(home, away))
        {
            GoldenGoals++;
            (home, away) = isHome == winsGoldenGoal ? (home + 1, away) : (home, away + 1);
        }
        MatchResult.HandOver(home, away, []);
        LeaveMatch();
    }

    /// <summary>Plays a match, and goes on from a league's results to its hub.</summary>
    public void PlayOn(int own, int against, bool winsGoldenGoal = true)
    {
        Play(own, against, winsGoldenGoal);
        if (Screen is Menu_HaftaSonuc)
            Next();
    }

    /// <summary>Plays so many matches with one score.</summary>
    public void PlayMany(int count, int own, int against)
    {
        for (int i = 0; i < count; i++)
            PlayOn(own, against);
    }

    public void LeaveMatch()
    {
        SceneLoader.Load(SceneNames.Menu);
        Wait();
    }

    /// <summary>Closes the game, starts it again, and opens the competition from its line in the main menu.</summary>
    public void Reload()
    {
        var (ownOrg, isSequel) = (League.parentOrg ?? League.org, League.parentOrg is not null);
        Host.Restart(new TouchlineGame(), Dice.Play.Range(0, int.MaxValue));
        Arrive();
        OpenTab(ownOrg.takim_tur == TeamType.club ? Menu_Ana.LeaguesTab : Menu_Ana.CupsTab);
        var line = Menu_Ana.current.grid.rows.Single(row => ((GameData)row.items["game1"]!).org_id == ownOrg.id);
        Driver.Click(line.Child(isSequel ? "org2" : "org1"));
        Wait();
    }

    /// <summary>Runs frames until a screen is up and nothing is loading.</summary>
    public void Wait()
    {
        Host.Step();
        Host.StepUntil(() => Screen is { } screen && screen.control.Stage!.ActiveWindow?.TryGet<Loading>() is null);
    }

    private void Arrive()
    {
        if (!_playsRealMatches)
            SceneLoader.Register(SceneNames.Match, () => []);
        Wait();
    }
}

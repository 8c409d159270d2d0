namespace Touchline.Lab;

/// <summary>A friendly that starts straight from the menu scene, without clicking through the pickers.</summary>
public sealed record MatchSetup(int HomeId, int AwayId)
{
    public EngineMode View { get; init; } = EngineMode.d3;

    public GameLevel Level { get; init; } = GameLevel.easy;

    /// <summary>Who plays the home side, which is the user's.</summary>
    public ControlType Control { get; init; } = ControlType.automatic;

    /// <summary>The frames that the game spends in the menu before the match is asked for, which must not change it.</summary>
    public int MenuFrames { get; init; }

    /// <summary>Two different teams of the tables, drawn by the seed.</summary>
    public static MatchSetup Drawn(long seed)
    {
        var dice = new Dice(seed ^ 0x7EA35);
        var teams = DataManager.CreateTeams(dice.Range(0, 4) == 0 ? TeamType.national : TeamType.club);
        var home = dice.Pick(teams);
        teams.Remove(home);
        return new MatchSetup(home.id, dice.Pick(teams).id);
    }

    /// <summary>Runs a game that is starting, or is in its menus, until the sides are lined up for the kick-off.</summary>
    public void Start(HeadlessHost host)
    {
        host.StepUntil(() => SceneLoader.Current == SceneNames.Menu);
        host.Step(MenuFrames);
        ChooseSides();
        LoadMatch(host);
    }

    /// <summary>Sets the options, the fixture and its two sides, as the menus would have.</summary>
    public void ChooseSides()
    {
        (Settings.current.engine, Settings.current.gameLevel, Settings.control) = (View, Level, Control);

        DataTeam home = DataManager.CreateTeam(HomeId)!, away = DataManager.CreateTeam(AwayId)!;
        Game.match = new DataMatch { t1_id = HomeId, t2_id = AwayId, team1 = home, team2 = away };
        Game.mode = GameMode.friendly;
        User.SetupTeam(home);
        Rival.SetupTeam(away);
        (home.activeUniform, away.activeUniform) = (1, home.forma1_renk == away.forma1_renk ? 2 : 1);
    }

    /// <summary>Plays on into <see cref="Game.match"/>, whose two sides have been set up.</summary>
    public static void LoadMatch(HeadlessHost host)
    {
        RequestMatch();
        host.Step();
        host.StepUntil(() => Game.startGame);
    }

    /// <summary>Fixes the line-ups and asks for the match scene.</summary>
    public static void RequestMatch()
    {
        User.SetupAcePlayers();
        Rival.SetupAcePlayers();
        SceneLoader.Load(SceneNames.Match);
    }
}

namespace Touchline;

/// <summary>The game as a host sees it: its scenes, and the resources that are made in code.</summary>
public sealed class TouchlineGame : IGame
{
    /// <summary>
    /// Starts looking at the installation, which reads every shipped file and the four tables whole, on a spare thread: the
    /// host opens its window next, which takes about as long, and <see cref="Prepare"/> waits only for what is left of it.
    /// An exception that the looking meets is kept by its lazy value and thrown again where the start waits for it.
    /// </summary>
    public TouchlineGame() => _ = Task.Run(FindShippedFault);

    public string FirstScene => SceneNames.Start;

    /// <summary>
    /// Throws <see cref="DamagedAssetException"/> when a shipped picture, sound or table, or the configuration, cannot be used.
    /// </summary>
    public void Prepare()
    {
        if (FindShippedFault() is { } fault)
            throw new DamagedAssetException(fault);
        ResetStatics();
        Configuration.Load();
        Figures.ProvideResources();
        MatchScene.ProvideResources();
        SceneLoader.Register(SceneNames.Match, MatchScene.Build);
        OverlayLayouts.DefineStyles();
        SceneLoader.Register(SceneNames.Start, () => [new Node("start") { Components = [new Init()] }]);
        SceneLoader.Register(SceneNames.Menu, MenuScene.Build);
        SceneLoader.Register(SceneNames.Stadium, StadiumScene.Build);
        SceneLoader.Register(SceneNames.Pitch, PitchScene.Build);
    }

    private static string? FindShippedFault() => Installation.FindShippedFault() ?? TableCheck.FindShippedFault();

    /// <summary>Puts back everything that lives for a whole run, so that one process can start the game more than once.</summary>
    private static void ResetStatics()
    {
        Game.ResetStatics();
        Global.ResetStatics();
        AdControl.ResetStatics();
        AdPanel.ResetStatics();
        DataFile.ResetStatics();
        ShippedTable.ResetStatics();
        Settings.ResetStatics();
        GameData.ResetStatics();
        FMGameData.ResetStatics();
        League.ResetStatics();
        User.ResetStatics();
        Rival.ResetStatics();
        Tactics.ResetStatics();
        TacticsEditor.ResetStatics();
        Menu.ResetStatics();
    }
}

public static class SceneNames
{
    public const string Start = "start";
    public const string Menu = "_menu";
    public const string Match = "game";
    public const string Stadium = "stad1";
    public const string Pitch = "saha1";
}

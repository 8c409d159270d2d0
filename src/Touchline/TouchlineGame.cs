namespace Touchline;

/// <summary>The game as a host sees it: its scenes, and the resources that are made in code.</summary>
public sealed class TouchlineGame : IGame
{
    public string FirstScene => SceneNames.Start;

    /// <summary>
    /// Throws <see cref="DamagedAssetException"/> when a shipped picture, sound or table, or the configuration, cannot be used.
    /// </summary>
    public void Prepare()
    {
        if ((Installation.FindShippedFault() ?? TableCheck.FindShippedFault()) is { } fault)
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

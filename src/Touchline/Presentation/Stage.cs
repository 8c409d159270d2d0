namespace Touchline;

/// <summary>The stages of the match scene, between which the in-match menus switch.</summary>
public static class Stage
{
    public static ControlStage menu = null!, tactics = null!, game = null!, settings = null!, replay = null!;
}

/// <summary>The cameras of the match scene. The menu camera is on while the tactics stage shows.</summary>
public static class Cam
{
    public static Camera menu = null!, game = null!;
}

namespace Touchline;

/// <summary>All there is to the first scene: it sets the application up and moves on to the menus.</summary>
public sealed class Init : Component, IUpdate
{
    public void Update()
    {
        if (App.Host.SplashFinished)
            SceneLoader.Load(SceneNames.Menu);
    }

    protected override void Start()
    {
        if (!Game.isInitialized)
        {
            Game.Initialize();
            Game.isTesting = Game.isPC;
        }
        App.KeepScreenAwake = true;
        App.TargetFrameRate = 60;
        App.RunInBackground = false;
    }
}

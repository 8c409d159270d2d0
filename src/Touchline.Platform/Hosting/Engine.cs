namespace Touchline.Platform;

/// <summary>The frame loop. A host starts it once and then steps it sixty times for each second of game time.</summary>
public static class Engine
{
    public static void Start(IHost host, IGame game, long seed)
    {
        App.Reset(host);
        Log.Reset();
        Clock.Set(0);
        Dice.Seed(seed);
        Input.Reset();
        ControlInput.Reset();
        World.Reset();
        Scheduler.Reset();
        SceneLoader.Reset();
        Texture.HalfSize = false;
        AdvertService.Current = new AdvertService();
        game.Prepare();
        SceneLoader.Load(game.FirstScene);
    }

    /// <summary>Runs one frame.</summary>
    public static void Step()
    {
        Clock.Set(Clock.Frame + 1);
        Input.BeginFrame();
        SceneLoader.Arrive();
        World.StartNewComponents();
        World.Run<IPhysicsStep>(static c => c.PhysicsStep());
        World.Run<IUpdate>(static c => c.Update());
        Scheduler.Resume();
        World.Run<IAnimate>(static c => c.Animate());
        World.Run<IAfterUpdate>(static c => c.AfterUpdate());
        ControlInput.Route();
        World.Run<IGuiPass>(static c => c.GuiPass());
        World.ForgetDestroyed();
    }

    /// <summary>Ends the run. Every object is destroyed, which is its last chance to save something.</summary>
    public static void Stop() => World.DestroyAll();

    /// <summary>
    /// Calls into the game so that an exception is reported and the frame goes on. A damaged file of the installation is not
    /// a fault in code, and would only be met again: it ends the run.
    /// </summary>
    public static void Guard<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception error) when (error is not DamagedAssetException)
        {
            Log.Fault(error);
        }
    }
}

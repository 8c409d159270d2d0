namespace Touchline.Platform;

public enum AdvertResult { Failed, Skipped, Finished }

/// <summary>Shows video adverts. This one stands for a device without any; a host that has a network derives from it.</summary>
public class AdvertService
{
    public static AdvertService Current { get; set; } = new();

    public virtual bool IsSupported => false;

    public virtual bool IsInitialized => false;

    public virtual void Initialize(string gameId, bool testMode) { }

    public virtual bool IsReady(string placement) => false;

    public virtual void Show(string placement, Action<AdvertResult> ended) => ended(AdvertResult.Failed);
}

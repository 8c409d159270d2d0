namespace Touchline;

/// <summary>A placement of the advert service, which knows it by this name.</summary>
public enum AdZone { none, video, rewardedVideo }

/// <summary>Shows video adverts, and always lets the caller go on when there is none to show.</summary>
public sealed class AdControl : Component
{
    public static AdControl current = null!;

    public string gameId = Configuration.Current.AdvertGameId;

    /// <summary>Seconds to wait for an advert to become ready.</summary>
    public float readyCheckTime = 3;

    /// <summary>The placements, which are taken in turn through the whole run.</summary>
    public AdZone[] zones = [AdZone.video, AdZone.rewardedVideo];

    private static int _zoneIndex;

    public bool isRunning { get; private set; }

    private static AdvertService Service => AdvertService.Current;

    public void ShowNextVideo(Action<AdvertResult> callback)
    {
        if (isRunning)
            return;
        var zone = zones[_zoneIndex];
        _zoneIndex = (_zoneIndex + 1) % zones.Length;
        ShowVideo(zone, callback);
    }

    public void ShowVideo(AdZone zone, Action<AdvertResult> callback)
    {
        if (isRunning)
            return;
        isRunning = zone != AdZone.none && Service.IsInitialized;
        if (isRunning)
            Run(StartAd(zone.ToString(), callback));
        else
            callback(AdvertResult.Failed);
        Log.Info($"AdControl->ShowVideo({zone})");
    }

    internal static void ResetStatics() => _zoneIndex = 0;

    protected override void Wake() => current = this;

    protected override void Start()
    {
        if (!Service.IsInitialized && Service.IsSupported)
            Service.Initialize(gameId, testMode: false);
    }

    private IEnumerable<Pause> StartAd(string placement, Action<AdvertResult> callback)
    {
        for (float waited = Clock.Delta; waited <= readyCheckTime && !Service.IsReady(placement); waited += Clock.Delta)
            yield return Pause.OneFrame;
        isRunning = false;
        if (Service.IsReady(placement))
            Service.Show(placement, callback);
        else
            callback(AdvertResult.Failed);
    }
}

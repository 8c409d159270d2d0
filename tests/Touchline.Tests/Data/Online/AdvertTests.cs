/*
 * Checks when adverts and the banner appear and that the game goes on without them. The first test
 * installs TestAdverts as AdvertService.Current before the first step; it records each placement
 * and reports it skipped at once. The other tests watch the log or the scene instead.
 */
using Touchline.Lab;

namespace Touchline.Tests;

public sealed class AdvertTests
{
    [Fact]
    public void PlacementsAreTakenInTurnAndOneThatIsNeverReadyFailsInTime()
    {
        using var host = new HeadlessHost(
            new SceneGame(() => [new Node("adverts") { Components = [new AdControl()] }], new TouchlineGame()));
        var service = new TestAdverts();
        AdvertService.Current = service;
        List<AdvertResult> results = [];
        host.Step();

        for (int i = 0; i < 3; i++)
            AdControl.current.ShowNextVideo(results.Add);
        // The fourth request now stays pending, which is why the fifth, made straight after it,
        // has to be ignored.
        service.Ready = false;
        AdControl.current.ShowNextVideo(results.Add);
        AdControl.current.ShowNextVideo(_ => Assert.Fail("A second request must be ignored."));
        host.StepUntil(() => results.Count == 4);

        Assert.Equal(["video", "rewardedVideo", "video"], service.Shown);
        Assert.Equal([AdvertResult.Skipped, AdvertResult.Skipped, AdvertResult.Skipped, AdvertResult.Failed], results);
        // The skipped adverts take no game time, so these three seconds are the wait before the
        // fourth is given up.
        Assert.Equal(3, Clock.Now, 0.1f);
    }

    /// <summary>
    /// The limit lies between the two rows: minute 80 does not ask, 81 does, and both must reach
    /// the menu within a second.
    /// </summary>
    [Theory, InlineData(80, false), InlineData(81, true)]
    public void LeavingALateMatchAsksForAnAdvertAndReachesTheMenuWithoutOne(int minute, bool asks)
    {
        using var match = new StagedMatch();
        match.System.SetMinutes(minute);

        OyunAyarlarMenu.current.ExitToMenu();
        match.Host.StepUntil(() => SceneLoader.Current == SceneNames.Menu, seconds: 1);

        Assert.Equal(asks, match.Host.LogLines.Contains("AdControl->ShowVideo(video)"));
    }

    [Fact]
    public void TheBannerShowsOnceARunUpToItsLimitAndNotAtAllAsShipped()
    {
        using var host = new HeadlessHost(new TouchlineGame());
        var driver = new Driver(host);
        bool BannerComes()
        {
            host.StepSeconds(2);
            return driver.Sees("banner");
        }
        bool BannerComesInNewRun()
        {
            // Restart begins a new run on the same host, and what the host has stored carries
            // over, including the number of showings.
            host.Restart(new TouchlineGame());
            Configuration.Current = new Configuration { StoreAddress = "https://store.invalid", PromotedApplication = "a&b=c d" };
            return BannerComes();
        }

        Assert.False(BannerComes());
        Assert.True(BannerComesInNewRun());
        driver.Click("banner/btn_play");
        // The application name is escaped as one query value: & becomes %26, = becomes %3D and the
        // space %20.
        Assert.Equal(["https://store.invalid/store/apps/details?id=a%26b%3Dc%20d"], host.OpenedUrls);
        SceneLoader.Load(SceneNames.Menu);
        Assert.False(BannerComes());
        Assert.True(BannerComesInNewRun());
        // Two runs have shown the banner by now, which reaches the limit, so the third shows none.
        Assert.False(BannerComesInNewRun());
    }

    private sealed class TestAdverts : AdvertService
    {
        private bool _initialized;

        public bool Ready { get; set; } = true;

        public List<string> Shown { get; } = [];

        public override bool IsSupported => true;

        public override bool IsInitialized => _initialized;

        public override void Initialize(string gameId, bool testMode) => _initialized = true;

        public override bool IsReady(string placement) => Ready;

        public override void Show(string placement, Action<AdvertResult> ended)
        {
            Shown.Add(placement);
            ended(AdvertResult.Skipped);
        }
    }
}

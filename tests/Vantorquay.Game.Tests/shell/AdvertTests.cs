/*
 * Tests the advert manager twice: in a launched game, whose build has no advert service, and with
 * a fake service whose adverts load, fail and close only when the test says so. The messages
 * gathered in `log` show which steps ran and in what order.
 */
namespace Vantorquay.Game.Tests;

public sealed class AdvertTests : IDisposable
{
    private readonly GameDriver game = new();
    private readonly List<string> log = [];

    /// <summary>
    /// Subscribes before any test starts the game, so that messages from start-up are caught too.
    /// </summary>
    public AdvertTests() => game.world.log.written += (_, message) => log.Add(message);

    public void Dispose() => game.Dispose();

    [Fact]
    public void This_build_starts_no_advert_service_and_asks_for_adverts_in_vain()
    {
        game.Launch();
        ADManager.ShowAD_External();

        Assert.Null(ADManager.instance!.ad);
        Assert.Contains("Initialization Failed: this build shows no adverts", log);
    }

    /// <summary>
    /// The first request comes before loading ends and is dropped. The second shows the advert,
    /// closing it starts load number two, and the third request is dropped again, which leaves one
    /// show and two loads.
    /// </summary>
    [Fact]
    public void One_advert_is_kept_loaded_and_a_request_before_the_next_has_loaded_is_forgotten()
    {
        var service = new FakeService();
        var ads = new SceneObject("Adverts").Add(new ADManager { service = service });
        game.Step();
        var ad = service.ad!;

        ADManager.ShowAD_External();
        ad.FailToLoad("no fill");
        ad.FinishLoading();
        ADManager.ShowAD_External();
        ad.Close();
        ADManager.ShowAD_External();
        ad.FinishLoading();

        Assert.Equal((1, 2), (ad.shows, ad.loads));
        Assert.Equal(["Failed to load ad", "no fill", "Ad loaded", "Ad shown!", "Ad has closed", "Ad loaded"], log);

        // The advert is loaded at this point, so only the switch can be what keeps the count at 1.
        ads.DisableADs(true);
        ADManager.ShowAD_External();
        Assert.Equal(1, ad.shows);
    }

    private sealed class FakeService : IAdvertService
    {
        /// <summary>
        /// Null until the manager asks for an advert, which is why the test steps the game before
        /// reading it.
        /// </summary>
        public FakeAd? ad;

        public event Action<string, IReadOnlyDictionary<string, string>?>? onImpression { add { } remove { } }

        public Task Initialize(string gameId) => Task.CompletedTask;

        public IInterstitialAd CreateInterstitial(string adUnitId) => ad = new FakeAd();
    }

    private sealed class FakeAd : IInterstitialAd
    {
        public int shows, loads;

        public bool isLoaded { get; private set; }

        public event Action? onLoaded;
        public event Action? onShown;
        public event Action? onClosed;
        public event Action<string>? onFailedToLoad;
        public event Action<string>? onFailedToShow { add { } remove { } }
        public event Action? onClicked { add { } remove { } }

        public void Load()
        {
            loads++;
            isLoaded = false;
        }

        public void FinishLoading()
        {
            isLoaded = true;
            onLoaded?.Invoke();
        }

        public void FailToLoad(string message) => onFailedToLoad?.Invoke(message);

        /// <summary>
        /// Showing uses the advert up: isLoaded stays false until FinishLoading is called again.
        /// </summary>
        public void Show()
        {
            shows++;
            isLoaded = false;
            onShown?.Invoke();
        }

        public void Close() => onClosed?.Invoke();
    }
}

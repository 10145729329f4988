namespace Vantorquay.Game.Shell;

/// <summary>A service of full-screen adverts. Its events are raised on the main thread.</summary>
public interface IAdvertService
{
    /// <summary>Starts the service; the task fails with the reason when it cannot.</summary>
    Task Initialize(string gameId);

    IInterstitialAd CreateInterstitial(string adUnitId);

    /// <summary>An advert was seen: the placement and what the service tells of it, if anything.</summary>
    event Action<string, IReadOnlyDictionary<string, string>?>? onImpression;
}

/// <summary>One full-screen advert, loaded and shown again and again.</summary>
public interface IInterstitialAd
{
    bool isLoaded { get; }

    void Load();

    void Show();

    event Action? onLoaded;
    event Action<string>? onFailedToLoad;
    event Action? onShown;
    event Action<string>? onFailedToShow;
    event Action? onClosed;
    event Action? onClicked;
}

/// <summary>This build's advert service, which has none to show and says so when it is started.</summary>
public sealed class NoAdvertService : IAdvertService
{
    public event Action<string, IReadOnlyDictionary<string, string>?>? onImpression { add { } remove { } }

    public Task Initialize(string gameId) => Task.FromException(new NotSupportedException("this build shows no adverts"));

    public IInterstitialAd CreateInterstitial(string adUnitId) => throw new NotSupportedException("this build shows no adverts");
}

using System.Text.Json;

namespace Vantorquay.Game.Shell;

/// <summary>
/// Shows a full-screen advert at a quiet moment of a run, when one is ready. It keeps one advert loaded and loads the
/// next when the player closes it; nothing waits for it or learns whether one was shown.
/// </summary>
public sealed class ADManager : Component, ISingleton
{
    private static readonly JsonSerializerOptions indented = new() { WriteIndented = true };

    public bool disableADs;
    public IInterstitialAd? ad;
    public string adUnitId = "";
    public string gameId = "";

    /// <summary>The service behind the adverts; this build's own unless another is given before the manager starts.</summary>
    public IAdvertService service = new NoAdvertService();

    public static void ShowAD_External() => ADManager.instance?.ShowAD();

    public void ShowAD()
    {
        if (!disableADs && ad is { isLoaded: true })
            ad.Show();
    }

    public void DisableADs(bool disable) => disableADs = disable;

    protected override void OnStart() => StartRoutine(StartService());

    // The service starts on a task of its own; the game hears of it here, on its own thread.
    private IEnumerator StartService()
    {
        var starting = service.Initialize(gameId);
        yield return Wait.Until(() => starting.IsCompleted);
        if (starting.Exception is { } failure)
        {
            Log.Info($"Initialization Failed: {failure.InnerException?.Message ?? failure.Message}");
            yield break;
        }
        ad = service.CreateInterstitial(adUnitId);
        ad.onLoaded += () => Log.Info("Ad loaded");
        ad.onFailedToLoad += OnFailedToLoad;
        ad.onShown += () => Log.Info("Ad shown!");
        ad.onFailedToShow += Log.Info;
        ad.onClosed += OnClosed;
        ad.onClicked += () => Log.Info("Ad has been clicked");
        service.onImpression += OnImpression;
        ad.Load();
    }

    private static void OnFailedToLoad(string message)
    {
        Log.Info("Failed to load ad");
        Log.Info(message);
    }

    private void OnClosed()
    {
        ad?.Load();
        Log.Info("Ad has closed");
    }

    private static void OnImpression(string placement, IReadOnlyDictionary<string, string>? data) =>
        Log.Info($"Impression event from ad unit id {placement} {(data is null ? "null" : JsonSerializer.Serialize(data, indented))}");
}

namespace Vantorquay.Game.Shell;

/// <summary>Where the game's analytics events go. Nothing comes back from it.</summary>
public interface IAnalyticsService
{
    /// <param name="parameters">Named texts and flags, in the order the reports read them.</param>
    void CustomEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters);
}

/// <summary>The service of a game that reports to nobody: every event is built in full and dropped.</summary>
public sealed class SilentAnalytics : IAnalyticsService
{
    public void CustomEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) { }
}

/// <summary>This world's analytics service.</summary>
public sealed class AnalyticsOutlet
{
    public IAnalyticsService service = new SilentAnalytics();

    public static AnalyticsOutlet current => World.current.State<AnalyticsOutlet>();
}

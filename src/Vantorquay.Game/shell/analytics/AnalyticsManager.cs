using System.Globalization;

namespace Vantorquay.Game.Shell;

/// <summary>
/// Reports gameplay to the analytics service. The event and parameter names are what the reports read: never rename one.
/// </summary>
public static partial class AnalyticsManager
{
    private static PartyInfoHolder party => PartyInfoHolder.instance!;

    /// <summary>The depth over all three passes, or -1 away from the run map.</summary>
    private static int mapDepth => MapHolder.instance?.GetCurrentMapDepth() ?? -1;

    private static string partyAverageHealth => Percent(party.GetAveragePartyHealth());

    private static string partyAverageLevel => Number(party.GetAverageLevel());

    private static string partyCount => Number(party.characters.Count);

    private static string bonusObjectives => Number(party.completedBonusObjectives.Count);

    private static void Send(string eventName, string? logLine, params (string name, object value)[] parameters)
    {
        AnalyticsOutlet.current.service.CustomEvent(eventName, [.. parameters.Select(entry => KeyValuePair.Create(entry.name, entry.value))]);
        if (logLine is not null)
            Log.Info(logLine);
    }

    /// <summary>Sends nothing without a party, and reads the party only when there is one.</summary>
    private static void SendAboutParty(string eventName, string? logLine, Func<(string name, object value)[]> parameters)
    {
        if (PartyInfoHolder.instance is not null)
            Send(eventName, logLine, parameters());
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static string Percent(float fraction) => Number(Maths.Round(fraction * 100));

    private static string NameOf(CharacterStatsInst member) => member.def.analyticName;
}

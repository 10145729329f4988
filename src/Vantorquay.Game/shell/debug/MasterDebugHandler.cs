namespace Vantorquay.Game.Shell;

/// <summary>The one switch that turns every component's debug option on or off.</summary>
public sealed class MasterDebugHandler : Component, ISingleton
{
    public bool debugOn;

    /// <summary>The switch, or the asking component's own flag in a game that has no switch.</summary>
    public static bool IsDebugValid(bool defaultVal) => MasterDebugHandler.instance?.debugOn ?? defaultVal;
}

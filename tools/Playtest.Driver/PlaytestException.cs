namespace Vantorquay.Playtest;

/// <summary>The game threw, hung, or did not offer what a player would have needed.</summary>
public sealed class PlaytestException(string message) : Exception(message);

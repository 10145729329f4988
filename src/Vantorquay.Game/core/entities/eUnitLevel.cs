namespace Vantorquay.Game.Core;

/// <summary>An enemy's rank. The value is what it costs from an encounter's budget.</summary>
public enum eUnitLevel { eNone = 0, eNormal = 3, eElite = 6 }

namespace Vantorquay.Game.Core;

/// <summary>The four bonus stats; <see cref="eSize"/> is their count.</summary>
public enum eBonusStatTypes { eBonusDamage, eBonusShield, eBonusRange, eBonusMove, eSize }

namespace Vantorquay.Game.Battlefield;

/// <summary>Which boss a fight is against. Saved by number.</summary>
public enum eBossType { eInferno, eSpider, eNecro, eVamp, eGreatEvil, eMiniStonePillar, eInvalid }

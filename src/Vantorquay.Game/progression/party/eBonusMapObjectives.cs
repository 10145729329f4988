namespace Vantorquay.Game.Progression;

/// <summary>The five keys that open the way to the great evil. Saved by number.</summary>
public enum eBonusMapObjectives
{
    eFateKey,
    eEncounterKey,
    eShopKey,
    eBossKey,
    eRelicKey,
}

namespace Vantorquay.Game.Battlefield;

/// <summary>The status that an enemy enters the fight with.</summary>
public sealed class StartStatusData
{
    public eStatusType statusType;
    public int statusVal;
    public int statusDuration;
    public eBonusStatTypes statType;

    /// <summary>A saved record holds too little to make these two again, so a resumed fight takes them from set-up.</summary>
    public static bool ComesOnlyFromSetUp(eStatusType type) => type is eStatusType.eStunImmunity or eStatusType.eOnDeathReduceBonusStat;
}

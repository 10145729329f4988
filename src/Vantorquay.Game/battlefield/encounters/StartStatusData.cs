namespace Vantorquay.Game.Battlefield;

/// <summary>The status that an enemy enters the fight with.</summary>
public sealed class StartStatusData
{
    public eStatusType statusType;
    public int statusVal;
    public int statusDuration;
    public eBonusStatTypes statType;
}

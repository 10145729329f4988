namespace Vantorquay.Game.Core;

/// <summary>A member's fight totals in a saved fight.</summary>
public sealed class CharacterCombatStatTrackerData
{
    public eCharacter character;
    public int totalDamage;
    public int totalLifeLoss;
    public int totalShield;
    public int totalKills;
}

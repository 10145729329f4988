namespace Vantorquay.Game.Core;

/// <summary>A party member in a saved fight.</summary>
public sealed class CharacterSaveData
{
    public eCharacter character;
    public int currentHealth;
    public int maxHealth;
    public int currentShields;
    public int turnIdx;
    public Vector3 position;
    public int bonusDamage;
    public int bonusShield;
    public int bonusRange;
    public int bonusMove;
    public List<StatusSaveData> statuses = [];
    /// <summary>The relic's running value in each slot, or -1.</summary>
    public int[] relicValues = [];
    public CharacterCombatStatTrackerData? encounterStats;
}

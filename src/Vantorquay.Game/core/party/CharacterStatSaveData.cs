namespace Vantorquay.Game.Core;

/// <summary>A party member in the save file.</summary>
public sealed class CharacterStatSaveData
{
    public eCharacter character;
    public int id;
    public string overrideName = "";
    public List<bool> upgradedSpells = [];
    public bool upgradedJackpot;
    /// <summary>The relic's id in each slot, or -1.</summary>
    public int[] relicSlots = [];
    public int maxHealth;
    public int currentHealth;
    public int level;
    public int currentXP;
    public int maxXP;
    public int bonusDamage;
    public int bonusShield;
    public int bonusRange;
    public int bonusMove;
}

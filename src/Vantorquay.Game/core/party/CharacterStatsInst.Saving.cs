/*
 * Copies a member's state into a plain save record and back. Heroes' abilities are stored as
 * upgrade flags by position and relics as ids by slot, so both depend on their order. Loading
 * replays upgrades and relics through their usual methods, then overwrites the numbers directly,
 * without raising the health or stat events.
 */
namespace Vantorquay.Game.Core;

public sealed partial class CharacterStatsInst
{
    private const int EmptySlot = -1;

    public CharacterStatSaveData GetSaveData() => new()
    {
        character = def.characterType,
        id = id,
        overrideName = overrideName,
        upgradedSpells = abilities.ConvertAll(ability => ability.isUpgraded),
        upgradedJackpot = jackpotAbility.isUpgraded,
        relicSlots = Array.ConvertAll(relics, relic => relic?.def.relicID ?? EmptySlot),
        maxHealth = maxHealth,
        currentHealth = currentHealth,
        level = currentLevel,
        currentXP = currentXP,
        maxXP = maxXP,
        bonusDamage = bonusDamage,
        bonusShield = bonusShield,
        bonusRange = bonusRange,
        bonusMove = bonusMove,
    };

    /// <summary>Turns a fresh member of the saved hero into the saved member.</summary>
    public void LoadFromSavedData(CharacterStatSaveData saveData)
    {
        // The member must be freshly built: a saved false flag does not undo an upgrade, and an
        // empty slot does not take off a relic.
        id = saveData.id;
        overrideName = saveData.overrideName;
        // Zip stops at the shorter list, so abilities without a saved flag stay plain.
        foreach (var (ability, upgraded) in abilities.Zip(saveData.upgradedSpells))
        {
            if (upgraded) ability.UpgradeSpell();
        }
        if (saveData.upgradedJackpot) jackpotAbility.UpgradeSpell();
        foreach (var (slot, relicID) in saveData.relicSlots.Index())
        {
            if (relicID != EmptySlot) AddRelic(MasterRelicDatabase.instance.GetRelicFromID(relicID), slot);
        }

        // Last, since the saved numbers already hold whatever the relics add when they are put on.
        (maxHealth, currentHealth) = (saveData.maxHealth, saveData.currentHealth);
        (currentLevel, currentXP, maxXP) = (saveData.level, saveData.currentXP, saveData.maxXP);
        (bonusDamage, bonusShield) = (saveData.bonusDamage, saveData.bonusShield);
        (bonusRange, bonusMove) = (saveData.bonusRange, saveData.bonusMove);
    }
}

/*
 * Binds a combatant on the grid to a party member's stats, abilities and relics, and adds lockable
 * reels and camera shakes. InitCharacter must run before the body is named, saved or restored,
 * since those steps read characterInst or playerRelics. For a saved fight, RestoreFrom then
 * overwrites the fresh state. Death arrives through the health's onDeathKiller event, which
 * SetUpEntity connects to EntityDeath.
 */
namespace Vantorquay.Game.Core;

/// <summary>A party member's body in a fight.</summary>
public sealed class Character : Entity
{
    public const int reelSize = 3;

    /// <summary>The share of its shield cap that the member starts a fight with.</summary>
    public float startingShieldVal;
    public float woundShake = 0.2f;
    public float blockShake = 0.1f;

    public CharacterStatsInst characterInst;
    public PlayerAbilities playerAbilities;
    /// <summary>
    /// Null marks an empty slot. Positions matter, because saved relic values are matched to this
    /// list by index.
    /// </summary>
    public List<BaseRelicInst?> playerRelics = [];

    private readonly bool[] unlockedReels = [true, true, true];

    public IEnumerable<BaseRelicInst> equippedRelics => playerRelics.OfType<BaseRelicInst>();

    /// <summary>
    /// Meant to run once per body, since each call adds the event handlers again.
    /// </summary>
    public void InitCharacter(CharacterStatsInst inst, Vector3 spawnPosition)
    {
        // Sprite and colour come before SetUpEntity, which colours the mesh and remembers its
        // sprite for a later revival.
        ShowSprite(inst.def.image);
        characterInst = inst;
        characterColor = inst.def.color;
        movementPerTurn = inst.def.movePerTurn;
        health.maxHealth = inst.maxHealth;

        SetUpEntity(spawnPosition);
        // SetUpEntity has just filled health to the maximum and emptied the shields, so wounds
        // carried into the fight and opening shields can only be set after it.
        health.SetCurrentHealth(inst.currentHealth);
        health.onHealthDamage += TriggerHeavyCameraShake;
        health.onShieldDamage += TriggerLightCameraShake;
        // With 40 maximum health and a share of 0.5 this asks for 0.5 * 20 = 10 shields, half the
        // cap of 20.
        health.AddShields(Maths.Round(startingShieldVal * (health.maxHealth * 0.5f)), this);

        playerAbilities.initAbilities(inst.GetCurrentAbilityCopy(), inst.jackpotAbility);
        foreach (var (stat, value) in inst.GetStats()) skillSheet.ChangeBonusStat(stat, value);

        playerRelics = [.. inst.relics];
        foreach (var relic in equippedRelics) relic.SetUpRelicForCombat(this);
    }

    public override void EntityDeath(Entity? killer)
    {
        base.EntityDeath(killer);
        foreach (var relic in equippedRelics) relic.RemoveRelic();

        MasterAudioController.instance.PlayPlayerDeath();
        TurnManager.instance?.SetDidPlayerDie(true);
        GlobalRunData.instance?.AddPlayerDeath();
        PartyInfoHolder.instance.TriggerDeathJackpotFill();
        PartyInfoHolder.instance.AddRelevantStoryArc(eStoryArcType.ePartyDeath, GetEntityName(false));
        AnalyticsManager.PlayerCombatDeath_Event(this, killer, EnvironmentCreator.usedEnviro, EnvironmentCreator.usedIdx);
    }

    public override string GetEntityName(bool withColor) => characterInst.GetCharacterName(withColor);

    /// <summary>
    /// Raised only when health is lost: a hit of 10 on 4 shields costs 6 health and shakes heavily,
    /// without the light shake. The amount does not scale the shake.
    /// </summary>
    public void TriggerHeavyCameraShake(int lifeLoss) => CameraShake.instance?.triggerCameraShake(woundShake);

    public void TriggerLightCameraShake() => CameraShake.instance?.triggerCameraShake(blockShake);

    public PlayerTurnHandler GetTurnHandler() => (PlayerTurnHandler)turnHandler;

    /// <summary>
    /// An index outside 0 to 2 counts as unlocked, and SetReelUnlocked ignores it.
    /// </summary>
    public bool GetReelUnlocked(int idx) => !IsReel(idx) || unlockedReels[idx];

    public void SetReelUnlocked(int idx, bool val)
    {
        if (IsReel(idx)) unlockedReels[idx] = val;
    }

    public CharacterSaveData GetCharacterSaveData(int turnIdx, CharacterCombatStatTracker? tracker) => new()
    {
        character = characterInst.def.characterType,
        currentHealth = health.currentHealth,
        maxHealth = health.maxHealth,
        currentShields = health.currentShields,
        turnIdx = turnIdx,
        position = position,
        bonusDamage = skillSheet.bonusDamage,
        bonusShield = skillSheet.bonusShields,
        bonusRange = skillSheet.bonusRange,
        bonusMove = skillSheet.bonusMovement,
        statuses = SaveStatuses(),
        relicValues = [.. playerRelics.Select(relic => relic?.GetLoadValue() ?? -1)],
        encounterStats = tracker?.GetSaveData(),
    };

    /// <summary>Puts a member that has just been placed into the state in which it was saved.</summary>
    public void RestoreFrom(CharacterSaveData saved)
    {
        // Statuses gained while the member was being placed would otherwise stand beside the saved
        // ones.
        health.ClearStatuses();
        // Also first, so that a counter that goes off at its holder's health measures the saved health, not the party's.
        health.Restore(saved.currentHealth, saved.maxHealth, saved.currentShields);
        RestoreStatuses(saved.statuses);
        foreach (var (relic, value) in playerRelics.Zip(saved.relicValues)) relic?.SetLoadValue(value);

        // Last, since the saved numbers already hold whatever the statuses add when they are applied.
        health.Restore(saved.currentHealth, saved.maxHealth, saved.currentShields);
        skillSheet.SetSkillSheet(saved.bonusDamage, saved.bonusShield, saved.bonusRange, saved.bonusMove);
    }

    private static bool IsReel(int idx) => idx is >= 0 and < reelSize;
}

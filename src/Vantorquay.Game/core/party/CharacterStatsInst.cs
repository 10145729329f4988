/*
 * Holds the state that a hero carries between fights, built from its definition and the experience
 * table. Health changes take two routes: SetCurrentHealth only clamps and announces, whereas
 * ModifyCurrentHealth also plays a sound and can kill. Death outside a fight strips the member and
 * takes it out of the party. Relics go on and off through AddRelic, which keeps the slots and the
 * relics' effects in step.
 */
namespace Vantorquay.Game.Core;

/// <summary>A party member over a whole run: its spells, relics, health, level and permanent bonus stats.</summary>
public sealed partial class CharacterStatsInst
{
    public const int relicSlotCount = 3;

    public int id;
    public readonly CharacterDef def;
    /// <summary>A name given by the player, or empty.</summary>
    public string overrideName = "";
    public readonly eVoiceType voiceType;
    public readonly List<BaseAbilityInst> abilities;
    public readonly BaseJackpotInst jackpotAbility;
    public readonly BaseRelicInst?[] relics = new BaseRelicInst?[relicSlotCount];
    public int maxHealth;
    public int currentHealth;

    public OnEvent? onRelicChange;
    public OnEventCharacterInst? onHealthChange;

    public CharacterStatsInst(CharacterDef setupDef, MasterXPDef xpDef)
    {
        def = setupDef;
        id = Rng.rules.Range(100, 1000);
        // Drawn from a different generator than the id, so choosing a voice does not advance the
        // rules' random sequence.
        voiceType = (eVoiceType)Rng.looks.Range(0, (int)eVoiceType.eLengthOfEnum);
        abilities = def.abilities.ConvertAll(ability => ability.GetInst(null));
        foreach (var ability in abilities) ability.characterStats = this;
        jackpotAbility = def.jackpotAbility.GetInst(null);
        maxHealth = currentHealth = def.maxHealth;
        maxXP = xpDef.GetNewMaxXP(currentLevel);
    }

    /// <summary>
    /// The cast prevents integer division, which would turn 15 of 20 into 0 instead of 0.75.
    /// </summary>
    public float currentHPPercent => (float)currentHealth / maxHealth;
    public int missingHealth => maxHealth - currentHealth;
    public bool isFullHealth => currentHealth >= maxHealth;

    public bool IsDead() => currentHealth <= 0;

    /// <summary>An empty name gives the hero back the name of their kind.</summary>
    public void ChangeCharacterName(string name) => overrideName = name;

    public string GetCharacterName(bool withColor) =>
        string.IsNullOrEmpty(overrideName) ? def.GetCharacterName(withColor) : def.InMyColor(overrideName, withColor);

    public List<BaseAbilityInst> GetCurrentAbilityCopy() => [.. abilities];

    public BaseJackpotInst GetCurrentJackpot() => jackpotAbility;

    /// <summary>Heals or hurts the member between fights, where it can die too.</summary>
    public void ModifyCurrentHealth(int val)
    {
        if (val <= 0) MasterAudioController.instance.PlayGenericOnHit();
        else MasterAudioController.instance.PlayOnHeal();

        currentHealth = Math.Clamp(currentHealth + val, 0, maxHealth);
        // Death is handled before the event, so listeners find the member already out of the
        // party.
        if (IsDead()) DieOutsideFight();
        onHealthChange?.Invoke(this);
    }

    public void ModifyMaxHealth(int val)
    {
        // Raising the maximum does not heal: 10 of 20 becomes 10 of 25. Lowering it cuts current
        // health down to the new maximum.
        maxHealth += val;
        SetCurrentHealth(currentHealth);
    }

    /// <summary>
    /// The argument's type picks the overload: 1f means full health, while the integer 1 means one
    /// point.
    /// </summary>
    public void SetCurrentHealth(float percent) => SetCurrentHealth(Maths.Round(Maths.Clamp01(percent) * maxHealth));

    public void SetCurrentHealth(int val)
    {
        // Unlike Math.Clamp, this order does not throw when the maximum is negative; health
        // becomes 0.
        currentHealth = Math.Max(0, Math.Min(val, maxHealth));
        onHealthChange?.Invoke(this);
    }

    public void FullHeal() => SetCurrentHealth(maxHealth);

    /// <summary>A member has room for any relic: a full slot gives its relic back.</summary>
    public bool CanAddRelic() => true;

    public bool HasFullRelicSlots() => Array.TrueForAll(relics, relic => relic != null);

    /// <returns>The relic that the slot held before.</returns>
    public BaseRelicInst? AddRelic(BaseRelicInst? relic, int idx)
    {
        // Null is returned both for a rejected call and for a slot that was empty. The valid slots
        // are 0 to 2.
        if (relic == null || idx is < 0 or >= relicSlotCount) return null;
        var replaced = relics[idx];
        // The old relic comes off before the new one is applied, so their effects never overlap.
        replaced?.RemoveRelic();
        relic.ApplyRelic(this);
        relics[idx] = relic;
        onRelicChange?.Invoke();
        AnalyticsManager.OnRelicEquipt_Event(relic, this);
        return replaced;
    }

    private void DieOutsideFight()
    {
        // Relics come off before the stats are cleared, so whatever their removal does to the
        // bonus stats is zeroed as well.
        foreach (var relic in relics) relic?.RemoveRelic();
        ClearCharacterStats();

        var party = PartyInfoHolder.instance;
        party.RemovePartyMember(this);
        party.AddRelevantStoryArc(eStoryArcType.ePartyDeath, GetCharacterName(true));
        party.TriggerDeathJackpotFill();
        if (FateDeckManager.instance is { } fate) AnalyticsManager.PlayerNonCombatDeath_Event(this, fate.GetSelectedCard());
        MasterAudioController.instance.PlayPlayerDeath();
        GlobalRunData.instance?.AddPlayerDeath();
    }
}

namespace Vantorquay.Game.Abilities;

/// <summary>An ability as a party member owns it for the run: its values scaled by bonus stats, and its use.</summary>
public abstract partial class BaseAbilityInst(BaseAbilityDef def, eSpellFXType spellFXType) : SpellInst(def, spellFXType)
{
    /// <summary>The owner, whose permanent bonus stats apply outside a fight.</summary>
    public CharacterStatsInst? characterStats;

    /// <summary>A reel symbol that a status added for the current fight.</summary>
    public bool thisCombatOnly;

    public virtual int range => def.range;

    public eAbiltyTargetType mainTargetType => def.mainTargetType;

    public eAbiltyTargetType subTargetType => def.subTargetType;

    protected override string descriptionKey => def.abilityDesc;

    public virtual IEnumerator UseAbility(Entity target)
    {
        yield return null;
    }

    public virtual IEnumerator UseAbility(Node targetNode)
    {
        yield return null;
    }

    public virtual bool IsUsable() => true;

    /// <summary>Whether two reel results count as the same symbol.</summary>
    public virtual bool IsEqual(BaseAbilityInst? other) => other is WildInst || other?.abilityName == abilityName;

    public int GetRange() => skillSheet?.GetRangeValue(range) ?? WithBonus(range, characterStats?.bonusRange);

    public override int GetDamage(int damage) =>
        skillSheet?.GetDamageValue(damage) ?? WithBonus(damage, characterStats?.bonusDamage);

    public override int GetShields(int shields) =>
        skillSheet?.GetShieldValue(shields) ?? WithBonus(shields, characterStats?.bonusShield);

    public string GetAbilityName(bool upgradeOverride) => Name(upgradeOverride);

    // Plain setters of the two links; the party and the fight write the fields themselves.
    public void UpdateSkillSheet(SkillSheet? newSheet) => skillSheet = newSheet;

    public void UpdateCharacterStats(CharacterStatsInst? newInst) => characterStats = newInst;

    public string GetAbilityDescription(bool upgradeOverride) => Describe(upgradeOverride);

    /// <summary>The user when it is a party member, else null.</summary>
    protected Character? GetEntityAsCharacter() => user as Character;

    protected static int WithBonus(int value, int? bonus) => Math.Max(0, value + (bonus ?? 0));
}

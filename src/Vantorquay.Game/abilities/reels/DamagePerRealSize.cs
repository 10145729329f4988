namespace Vantorquay.Game.Abilities;

public sealed class DamagerPerRealSizeDef : BaseAbilityDef
{
    public int baseDamage;
    public int upgradedDamage;

    protected override BaseAbilityInst CreateInst() => new DamagePerRealSizeInst(this);
}

/// <summary>A strike that is one point harder for every symbol on the user's reels.</summary>
public sealed class DamagePerRealSizeInst(DamagerPerRealSizeDef def) : BaseAbilityInst(def, eSpellFXType.eJackpot)
{
    private int baseDamage => Upgraded(def.baseDamage, def.upgradedDamage);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage(baseDamage))];

    /// <summary>
    /// In a fight, every symbol on the reels counts, the fight's own included. On the map, the member's abilities and its
    /// permanent bonus are simply added up, so a large malus may be paid for by a full set of reels.
    /// </summary>
    public override int GetDamage(int damage)
    {
        if (skillSheet != null && GetEntityAsCharacter() is { } hero) return skillSheet.GetDamageValue(damage) + hero.playerAbilities.abilities.Count;
        if (characterStats != null) return damage + characterStats.abilities.Count + characterStats.bonusDamage;
        return damage;
    }

    public override IEnumerator UseAbility(Entity target) => Strike(target, () => Hit(target, GetDamage(baseDamage)));
}

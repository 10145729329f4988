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

    private int symbols => (user as Character)?.playerAbilities.abilities.Count ?? characterStats?.abilities.Count ?? 0;

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage(baseDamage))];

    public override int GetDamage(int damage) => base.GetDamage(damage) + symbols;

    public override IEnumerator UseAbility(Entity target) => Strike(target, () => Hit(target, GetDamage(baseDamage)));
}

namespace Vantorquay.Game.Abilities;

public sealed class ShieldBashDef : BasicAttackDef
{
    protected override BaseAbilityInst CreateInst() => new ShieldBashInst(this);
}

/// <summary>A strike that adds the user's shields to its damage, without spending them.</summary>
public sealed class ShieldBashInst(ShieldBashDef def) : BasicAttackInst(def, eSpellFXType.eBoon)
{
    protected override TextValue[] descriptionValues => [Show.Damage(GetCurrentShieldValue()), Show.Damage(GetDamage())];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () => Hit(target, GetCurrentShieldValue()));

    private int GetCurrentShieldValue() => GetDamage(damage + (user?.health.currentShields ?? 0));
}

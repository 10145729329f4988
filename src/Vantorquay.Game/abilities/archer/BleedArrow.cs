namespace Vantorquay.Game.Abilities;

public sealed class BleedArrowDef : BasicAttackDef
{
    public int bleedVal;
    public int bleedDur;
    public int upgradedBleed;

    protected override BaseAbilityInst CreateInst() => new BleedArrowInst(this);
}

/// <summary>An arrow that leaves the target bleeding.</summary>
public sealed class BleedArrowInst(BleedArrowDef def) : BasicAttackInst(def, eSpellFXType.eArcher)
{
    private int bleedVal => Upgraded(def.bleedVal, def.upgradedBleed);

    // The tooltip's bleed belongs to nobody; the one an arrow leaves is the archer's.
    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.OnTarget(new DamagePerTurn(bleedVal, def.bleedDur, null))];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Lob(target);
        Hit(target);
        Give(target, new DamagePerTurn(bleedVal, def.bleedDur, user));
    }
}

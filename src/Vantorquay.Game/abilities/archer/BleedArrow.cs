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
    private DamagePerTurn bleed => new(Upgraded(def.bleedVal, def.upgradedBleed), def.bleedDur, user);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(bleed)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Lob(target);
        Hit(target);
        Give(target, bleed);
    }
}

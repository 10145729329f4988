namespace Vantorquay.Game.Abilities;

public sealed class ThornBarbDef : BasicAttackDef
{
    public int thornsGained;
    public int upgradedThorns;

    protected override BaseAbilityInst CreateInst() => new ThornBarbInst(this);
}

/// <summary>Strikes, then covers the user in thorns.</summary>
public sealed class ThornBarbInst(ThornBarbDef def) : BasicAttackInst(def, eSpellFXType.eDruid)
{
    private Thorns thorns => new(Upgraded(def.thornsGained, def.upgradedThorns), user);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(thorns)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Strike(target, () => Hit(target));
        Give(user, thorns);
    }
}

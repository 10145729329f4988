namespace Vantorquay.Game.Abilities;

public sealed class PoisonedBladeDef : RepeatedAttackDef
{
    public float damagePoisonConversion;

    protected override BaseAbilityInst CreateInst() => new PoisonedBladeInst(this);
}

/// <summary>Several blades at one target, which is then poisoned by a share of their damage.</summary>
public sealed class PoisonedBladeInst(PoisonedBladeDef def) : RepeatedAttackInst(def, eSpellFXType.ePoison)
{
    protected override TextValue[] descriptionValues =>
        [.. base.descriptionValues, Show.Amount(Show.Percent(def.damagePoisonConversion)), Show.NameOf(eStatusType.ePoison)];

    public override IEnumerator UseAbility(Entity target)
    {
        // Each blade is heard as it arrives, before it cuts.
        for (var strike = 0; strike < strikes; strike++)
        {
            yield return Shoot(target);
            Hit(target);
        }

        Give(target, new PoisonCounter(Maths.Round(def.damagePoisonConversion * (GetDamage() * strikes)), user));
    }
}

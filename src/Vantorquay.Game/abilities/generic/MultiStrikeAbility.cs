/*
 * Leaves the whole cast to the inherited DashRepeatedly; the number of dashes and their damage
 * come from the repeated attack's values.
 */
namespace Vantorquay.Game.Abilities;

public sealed class MultiStrikeAbilityDef : RepeatedAttackDef
{
    protected override BaseAbilityInst CreateInst() => new MultiStrikeAbilityInst(this);
}

/// <summary>Dashes at one target several times.</summary>
public sealed class MultiStrikeAbilityInst(MultiStrikeAbilityDef def) : RepeatedAttackInst(def, eSpellFXType.eSlash)
{
    public override IEnumerator UseAbility(Entity target) => DashRepeatedly(target);
}

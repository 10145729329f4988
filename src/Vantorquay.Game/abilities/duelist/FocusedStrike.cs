/*
 * Makes the shared duelist routine castable: UseAbility hands the target to DuelistStrike, and a
 * subclass can add its own effect by overriding AfterHit.
 */
namespace Vantorquay.Game.Abilities;

public class FocusedStrikeDef : CriticalAttackBaseDef
{
    protected override BaseAbilityInst CreateInst() => new FocusStrikeInst(this);
}

/// <summary>The duelist's strike with nothing added.</summary>
public class FocusStrikeInst(FocusedStrikeDef def) : CriticalAttackBaseInst(def)
{
    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(focus)];

    public override IEnumerator UseAbility(Entity target) => DuelistStrike(target);
}

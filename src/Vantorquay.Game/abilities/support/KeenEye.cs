/*
 * Passes Ward one target both to shield and to hold the reach bonus, while the user is named for
 * the swelling.
 */
namespace Vantorquay.Game.Abilities;

public sealed class KeenEyeDef : BasicShieldDef
{
    public int reachVal;
    public int reachDur;
    public int upgradedReachDur;

    protected override BaseAbilityInst CreateInst() => new KeenEyeInst(this);
}

/// <summary>Shields the target and lengthens its reach for some turns.</summary>
public sealed class KeenEyeInst(KeenEyeDef def) : BasicShieldInst(def)
{
    /// <summary>
    /// An upgrade alters only how long the reach lasts; reachVal goes in unchanged.
    /// </summary>
    private ModifyBonusRange reach => new(def.reachVal, Upgraded(def.reachDur, def.upgradedReachDur));

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(reach)];

    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: user, holder: target, reach);
}

/*
 * A defence that adds thorns to the shields, using the base class's Ward to give both during one
 * swell.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ThornShieldDef : BasicShieldDef
{
    public int thornsGained;
    public int upgradedThorns;

    protected override BaseAbilityInst CreateInst() => new ThornShieldInst(this);
}

/// <summary>Shields the target and covers it in thorns, which count as its own.</summary>
public sealed class ThornShieldInst(ThornShieldDef def) : BasicShieldInst(def, eSpellFXType.eDruid)
{
    private int thornsGained => Upgraded(def.thornsGained, def.upgradedThorns);

    protected override TextValue[] descriptionValues =>
        [Show.Shields(GetShields()), Show.OnTarget(new Thorns(thornsGained, null))];

    /// <summary>
    /// The user's figure swells even when somebody else is the target. The thorns are built when
    /// this method is called, but the shield amount is worked out only when the swell's callback
    /// runs.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) =>
        Ward(target, swelling: user, holder: target, new Thorns(thornsGained, target));
}

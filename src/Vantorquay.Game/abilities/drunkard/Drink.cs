/*
 * A drink given to the target while the user's figure swells. The upgrade changes both the
 * description text and what the cast does.
 */
namespace Vantorquay.Game.Abilities;

public sealed class DrinkDef : BasicShieldDef
{
    public string upgradedDesc;

    protected override BaseAbilityInst CreateInst() => new DrinkInst(this);
}

/// <summary>One more level of drunkenness; once upgraded, shields as well.</summary>
public sealed class DrinkInst(DrinkDef def) : BasicShieldInst(def, eSpellFXType.eDrunkard)
{
    protected override string descriptionKey => isUpgraded ? def.upgradedDesc : def.abilityDesc;

    /// <summary>
    /// Both values are supplied before the upgrade too, though the cast then grants no shields, so
    /// the two texts receive the same list in the same order.
    /// </summary>
    protected override TextValue[] descriptionValues => [Show.OnTarget(new DrunkardLevel(1)), Show.Shields(GetShields())];

    public override IEnumerator UseAbility(Entity target) => Swell(user, () =>
    {
        if (isUpgraded) Shield(target);
        Give(target, new DrunkardLevel(1));
    });
}

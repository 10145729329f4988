/*
 * Gives the target a shield and a next-turn shield in one Ward call, with the values for the
 * second taken from this definition.
 */
namespace Vantorquay.Game.Abilities;

public sealed class RockArmourDef : BasicShieldDef
{
    public int shieldNextTurn;
    public int upgradedShieldNextTurn;

    protected override BaseAbilityInst CreateInst() => new RockArmourInst(this);
}

/// <summary>Shields the target now, and again on its next turn.</summary>
public sealed class RockArmourInst(RockArmourDef def) : BasicShieldInst(def, eSpellFXType.eGeomancer)
{
    private ShieldNextTurn stone => new(Upgraded(def.shieldNextTurn, def.upgradedShieldNextTurn));

    protected override TextValue[] descriptionValues => [Show.Shields(GetShields()), Show.OnTarget(stone)];

    /// <summary>
    /// The target is both swelling and holder, so a shielded ally keeps the stone, not the user.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) => Ward(target, swelling: target, holder: target, stone);
}

/*
 * Takes its count, range and rewards from BlessingsDef, and on popping rewards the characters in
 * range before the base class plays the common effects.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Favour that, built up, heals and strengthens the party around its holder.</summary>
public sealed class Blessings(int val) : BasePopStatus(eStatusType.eBlessing, val, eSpellFXType.ePaladin)
{
    static BlessingsDef tuning => Content.One<StatusDefinitionList>().blessingsDef;

    public override int stackPopCount => tuning.blessingPopCount;

    /// <summary>
    /// The order fixes the tooltip's placeholders: {0} is the count, {1} the heal, {2} the bonus
    /// damage and {3} the stat's name.
    /// </summary>
    protected override TextValue[] descriptionValues =>
    [
        Show.Amount(tuning.blessingPopCount), Show.Heal(tuning.blessingHeal), Show.Heal(tuning.blessingBonusDamage),
        Show.Stat(eBonusStatTypes.eBonusDamage),
    ];

    public override int GetRange() => tuning.blessingRange;

    protected override void PopEffect(Entity entity)
    {
        var node = entity.GetMyNode();
        var blessing = tuning;
        CodeAnimationController.instance.PlayAOE_Particle(node.worldPosition, blessing.blessingRange, spellFXType);
        foreach (var member in TurnManager.instance.GetCharacterInRange(node, blessing.blessingRange, true))
        {
            // OnRemoved is not overridden here, so removing the blessing does not take this bonus
            // back.
            member.skillSheet.ChangeBonusDamage(blessing.blessingBonusDamage);
            member.health.Heal(blessing.blessingHeal, entity);
        }

        base.PopEffect(entity);
    }
}

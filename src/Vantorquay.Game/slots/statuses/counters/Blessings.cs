namespace Vantorquay.Game.Slots;

/// <summary>Favour that, built up, heals and strengthens the party around its holder.</summary>
public sealed class Blessings(int val) : BasePopStatus(eStatusType.eBlessing, val, eSpellFXType.ePaladin)
{
    public const int blessingPopCount = 5;
    public const int blessingRange = 2;
    public const int blessingHeal = 4;
    public const int blessingBonusDamage = 1;

    public override int stackPopCount => blessingPopCount;

    protected override TextValue[] descriptionValues =>
    [
        Show.Amount(blessingPopCount), Show.Heal(blessingHeal), Show.Heal(blessingBonusDamage),
        Show.Stat(eBonusStatTypes.eBonusDamage), Show.Area(blessingRange),
    ];

    public override int GetRange() => blessingRange;

    protected override void PopEffect(Entity entity)
    {
        var node = entity.GetMyNode();
        CodeAnimationController.instance.PlayAOE_Particle(node.worldPosition, blessingRange, spellFXType);
        foreach (var member in TurnManager.instance.GetCharacterInRange(node, blessingRange, true))
        {
            member.skillSheet.ChangeBonusDamage(blessingBonusDamage);
            member.health.Heal(blessingHeal, entity);
        }

        base.PopEffect(entity);
    }
}

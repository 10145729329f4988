namespace Vantorquay.Game.Slots;

/// <summary>A chill that, built up, costs its holder range or movement for the rest of the fight.</summary>
public sealed class FrostCounter(int val) : BasePopStatus(eStatusType.eFrostCounter, val, eSpellFXType.eFrost)
{
    public const int frostPopCount = 3;
    public const int statChange = -1;

    public override int stackPopCount => frostPopCount;

    protected override TextValue[] descriptionValues => [Show.Amount(frostPopCount), Show.Amount(-statChange)];

    public override bool IsDebuff() => true;

    public override bool UpdateStatus(Entity entity) => CheckForPop(entity);

    protected override void PopEffect(Entity entity)
    {
        var stat = Rng.rules.Range(0, 2) == 0 ? eBonusStatTypes.eBonusRange : eBonusStatTypes.eBonusMove;
        entity.skillSheet.ChangeBonusStat(stat, statChange);
        base.PopEffect(entity);
    }
}

namespace Vantorquay.Game.Slots;

/// <summary>Changes all four bonus stats for the rest of the fight.</summary>
public sealed class ModifyAllStats(int val) : StatusBase(eStatusType.eModifyAllStat, val, permanent)
{
    // Only enemies get it, so a gain is bad news for the player.
    public override bool IsDebuff() => value > 0;

    public override int OnApply(Entity entity)
    {
        ChangeAll(entity, value);
        return base.OnApply(entity);
    }

    protected override void OnRemoved(Entity entity) => ChangeAll(entity, -value);

    private static void ChangeAll(Entity entity, int change)
    {
        for (var stat = eBonusStatTypes.eBonusDamage; stat < eBonusStatTypes.eSize; stat++)
        {
            entity.skillSheet.ChangeBonusStat(stat, change);
        }
    }
}

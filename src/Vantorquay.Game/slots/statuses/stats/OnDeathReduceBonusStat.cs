namespace Vantorquay.Game.Slots;

/// <summary>A dying curse: whoever kills its holder has a bonus stat changed for some turns.</summary>
public sealed class OnDeathReduceBonusStat(eBonusStatTypes bonusStatType, int statAmount, int statDuration)
    : StatusBase(eStatusType.eOnDeathReduceBonusStat, noValue, permanent)
{
    public override bool hasValue => false;

    protected override TextValue[] descriptionValues => [Show.OnTarget(GetStatusToApply())];

    public override int OnApply(Entity entity)
    {
        // Never unsubscribed: death takes the statuses off before it names the killer.
        entity.health.onDeathKiller += ModifyBonusStatWithDuration;
        return base.OnApply(entity);
    }

    private void ModifyBonusStatWithDuration(Entity? target) => target?.health.AddStatus(GetStatusToApply());

    private StatusBase? GetStatusToApply() => SkillSheet.GetStatModeType(bonusStatType, statAmount, statDuration);
}

namespace Vantorquay.Game.Slots;

/// <summary>The countdown of a fallen enemy that will rise again.</summary>
public sealed class Revival(int dur) : StatusBase(eStatusType.eRevival, noValue, dur)
{
    public override bool hasValue => false;

    protected override TextValue[] descriptionValues => [Show.Turns(duration)];

    public override bool ReduceDuration(Entity entity)
    {
        if (!base.ReduceDuration(entity)) return false;

        // The end-of-turn pass removes nothing from the dead, so the holder has to rise first.
        RemoveStatus(entity);
        return true;
    }

    protected override void OnRemoved(Entity entity) => entity.ReviveEntity();
}

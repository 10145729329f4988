namespace Vantorquay.Game.Slots;

/// <summary>Its holder cannot be made to lose a turn.</summary>
public sealed class StunImmunity() : StatusBase(eStatusType.eStunImmunity, noValue, permanent)
{
    public override bool hasValue => false;

    public override int OnApply(Entity entity)
    {
        entity.turnHandler.SetStunImmunity(true);
        return base.OnApply(entity);
    }

    protected override void OnRemoved(Entity entity) => entity.turnHandler.SetStunImmunity(false);
}

namespace Vantorquay.Game.Slots;

/// <summary>One heal at the start of its holder's next turn.</summary>
public sealed class Rejuvinate(int val, Entity? statusOwner)
    : StatusBase(eStatusType.eRejuvinate, val, permanent, eSpellFXType.ePriest)
{
    public override bool UpdateStatus(Entity entity)
    {
        entity.health.Heal(value, statusOwner);
        SetAnimate(true);
        return true;
    }
}

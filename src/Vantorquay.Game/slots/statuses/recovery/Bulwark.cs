namespace Vantorquay.Game.Slots;

/// <summary>Shields at the start of every turn, one fewer each time.</summary>
public sealed class Bulwark(int val) : StatusBase(eStatusType.eBulwark, val, permanent, eSpellFXType.eBoon)
{
    public override bool stackable => true;

    public override StatusBase GetClone() => new Bulwark(value);

    public override bool UpdateStatus(Entity entity)
    {
        entity.health.AddShields(value, null);
        SetAnimate(true);
        return --value <= 0;
    }
}

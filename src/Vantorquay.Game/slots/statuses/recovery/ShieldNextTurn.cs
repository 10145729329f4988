namespace Vantorquay.Game.Slots;

/// <summary>Shields banked for the start of its holder's next turn.</summary>
public sealed class ShieldNextTurn(int val) : StatusBase(eStatusType.eShieldNextTurn, val, permanent, eSpellFXType.eGeomancer)
{
    public override bool stackable => true;

    public override bool UpdateStatus(Entity entity)
    {
        entity.health.AddShields(value, null);
        ShowTick(entity);
        return true;
    }
}

namespace Vantorquay.Game.Core;

/// <summary>An entity with an initiative of its own, rolled once when the slot is made.</summary>
public sealed class EntitySlot(Entity entity)
{
    public readonly Entity entity = entity;
    public readonly int initiativeValue = entity.skillSheet.GetInitiativeRoll();
}

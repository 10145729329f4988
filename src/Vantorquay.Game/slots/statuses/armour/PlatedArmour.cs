namespace Vantorquay.Game.Slots;

/// <summary>Gives its holder shields after every hit.</summary>
public sealed class PlatedArmour(int val) : BaseOnHitStatus(eStatusType.ePlatedArmour, val, eSpellFXType.eIronPlated)
{
    protected override void TriggerOnHit(int damage, Entity? attacker) => attachedEntity.health.AddShields(value, attachedEntity);
}

/*
 * Overrides the turn-start expiry of BaseOnHitStatus, so that only a hit with a known attacker
 * spends the armour.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Chills the next attacker and breaks; until then it lasts.</summary>
public sealed class FrostArmour(int val) : BaseOnHitStatus(eStatusType.eFrostArmour, val, eSpellFXType.eFrost)
{
    public override bool stackable => true;

    public override bool UpdateStatus(Entity entity) => false;

    protected override void TriggerOnHit(int damage, Entity? attacker)
    {
        if (attacker == null) return;
        // Hands over the merged value: armours of 1 and 2 give a counter of 3, which equals
        // FrostCounter.frostPopCount.
        attacker.health.AddStatus(new FrostCounter(value));
        attachedEntity.health.RemoveStatus(statusType, -1);
    }
}

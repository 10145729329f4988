/*
 * Adds a turn-end fuse to the popping counter, so it can go off by growing as well as by merging.
 */
namespace Vantorquay.Game.Slots;

/// <summary>A planted bomb: it grows every turn, then blows up the enemies around its holder.</summary>
public sealed class ChargeCounter(int val, Entity? statusOwner)
    : BasePopStatus(eStatusType.eChargeCounter, val, eSpellFXType.eCharge)
{
    public const int chargePopCount = 5;
    public const int popDamage = 15;
    public const int explodeRange = 1;

    public override int stackPopCount => chargePopCount;

    protected override TextValue[] descriptionValues =>
        [Show.Damage(popDamage), Show.Amount(chargePopCount), Show.Area(explodeRange)];

    public override bool IsDebuff() => true;

    public override int GetRange() => explodeRange;

    /// <summary>
    /// Replaces the countdown with growth: a charge applied at 2 becomes 3, 4 and then 5, popping
    /// at the third turn end. True tells the caller that it is used up.
    /// </summary>
    public override bool ReduceDuration(Entity entity)
    {
        value++;
        ShowTick(entity);
        return CheckForPop(entity);
    }

    protected override void PopEffect(Entity entity)
    {
        CodeAnimationController.instance.PlayAOE_Particle(entity.sceneObject.position, explodeRange, eSpellFXType.eBomb);
        foreach (var enemy in TurnManager.instance.GetEnemyInRange(entity.GetMyNode(), explodeRange, true))
        {
            // Damage is attributed to statusOwner, the entity given at construction, and not to
            // the holder.
            enemy.health.TakeDamage(popDamage, statusOwner);
        }

        base.PopEffect(entity);
    }
}

/*
 * Adds a status to the plain shield, with rider.targetSelf deciding whom it is for. A status for
 * the target lands before the base pulse starts; one for the user is left to the effect, after the
 * shield.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Shields, with a status shot at the target first or taken by the user afterwards.</summary>
public sealed class GainShieldApplyStatusEnemyBehavior : GainShieldEnemyBehavior
{
    public StatusRider rider = new();
    public bool forceShieldTargetSelf;

    public override StatusBase? GetBehaviorStatus() => rider.Create();

    public override IEnumerator UseAbility(Entity target, int usedValue)
    {
        if (!rider.targetSelf)
        {
            yield return animations.ShootProjectile(GetAnimTarget(), target.entityMesh, effectType);
            rider.ApplyTo(target);
        }

        yield return base.UseAbility(target, usedValue);
    }

    public override void AbilityEffect(Entity target, int usedVal)
    {
        // Only the shield is diverted here. With forceShieldTargetSelf set and rider.targetSelf
        // off, the aimed target gets the status and the user gets the shield.
        base.AbilityEffect(forceShieldTargetSelf ? GetEntity() : target, usedVal);
        rider.AfterUse(GetEntity());
    }

    public override string GetBehaviorDescription() =>
        DescribeRoll(rider.targetSelf ? "VQK_ENEMY_SHIELD_STATUS_SELF" : "VQK_ENEMY_SHIELD_STATUS_TARGET", rider.Describe());
}

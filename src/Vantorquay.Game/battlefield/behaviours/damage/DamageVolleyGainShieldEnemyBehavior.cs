/*
 * Plays the inherited volley, then adds shields from the user to itself, apart from the damage
 * roll.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>A volley after which the user shields itself once.</summary>
public sealed class DamageVolleyGainShieldEnemyBehavior : DamageVolleyEnemyBehavior
{
    public int shieldGained;

    /// <summary>
    /// Worked out on each read, so text and gain both follow the current skill sheet.
    /// </summary>
    private int scaledShields => GetSkillsheet().GetShieldValue(shieldGained);

    public override eBehaviorType GetBehaviorSubType() => eBehaviorType.eShield;

    public override eBehaviorColor GetBehaviorSubColor() => eBehaviorColor.eShield;

    public override IEnumerator UseAbility(Entity target, int usedValue)
    {
        yield return base.UseAbility(target, usedValue);
        // Kept out of AbilityEffect, which runs per strike and would add the shields each time.
        GetEntity().health.AddShields(scaledShields, GetEntity());
    }

    public override string GetBehaviorDescription() =>
        DescribeRoll("VQK_ENEMY_DAMAGE_VOLLEY_SHIELD_SELF", Times(strikes), Shields(scaledShields));
}

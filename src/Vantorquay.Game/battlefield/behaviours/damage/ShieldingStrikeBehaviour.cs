namespace Vantorquay.Game.Battlefield;

/// <summary>A strike of fixed damage whose roll is given out as shields, raised by both bonus damage and bonus shields.</summary>
public abstract class ShieldingStrikeBehaviour : DealDamageEnemyBehavior
{
    public int damage;

    private int scaledDamage => GetSkillsheet().GetDamageValue(damage);

    protected override int ScaleValue(int value) => GetSkillsheet().GetShieldValue(base.ScaleValue(value));

    public override void AbilityEffect(Entity target, int usedVal)
    {
        base.AbilityEffect(target, scaledDamage);
        foreach (var ally in GetSubTargets() ?? [GetEntity()]) ally.health.AddShields(usedVal, GetEntity());
    }

    protected string DescribeStrike(string key) =>
        Describe(key, Damage(scaledDamage), Shields(GetMinValRange()), Shields(getMaxValRange()));
}

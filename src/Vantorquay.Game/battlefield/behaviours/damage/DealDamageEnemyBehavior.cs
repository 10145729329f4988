namespace Vantorquay.Game.Battlefield;

/// <summary>One strike: a shot, a leap, or a blink to the target's side and then a leap.</summary>
public class DealDamageEnemyBehavior : EnemyBaseBehaviour
{
    public bool melee = true;

    protected override int ScaleValue(int value) => GetSkillsheet().GetDamageValue(value);

    public override IEnumerator UseAbility(Entity target, int usedValue) => Strike(target, usedValue);

    public override void AbilityEffect(Entity target, int usedVal) => target.health.TakeDamage(usedVal, GetEntity());

    public override string GetBehaviorDescription() => DescribeRoll("VQK_ENEMY_DAMAGE");

    /// <summary>Strikes each in turn, for as long as the user survives what comes back at it.</summary>
    protected IEnumerator StrikeEach(IEnumerable<Entity> targets, int usedValue)
    {
        foreach (var target in targets)
        {
            yield return Strike(target, usedValue);
            if (!turnHandler.CanContinueThroughTurn()) yield break;
        }
    }

    /// <summary>Strikes every one of them, whatever comes back at the user: a sweep is one move, however many it hits.</summary>
    protected IEnumerator StrikeAll(List<Entity> targets, int usedValue)
    {
        foreach (var target in targets) yield return Strike(target, usedValue);
    }

    private IEnumerator Strike(Entity target, int usedValue)
    {
        var body = GetAnimTarget();
        if (melee && targetType == eAbiltyTargetType.eTargetEnemyInRange) yield return BlinkBeside(target);

        yield return melee
            ? animations.PlayNormalStrikeStart(body, target.GetMyNode().worldPosition, effectType)
            : animations.ShootProjectile(body, target.entityMesh, effectType);
        AbilityEffect(target, usedValue);
        MasterAudioController.instance.PlayEnemyAbility(melee);
        if (melee) yield return animations.PlayNormalStrikeEnd(body, MyNode().worldPosition, effectType);
    }

    private IEnumerator BlinkBeside(Entity target)
    {
        var landing = NavGrid.instance.GetRandomNeighbour(target.GetMyNode(), MyNode());
        yield return animations.PlayTeleportAnimStart(GetAnimTarget());
        GetEntity().locomotion.Warp(landing.worldPosition);
        yield return animations.PlayTeleportAnimEnd(GetAnimTarget());
    }
}

/*
 * Strikes the enemies within staticRange of its holder on an update, and tells the caller through
 * the result whether the charge was spent.
 */
namespace Vantorquay.Game.Slots;

/// <summary>A stored charge that strikes every enemy near its holder, and waits until there is one.</summary>
public sealed class StaticCounter(int val, Entity? statusOwner)
    : StatusBase(eStatusType.eStatic, val, permanent, eSpellFXType.eStatic)
{
    public const int staticRange = 3;

    public override bool stackable => true;

    protected override TextValue[] descriptionValues => [Show.Amount(value)];

    public override bool UpdateStatus(Entity entity)
    {
        ShowTick(entity);
        // The search starts from the holder's node at the time of the update, so a holder that has
        // moved strikes around its new place.
        var enemies = TurnManager.instance.GetEnemyInRange(entity.GetMyNode(), staticRange, false);
        foreach (var enemy in enemies)
        {
            CodeAnimationController.instance.PlayBlastTargetNode(enemy.GetMyNode(), spellFXType);
            enemy.health.TakeDamage(value, statusOwner);
        }

        // With no enemy found the loop does nothing and false keeps the charge for a later update;
        // one enemy is enough to spend it.
        return enemies.Count > 0;
    }
}

/*
 * Widens the rock throw from one enemy to a square around a chosen tile, using Engulf to reach
 * each target.
 */
namespace Vantorquay.Game.Abilities;

public sealed class RockSlideDef : RockThrowDef
{
    public int nodeRange;

    protected override eAim aim => eAim.eEnemyNode;

    protected override BaseAbilityInst CreateInst() => new RockSlideInst(this);
}

/// <summary>Buries a square in rock, banking shields for every enemy struck.</summary>
public sealed class RockSlideInst(RockSlideDef def) : RockThrowInst(def)
{
    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode) => Engulf(targetNode, enemy =>
    {
        Hit(enemy);
        // Runs per enemy, so three struck give stone three times.
        Give(user, stone);
    });
}

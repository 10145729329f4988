/*
 * Gives summoning behaviours their common type, colour, reach and self-only aim, and the one
 * routine by which they put a minion on the board. Subclasses choose the template and the node,
 * then call PlaceMinion.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>A behaviour that brings new enemies into the fight; they act right after their summoner.</summary>
public abstract class SummoningBehaviour : EnemyBaseBehaviour
{
    protected const int spawnRange = 3;

    public override eBehaviorType GetBehaviorType() => eBehaviorType.eSummon;

    public override eBehaviorColor GetBehaviorColor() => eBehaviorColor.eSummon;

    protected override string DescribeValue(int value) => Times(value);

    protected override bool CanAimAt(eAbiltyTargetType type) => type == eAbiltyTargetType.eTargetSelf;

    protected static void PlaceMinion(EnemyTemplate template, Node node, bool alwaysCountsAsMinion)
    {
        // PlaceAt only stands the enemy on the board. The elite modifier is handled next, so that
        // it is settled before the minion joins the turn order.
        var minion = template.PlaceAt(node.worldPosition);
        AscencionManager.instance?.HandleMinionEliteModifier(minion, alwaysCountsAsMinion);
        TurnManager.instance.AddEntityDuringCombat(minion);
        MasterAudioController.instance.PlayEnemySpawn();
    }
}

/*
 * Checks an enemy's own settings, then has CooldownProof play through its behaviours.
 */
namespace Vantorquay.Game.Battlefield;

public sealed partial class EnemyTemplate
{
    public override void Check(ContentReport report)
    {
        report.Require(sprite is not null, "an enemy needs a sprite");
        report.Require(maxHealth >= 2, "maxHealth must be at least 2, or no shield would fit");
        report.Require(!(isBoss && revives), "a boss's death ends the fight, so it cannot revive");
        // Compares two truths, so it fails both for a great evil without the set and for another
        // enemy with one.
        report.Require(enemyType == eEnemyType.eGreatEvil == greatEvilBehaviours is not null,
            "greatEvilBehaviours are for the great evil, which must have them");

        var sets = greatEvilBehaviours?.ForEverySetOfKeys() ?? [behaviours];
        // An empty list or a null behaviour fails too.
        report.Require(sets.All(CooldownProof.AlwaysLeavesOneReady), "some turn would find no behaviour ready");
    }
}

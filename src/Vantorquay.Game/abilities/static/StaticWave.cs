/*
 * Takes a node rather than an entity: UseAbility goes through the targets around it in turn,
 * yielding each blast before its hit and charge are applied.
 */
namespace Vantorquay.Game.Abilities;

public sealed class StaticWaveDef : StaticStrikeDef
{
    public int nodeRange;

    protected override eAim aim => eAim.eEnemyNode;

    protected override BaseAbilityInst CreateInst() => new StaticWaveInst(this);
}

/// <summary>Lightning on every enemy of a square, each of which charges the user.</summary>
public sealed class StaticWaveInst(StaticWaveDef def) : StaticStrikeInst(def)
{
    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.Area(def.nodeRange)];

    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode)
    {
        foreach (var enemy in TargetsAround(targetNode))
        {
            yield return Blast(enemy);
            Hit(enemy);
            // Given inside the loop, so three enemies bring three separate gifts of
            // staticCounters, not one.
            Give(user, new StaticCounter(staticCounters, user));
        }
    }
}

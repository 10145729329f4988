namespace Vantorquay.Game.Abilities;

public sealed class RNGNodeVolleyDef : RNGMultiStrikeDef
{
    public int nodeRange;

    protected override eAim aim => eAim.eEnemyNode;

    protected override BaseAbilityInst CreateInst() => new RNGNodeVolleyInst(this);
}

/// <summary>Showers a square with cards several times, all with the same roll.</summary>
public sealed class RNGNodeVolleyInst(RNGNodeVolleyDef def) : RNGMultiStrikeInst(def)
{
    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode)
    {
        List<Entity> targets = [.. TargetsAround(targetNode)];
        return Deal(hit => Shower(targetNode, targets, hit));
    }

    /// <summary>The cards reach every target of the square at once, each heard as it cuts.</summary>
    private IEnumerator Shower(Node targetNode, List<Entity> targets, Action<Entity> hit)
    {
        yield return Wave(targetNode, def.nodeRange);
        foreach (var target in targets)
        {
            hit(target);
            Landed();
        }
    }
}

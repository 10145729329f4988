/*
 * Covers allies around a chosen node by handing Engulf the Shield method itself as the step for a
 * target, while nodeRange is reported as the target size.
 */
namespace Vantorquay.Game.Abilities;

public sealed class AoEShieldDef : BasicShieldDef
{
    public int nodeRange;

    protected override eAim aim => eAim.eAllyNode;

    protected override BaseAbilityInst CreateInst() => new AoEShieldInst(this);
}

/// <summary>Shields the allies on a square.</summary>
public sealed class AoEShieldInst(AoEShieldDef def) : BasicShieldInst(def)
{
    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode) => Engulf(targetNode, Shield);
}

/*
 * Moves the user to a free node through Warp, whose callback shields the user itself, since a node
 * target leaves no other entity to receive it.
 */
namespace Vantorquay.Game.Abilities;

public sealed class DodgeAndRollDef : BasicShieldDef
{
    protected override eAim aim => eAim.eFreeNode;

    protected override BaseAbilityInst CreateInst() => new DodgeAndRollInst(this);
}

/// <summary>Rolls to a free tile and comes up shielded.</summary>
public sealed class DodgeAndRollInst(DodgeAndRollDef def) : BasicShieldInst(def)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnImpact;

    public override IEnumerator UseAbility(Node targetNode) => Warp(targetNode, () => Shield(user));
}

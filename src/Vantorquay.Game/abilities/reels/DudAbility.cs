namespace Vantorquay.Game.Abilities;

public sealed class DudAbilityDef : BaseAbilityDef
{
    protected override eAim aim => eAim.eNothing;

    protected override BaseAbilityInst CreateInst() => new DudAbilityInst(this);
}

/// <summary>The blank symbol: it cannot be used and matches nothing.</summary>
public sealed class DudAbilityInst(DudAbilityDef def) : BaseAbilityInst(def, eSpellFXType.eVoid)
{
    public override bool IsUsable() => false;

    public override bool IsEqual(BaseAbilityInst? other) => false;
}

namespace Vantorquay.Game.Abilities;

public class FocusedStrikeDef : CriticalAttackBaseDef
{
    protected override BaseAbilityInst CreateInst() => new FocusStrikeInst(this);
}

/// <summary>The duelist's strike with nothing added.</summary>
public class FocusStrikeInst(FocusedStrikeDef def) : CriticalAttackBaseInst(def);

namespace Vantorquay.Game.Abilities;

public sealed class DealDamageInAreaDef : BasicAttackDef
{
    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new DealDamageInAreaInst(this);
}

/// <summary>Appears beside every enemy in reach and slashes each once.</summary>
public sealed class DealDamageInAreaInst(DealDamageInAreaDef def) : BasicAttackInst(def, eSpellFXType.eSlash)
{
    public override IEnumerator UseAbility(Entity target) => AmbushAndReturn(SubTargets(), Hit);
}

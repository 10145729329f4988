namespace Vantorquay.Game.Abilities;

public sealed class RapierVolleyDef : RepeatedAttackDef
{
    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new RapierVolleyInst(this);
}

/// <summary>Appears beside random enemies in reach and thrusts at them.</summary>
public sealed class RapierVolleyInst(RapierVolleyDef def) : RepeatedAttackInst(def, eSpellFXType.eIronPlated)
{
    public override IEnumerator UseAbility(Entity target) => AmbushAndReturn(RandomSubTargets(strikes), Hit);
}

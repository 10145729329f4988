namespace Vantorquay.Game.Abilities;

public sealed class LocusSwarmDef : BasicAttackDef
{
    public int bleedValue;
    public int bleedDuration;
    public int nodeRange;
    public int upgradedBleedValue;

    protected override eAim aim => eAim.eEnemyNode;

    protected override BaseAbilityInst CreateInst() => new LocusSwarmInst(this);
}

/// <summary>A swarm that bites every enemy on a square and leaves them bleeding.</summary>
public sealed class LocusSwarmInst(LocusSwarmDef def) : BasicAttackInst(def, eSpellFXType.eWitch)
{
    private int bleedValue => Upgraded(def.bleedValue, def.upgradedBleedValue);

    // The tooltip's bleed belongs to nobody; the one a bitten enemy carries is the user's, who is credited with its kills.
    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.OnTarget(new DamagePerTurn(bleedValue, def.bleedDuration, null))];

    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode) => Engulf(targetNode, enemy =>
    {
        Hit(enemy);
        Give(enemy, new DamagePerTurn(bleedValue, def.bleedDuration, user));
    });
}

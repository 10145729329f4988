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
    private DamagePerTurn bleed => new(Upgraded(def.bleedValue, def.upgradedBleedValue), def.bleedDuration, user);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnTarget(bleed)];

    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode) => Engulf(targetNode, enemy =>
    {
        Hit(enemy);
        Give(enemy, bleed);
    });
}

namespace Vantorquay.Game.Abilities;

public sealed class ScatterGrenadeDef : ChargeStrikeDef
{
    public int nodeRadius;

    protected override eAim aim => eAim.eEnemyNode;

    protected override BaseAbilityInst CreateInst() => new ScatterGrenadeInst(this);
}

/// <summary>Lobs a grenade that plants charges at every enemy on a square.</summary>
public sealed class ScatterGrenadeInst(ScatterGrenadeDef def) : ChargeStrikeInst(def)
{
    public override int GetNodeTargetSize() => def.nodeRadius;

    public override IEnumerator UseAbility(Node targetNode)
    {
        // The grenade's reach is measured from the thrower, not from where it lands.
        foreach (var enemy in TargetsAround(targetNode, from: user.GetMyNode()))
        {
            yield return Lob(enemy);
            Hit(enemy);
            Give(enemy, Charges(user));
        }
    }
}

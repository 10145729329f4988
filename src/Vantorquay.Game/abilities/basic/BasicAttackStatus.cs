namespace Vantorquay.Game.Abilities;

/// <summary>A plain attack whose designer also gives it a status's value and duration.</summary>
public class BasicAttackStatusDef : BasicAttackDef
{
    public int statusDuration;
    public int statusValue;

    protected override BaseAbilityInst CreateInst() => new BasicAttackStatusInst(this);
}

/// <summary>
/// Attacks, describes and upgrades itself as the plain attack does. It carries the status's numbers for the attacks that
/// build on it; the attack itself applies no status.
/// </summary>
public class BasicAttackStatusInst(BasicAttackStatusDef def) : BasicAttackInst(def)
{
    public int statusDuration => def.statusDuration;

    public int statusValue => def.statusValue;
}

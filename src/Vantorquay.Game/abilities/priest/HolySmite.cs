/*
 * An attack aimed at a tile rather than an entity, which strikes the enemies around it one after
 * another.
 */
namespace Vantorquay.Game.Abilities;

public sealed class HolySmiteDef : BasicAttackDef
{
    public int nodeRange;

    protected override eAim aim => eAim.eEnemyNode;

    protected override BaseAbilityInst CreateInst() => new HolySmiteInst(this);
}

/// <summary>Smites every enemy on a square.</summary>
public sealed class HolySmiteInst(HolySmiteDef def) : BasicAttackInst(def, eSpellFXType.ePriest)
{
    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.Area(def.nodeRange)];

    /// <summary>
    /// The same number fills the description, so the text and the targeted area agree; an upgrade
    /// does not change it.
    /// </summary>
    public override int GetNodeTargetSize() => def.nodeRange;

    public override IEnumerator UseAbility(Node targetNode)
    {
        foreach (var enemy in TargetsAround(targetNode))
        {
            // Damage waits until the burst has ended, and the next enemy waits for both.
            yield return Blast(enemy);
            Hit(enemy);
        }
    }
}

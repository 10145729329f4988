/*
 * An attack whose second half is a defence: after the strike, the allies in range are shielded one
 * after another.
 */
namespace Vantorquay.Game.Abilities;

public sealed class HeadButtDef : BasicAttackDef
{
    public int shieldGained;
    /// <summary>
    /// One node unless the definition sets another range; the tooltip's area and the search for
    /// members both use it.
    /// </summary>
    public int shieldNodeRange = 1;
    public int upgradedShields;

    protected override BaseAbilityInst CreateInst() => new HeadButtInst(this);
}

/// <summary>Strikes, then shields every party member around the user.</summary>
public sealed class HeadButtInst(HeadButtDef def) : BasicAttackInst(def, eSpellFXType.eDrunkard)
{
    private int shields => GetShields(Upgraded(def.shieldGained, def.upgradedShields));

    protected override TextValue[] descriptionValues =>
        [Show.Damage(GetDamage()), Show.Shields(shields), Show.Area(def.shieldNodeRange)];

    /// <summary>
    /// Looks up characters around the given node, so the sub-targets here are those to be shielded,
    /// not further victims of the blow.
    /// </summary>
    public override List<Entity> GetSubTargets(Node entityNode) =>
        TurnManager.instance.GetCharacterInRange(entityNode, def.shieldNodeRange, false);

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Strike(target, () => Hit(target));
        foreach (var member in SubTargets())
        {
            // Each member's serving and swell finish before the next member's begin. The serving
            // uses the shield effect rather than the drunkard's own.
            yield return Serve(member, eSpellFXType.eShield);
            yield return SwellQuietly(member, () => Shield(member, shields));
        }
    }
}

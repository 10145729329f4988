/*
 * Visits the enemies around the user in turn and brings the user back to the starting place.
 */
namespace Vantorquay.Game.Abilities;

public class DealDamageInAreaDef : BasicAttackDef
{
    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new DealDamageInAreaInst(this);
}

/// <summary>Appears beside every enemy in reach and slashes each once.</summary>
public class DealDamageInAreaInst(DealDamageInAreaDef def, eSpellFXType spellFXType = eSpellFXType.eSlash)
    : BasicAttackInst(def, spellFXType)
{
    /// <summary>
    /// The list is drawn up before the first dash, not during it.
    /// </summary>
    public override IEnumerator UseAbility(Entity target) => AmbushAndReturn(SubTargets(), Hit);
}

/*
 * Turns the shields banked for next turn into area damage without removing them. The aim calls for
 * a self cast, so the target is the user, and the enemies come from SubTargets.
 */
namespace Vantorquay.Game.Abilities;

public sealed class EarthquakeDef : BaseAbilityDef
{
    public int shieldNextTurn;
    public int upgradedShieldNextTurn;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new EarthquakeInst(this);
}

/// <summary>Banks shields, then hits the enemies around the user for all that is banked.</summary>
public sealed class EarthquakeInst(EarthquakeDef def) : BaseAbilityInst(def, eSpellFXType.eGeomancer)
{
    private ShieldNextTurn stone => new(Upgraded(def.shieldNextTurn, def.upgradedShieldNextTurn));

    protected override TextValue[] descriptionValues => [Show.OnSelf(stone), Show.NameOf(eStatusType.eShieldNextTurn)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Wave(target.position, GetRange());
        // Must come before the total is read, so that this cast's own shields count towards its
        // damage.
        Give(target, stone);
        var banked = target.health.GetStatusesVal(eStatusType.eShieldNextTurn);
        foreach (var enemy in SubTargets())
        {
            // One total serves every enemy.
            Hit(enemy, GetDamage(banked));
            Landed();
        }
    }
}

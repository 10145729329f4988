/*
 * Sends a wave out from the user, hits each enemy around, then plates the user. The aim calls for
 * a self cast, so the target's position is the user's own.
 */
namespace Vantorquay.Game.Abilities;

public sealed class ArmourBlastDef : BasicAttackDef
{
    public int platedVal;

    protected override eAim aim => eAim.eEnemiesAround;

    protected override BaseAbilityInst CreateInst() => new ArmourBlastInt(this);
}

/// <summary>Blasts the enemies around the user, who gains plated armour.</summary>
public sealed class ArmourBlastInt(ArmourBlastDef def) : BasicAttackInst(def, eSpellFXType.eIronPlated)
{
    private PlatedArmour plating => new(def.platedVal);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(plating)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Wave(target.position, GetRange());
        foreach (var enemy in SubTargets())
        {
            Hit(enemy);
            Landed();
        }

        // Outside the loop, so the plating comes once, even when no enemy was in reach.
        Give(user, plating);
    }
}

/*
 * A series of shots from the repeated attack's base, closed by a single gain of shields whose
 * amount has its own upgrade.
 */
namespace Vantorquay.Game.Abilities;

public sealed class VineWhipDef : RepeatedAttackDef
{
    public int shieldGained;
    public int upgradedShield;

    protected override BaseAbilityInst CreateInst() => new VineWhipInst(this);
}

/// <summary>Lashes one target several times, then shields the user.</summary>
public sealed class VineWhipInst(VineWhipDef def) : RepeatedAttackInst(def, eSpellFXType.eDruid)
{
    private int shields => GetShields(Upgraded(def.shieldGained, def.upgradedShield));

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.Shields(shields)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return ShootRepeatedly(target);
        // Granted once, however many strikes there were: three strikes make three hits but one
        // gain. The amount is read only now, after the last shot.
        Shield(user, shields);
    }
}

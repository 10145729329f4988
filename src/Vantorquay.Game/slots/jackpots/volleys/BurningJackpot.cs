/*
 * Lobs fire at a target drawn for each strike, which takes a hit and then a burning status.
 */
namespace Vantorquay.Game.Slots;

public sealed class BurningJackpotDef : AttackJackpotDef
{
    public int burningVal;
    public int burningDuration;
    public int upgradedBurningVal;

    protected override BaseJackpotInst CreateInst() => new BurningJackpotInst(this);
}

/// <summary>Rains fire on random enemies.</summary>
public sealed class BurningJackpotInst(BurningJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eFire)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnRelease;

    /// <summary>
    /// The upgrade raises the burn's value, while its duration stays the same.
    /// </summary>
    private Burning fire => new(Upgraded(def.burningVal, def.upgradedBurningVal), def.burningDuration, user);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnTarget(fire)];

    public override IEnumerator ActiveJackpot() => Volley(Lob, enemy =>
    {
        // The direct damage is dealt before the new burn is on the enemy.
        Hit(enemy);
        Give(enemy, fire);
    });
}

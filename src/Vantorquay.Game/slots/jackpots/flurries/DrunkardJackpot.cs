/*
 * Adds a movement penalty to the shared flurry attack. Flurry runs the action passed to it, which
 * hits the enemy first and then gives it the stagger.
 */
namespace Vantorquay.Game.Slots;

public sealed class DrunkardJackpotDef : AttackJackpotDef
{
    public int movementLoss;
    public int movementDuration;

    protected override BaseJackpotInst CreateInst() => new DrunkardJackpotInst(this);
}

/// <summary>Barges into random enemies and leaves them staggering.</summary>
public sealed class DrunkardJackpotInst(DrunkardJackpotDef def) : AttackJackpotInst(def, eSpellFXType.eDrunkard)
{
    protected override bool skipsFallenPicks => false;

    /// <summary>
    /// Built anew at each read, so every enemy struck receives its own effect object.
    /// </summary>
    private ModifyBonusMove stagger => new(def.movementLoss, def.movementDuration);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.OnTarget(stagger)];

    public override IEnumerator ActiveJackpot() => Flurry(eLunge.eDash, enemy =>
    {
        Hit(enemy);
        Give(enemy, stagger);
    });
}

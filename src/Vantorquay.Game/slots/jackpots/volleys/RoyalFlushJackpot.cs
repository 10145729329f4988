/*
 * Rolls one damage value, lobs it at a drawn enemy for each strike, then gives the caster new
 * stacked cards.
 */
namespace Vantorquay.Game.Slots;

public sealed class RoyalFlushJackpotDef : VolleyJackpotDef
{
    public IntRange damageRange;
    public int stackedDeckCounters;

    protected override BaseJackpotInst CreateInst() => new RoyalFlushJackpotInst(this);
}

/// <summary>Deals cards to random enemies, all with the same roll, then stacks the deck anew.</summary>
public sealed class RoyalFlushJackpotInst(RoyalFlushJackpotDef def) : VolleyJackpotInst(def, eSpellFXType.eRoyalFlush)
{
    protected override eStrikeSound strikeSound => eStrikeSound.eOnRelease;

    private StackedDeck cards => new(def.stackedDeckCounters);

    protected override TextValue[] descriptionValues =>
        [ShowEnd(def.damageRange.min), ShowEnd(def.damageRange.max), Show.Strikes(strikes), Show.OnSelf(cards)];

    public override IEnumerator ActiveJackpot()
    {
        // Rolled before the volley and kept in a local, which is why the strikes share it.
        var damage = GetDamage(StackedDeck.Roll(user, def.damageRange));
        yield return Volley(Lob, enemy => Hit(enemy, damage));
        // Comes after the roll, so these cards can't affect this cast.
        Give(user, cards);
        yield return PostJackpotCamera();
    }

    /// <summary>
    /// With a range of 3 to 8 and a boost of 2, GetDamage receives 5 and 10.
    /// </summary>
    private TextValue ShowEnd(int roll) => Show.Damage(GetDamage(roll + StackedDeck.GetDamageBoost(user)));
}

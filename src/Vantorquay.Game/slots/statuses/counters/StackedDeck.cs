namespace Vantorquay.Game.Slots;

/// <summary>Cards up the sleeve: enough of them raise the next roll.</summary>
public sealed class StackedDeck(int val) : StatusBase(eStatusType.eStackedDeck, val, permanent, eSpellFXType.eRoyalFlush)
{
    public const int popCount = 2;
    public const int damageBoost = 6;

    public override bool stackable => true;

    protected override TextValue[] descriptionValues => [Show.Strikes(popCount), Show.Damage(damageBoost)];

    /// <summary>What the holder's next roll will be raised by.</summary>
    public static int GetDamageBoost(Entity? holder) =>
        holder?.health.GetStatusesVal(eStatusType.eStackedDeck) >= popCount ? damageBoost : 0;

    /// <summary>Rolls within the range, both ends included, spending the holder's deck if it is ready.</summary>
    public static int Roll(Entity holder, IntRange range)
    {
        var boost = GetDamageBoost(holder);
        if (boost > 0) holder.health.RemoveStatus(eStatusType.eStackedDeck, -1);
        return boost + Rng.rules.Range(range);
    }
}

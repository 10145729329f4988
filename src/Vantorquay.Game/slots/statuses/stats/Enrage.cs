/*
 * Adds its value to the holder's bonus damage on each update and stays, so the gains add up: a
 * value of 2 gives 6 after three updates.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Its holder hits harder with every turn.</summary>
public sealed class Enrage(int val) : StatusBase(eStatusType.eEnrage, val, permanent)
{
    public override bool stackable => true;

    protected override TextValue[] descriptionValues => [Show.Amount(value), Show.Stat(eBonusStatTypes.eBonusDamage)];

    public override bool UpdateStatus(Entity entity)
    {
        entity.skillSheet.ChangeBonusDamage(value);
        ShowTick(entity);
        return false;
    }
}

/*
 * Counts updates in currTurns and raises the holder's bonus range on the second of each pair,
 * while the status itself stays.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Its holder reaches further every other turn.</summary>
public sealed class FocusedAim() : StatusBase(eStatusType.eFocusedAim, noValue, permanent)
{
    private const int turnsForBonus = 2;
    private const int statIncrease = 1;
    private int currTurns;

    public override bool hasValue => false;

    protected override TextValue[] descriptionValues =>
        [Show.Plain(turnsForBonus), Show.Plain(statIncrease), Show.Stat(eBonusStatTypes.eBonusRange)];

    public override bool UpdateStatus(Entity entity)
    {
        // The count is raised before the test: the first update makes it 1 and leaves, the second
        // makes it 2, resets it and pays out.
        if (++currTurns < turnsForBonus) return false;
        currTurns = 0;
        entity.skillSheet.ChangeBonusRange(statIncrease);
        ShowTick(entity);
        return false;
    }
}

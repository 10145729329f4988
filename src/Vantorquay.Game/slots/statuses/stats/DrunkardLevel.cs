/*
 * Turns a drink level into bonus stats on the holder's skill sheet. A new entry, a stacking and an
 * update each lead to ApplyDrunkardLevel, which swaps the old bonuses for those of the current
 * level. The list statsModified remembers what was given, both for taking it back and for the
 * description.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Drink taken: each level brings a set of bonus stats in place of the last.</summary>
public sealed class DrunkardLevel(int val) : StatusBase(eStatusType.eDrunkardLevel, val, permanent, eSpellFXType.eDrunkard)
{
    /// <summary>
    /// Has to stay the last index of bonuses, because the clamped value picks the row.
    /// </summary>
    private const int maxDrunkardLevel = 5;

    // Damage, shield, range and move, for each level from 0.
    private static readonly int[][] bonuses = [[0, 0, 0, 0], [1, 1, 0, 0], [2, 2, 0, 1], [3, 3, 1, 1], [4, 4, 1, 1], [8, 8, 1, 1]];

    private List<BoostBonusStatRelicData> statsModified = [];

    public override bool stackable => true;

    public override string GetDescription(string text) =>
        $"{LocManager.GetLocText(text)}\n{BoostBonusStatRelicData.DescribeAll(statsModified)}";

    public override int OnApply(Entity entity)
    {
        var result = base.OnApply(entity);
        if (result == newEntry) ApplyDrunkardLevel(entity);
        return result;
    }

    public override bool OnStacked(Entity entity)
    {
        ApplyDrunkardLevel(entity);
        return false;
    }

    public override bool UpdateStatus(Entity entity)
    {
        SetAnimate(true);
        ApplyDrunkardLevel(entity);
        // At level 0 the row is all zeros, so the old bonuses are already taken back when true is
        // returned.
        return value <= 0;
    }

    private void ApplyDrunkardLevel(Entity entity)
    {
        // Takes back the remembered amounts before the list is replaced; going from level 4 to 5
        // removes 4 damage and then adds 8, not 12 in all.
        foreach (var change in statsModified) entity.skillSheet.ChangeBonusStat(change.eBonusStat, -change.boostValue);
        value = Math.Clamp(value, 0, maxDrunkardLevel);
        // A column's position is cast to eBonusStatTypes, so the columns must keep the order of
        // that enum. Zero changes are dropped and do not reach the description.
        statsModified = [.. bonuses[value]
            .Select((boost, stat) => new BoostBonusStatRelicData { eBonusStat = (eBonusStatTypes)stat, boostValue = boost })
            .Where(change => change.boostValue != 0)];
        foreach (var change in statsModified) entity.skillSheet.ChangeBonusStat(change.eBonusStat, change.boostValue);
    }
}

/*
 * Adds a signed value to one bonus stat when applied and subtracts it again when removed. The base
 * class does all the work; the sealed classes below only pair a status type with its stat.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Changes one bonus stat for as long as it lasts.</summary>
public abstract class ModifyBonusStatus(eStatusType type, eBonusStatTypes stat, int val, int dur) : StatusBase(type, val, dur)
{
    // A loss has a name of its own, which already says which way it goes.
    protected override int shownValue => Math.Abs(value);

    protected override TextValue[] descriptionValues => [.. base.descriptionValues, Show.Stat(stat)];

    public override bool IsDebuff() => value < 0;

    /// <summary>
    /// Goes through the factory by statusType, so the subclasses need no clone method; type, value
    /// and duration are enough to rebuild one.
    /// </summary>
    public override StatusBase? GetClone() => GetStatus(statusType, value, duration, null);

    public override int OnApply(Entity entity)
    {
        entity.skillSheet.ChangeBonusStat(stat, value);
        return base.OnApply(entity);
    }

    /// <summary>
    /// Undoes OnApply by negating the value, so a loss of -2 gives 2 back. The value at removal has
    /// to equal the amount that was added.
    /// </summary>
    protected override void OnRemoved(Entity entity) => entity.skillSheet.ChangeBonusStat(stat, -value);
}

/// <summary>
/// The status type and the stat must name the same bonus, since the type rebuilds the clone and the
/// stat decides what changes.
/// </summary>
public sealed class ModifyBonusDamage(int val, int dur)
    : ModifyBonusStatus(eStatusType.eModifyBonusDamage, eBonusStatTypes.eBonusDamage, val, dur);

public sealed class ModifyBonusShield(int val, int dur)
    : ModifyBonusStatus(eStatusType.eModifyBonusShield, eBonusStatTypes.eBonusShield, val, dur);

public sealed class ModifyBonusRange(int val, int dur)
    : ModifyBonusStatus(eStatusType.eModifyBonusRange, eBonusStatTypes.eBonusRange, val, dur);

public sealed class ModifyBonusMove(int val, int dur)
    : ModifyBonusStatus(eStatusType.eModifyBonusMove, eBonusStatTypes.eBonusMove, val, dur);

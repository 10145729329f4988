/*
 * Turns a status type and its numbers into a concrete StatusBase. Both GetStatus overloads end in
 * the Create switch, and the one with separate arguments logs an error when no arm matches.
 * CanCreate asks the same switch without logging, so content checks can probe a type first.
 */
namespace Vantorquay.Game.Slots;

public abstract partial class StatusBase
{
    /// <summary>
    /// The save data holds no owner, so the caller must supply the entity to pass on to kinds that
    /// keep one.
    /// </summary>
    public static StatusBase? GetStatus(StatusSaveData data, Entity? owner) =>
        GetStatus(data.statusType, data.value, data.duration, owner);

    /// <summary>Builds a status by type. Each kind takes only those of the three arguments that mean something to it.</summary>
    public static StatusBase? GetStatus(eStatusType statusType, int val, int dur, Entity? owner)
    {
        // An unmatched type is logged and still returned as null, so callers have to handle a
        // missing status.
        var status = Create(statusType, val, dur, owner);
        if (status == null) Log.Error("We do Not have: " + statusType + " to Create");
        return status;
    }

    /// <summary>
    /// Builds a throwaway status with a null owner, so constructors reached from Create must accept
    /// null there and have no side effects on the game.
    /// </summary>
    public static bool CanCreate(eStatusType statusType) => Create(statusType, 1, 1, null) != null;

    /// <summary>
    /// A new status type needs an arm here. Arguments that a kind does not take are dropped:
    /// eChargeCounter with value 3 and duration 2 becomes a permanent counter of 3. Likewise, a
    /// charge saved at duration -2 after a merge comes back at -1, which is still permanent.
    /// </summary>
    private static StatusBase? Create(eStatusType statusType, int val, int dur, Entity? owner) => statusType switch
    {
        eStatusType.eDamagePerTurn => new DamagePerTurn(val, dur, owner),
        eStatusType.eModifyBonusDamage => new ModifyBonusDamage(val, dur),
        eStatusType.eModifyBonusShield => new ModifyBonusShield(val, dur),
        eStatusType.eModifyBonusMove => new ModifyBonusMove(val, dur),
        eStatusType.eModifyBonusRange => new ModifyBonusRange(val, dur),
        eStatusType.eBurning => new Burning(val, dur, owner),
        eStatusType.eDud => new Dud(val, dur),
        eStatusType.eChargeCounter => new ChargeCounter(val, owner),
        eStatusType.eTimeCounter => new TimeCounter(val),
        eStatusType.eEnrage => new Enrage(val),
        eStatusType.eStatic => new StaticCounter(val, owner),
        eStatusType.eRevival => new Revival(dur),
        eStatusType.eCantRevival => new ExplainStatus(statusType),
        eStatusType.eShieldNextTurn => new ShieldNextTurn(val),
        eStatusType.eUnstableCharge => new UnstableCharge(dur),
        eStatusType.eFrostCounter => new FrostCounter(val),
        eStatusType.eFrostArmour => new FrostArmour(val),
        eStatusType.eBlessing => new Blessings(val),
        eStatusType.eTimeWalker => new TimeWalker(),
        eStatusType.eGemCounter => new GemCounter(val),
        eStatusType.ePoison => new PoisonCounter(val, owner),
        eStatusType.eStackedDeck => new StackedDeck(val),
        eStatusType.eCritCounter => new CritCounter(val),
        eStatusType.eBulwark => new Bulwark(val),
        eStatusType.eReelLocker => new ReelLocker(),
        eStatusType.eLockedReel => new LockedReel(val, dur),
        eStatusType.eModifyAllStat => new ModifyAllStats(val),
        eStatusType.eRejuvinate => new Rejuvinate(val, owner),
        eStatusType.eDrunkardLevel => new DrunkardLevel(val),
        eStatusType.eMarked => new Marked(owner),
        eStatusType.eThorns => new Thorns(val, owner),
        eStatusType.ePlatedArmour => new PlatedArmour(val),
        eStatusType.eClaw => new Claw(val),
        eStatusType.eWild => new Wild(val),
        eStatusType.eFocusedAim => new FocusedAim(),
        _ => null,
    };
}

/*
 * Locks one reel when applied and unlocks the same reel when removed, with reelLocked as the link
 * between the two; a holder that is not a Character has no reel changed.
 */
namespace Vantorquay.Game.Slots;

/// <summary>One of a party member's reels yields only blanks.</summary>
public sealed class LockedReel(int reelLocked, int dur) : StatusBase(eStatusType.eLockedReel, noValue, dur)
{
    public override bool hasValue => false;

    public override bool unique => true;

    protected override TextValue[] descriptionValues => [new TextValue(GetReelName()), Show.Turns(duration)];

    public override bool IsDebuff() => true;

    /// <summary>
    /// Indexes 0 to 2 have a text of their own, and another number falls back to the unknown text
    /// instead of throwing.
    /// </summary>
    public string GetReelName() => LocManager.GetLocText(reelLocked switch
    {
        0 => "VQK_STATUS_REEL_LEFT",
        1 => "VQK_STATUS_REEL_MIDDLE",
        2 => "VQK_STATUS_REEL_RIGHT",
        _ => "VQK_STATUS_REEL_UNKNOWN",
    });

    /// <summary>The record's value is where the factory looks for the reel.</summary>
    public override StatusSaveData GetSaveVersion() => new() { statusType = statusType, duration = duration, value = reelLocked };

    public override int OnApply(Entity entity)
    {
        (entity as Character)?.SetReelUnlocked(reelLocked, false);
        return base.OnApply(entity);
    }

    /// <summary>
    /// Has to mirror OnApply with the same index, or the reel would stay locked after the status is
    /// gone.
    /// </summary>
    protected override void OnRemoved(Entity entity) => (entity as Character)?.SetReelUnlocked(reelLocked, true);
}

/*
 * Hands out short LockedReel statuses on each update and stays on its holder. The field idxTicker
 * carries the reel order from one lock to the next and across updates, whichever members are
 * picked.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Every turn its holder jams reels of the party members near it.</summary>
public sealed class ReelLocker() : StatusBase(eStatusType.eReelLocker, noValue, permanent)
{
    private const int nodeRange = 5;
    private const int numTargets = 2;
    private const int lockedDuration = 1;
    private int idxTicker;

    public override bool hasValue => false;

    protected override TextValue[] descriptionValues => [Show.OnTarget(nextLock), Show.Strikes(numTargets), Show.Area(nodeRange)];

    /// <summary>
    /// Reads idxTicker without moving it on, so showing the description does not change which reel
    /// is locked next.
    /// </summary>
    private LockedReel nextLock => new(idxTicker, lockedDuration);

    public override int GetRange() => nodeRange;

    public override bool UpdateStatus(Entity entity)
    {
        SetAnimate(true);
        var members = TurnManager.instance.GetCharacterInRange(entity.GetMyNode(), nodeRange, false);
        // The count is tested before each pick, so an empty list is never picked from and the reel
        // order then stands still.
        for (var i = 0; i < numTargets && members.Count > 0; i++)
        {
            var member = Rng.rules.Pick(members);
            member.health.AddStatus(new LockedReel(GetReelIdx(), lockedDuration));
            CodeAnimationController.instance.PlayShootProjectile_Parabola(entity.entityMesh, member.entityMesh, spellFXType);
        }

        return false;
    }

    /// <summary>The reel of the next lock: left, middle and right in turn.</summary>
    private int GetReelIdx()
    {
        var reel = idxTicker;
        // The remainder wraps the index back to 0: with a reelSize of 3, one update locks reels 0
        // and 1, and the next locks 2 and 0.
        idxTicker = (idxTicker + 1) % Character.reelSize;
        return reel;
    }
}

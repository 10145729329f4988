/*
 * Adds abilities to the moving strip of BaseReelMover. StartRoller draws the result before the
 * strip moves, OnIconReset paints it on the cell that will stop in the middle, and EndMovement
 * plays the impact. SpinSlotMachine may replace the drawn result with a forced one in between.
 */
namespace Vantorquay.Game.Slots;

/// <summary>One of the slot machine's three reels.</summary>
public sealed partial class ReelMover : BaseReelMover
{
    public SlotMachine slotMachine;
    public ReelMover? leftReal;
    public BaseAbilityInst? resultAbility;
    public bool unlockedReel;

    public Sprite lockedIcon;
    public AudioClip? onReelStartAudio;
    public AudioClip? onReelStopShared;
    public AudioClip? onReelStopBasic;

    private AudioSource reelAudio;

    /// <summary>
    /// False on the leftmost reel, and while the left one has no result yet.
    /// </summary>
    private bool matchesLeftReel => leftReal?.resultAbility is { } left && resultAbility!.IsEqual(left);

    public override void InitReelMover()
    {
        // Forgets any earlier result, so that no neighbour is compared with it.
        resultAbility = null;
        base.InitReelMover();
    }

    public override void StartRoller()
    {
        base.StartRoller();
        resultAbility = slotMachine.GetRandomAbility();
    }

    public bool IsAudioPlaying() => reelAudio.isPlaying;

    public override void OnPause(bool val)
    {
        base.OnPause(val);
        reelAudio.SetPaused(val);
    }

    protected override void OnIconReset(BaseReelIcon icon, bool isStop)
    {
        if (!unlockedReel)
        {
            icon.SetFace(lockedIcon, Color.white);
            return;
        }

        var ability = isStop ? resultAbility! : Rng.looks.Pick(slotMachine.abilities);
        icon.SetFace(ability.icon, ability.isUpgraded ? slotMachine.GetUpgradedColor() : Color.white);
    }

    protected override void EndMovement()
    {
        base.EndMovement();
        // A locked reel draws an ability too, but GetResults gives a blank for it, so it takes no
        // part in a match.
        impact.Play(matchesLeftReel && unlockedReel && leftReal!.unlockedReel);
    }

    protected override void PlayStartAudio() => PlayAudio(onReelStartAudio);

    protected override void PlayStopAudio() => PlayAudio(matchesLeftReel ? onReelStopShared : onReelStopBasic);

    /// <param name="letFinish">Leaves a clip that is still sounding alone. The reel's own start and stop cut in.</param>
    private void PlayAudio(AudioClip? clip, bool letFinish = false)
    {
        if (letFinish && IsAudioPlaying()) return;
        reelAudio.PlayVaried(clip);
    }
}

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

    private bool matchesLeftReel => leftReal?.resultAbility is { } left && resultAbility!.IsEqual(left);

    public override void InitReelMover()
    {
        resultAbility = null;
        base.InitReelMover();
    }

    public override void StartRoller()
    {
        base.StartRoller();
        resultAbility = slotMachine.GetRandomAbility();
    }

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
        impact.Play(matchesLeftReel && unlockedReel && leftReal!.unlockedReel);
    }

    protected override void PlayStartAudio() => reelAudio.PlayVaried(onReelStartAudio);

    protected override void PlayStopAudio() => reelAudio.PlayVaried(matchesLeftReel ? onReelStopShared : onReelStopBasic);
}

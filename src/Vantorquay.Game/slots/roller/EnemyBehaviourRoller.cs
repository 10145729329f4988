/*
 * Runs the enemy's reel as a presentation of a choice held by the turn handler. SetUpEnemyScroller
 * stores that handler, readies the reel and opens the panel; the overrides then supply icon faces,
 * sounds and the closing impact. HideEnemyScroller closes the panel again.
 */
namespace Vantorquay.Game.Slots;

/// <summary>The enemy's one-reel machine, which stops on the move it has chosen and the value it has rolled.</summary>
public sealed partial class EnemyBehaviourRoller : BaseReelMover, ISingleton
{
    public EnemyTurnHandler? turnHandler;

    public AudioClip? onStartSpin;
    public AudioClip[] onReelSpin = [];
    public AudioClip[] onReelStop = [];

    private AudioSource audioSource;
    private AudioSource startSource;

    public void SetUpEnemyScroller(EnemyTurnHandler handler)
    {
        // Stored before the reel is initialised, because OnIconReset dereferences it for both
        // stopping and passing icons.
        turnHandler = handler;
        holderPanel.ResetPanelSize();
        InitReelMover();
        holderPanel.UnhidePanel();
    }

    public bool IsUnhiding() => holderPanel.isAnimating;

    public void HideEnemyScroller() => holderPanel.CloseIfOpen();

    public override void OnPause(bool val)
    {
        base.OnPause(val);
        audioSource.SetPaused(val);
    }

    protected override void OnIconReset(BaseReelIcon icon, bool isStop)
    {
        // The stopping icon shows the behaviour and value already held by the handler, while a
        // passing icon draws a random behaviour and rolls its value from that same one.
        var behaviour = isStop ? turnHandler!.selectedBehaviour! : turnHandler!.GetRandomBehaviour();
        icon.SetFace(behaviour.icon, Color.white);
        ((EnemyRollerSlot)icon).UpdateRollerSlotValue(isStop ? turnHandler.behaviourValue : behaviour.getRandomValue(), behaviour);
    }

    protected override void EndMovement()
    {
        base.EndMovement();
        impact.Play(false);
    }

    protected override void PlayStartAudio()
    {
        startSource.PlayVaried(onStartSpin);
        audioSource.PlayVaried(Rng.looks.Pick(onReelSpin), loop: true);
    }

    protected override void PlayStopAudio() => audioSource.PlayVaried(Rng.looks.Pick(onReelStop));
}

namespace Vantorquay.Game.Shell;

/// <summary>Teaches moving the camera. Until it is done, or skipped, the acting member can neither walk nor use abilities.</summary>
public sealed class CameraControlsObjective : BaseCameraObjective
{
    public float moveRequired;

    private bool isHoldingTurn;

    protected override float deflection => VQKInput.instance?.GetAllCameraMovement().Length() > 0 ? 1 : 0;

    protected override float secondsRequired => moveRequired;

    public override void TickTutorialObjective()
    {
        if (PlayerAbilityUI.instance is { currentCharacter: not null } bar)
        {
            bar.DisableButtons(true);
            bar.DisableCurrentPlayerMovement(true);
            isHoldingTurn = true;
        }
        base.TickTutorialObjective();
    }

    // However the lesson ends, the turn gets its controls back as its state would have them.
    protected override void Unwatch()
    {
        if (!isHoldingTurn)
            return;
        isHoldingTurn = false;
        if (PlayerAbilityUI.instance is not { currentCharacter: { } hero } bar)
            return;
        bar.DisableCurrentPlayerMovement(false);
        if (hero.GetTurnHandler().isChoosing)
            bar.DisableButtons(false);
    }
}

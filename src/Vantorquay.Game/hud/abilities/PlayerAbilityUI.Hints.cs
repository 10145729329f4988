/*
 * Sends each hint to the line over the bar and then, if there are touch controls, to them with a
 * matching state. The line is written first, because the touch text is read back from it.
 */
namespace Vantorquay.Game.Hud;

// The line that says what to do next, mirrored on the touch controls.
public sealed partial class PlayerAbilityUI
{
    /// <summary>
    /// Zero when no character is set, so the hint can still be cleared after a turn's clean-up.
    /// </summary>
    private int movesLeft => turn?.currentMoveLeft ?? 0;

    public void EnableTargettingText(BaseAbilityInst ability)
    {
        hint.ShowTargeting(ability.mainTargetType);
        mobileUI?.UpdateTargetText(hint.targettingText);
    }

    public void SetMovementText(int moveCost, int currMove)
    {
        hint.ShowMoveCost(moveCost, currMove);
        mobileUI?.UpdateMoveText(hint.targettingText);
        mobileUI?.SetState(MobilePlayerUI.eState.eMovement, currMove);
    }

    public void DisableTargettingText()
    {
        hint.Clear();
        mobileUI?.SetState(MobilePlayerUI.eState.eNone, movesLeft);
    }

    /// <summary>
    /// An ability aimed at its own caster needs no target, so the touch controls go straight to
    /// confirming.
    /// </summary>
    public void RefreshAbilityUI_Mobile(BaseAbilityInst ability) =>
        UpdateMobileUIOnTarget(ability.mainTargetType == eAbiltyTargetType.eTargetSelf);

    public void UpdateMobileUIOnTarget(bool valid) =>
        mobileUI?.SetState(valid ? MobilePlayerUI.eState.eConfirm : MobilePlayerUI.eState.eSelectTarget, movesLeft);
}

namespace Vantorquay.Game.Hud;

// The line that says what to do next, mirrored on the touch controls.
public sealed partial class PlayerAbilityUI
{
    private int movesLeft => turn?.currentMoveLeft ?? 0;

    public static string GetTargetString(eAbiltyTargetType targetType) => TurnHint.Text(targetType switch
    {
        eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS => "VQK_CHARACTER_TARGET_TYPE_ENEMY",
        eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetAllyInRangeLOS => "VQK_CHARACTER_TARGET_TYPE_ALLY",
        eAbiltyTargetType.eTargetEnemyWithinNode => "VQK_CHARACTER_TARGET_NODE_ENEMY",
        eAbiltyTargetType.eTargetAllyWithinNode => "VQK_CHARACTER_TARGET_NODE_ALLY",
        eAbiltyTargetType.eTargetSelf => "VQK_CHARACTER_TARGET_TYPE_SELF",
        eAbiltyTargetType.eTargetUnoccupiedNode => "VQK_CHARACTER_TARGET_NODE",
        _ => null,
    });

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

    public void RefreshAbilityUI_Mobile(BaseAbilityInst ability) =>
        UpdateMobileUIOnTarget(ability.mainTargetType == eAbiltyTargetType.eTargetSelf);

    public void UpdateMobileUIOnTarget(bool valid) =>
        mobileUI?.SetState(valid ? MobilePlayerUI.eState.eConfirm : MobilePlayerUI.eState.eSelectTarget, movesLeft);
}

namespace Vantorquay.Game.Hud;

/// <summary>The line over the ability bar. It always names the next thing to press, by its real button.</summary>
public sealed partial class TurnHint : Component
{
    private string? targetKey;
    private (int cost, int left)? moveCost;
    private (string? key, (int cost, int left)? moveCost) shown;

    /// <summary>The targeting or movement-cost hint that the turn has set, or nothing.</summary>
    public string targettingText { get; private set; } = "";

    public void ShowTargeting(eAbiltyTargetType targetType)
    {
        Clear();
        targetKey = KeyOf(targetType);
        targettingText = Text(targetKey);
    }

    public void ShowMoveCost(int cost, int left)
    {
        if (moveCost == (cost, left)) return;
        Clear();
        moveCost = (cost, left);
        targettingText = LocManager.Format("VQK_CHARACTER_MOVEMENT_COST_CURSOR", cost, left);
    }

    public void Clear() => (targetKey, moveCost, targettingText) = (null, null, "");

    /// <summary>Shows the hint that is set, or else a prompt that suits the turn; nothing while no turn waits for the player.</summary>
    public void Follow(PlayerTurnHandler? turn, int unusedAbilities)
    {
        var key = turn == null ? null : KeyFor(turn, unusedAbilities);
        targettingHolder.SetActive(key != null);
        if (shown == (key, moveCost)) return;
        shown = (key, moveCost);
        targettingDescriptionText.text = moveCost == null ? Text(key) : $"{Text(key)}  ·  {targettingText}";
    }

    /// <summary>Has the line written afresh, after the buttons it names have changed.</summary>
    public void Invalidate() => shown = default;

    private string? KeyFor(PlayerTurnHandler turn, int unusedAbilities)
    {
        var canMove = turn.currentMoveLeft > 0 && !turn.disableMovement;
        // The fight is won only when the turn ends, so a hero who fells the last enemy early must be told to end it;
        // a shard still lying on the board is lost then, so it is named while the hero can walk.
        if (TurnManager.instance?.IsCombatOver() == true)
            return canMove && SoulShardManager.instance?.activeShards.Count > 0 ? "VQK_HINT_FIGHT_WON_SHARD" : "VQK_HINT_FIGHT_WON";
        if (turn.turnState == eTurnState.eTargetSelection && turn.validTargets.Count == 0 && !IsSelfCast(turn))
            return canMove ? "VQK_HINT_OUT_OF_REACH" : "VQK_HINT_NO_TARGET";
        if (turn.turnState != eTurnState.eMoveSelection) return targetKey;
        if (moveCost != null) return "VQK_HINT_WALK";
        if (turn.selectedAbility != null) return "VQK_HINT_MOVE_FIRST";
        if (!canMove) return "VQK_HINT_PICK";
        return unusedAbilities > 0 ? "VQK_HINT_MOVE_OR_PICK" : "VQK_HINT_MOVE_OR_END";
    }

    private static bool IsSelfCast(PlayerTurnHandler turn) => turn.selectedAbility?.mainTargetType == eAbiltyTargetType.eTargetSelf;

    private static string? KeyOf(eAbiltyTargetType targetType) => targetType switch
    {
        eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS => "VQK_CHARACTER_TARGET_TYPE_ENEMY",
        eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetAllyInRangeLOS => "VQK_CHARACTER_TARGET_TYPE_ALLY",
        eAbiltyTargetType.eTargetEnemyWithinNode => "VQK_CHARACTER_TARGET_NODE_ENEMY",
        eAbiltyTargetType.eTargetAllyWithinNode => "VQK_CHARACTER_TARGET_NODE_ALLY",
        eAbiltyTargetType.eTargetSelf => "VQK_CHARACTER_TARGET_TYPE_SELF",
        eAbiltyTargetType.eTargetUnoccupiedNode => "VQK_CHARACTER_TARGET_NODE",
        _ => null,
    };

    private static string Text(string? key) => key == null ? "" : LocManager.Format(
        key, ButtonName(InputActions.ConfirmClick), ButtonName(InputActions.EndTurn), ButtonName(InputActions.SpecialTargettingClick));

    private static string ButtonName(string action) =>
        RT.getColorWrappedString($"[{VQKInput.instance?.GetActiveInputName(action)}]", HudStyle.current.highlightColor);
}

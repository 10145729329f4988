namespace Vantorquay.Game.Hud;

/// <summary>
/// How each view names whom an ability aims at: the ability bar's hint and the tooltip's line are text keys, the plain
/// ability panel's line is fixed English of its own. A view with nothing to say for a kind of aim gets none.
/// </summary>
public static class TargetLines
{
    public readonly record struct Lines(string? hintKey, string? tooltipKey, string plainText);

    public static Lines Of(eAbiltyTargetType targetType) => targetType switch
    {
        eAbiltyTargetType.eTargetEnemyInRange or eAbiltyTargetType.eTargetEnemyInRangeLOS => new(
            "VQK_CHARACTER_TARGET_TYPE_ENEMY", "VQK_TOOLTIP_TARGET_TYPE_ENEMY", "Right Click On <color=#B51E00>Target</color>"),
        eAbiltyTargetType.eTargetAllyInRange or eAbiltyTargetType.eTargetAllyInRangeLOS => new(
            "VQK_CHARACTER_TARGET_TYPE_ALLY", "VQK_TOOLTIP_TARGET_TYPE_ALLY", "Right Click On <color=#0000FF>Target</color>"),
        eAbiltyTargetType.eTargetEnemyWithinNode => new(
            "VQK_CHARACTER_TARGET_NODE_ENEMY", "VQK_TOOLTIP_TARGET_TYPE_NODE_ENEMY", "Right Click On <color=#B51E00>Node</color>"),
        eAbiltyTargetType.eTargetAllyWithinNode => new(
            "VQK_CHARACTER_TARGET_NODE_ALLY", "VQK_TOOLTIP_TARGET_TYPE_NODE_ALLY", "Right Click On <color=#0000FF>Node</color>"),
        eAbiltyTargetType.eTargetSelf => new(
            "VQK_CHARACTER_TARGET_TYPE_SELF", "VQK_TOOLTIP_TARGET_TYPE_SELF", "Right Click On <color=#0000FF>Self</color>"),
        eAbiltyTargetType.eTargetUnoccupiedNode => new("VQK_CHARACTER_TARGET_NODE", null, ""),
        _ => new(null, null, ""),
    };
}

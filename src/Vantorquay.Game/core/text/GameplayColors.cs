/*
 * Looks up highlight colours on the scene's instance for static callers. The turn handlers pass a
 * colour to switch a highlight on and again to switch it off, so both calls need the same getter.
 * ColorOf also gives white when the instance exists but a definition is unset.
 */
namespace Vantorquay.Game.Core;

/// <summary>The four colours in which the grid highlights tiles; white in a scene that has none.</summary>
public sealed class GameplayColors : Component, ISingleton
{
    public ConstantColorDef rangeDisplayColor;
    public ConstantColorDef nodeRangeDisplayColor;
    public ConstantColorDef movementDisplayColor;
    public ConstantColorDef statusRelicRangeDisplayColor;

    public static Color GetRangeDisplayColor() => ColorOf(GameplayColors.instance?.rangeDisplayColor);

    public static Color GetNodeRangeDisplayColor() => ColorOf(GameplayColors.instance?.nodeRangeDisplayColor);

    public static Color GetMovementRangeDisplayColor() => ColorOf(GameplayColors.instance?.movementDisplayColor);

    public static Color GetStatusRelicRangeDisplayColor() => ColorOf(GameplayColors.instance?.statusRelicRangeDisplayColor);

    private static Color ColorOf(ConstantColorDef? def) => def?.color ?? Color.white;
}

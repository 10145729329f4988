/*
 * Shows an enemy behaviour in the box that SpellTooltip lays out, using its ShowHeader and
 * ShowBody.
 */
namespace Vantorquay.Game.Hud;

/// <summary>The tooltip box of an enemy's move.</summary>
public sealed class EnemyBehaviorTooltip : SpellTooltip
{
    public static new EnemyBehaviorTooltip Build(Widget parent) => Build(new EnemyBehaviorTooltip(), parent);

    public void DisplayToolTip(EnemyBaseBehaviour behaviour)
    {
        // The empty target text makes ShowHeader hide the targeting line.
        ShowHeader(behaviour.icon, Color.white, behaviour.GetBehaviorName(), "");
        ShowBody(behaviour.GetBehaviorDescription(), behaviour.GetRange(), behaviour.GetNodeRange());
    }
}

/*
 * Picks out on the board whom an enemy's behaviour is aimed at, and remembers them in
 * outlinedTargets so that HideTargets can undo it.
 */
namespace Vantorquay.Game.Core;

public partial class EnemyTurnHandler
{
    private readonly List<Entity> outlinedTargets = [];

    private void ShowTargets(EnemyBaseBehaviour behaviour, Entity mainTarget)
    {
        // Only null means a single target. An empty list still takes this branch and shows the
        // range.
        if (behaviour.GetSubTargets() is { } subTargets)
        {
            outlinedTargets.AddRange(subTargets);
            var needsSight = behaviour.RequireLoS();
            HighlightGridOptions(behaviour.GetNodeRange(), GameplayColors.GetNodeRangeDisplayColor(), true, needsSight, needsSight);
        }
        else
        {
            outlinedTargets.Add(mainTarget);
            DrawTargetHighlightMainNoNodeCheck(mainTarget.GetMyNode(), null);
        }

        Outline(outlinedTargets, true);
    }

    private void HideTargets()
    {
        // The outlines go off before the list is cleared, as it is the only record of who wears
        // one.
        Outline(outlinedTargets, false);
        outlinedTargets.Clear();
        ResetTargetHighlights();
        TurnOffGridOptions(GameplayColors.GetNodeRangeDisplayColor());
    }
}

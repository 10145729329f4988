namespace Vantorquay.Game.Core;

public partial class EnemyTurnHandler
{
    private readonly List<Entity> outlinedTargets = [];

    private void ShowTargets(EnemyBaseBehaviour behaviour, Entity mainTarget)
    {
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

        OutlineTargets(true);
    }

    private void HideTargets()
    {
        OutlineTargets(false);
        outlinedTargets.Clear();
        ResetTargetHighlights();
        TurnOffGridOptions(GameplayColors.GetNodeRangeDisplayColor());
    }

    private void OutlineTargets(bool shown)
    {
        foreach (var target in outlinedTargets) target.entityMesh.DisplayOutline(shown, DP.GetOutlineType(entity, target));
    }
}

/*
 * Collects whom or where the selected ability can reach from a given tile and keeps the board's
 * markings in step. The Grab methods serve both real aiming, from the member's own tile, and the
 * preview of a move, from the tile pointed at. The lists double as the record of what is marked,
 * so the Clear methods must run before a list is replaced.
 */
namespace Vantorquay.Game.Core;

// Gathering the selected ability's targets, and picking them out on the board.
public sealed partial class PlayerTurnHandler
{
    private List<Entity> subTargets = [];
    private List<Node> targetNodeHighlights = [];
    /// <summary>Who an area ability could reach from the tile that the player is thinking of moving to.</summary>
    private List<Entity> reachableTargets = [];

    public List<Entity> validTargets { get; private set; } = [];
    public List<Node> validNodeTargets { get; private set; } = [];

    private void GrabValidTargets(Node usedNode)
    {
        ClearNodeTargets();
        ClearValidTargets();
        validTargets = selectedAbility.GetMainTargets(usedNode);
        subTargets = selectedAbility.GetSubTargets(usedNode);
        PickOutTargets();
        DrawTargetHightlights(subTargets, selectedAbility.SubTargetsRequiresLoS(), usedNode);
        // A lone target is inspected at once, and since target selection falls back on the
        // inspected entity, the player can confirm without pointing at it.
        if (validTargets is [var only]) TargetInspectionUI.instance.InspectTarget(only);
    }

    private void GrabValidNodeTargets(Node usedNode)
    {
        ClearNodeTargets();
        var allowOccupied = selectedAbility.mainTargetType != eAbiltyTargetType.eTargetUnoccupiedNode;
        validNodeTargets = selectedAbility.GetPossibleNodeTargets(usedNode, allowOccupied);
        // While aiming, only the nodes matter; the figures around them are outlined just for the
        // preview of a move.
        if (turnState != eTurnState.eMoveSelection) return;

        // Neighbouring nodes share neighbours, so Distinct keeps a tile, and whoever stands on it,
        // from being listed twice.
        var around = validNodeTargets.SelectMany(node => NavGrid.instance.GetNeighbours(node, 1, false)).Distinct();
        reachableTargets = [.. around.Select(node => TargetOn(node, node)).OfType<Entity>()];
        Outline(reachableTargets, true);
    }

    private void ShowJackpotTargets()
    {
        ClearValidTargets();
        validTargets = playerAbilities.jackpotAbility.GetTargets();
        PickOutTargets();
    }

    /// <summary>
    /// Validity is judged for the tile aimed at, not the one the entity stands on: in an area these
    /// differ, and PreviewArea passes the centre for each tile.
    /// </summary>
    private Entity? TargetOn(Node node, Node aimedAt) =>
        GridVisualizer.instance.GetCurrentEntityAtNode(node) is { } standing
        && selectedAbility.IsTargetValid(aimedAt, standing, selectedAbility.mainTargetType) ? standing : null;

    private void PickOutTargets()
    {
        Outline(validTargets, true);
        Outline(subTargets, true);
        FadeOutNonTargets(true);
    }

    private void ClearValidTargets()
    {
        // Everything is switched off from the old lists first; once they are replaced, nothing
        // would know which figures and tiles to reset.
        Outline(validTargets, false);
        Outline(subTargets, false);
        Tint(targetNodeHighlights, GameplayColors.GetNodeRangeDisplayColor(), false);
        FadeOutNonTargets(false);
        ResetTargetHighlights();
        (validTargets, subTargets, targetNodeHighlights) = ([], [], []);
    }

    private void ClearNodeTargets()
    {
        Outline(reachableTargets, false);
        (reachableTargets, validNodeTargets) = ([], []);
    }

    private void FadeOutNonTargets(bool val)
    {
        foreach (var other in TurnManager.instance.GetEntitiesInCombat())
        {
            // With val false everyone but the acting member is shown again. With val true, those
            // in neither target list are faded.
            if (other != character) other.entityMesh.SetHiddenAlpha(val && !validTargets.Contains(other) && !subTargets.Contains(other));
        }
    }

    private void HideRanges()
    {
        TurnOffGridOptions(GameplayColors.GetMovementRangeDisplayColor());
        TurnOffGridOptions(GameplayColors.GetRangeDisplayColor());
    }
}

namespace Vantorquay.Game.Core;

// What the pointer previews on the board and what a press confirms.
public sealed partial class PlayerTurnHandler
{
    private Entity? abilityTarget;
    private Node? abilityNode;
    private object? previewed;
    private bool previewIsStale;

    private bool targetsSelf => selectedAbility.mainTargetType == eAbiltyTargetType.eTargetSelf;

    /// <summary>With touch, a tap chooses and a button of the HUD confirms; otherwise the press is on the board itself.</summary>
    private static bool isTouch => World.current.platform.isTouch;

    private static Node? pointedNode => isTouch ? GridVisualizer.instance.lastValidNode : GridVisualizer.instance.currentNode;

    private static bool boardHearsPresses => !bar.DontAllowPlayerInputs() && (isTouch || !VQKInput.IsPointerOverUI());

    private static bool WantsConfirm() => VQKInput.instance.confirmClick && boardHearsPresses;

    /// <summary>The switch between walking and aiming the selected ability. With no steps left there is no walking to switch to.</summary>
    private bool HandleMovementAbilityTargetMode()
    {
        if (!VQKInput.instance.specialTargetClick || bar.DontAllowPlayerInputs() || currentMoveLeft <= 0) return false;
        onMovementAbilityTargettingMode?.Invoke(true);
        return true;
    }

    /// <summary>Previews cost path searches and sight lines, so each is drawn only when what it shows has changed.</summary>
    private bool NeedsPreview(object? subject)
    {
        if (!previewIsStale && previewed == subject) return false;
        (previewed, previewIsStale) = (subject, false);
        return true;
    }

    /// <returns>Whether a move has started.</returns>
    private bool HandleMovement()
    {
        if (character.locomotion.isPathing || disableMovement || currentMoveLeft <= 0) return false;

        var node = Among(highlightNodes, pointedNode);
        if (NeedsPreview(node)) PreviewMove(node);
        if (node == null || !WantsConfirm()) return false;

        MasterAudioController.instance.PlayMovementConfirm();
        character.locomotion.SetDestination(node.worldPosition);
        bar.DisableTargettingText();
        return true;
    }

    private void PreviewMove(Node? destination)
    {
        if (destination == null)
        {
            ClearNodeTargets();
            ClearValidTargets();
            bar.DisableTargettingText();
            GridVisualizer.instance.RemoveLine();
            return;
        }

        var path = PathFinding.instance.QuickFindPath(currentNode, destination);
        bar.SetMovementText(path.Length, currentMoveLeft);
        GridVisualizer.instance.DrawLine(currentNode.worldPosition, path, true);
        if (selectedAbility == null) return;
        if (selectedAbility.UsesNodeTargetting()) GrabValidNodeTargets(destination);
        else GrabValidTargets(destination);
    }

    /// <returns>Whether a target has been confirmed.</returns>
    private bool HandleTargetSelection()
    {
        var target = AimedTarget();
        if (NeedsPreview(target)) PreviewTarget(target);
        if (!WantsConfirm()) return false;

        // Only the press may inspect whoever is pointed at: a pointer passing over a figure out of reach must not pin it.
        abilityTarget = targetsSelf ? character : target ?? Among(validTargets, TargetInspectionUI.instance.GetInspectTarget());
        return abilityTarget != null;
    }

    /// <summary>
    /// A valid target under the pointer wins over one that is still inspected from earlier, and takes that inspection's
    /// place, so that the figure lit on the board is always the one the ability goes to.
    /// </summary>
    private Entity? AimedTarget()
    {
        var inspection = TargetInspectionUI.instance;
        var pointedAt = isTouch ? null : Among(validTargets, GridVisualizer.instance.GetCurrentSelectedEntity());
        if (pointedAt != null && inspection.selectedTarget is { } inspected && inspected != pointedAt)
            inspection.HoverInstead(pointedAt);
        return pointedAt ?? Among(validTargets, inspection.selectedTarget);
    }

    private void PreviewTarget(Entity? target)
    {
        CursorController.instance.DisplayDefaultCursor(target == null);
        if (target == null || target == character || !selectedAbility.UsesTargetLine()) ClearMainTargetHighlight();
        else DrawTargetHighlightMain(target.GetMyNode(), selectedAbility.RequiresLoS(), null);
    }

    private bool HandleNodeTargetSelection()
    {
        abilityNode = Among(validNodeTargets, pointedNode);
        if (NeedsPreview(abilityNode)) PreviewArea(abilityNode);
        return abilityNode != null && WantsConfirm();
    }

    private void PreviewArea(Node? centre)
    {
        ClearValidTargets();
        GridVisualizer.instance.hideGridCursor = centre != null;
        CursorController.instance.DisplayDefaultCursor(centre == null);
        if (centre == null) return;

        targetNodeHighlights = NavGrid.instance.GetNeighbours(centre, selectedAbility.GetNodeTargetSize(), true);
        Tint(targetNodeHighlights, GameplayColors.GetNodeRangeDisplayColor(), true);
        validTargets = [.. targetNodeHighlights.Select(node => TargetOn(node, centre)).OfType<Entity>()];
        Outline(validTargets, true);
        DrawTargetHighlightMain(centre, false, null);
    }

    private void OnTargetUpdate(Entity? target)
    {
        if (turnState == eTurnState.eTargetSelection && !targetsSelf) bar.UpdateMobileUIOnTarget(validTargets.Contains(target));
    }

    private void OnNodeUpdate(Node? target)
    {
        if (turnState == eTurnState.eNodeTargetSelection) bar.UpdateMobileUIOnTarget(validNodeTargets.Contains(target));
    }

    private static T? Among<T>(List<T> options, T? choice) where T : class => options.Contains(choice) ? choice : null;
}

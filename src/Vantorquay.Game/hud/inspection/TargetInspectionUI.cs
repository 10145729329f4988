namespace Vantorquay.Game.Hud;

/// <summary>Shows whoever is inspected, or else pointed at in the turn order, or else pointed at on the board.</summary>
public sealed partial class TargetInspectionUI : Component, ISingleton
{
    public Entity? selectedTarget;
    public Entity? hoverTarget;
    public Entity? uiHoverTarget;
    public OnEventEntity? onSelectTarget;

    private Entity? highlighted;

    public bool HasHoverTarget() => hoverTarget != null;

    public bool HasInspectTarget() => selectedTarget != null;

    public Entity? GetInspectTarget()
    {
        if (selectedTarget == null && hoverTarget != null) InspectTarget(hoverTarget);
        return selectedTarget;
    }

    public void InspectTarget(Entity? target)
    {
        ResetSelectedTarget();
        selectedTarget = target;
        if (target != null)
        {
            target.entityMesh.DisplayOutline(true, eOutlineType.eINSPECT);
            centralHealthBarUI.InitCentralHealthBar(target, true);
            target.health.onDeathSelf += ResetInspectOnDeath;
            if (target is Enemy enemy) enemyCharacterSheet.DisplayEnemy(enemy);
            ShowHighlight(target);
            closeButton.SetActive(true);
            MasterAudioController.instance?.PlayUIClick();
        }

        onSelectTarget?.Invoke(target);
    }

    /// <summary>Ends the inspection. Whoever was pointed at on the board stays remembered and shows again once the pointer moves on to someone.</summary>
    public void ResetSelectedTarget()
    {
        if (selectedTarget == null) return;
        HideHighlight();
        selectedTarget.entityMesh.DisplayOutline(false, eOutlineType.eINSPECT);
        selectedTarget.health.onDeathSelf -= ResetInspectOnDeath;
        centralHealthBarUI.DetachHealthBar();
        closeButton.SetActive(false);
        selectedTarget = null;
        onSelectTarget?.Invoke(null);
        enemyCharacterSheet.CloseEnemySheet();
    }

    /// <summary>Ends the inspection, and shows at once whoever is pointed at, as if the pointer had just come to it.</summary>
    public void HoverInstead(Entity pointedAt)
    {
        ResetSelectedTarget();
        SetHoverTarget(null);
        SetHoverTarget(pointedAt);
    }

    public void SetHoverTarget(Entity? target)
    {
        if (selectedTarget != null || target == hoverTarget) return;
        if (hoverTarget != null)
        {
            centralHealthBarUI.DetachHealthBar();
            HideHighlight();
            hoverTarget = null;
        }

        hoverTarget = target;
        if (target == null) return;
        centralHealthBarUI.InitCentralHealthBar(target, false);
        ShowHighlight(target);
    }

    public void SetUIHoverTarget(Entity? target, bool addOutline)
    {
        if (target == uiHoverTarget) return;
        if (selectedTarget != null)
        {
            // The pointer leaving a portrait counts even during an inspection, or the board could never be hovered again;
            // the panel and the highlight stay the inspected entity's.
            if (target == null) ForgetUIHoverTarget(addOutline);
            return;
        }

        if (uiHoverTarget != null)
        {
            centralHealthBarUI.DetachHealthBar();
            HideHighlight();
            ForgetUIHoverTarget(addOutline);
        }

        uiHoverTarget = target;
        if (target == null) return;
        centralHealthBarUI.InitCentralHealthBar(target, false);
        ShowHighlight(target);
        if (addOutline) target.entityMesh.DisplayOutline(true, eOutlineType.eINSPECT);
    }

    protected override void Update()
    {
        var pointedAt = GridVisualizer.instance?.GetCurrentSelectedEntity();
        if (VQKInput.instance?.inspectClick == true && !VQKInput.IsPointerOverUI())
        {
            if (pointedAt != null) InspectTarget(pointedAt);
            else ResetSelectedTarget();
        }
        else if (uiHoverTarget == null)
        {
            SetHoverTarget(pointedAt);
        }
    }

    // The marker stands at the top of the head as the screen sees it, which moves as the camera turns or tilts.
    protected override void LateUpdate()
    {
        if (highlighted is { } shown && !shown.IsDeadOrInvalid()) shown.entityMesh.AttachHighlight(hoverHighlight.sceneObject);
    }

    private void ResetInspectOnDeath(Entity _) => ResetSelectedTarget();

    private void ForgetUIHoverTarget(bool addOutline)
    {
        if (addOutline) uiHoverTarget?.entityMesh.DisplayOutline(false, eOutlineType.eINSPECT);
        uiHoverTarget = null;
    }

    private void ShowHighlight(Entity target)
    {
        hoverHighlight.color = target.markerColor;
        hoverHighlight.sceneObject.SetActive(true);
        target.entityMesh.AttachHighlight(hoverHighlight.sceneObject);
        highlighted = target;
    }

    private void HideHighlight()
    {
        highlighted = null;
        hoverHighlight.sceneObject.SetParent(null);
        hoverHighlight.sceneObject.SetActive(false);
    }
}

namespace Vantorquay.Game.Hud;

/// <summary>Shows whoever is inspected, or else pointed at in the turn order, or else pointed at on the board.</summary>
public sealed partial class TargetInspectionUI : Component, ISingleton
{
    public Entity? selectedTarget;
    public Entity? hoverTarget;
    public Entity? uiHoverTarget;
    public OnEventEntity? onSelectTarget;

    private bool outlineUIHover;
    private Entity? outlined;

    public bool HasHoverTarget() => hoverTarget != null;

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
            target.health.onDeathSelf += ResetInspectOnDeath;
            if (target is Enemy enemy) enemyCharacterSheet.DisplayEnemy(enemy);
            ShowCurrentTarget();
            MasterAudioController.instance?.PlayUIClick();
        }

        onSelectTarget?.Invoke(target);
    }

    public void ResetSelectedTarget()
    {
        if (selectedTarget == null) return;
        selectedTarget.health.onDeathSelf -= ResetInspectOnDeath;
        selectedTarget = null;
        hoverTarget = null;
        ShowCurrentTarget();
        onSelectTarget?.Invoke(null);
        enemyCharacterSheet.CloseEnemySheet();
    }

    public void SetHoverTarget(Entity? target)
    {
        if (selectedTarget != null || target == hoverTarget) return;
        hoverTarget = target;
        ShowCurrentTarget();
    }

    public void SetUIHoverTarget(Entity? target, bool addOutline)
    {
        // The pointer leaving a portrait counts even during an inspection, or the board could never be hovered again.
        if (target == uiHoverTarget || (selectedTarget != null && target != null)) return;
        uiHoverTarget = target;
        outlineUIHover = addOutline;
        if (selectedTarget == null) ShowCurrentTarget();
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

    private void ResetInspectOnDeath(Entity _) => ResetSelectedTarget();

    private void ShowCurrentTarget()
    {
        SetOutlined(selectedTarget ?? (outlineUIHover ? uiHoverTarget : null));
        closeButton.SetActive(selectedTarget != null);
        if ((selectedTarget ?? uiHoverTarget ?? hoverTarget) is { } target)
        {
            centralHealthBarUI.InitCentralHealthBar(target, selectedTarget != null);
            hoverHighlight.color = target.markerColor;
            hoverHighlight.sceneObject.SetActive(true);
            target.entityMesh.AttachHighlight(hoverHighlight.sceneObject);
        }
        else
        {
            centralHealthBarUI.DetachHealthBar();
            hoverHighlight.sceneObject.SetParent(null);
            hoverHighlight.sceneObject.SetActive(false);
        }
    }

    private void SetOutlined(Entity? target)
    {
        if (target == outlined) return;
        outlined?.entityMesh.DisplayOutline(false, eOutlineType.eINSPECT);
        outlined = target;
        outlined?.entityMesh.DisplayOutline(true, eOutlineType.eINSPECT);
    }
}

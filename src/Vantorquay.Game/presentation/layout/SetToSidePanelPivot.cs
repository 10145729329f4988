namespace Vantorquay.Game.Presentation;

/// <summary>Stands an element where the side panel hangs from, in a scene that has one.</summary>
public sealed class SetToSidePanelPivot : Component
{
    public Widget attachRect;

    protected override void OnStart()
    {
        if (GlobalGameplayUI.instance is { } sidePanel)
            attachRect.canvasPosition = sidePanel.GetSidePanelPivot().canvasPosition;
    }
}

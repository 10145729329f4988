namespace Vantorquay.Game.Shell;

/// <summary>Gives a widget a second use under the right mouse button.</summary>
public sealed class SpecialClickHandler : Component
{
    public OnEvent? onRightClick;

    protected override void OnCreate() => widget.onRightClick += RightClicked;

    protected override void OnDestroy() => widget.onRightClick -= RightClicked;

    private void RightClicked() => onRightClick?.Invoke();
}

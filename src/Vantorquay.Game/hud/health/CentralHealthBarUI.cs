namespace Vantorquay.Game.Hud;

/// <summary>The panel for the fighter that is pointed at or inspected.</summary>
public sealed class CentralHealthBarUI : Component
{
    public Entity? selectedEntity;
    public EntityUIDisplay card;

    public static CentralHealthBarUI Build(Widget parent, float width)
    {
        const float padding = 10;
        var panel = Theme.ColumnPanel(parent, "Inspection", padding: padding).Hidden();
        var card = EntityUIDisplay.Build(panel, width: width - 2 * padding);
        (card.shrinksToFit, card.colouredName) = (true, false);
        card.selectButton.Unselectable();
        return panel.Add(new CentralHealthBarUI { card = card });
    }

    /// <param name="inspect">The panel will stay, so it takes the pointer and offers its tooltips.</param>
    public void InitCentralHealthBar(Entity entity, bool inspect)
    {
        selectedEntity = entity;
        sceneObject.SetActive(true);
        widget.ignoresPointer = !inspect;
        card.InitEntityDisplay(entity);
    }

    public void DetachHealthBar()
    {
        selectedEntity = null;
        card.DetachFromEntity();
        sceneObject.SetActive(false);
    }
}

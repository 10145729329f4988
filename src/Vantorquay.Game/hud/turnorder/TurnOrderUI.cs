namespace Vantorquay.Game.Hud;

/// <summary>The strip of portraits that shows who acts next: the rest of this round, a marker, then the next round.</summary>
public sealed partial class TurnOrderUI : Component, ISingleton
{
    /// <summary>The portraits to show, left to right, and the index of the last one of this round (-1 when out of sight).</summary>
    public sealed record EntityDisplayOrder(List<Entity> displayOrder, int lineBreakIdx);

    public float turnOrderTransitionDuration;
    public int totalEntitiesDisplayed;

    /// <summary>The portraits on show, left to right.</summary>
    public List<TurnOrderDisplay> turnOrderDisplays = [];

    private readonly Stack<TurnOrderDisplay> parked = [];

    /// <summary>The bar's lower edge in window pixels from the bottom, while the bar shows.</summary>
    public float? lowerEdge => container.visible && container.activeInHierarchy ? container.screenRect.y : null;

    public void UpdateTurnOrderForCombat(List<Entity> turnOrder, int activeTurnIdx) =>
        SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx);

    public void UpdateDisplaysPassTurn(List<Entity> turnOrder, int activeTurnIdx) =>
        SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx < turnOrder.Count ? activeTurnIdx : 0);

    public void RemoveEntityFromCombat(Entity entity, List<Entity> turnOrder, int activeTurnIdx)
    {
        foreach (var display in turnOrderDisplays.FindAll(display => display.currentEntity == entity))
        {
            turnOrderDisplays.Remove(display);
            Park(display);
        }

        SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx);
    }

    public void AddSpawnedEntity(List<Entity> turnOrder, int activeTurnIdx) => SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx);

    public void DisplayReinforcement(bool val) => reinforcementDisplay.SetActive(val);

    /// <summary>Sets whether the strip is visible: false hides it.</summary>
    public void HideTurnOrder(bool visible) => container.SetActive(visible);

    public EntityDisplayOrder GetEntitiesToDisplay(List<Entity> order, int active)
    {
        var next = TurnManager.instance!.GetCorrectTurnOrder();
        var thisRound = order.Skip(active).ToList();
        var lineBreakIdx = thisRound.Count <= totalEntitiesDisplayed ? thisRound.Count - 1 : -1;
        return new EntityDisplayOrder([.. thisRound.Concat(next).Take(totalEntitiesDisplayed)], lineBreakIdx);
    }

    protected override void OnStart() => TurnManager.instance!.onRoundUpdate += lineBreak.UpdateRoundCount;

    private void SetDisplaysToDisplayOrder(List<Entity> order, int active)
    {
        var (entities, lineBreakIdx) = GetEntitiesToDisplay(order, active);
        FitContainer(entities.Count, lineBreakIdx >= 0);
        MatchDisplays(entities);
        for (var i = 0; i < turnOrderDisplays.Count; i++)
        {
            var isExtra = lineBreakIdx >= 0 && i > lineBreakIdx;
            turnOrderDisplays[i].MoveToSlot(SlotPosition(i, isExtra), i == 0 && active >= 0, isExtra, turnOrderTransitionDuration);
        }

        lineBreak.sceneObject.SetActive(lineBreakIdx >= 0);
        if (lineBreakIdx >= 0) lineBreak.SetLinePosition(LinePosition(lineBreakIdx), turnOrderTransitionDuration);
    }

    /// <summary>Each entity keeps the portrait it had, without any overtaking, so that the strip slides instead of flickering.</summary>
    private void MatchDisplays(List<Entity> entities)
    {
        var previous = turnOrderDisplays;
        turnOrderDisplays = [];
        var searchFrom = 0;
        foreach (var entity in entities)
        {
            var kept = previous.FindIndex(searchFrom, display => display.currentEntity == entity);
            turnOrderDisplays.Add(kept >= 0 ? previous[kept] : GetDisplay(entity));
            if (kept >= 0) searchFrom = kept + 1;
        }

        foreach (var display in previous.Except(turnOrderDisplays)) Park(display);
    }

    private TurnOrderDisplay GetDisplay(Entity entity)
    {
        var display = parked.Count > 0 ? parked.Pop() : TurnOrderDisplay.Build(strip);
        display.sceneObject.SetActive(true);
        // A newcomer slides in from the end past portraits already in their places: it passes under them, not over.
        display.sceneObject.SetSiblingIndex(0);
        display.JumpTo(contentWidth / 2);
        display.AssignEntity(entity);
        return display;
    }

    private void Park(TurnOrderDisplay display)
    {
        display.AssignEntity(null);
        display.sceneObject.SetActive(false);
        parked.Push(display);
    }
}

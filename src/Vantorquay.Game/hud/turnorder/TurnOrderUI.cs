namespace Vantorquay.Game.Hud;

/// <summary>The strip of portraits that shows who acts next: the rest of this round, a marker, then the next round.</summary>
public sealed partial class TurnOrderUI : Component, ISingleton
{
    /// <summary>The portraits to show, left to right, and the index of the last one of this round (-1 when out of sight).</summary>
    public sealed record EntityDisplayOrder(List<Entity> displayOrder, int lineBreakIdx);

    public float turnOrderTransitionDuration;
    public int totalEntitiesDisplayed;

    /// <summary>Every portrait, on show or parked, in the order they were made: the n-th shown entry always takes the n-th portrait.</summary>
    public List<TurnOrderDisplay> turnOrderDisplays = [];

    /// <summary>The bar's lower edge in window pixels from the bottom, while the bar shows.</summary>
    public float? lowerEdge => container.visible && container.activeInHierarchy ? container.screenRect.y : null;

    public void UpdateTurnOrderForCombat(List<Entity> turnOrder, int activeTurnIdx)
    {
        turnOrderDisplays.ForEach(display => display.DisplayExtraTurns(0));
        SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx);
    }

    public void UpdateDisplaysPassTurn(List<Entity> turnOrder, int activeTurnIdx)
    {
        if (activeTurnIdx > turnOrder.Count - 1) ResetBlock(turnOrder, 0);
        else SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx);
    }

    public void RemoveEntityFromCombat(Entity entity, List<Entity> turnOrder, int activeTurnIdx)
    {
        turnOrderDisplays.FindAll(display => display.currentEntity == entity).ForEach(DisableTurnDisplay);
        SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx);
    }

    /// <summary>A newcomer takes free portraits like any other entry of the order it joined.</summary>
    /// <param name="initiativeVal">Passed as -1 by every caller; the order already holds the entity where it acts.</param>
    public void AddSpawnedEntity(Entity entity, List<Entity> turnOrder, int activeTurnIdx, bool duringCombat, int initiativeVal) =>
        SetDisplaysToDisplayOrder(turnOrder, activeTurnIdx);

    public void DisplayReinforcement(bool val) => reinforcementDisplay.SetActive(val);

    /// <summary>Sets whether the strip is visible: false hides it.</summary>
    public void HideTurnOrder(bool visible) => container.SetActive(visible);

    /// <summary>The rest of this round from the acting entry, then the next round from its start, as far as the slots go.</summary>
    public EntityDisplayOrder GetEntitiesToDisplay(List<Entity> order, int active)
    {
        var next = TurnManager.instance!.GetCorrectTurnOrder();
        List<Entity> displayOrder = [];
        var (line, fromNext) = (-1, false);
        // Each round is read to its own end: a fallen foe that will rise again keeps its place in this round but not in the next.
        for (var i = active; displayOrder.Count < totalEntitiesDisplayed;)
        {
            var round = fromNext ? next : order;
            if (i >= 0 && i < round.Count) displayOrder.Add(round[i]);
            if (++i < round.Count) continue;
            if (fromNext) break;
            (line, fromNext, i) = (displayOrder.Count - 1, true, 0);
        }

        return new EntityDisplayOrder(displayOrder, line);
    }

    protected override void OnStart()
    {
        TurnManager.instance!.onRoundUpdate += lineBreak.UpdateRoundCount;
        while (turnOrderDisplays.Count < totalEntitiesDisplayed)
        {
            var display = TurnOrderDisplay.Build(strip);
            turnOrderDisplays.Add(display);
            DisableTurnDisplay(display);
        }
    }

    private void SetDisplaysToDisplayOrder(List<Entity> order, int active)
    {
        var (entities, lineBreakIdx) = GetEntitiesToDisplay(order, active);
        FitContainer(entities.Count, lineBreakIdx >= 0);
        lineBreak.sceneObject.SetActive(lineBreakIdx >= 0);
        if (lineBreakIdx >= 0) lineBreak.SetLinePosition(LinePosition(lineBreakIdx), turnOrderTransitionDuration);

        for (var j = 0; j < Math.Max(entities.Count, turnOrderDisplays.Count); j++)
        {
            if (j >= entities.Count) DisableTurnDisplay(turnOrderDisplays[j]);
            else if (j < turnOrderDisplays.Count) Activate(turnOrderDisplays[j], entities[j]).isExtra = lineBreakIdx >= 0 && j > lineBreakIdx;
            else if (GetDisplay(entities[j]) is { } made) made.isExtra = lineBreakIdx >= 0 && j > lineBreakIdx;
        }

        UpdateTurnOrderPositions(order, active);
    }

    /// <summary>Sends each portrait to the place of the appearance of its entity that it stands for.</summary>
    private void UpdateTurnOrderPositions(List<Entity> order, int active)
    {
        var shown = turnOrderDisplays.FindAll(display => display.isActive);
        foreach (var display in shown)
        {
            display.instancesOfEntityInTurnOrder =
                shown.TakeWhile(other => other != display).Count(other => other.currentEntity == display.currentEntity && other.isExtra == display.isExtra) + 1;
        }

        var next = TurnManager.instance!.GetCorrectTurnOrder();
        foreach (var display in shown)
        {
            var n = display.instancesOfEntityInTurnOrder;
            var idx = display.isExtra ? IndexOfAppearance(next, display.currentEntity!, n, 0) + order.Count : IndexOfAppearance(order, display.currentEntity!, n, active);
            if (idx - active < 0) RecycleDisplay(display, order, active);
            else display.MoveToSlot(SlotPosition(idx - active, order, active), idx == active, display.isExtra, turnOrderTransitionDuration);
        }
    }

    /// <summary>Where in the list the n-th appearance of the entity at or after the start stands, or -1.</summary>
    public static int IndexOfAppearance(List<Entity> list, Entity entity, int n, int start)
    {
        for (var i = Math.Max(start, 0); i < list.Count; i++)
        {
            if (list[i] == entity && --n == 0) return i;
        }

        return -1;
    }

    /// <summary>A portrait whose entity is gone from the round makes way for the entry after the last one shown of the next round.</summary>
    private void RecycleDisplay(TurnOrderDisplay display, List<Entity> order, int active)
    {
        DisableTurnDisplay(display);
        var n = NextUnshownEntry(order);
        if (n < 0) return;
        if (GetDisplay(order[n]) is { } taken)
        {
            taken.isExtra = true;
            taken.MoveToSlot(SlotPosition(n + order.Count - active, order, active), false, true, turnOrderTransitionDuration);
        }

        Log.Info("Recycle! ");
    }

    /// <summary>One past the furthest entry of the order that a next-round portrait shows: 0 when none does, -1 past the end.</summary>
    private int NextUnshownEntry(List<Entity> order)
    {
        var extras = turnOrderDisplays.FindAll(display => display.isExtra);
        var n = extras.Count == 0 ? 0 : extras.Max(display => order.IndexOf(display.currentEntity!)) + 1;
        return n < order.Count ? n : -1;
    }

    /// <summary>At the end of a round the next round's portraits become this round's, and the empty places fill from the order again.</summary>
    private void ResetBlock(List<Entity> order, int active)
    {
        foreach (var display in turnOrderDisplays)
        {
            if (display.isExtra) display.isExtra = false;
            else DisableTurnDisplay(display);
        }

        FillEmptySlots(order, active);
        SetDisplaysToDisplayOrder(order, active);
    }

    private void FillEmptySlots(List<Entity> order, int active)
    {
        var n = NextUnshownEntry(order);
        if (n < 0) return;
        for (var shown = turnOrderDisplays.Count(display => display.isActive); shown < totalEntitiesDisplayed && shown < 2 * order.Count; shown++, n++)
        {
            if (n >= order.Count) n = 0;
            if (GetDisplay(order[n]) is not { } taken) return;
            taken.isExtra = true;
            taken.instancesOfEntityInTurnOrder = order.Count(entity => entity == order[n]);
            taken.MoveToSlot(SlotPosition(n + order.Count - active, order, active), false, true, turnOrderTransitionDuration);
        }
    }

    /// <summary>The first parked portrait, or a new one while there are fewer than the slots; none when every slot is taken.</summary>
    private TurnOrderDisplay? GetDisplay(Entity entity)
    {
        var display = turnOrderDisplays.Find(display => !display.isActive);
        if (display == null && turnOrderDisplays.Count < totalEntitiesDisplayed) turnOrderDisplays.Add(display = TurnOrderDisplay.Build(strip));
        return display == null ? null : Activate(display, entity);
    }

    private TurnOrderDisplay Activate(TurnOrderDisplay display, Entity entity)
    {
        if (!display.isActive)
        {
            // A newcomer slides in from the end past portraits already in their places: it passes under them, not over.
            display.sceneObject.SetSiblingIndex(0);
            display.JumpTo(turnOrderStartPos);
            display.sceneObject.SetActive(true);
        }

        display.AssignEntity(entity);
        return display;
    }

    private void DisableTurnDisplay(TurnOrderDisplay display)
    {
        display.sceneObject.SetActive(false);
        display.JumpTo(turnOrderStartPos);
        display.AssignEntity(null);
        display.isExtra = false;
    }
}

namespace Vantorquay.Game.Core;

// Who acts when.
public sealed partial class TurnManager
{
    /// <summary>Summoning stops when the order is this long.</summary>
    public int entityCap = 14;

    /// <summary>The entity that acts next already stands at <see cref="turnIdx"/>.</summary>
    private bool skipNextTurnIdxItter;

    /// <summary>Everyone who has joined the fight, by initiative, the dead included. A boss stands in it several times.</summary>
    public List<Entity> InitialCombatOrder { get; private set; } = [];
    /// <summary>The order of the current round.</summary>
    public List<Entity> TurnOrder { get; private set; } = [];
    public int turnIdx { get; private set; }

    public void AddEntityToEncounter(Entity entity)
    {
        CombatLog.instance?.DisplayIniativeRoll(entity);
        InitialCombatOrder.Add(entity);
        SortDescending(InitialCombatOrder, other => other.initiativeVal);
        orderBar.AddSpawnedEntity(entity, InitialCombatOrder, turnIdx, false, -1);
    }

    /// <summary>Gives a boss one more turn in each round, just before the entry nearest to that initiative.</summary>
    public void AddEntityToEncounter(Entity entity, int iniativeVal)
    {
        CombatLog.instance?.DisplayIniativeRoll(entity);
        var nearest = InitialCombatOrder.Index().MinBy(entry => Math.Abs(entry.Item.initiativeVal - iniativeVal));
        InitialCombatOrder.Insert(nearest.Index, entity);
        orderBar.AddSpawnedEntity(entity, InitialCombatOrder, turnIdx, false, -1);
    }

    /// <summary>A summoned or arriving enemy acts right after the current turn.</summary>
    public void AddEntityDuringCombat(Entity entity)
    {
        var place = turnIdx + 1;
        var fits = place < TurnOrder.Count;
        InitialCombatOrder.Insert(fits ? place : InitialCombatOrder.Count, entity);
        TurnOrder.Insert(fits ? place : TurnOrder.Count, entity);
        orderBar.AddSpawnedEntity(entity, TurnOrder, turnIdx, true, -1);
    }

    public bool IsTurnOrderFull() => TurnOrder.Count >= entityCap;

    /// <summary>Takes the entity out of this round so that nobody else loses a turn or gains one.</summary>
    public void RemoveEntityFromEncounter(Entity entity)
    {
        var place = TurnOrder.IndexOf(entity);
        if (place >= 0)
        {
            TurnOrder.RemoveAt(place);
            if (place <= turnIdx && turnIdx == 0) skipNextTurnIdxItter = true;
            else if (place <= turnIdx) turnIdx--;
        }

        orderBar.RemoveEntityFromCombat(entity, TurnOrder, turnIdx);
        onEntityRemoved?.Invoke();
        if (GetEnemyEntities().Count == 0) onFinalTurn?.Invoke();
    }

    public bool CanDelayEntityTurn(Entity entity) => TurnOrder.Count > 0 && TurnOrder[^1] != entity;

    /// <summary>Puts off the rest of a member's turn until the end of the round.</summary>
    public void DelayEntityTurn(Character entity)
    {
        if (!CanDelayEntityTurn(entity)) return;
        entity.GetTurnHandler().OnDelayTurn();
        RemoveEntityFromEncounter(entity);
        TurnOrder.Add(entity);
        RefreshTurnOrder();
    }

    public void RefreshTurnOrder()
    {
        if (combatStarted) orderBar.UpdateDisplaysPassTurn(TurnOrder, turnIdx);
    }

    /// <summary>The dead drop out, the revived come back, and a delayed member returns to its place by initiative.</summary>
    private void GetNewTurnOrderForRound()
    {
        TurnOrder = GetCorrectTurnOrder();
        turnIdx = 0;
        orderBar.UpdateTurnOrderForCombat(TurnOrder, turnIdx);
    }

    // An exchange sort: its swaps are what settles ties, so a stable sort would give other orders.
    private static void SortDescending(List<Entity> entities, Func<Entity, int> value)
    {
        for (var i = 0; i < entities.Count; i++)
        {
            for (var j = i + 1; j < entities.Count; j++)
            {
                if (value(entities[i]) < value(entities[j])) (entities[i], entities[j]) = (entities[j], entities[i]);
            }
        }
    }
}

/*
 * Answers who is in the fight by filtering the turn order afresh on each call. The lists built
 * through Living are new ones, so a caller can loop over them while deaths change TurnOrder.
 */
namespace Vantorquay.Game.Core;

// Who is in the fight. The lists of the living name each entity once, in turn order.
public sealed partial class TurnManager
{
    /// <summary>
    /// Null when turnIdx is past the end, as with an empty order; HandleTurns logs that as an error
    /// and moves on.
    /// </summary>
    public Entity? GetActiveEntity() => turnIdx < TurnOrder.Count ? TurnOrder[turnIdx] : null;

    /// <summary>
    /// Hands out the list itself, so a caller's change to it would change the round.
    /// </summary>
    public List<Entity> GetEntitiesInCombat() => TurnOrder;

    /// <summary>Includes enemies that lie waiting to revive.</summary>
    public List<Entity> GetEntitiesInCombatNoDuplicates() => [.. TurnOrder.Distinct()];

    /// <summary>The order that the next round will have.</summary>
    public List<Entity> GetCorrectTurnOrder() => InitialCombatOrder.FindAll(entity => !entity.IsDeadOrInvalid());

    public List<Entity> GetAliveTurnOrder() => [.. Living<Entity>(TurnOrder)];

    public List<Entity> GetCharacterEntities() => [.. Living<Character>(TurnOrder)];

    public List<Character> GetCharacterEntitiesCasted() => [.. Living<Character>(TurnOrder)];

    public List<Entity> GetEnemyEntities() => [.. Living<Enemy>(TurnOrder)];

    public List<Enemy> GetEnemyEntitiesCasted() => [.. Living<Enemy>(TurnOrder)];

    /// <summary>The healthiest first.</summary>
    public List<Entity> GetEnemyEntities_SortedHealth()
    {
        var enemies = GetEnemyEntities();
        // Sorts the new list, so TurnOrder keeps its order. Ties can switch places: healths 5, 5,
        // 9 give 9, then the second 5, then the first.
        SortDescending(enemies, enemy => enemy.health.currentHealth);
        return enemies;
    }

    public List<Entity> GetEntityInRange(List<Entity> entities, Node node, int range, bool los)
    {
        var grid = NavGrid.instance;
        // The range is inclusive. The last argument is los inverted, so los true asks for the same
        // check that HighlightGridOptions makes.
        return [.. Living<Entity>(entities).Where(entity =>
            grid.NodeGridDistance(entity.GetMyNode(), node) <= range && grid.NodeLineOfSightCheck(entity.GetMyNode(), node, !los))];
    }

    public List<Entity> GetEntityInRange(Node node, int range, bool los) => GetEntityInRange(TurnOrder, node, range, los);

    public List<Entity> GetCharacterInRange(Node node, int range, bool los) => GetEntityInRange(GetCharacterEntities(), node, range, los);

    public List<Entity> GetEnemyInRange(Node node, int range, bool los) => GetEntityInRange(GetEnemyEntities(), node, range, los);

    /// <summary>
    /// Distinct keeps the first of several entries, so a boss with extra turns counts once, at its
    /// earliest place.
    /// </summary>
    private static IEnumerable<T> Living<T>(List<Entity> entities) where T : Entity =>
        entities.OfType<T>().Where(entity => !entity.health.isDead).Distinct();
}

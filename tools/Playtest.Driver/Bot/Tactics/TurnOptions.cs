namespace Vantorquay.Playtest;

/// <summary>What a hero could do now. Abilities are judged by their target types alone, so any hero can be played.</summary>
public sealed class TurnOptions(Character hero)
{
    public Character hero { get; } = hero;
    public Node here { get; } = hero.GetMyNode();
    public List<Entity> foes { get; } = TurnManager.instance.GetEnemyEntities();
    public List<int> unusedSlots { get; } = [.. PlayerAbilityUI.instance.abilityButtons.Where(slot => !slot.usedAbility).Select(slot => slot.idx)];

    public bool canDelay => hero.GetTurnHandler().canDelayTurn && TurnManager.instance.CanDelayEntityTurn(hero);

    /// <summary>The free tiles in walking range, with the steps to each.</summary>
    public IEnumerable<(Node tile, int steps)> walks =>
        NavGrid.instance.GetEmptyNeighbours(here, Math.Max(hero.turnHandler.currentMoveLeft, 0), false)
            .Select(tile => (tile, steps: PathFinding.instance.QuickFindPath(here, tile).Length))
            .Where(walk => walk.steps > 0 && walk.steps <= hero.turnHandler.currentMoveLeft);

    public IEnumerable<Cast> CastsFrom(Node tile) => unusedSlots.SelectMany(slot => CastsFrom(tile, slot));

    public IEnumerable<Cast> CastsFrom(Node from, int slot)
    {
        var ability = hero.GetTurnHandler().currentAbilities[slot];
        return ability.mainTargetType switch
        {
            eAbiltyTargetType.eTargetSelf => [new Cast(slot, hero, null, ability is WildInst && WildsCrowdReels() ? 0 : SelfCastWorth(ability, from))],
            eAbiltyTargetType.eTargetUnoccupiedNode => ability.GetPossibleNodeTargets(from, false)
                .Select(tile => new Cast(slot, null, tile, 1f / (1 + StepsToNearestFoe(tile)))),
            _ when ability.UsesNodeTargetting() => ability.GetPossibleNodeTargets(from, true).Where(tile => tile.walkable)
                .Select(tile => new Cast(slot, null, tile, AreaWorth(ability, tile))),
            _ => ability.GetMainTargets(from).Select(target => new Cast(slot, target, null, Worth(target))),
        };
    }

    public int StepsToNearestFoe(Node tile) =>
        foes.Select(foe => NavGrid.instance.DistanceBetweenNodes(tile, foe.GetMyNode())).DefaultIfEmpty().Min();

    /// <summary>
    /// Each wild cast puts another wild on the reels for the rest of the fight. Wilds bring jackpots, which pays while
    /// someone strikes, but a hero left alone whose jackpot only mends the party and who casts every wild soon spins
    /// nothing else: heals and shields every turn, and never a blow. A player watching the reels fill stops feeding
    /// them once wilds come up as often as the hero's own abilities.
    /// </summary>
    private bool WildsCrowdReels()
    {
        var (reels, jackpot) = (hero.playerAbilities.abilities, hero.playerAbilities.jackpotAbility);
        return jackpot.targetType.IsAllyInRange() && TurnManager.instance.GetCharacterEntitiesCasted().Count == 1
            && reels.Count(symbol => symbol is WildInst) * 2 >= reels.Count;
    }

    /// <summary>Enemies are worth more the nearer they are to death, and allies the worse they are hurt.</summary>
    private static float Worth(Entity target) => target is Enemy
        ? 2 + 10f / (5 + target.health.currentHealth + target.health.currentShields)
        : 2 - target.health.healthPercent;

    private static float SelfCastWorth(BaseAbilityInst ability, Node from) =>
        ability.subTargetType == eAbiltyTargetType.eNone ? 1 : ability.GetSubTargets(from).Sum(Worth);

    private static float AreaWorth(BaseAbilityInst ability, Node centre) => TurnManager.instance.GetAliveTurnOrder()
        .Where(entity => NavGrid.instance.NodeGridDistance(centre, entity.GetMyNode()) <= ability.GetNodeTargetSize()
            && ability.IsTargetValid(centre, entity, ability.mainTargetType))
        .Sum(Worth);
}

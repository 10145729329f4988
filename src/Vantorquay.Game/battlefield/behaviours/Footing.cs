namespace Vantorquay.Game.Battlefield;

/// <summary>Weighs up the places where an enemy could stand this turn.</summary>
public sealed class Footing(Entity user, int movement)
{
    private const int InSightScore = 3;
    private const int ClosenessScore = 10;
    private const float SwarmAggression = 0.55f;

    private readonly NavGrid grid = NavGrid.instance;
    private readonly Node origin = user.GetMyNode();
    private readonly List<Node> partyNodes = TurnManager.instance.GetCharacterEntities().ConvertAll(member => member.GetMyNode());
    private readonly List<Node> allyNodes = TurnManager.instance.GetEnemyEntities().ConvertAll(ally => ally.GetMyNode());

    public List<Node> GetNodesAround() => grid.GetEmptyNeighbours(origin, movement, false);

    /// <summary>The free nodes within a walk from which the target is in range and in sight. Staying put is not one.</summary>
    public List<Node> GetPossibleMovementOptions(Entity target, int range)
    {
        var targetNode = target.GetMyNode();
        var options = grid.GetEmptyNeighbours(targetNode, range, false);

        // A walk is never shorter than the grid distance, which rules most nodes out without a ray or a search.
        options.RemoveAll(node => grid.NodeGridDistance(origin, node) > movement
            || !grid.NodeLineOfSightCheck(targetNode, node, false)
            || grid.DistanceBetweenNodes(origin, node) > movement);
        return options;
    }

    /// <summary>The best of these free nodes that the user can reach; the later one on a tie.</summary>
    public Node? GetFilteredMoveTarget(List<Node> options, eMovementFilter filter)
    {
        // The last enemy standing stops hiding, so that a won fight does not end in a chase.
        if (allyNodes.Count == 1) filter = eMovementFilter.eAggresive;
        if (!Enum.IsDefined(filter)) return null;

        Node? best = null;
        var bestScore = int.MinValue;
        foreach (var node in options.Where(node => node.isFree))
        {
            var score = GetScore(node, filter);
            if (score >= bestScore && PathFinding.instance.CanPathToTarget(node, origin, movement)) (best, bestScore) = (node, score);
        }

        return best;
    }

    private int GetScore(Node node, eMovementFilter filter) => filter switch
    {
        eMovementFilter.eSkiddish => -GetNodeAggressiveValue(node),
        eMovementFilter.eSwarm => GetNodeSwarmValue(node) + Maths.Round(GetNodeAggressiveValue(node) * SwarmAggression),
        _ => GetNodeAggressiveValue(node),
    };

    private int GetNodeAggressiveValue(Node node)
    {
        var score = 0;
        foreach (var member in partyNodes)
        {
            if (grid.NodeLineOfSightCheck(member, node, false)) score += InSightScore;
            score += ClosenessScore - grid.DistanceBetweenNodes(member, node);
        }

        return score;
    }

    private int GetNodeSwarmValue(Node node)
    {
        var score = 0;
        foreach (var ally in allyNodes)
        {
            if (grid.NodeLineOfSightCheck(ally, node, false))
                score += grid.NodeGridDistance(ally, node) switch { 1 => 11, 2 => 6, _ => 2 };
        }

        return score;
    }
}

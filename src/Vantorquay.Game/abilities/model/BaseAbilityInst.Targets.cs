namespace Vantorquay.Game.Abilities;

public abstract partial class BaseAbilityInst
{
    /// <summary>Half the width of the square that the ability covers around a chosen tile.</summary>
    public virtual int GetNodeTargetSize() => 0;

    public bool RequiresLoS() => mainTargetType == eAbiltyTargetType.eNone || mainTargetType.IsSighted() || mainTargetType.IsNode();

    public bool SubTargetsRequiresLoS() => subTargetType.IsSighted() || subTargetType.IsNode();

    public bool UsesTargetLine() => mainTargetType.IsEnemyInRange() || mainTargetType.IsAllyInRange();

    public bool UsesNodeTargetting() => mainTargetType.IsNode();

    public bool IsTargetValid(Node entityNode, Entity target, eAbiltyTargetType targetType)
    {
        var reach = GetRange() + (targetType.IsNode() ? GetNodeTargetSize() : 0);
        return NavGrid.instance.NodeGridDistance(entityNode, target.GetMyNode()) <= reach && targetType switch
        {
            eAbiltyTargetType.eTargetSelf => true,
            eAbiltyTargetType.eTargetUnoccupiedNode => !entityNode.occupied,
            _ => targetType.Admits(target, entityNode),
        };
    }

    public List<Entity> GetMainTargets(Node entityNode) => GetTargets(entityNode, mainTargetType);

    public virtual List<Entity> GetSubTargets(Node entityNode) => GetTargets(entityNode, subTargetType);

    /// <summary>
    /// The tiles in range and in sight. Without <paramref name="allowOccupied"/>, only those the user could stand on.
    /// </summary>
    public List<Node> GetPossibleNodeTargets(Node? targetNode, bool allowOccupied)
    {
        if (targetNode == null || NavGrid.instance is not { } grid) return [];
        return grid.GetNeighbours(targetNode, GetRange(), true).FindAll(node =>
            (allowOccupied || (node.walkable && !node.occupied)) && grid.NodeLineOfSightCheck(targetNode, node, false));
    }

    protected List<Entity> SubTargets() => GetSubTargets(user.GetMyNode());

    protected IEnumerable<Entity> RandomSubTargets(int strikes) =>
        Draw(strikes, () => Rng.rules.Pick(SubTargets())).Select(draw => draw.target);

    /// <summary>
    /// The targets on the square around a tile, judged from that tile unless from another. Each tile is looked at only when
    /// its turn comes, so the dead drop out.
    /// </summary>
    protected IEnumerable<Entity> TargetsAround(Node centre, Node? from = null) =>
        NavGrid.instance.GetNeighbours(centre, GetNodeTargetSize(), true)
            .Select(node => GridVisualizer.instance.GetCurrentEntityAtNode(node))
            .Where(entity => entity != null && IsTargetValid(from ?? centre, entity, mainTargetType));

    /// <summary>A wave over the square around a tile, which reaches every target on it at once, each heard as it is reached.</summary>
    protected IEnumerator Engulf(Node centre, Action<Entity> effect)
    {
        yield return Wave(centre, GetNodeTargetSize());
        foreach (var target in TargetsAround(centre))
        {
            Landed();
            effect(target);
        }
    }

    /// <summary>A wave from where the user's body stands, as wide as the ability's reach.</summary>
    protected IEnumerator WaveAroundUser() => Wave(body.sceneObject.position, GetRange());

    /// <summary>Dashes at each target from a tile beside it, then reappears where it stood.</summary>
    protected IEnumerator AmbushAndReturn(IEnumerable<Entity> targets, Action<Entity> onHit)
    {
        var start = body.sceneObject.position;
        yield return Ambush(targets, eLunge.eDash, onHit);
        yield return Blink(start);
    }

    private List<Entity> GetTargets(Node from, eAbiltyTargetType type) => type == eAbiltyTargetType.eTargetSelf
        ? [user]
        : TurnManager.instance?.GetEntitiesInCombatNoDuplicates().FindAll(entity => IsTargetValid(from, entity, type)) ?? [];
}

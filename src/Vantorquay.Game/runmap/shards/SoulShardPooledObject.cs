/*
 * Lies on one grid cell until an entity walks over it, its rounds run out or the scene is left.
 * SetUpSoulShardNode hooks it to the cell's onTraverse and to the round end; either can lead to
 * RemoveSoulShard, which calls ClearSoulShard to undo those hooks and then LeaveBoard to animate
 * and return it to the pool. The object is reused, so whatever a drop sets up must be undone
 * before the next one. Update shows the tooltip while the cell is pointed at.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>A soul shard on the board. A member who walks over it takes it; an enemy who does grows stronger.</summary>
public sealed class SoulShardPooledObject : PooledObject
{
    // An enemy that takes a shard gains this on all four bonus stats.
    private const int EnemyBoon = 1;

    public Sprite sprite;
    public float height;
    public ParticleEffectDef glow;
    public int soulShardsReceived = 1;
    /// <summary>
    /// Null while the shard is off the board; ClearSoulShard and Update both rely on this.
    /// </summary>
    public Node? currentNode;
    public int turnsRemaining;
    public TooltipData tooltipData;
    /// <summary>
    /// True only while this shard has the shared tooltip open, so that it does not close one opened
    /// by something else.
    /// </summary>
    public bool activeTooltip;

    // The shard's cell is marked in full magenta, the shards' colour.
    private static readonly Color markColor = new(1, 0, 1);

    private EntityMeshBackdropPair orderSetter;
    private ParticleSystem particleSystem;

    public static SoulShardPooledObject Build()
    {
        var shard = new SceneObject("Soul shard").Add(new SoulShardPooledObject());
        var crystal = shard.sceneObject.Add(new SpriteRenderer { sinks = true });
        shard.orderSetter = shard.sceneObject.Add(new EntityMeshBackdropPair(crystal));
        (crystal.sprite, crystal.height, crystal.pivot) = (shard.sprite, shard.height, new(0.5f, 0.1f));
        shard.particleSystem = new SceneObject("Glow", shard.sceneObject).Add(new ParticleSystem(shard.glow));
        return shard;
    }

    public void SetUpSoulShardNode(Node target, int turns)
    {
        (currentNode, turnsRemaining) = (target, turns);
        target.onTraverse += CheckSoulShardTraversal;
        orderSetter.AddMeshPair();
        particleSystem.Play();
        GridVisualizer.instance?.HardModifyGridView(target, markColor, true);
        TurnManager.instance.onRoundEnd += UpdateTurnDuration;
    }

    public Node? GetMyNode() => currentNode;

    public void UpdateTurnDuration()
    {
        // A shard set for 3 rounds goes to 2, then to 1, where the glow stops as a warning, then
        // to 0, where it is removed. One set for a single round goes straight to 0.
        if (--turnsRemaining == 1)
            particleSystem.Stop();
        if (turnsRemaining <= 0)
            RemoveSoulShard(null);
    }

    public void CheckSoulShardTraversal(Entity? entity)
    {
        if (entity is null)
            return;
        if (entity is Character)
        {
            PartyInfoHolder.instance.ModifySoulShards(soulShardsReceived);
            GlobalRunData.instance?.MarkCombatSoulGem(soulShardsReceived);
        }
        // Any entity uses up the shard, but only a Character adds to the party's count.
        RemoveSoulShard(entity);
    }

    public void RemoveSoulShard(Entity? pickUpEntity)
    {
        // Unhooked before the animation starts, so a second step on the cell or a round end cannot
        // take the shard again while it is leaving.
        ClearSoulShard();
        StartRoutine(LeaveBoard(pickUpEntity));
        MasterAudioController.instance?.PlaySoulGemCollect();
    }

    /// <summary>Takes the shard off its cell and out of the count, and stops its countdown.</summary>
    public void ClearSoulShard()
    {
        // Makes a repeated call harmless: once the node is null, the manager is not told twice.
        if (currentNode is not { } node)
            return;
        node.onTraverse -= CheckSoulShardTraversal;
        orderSetter.RemoveMeshPair();
        GridVisualizer.instance?.HardModifyGridView(node, markColor, false);
        SoulShardManager.instance?.RemoveSoulShard(this);
        TurnManager.instance?.onRoundEnd -= UpdateTurnDuration;
        currentNode = null;
    }

    public override void returnToPool()
    {
        base.returnToPool();
        HideTooltip();
    }

    protected override void Update()
    {
        // Without the null test, a shard off the board would match a pointer that is on no cell,
        // null against null.
        var isPointedAt = currentNode is not null && GridVisualizer.instance?.currentNode == currentNode;
        if (isPointedAt && !activeTooltip && TooltipObject.instance is { } host)
        {
            host.DisplayTooltip(LocManager.Format(tooltipData.tooltipDesc, turnsRemaining), tooltipData.tooltipTitle);
            activeTooltip = true;
        }
        else if (!isPointedAt)
        {
            HideTooltip();
        }
    }

    private IEnumerator LeaveBoard(Entity? taker)
    {
        var staging = CodeAnimationController.instance;
        if (taker is Enemy)
        {
            // The boon is applied before the animation, so it does not wait for it to finish. An
            // expired shard has no taker and skips both branches to go straight to the pool.
            taker.health.AddStatus(new ModifyAllStats(EnemyBoon));
            yield return staging.PlaySoulShardEnemyCollect(sceneObject);
        }
        else if (taker is Character)
        {
            yield return staging.PlaySoulShardCollect(sceneObject);
        }
        returnToPool();
    }

    private void HideTooltip()
    {
        if (activeTooltip)
            TooltipObject.instance?.HideTooltip();
        activeTooltip = false;
    }
}

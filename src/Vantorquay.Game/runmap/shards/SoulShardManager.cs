/*
 * Decides whether a death leaves a soul shard, picks its cell and tracks the shards on the board.
 * SetUpSoulChance fixes the odds at combat start; CheckSoulShardTrigger then rolls against them,
 * asks SoulShardOption for a cell, takes a shard from the pool and animates it there. The shard
 * handles its own pick-up and expiry, and reports back through RemoveSoulShard, which keeps
 * activeShards true to the board.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>Drops soul shards where enemies fall, and keeps count of those lying on the board.</summary>
public sealed class SoulShardManager : Component, ISingleton, IChecked
{
    public List<SoulShardPooledObject> activeShards = [];
    /// <summary>
    /// Fires once the shard has left activeShards, whether it was picked up, ran out or was cleared
    /// on leaving the scene.
    /// </summary>
    public OnEvent? onSoulGemRemoved;
    public int soulShardChance;
    public int actualSoulShardChance;
    public int soulShardRange;
    public bool spawnTowardsDistance = true;
    public int maxSoulShards;
    public int soulShardTurnDuration;
    public bool lockSoulShards;
    public SoulGemObjective soulGemObjective;

    /// <summary>Half the chance is the party's whatever its size; the other half is shared out among its fighters.</summary>
    public void SetUpSoulChance()
    {
        // With a soulShardChance of 40, half is 20: a lone fighter gives 20 + 20 = 40, and four
        // give 20 + 5 = 25. The floor of one fighter keeps the division from meeting zero.
        var half = Maths.Round(soulShardChance * 0.5f);
        var fighters = Math.Max(1, TurnManager.instance.GetCharacterEntities().Count);
        actualSoulShardChance = half + Maths.Round((float)half / fighters);
    }

    /// <summary>While set, no fallen enemy drops a shard.</summary>
    public void DisableSoulShards(bool val) => lockSoulShards = val;

    public void CheckSoulShardTrigger(Entity death)
    {
        // The lock is tested before the roll, so a locked board draws no number from Rng.rules,
        // while a full board still does.
        if (lockSoulShards || Rng.rules.Range(0, 100) > actualSoulShardChance || activeShards.Count >= maxSoulShards)
            return;
        var start = NavGrid.instance.NodeFromWorldPoint(death.position);
        if (SoulShardOption(start) is not { } target)
            return;
        var shard = ObjectPoolManager.instance.soulShardPool.getObject();
        activeShards.Add(shard);
        shard.sceneObject.position = start.worldPosition;
        // Sets the shard's node at once, before the flight begins, so another death in the
        // meantime already finds that cell taken.
        shard.SetUpSoulShardNode(target, soulShardTurnDuration);
        StartRoutine(SpawnSoulShard(shard, start, target));
        // A count of one means the board was empty before this drop.
        if (activeShards.Count == 1)
            soulGemObjective.TriggerTutorialObjective();
    }

    /// <summary>A free cell near the fallen for a shard: the one nearest the whole party, or any.</summary>
    public Node? SoulShardOption(Node spawnNode)
    {
        var taken = activeShards.ConvertAll(shard => shard.GetMyNode());
        var candidates = NavGrid.instance.GetEmptyNeighbours(spawnNode, soulShardRange, includeNode: false).FindAll(node => !taken.Contains(node));
        if (candidates.Count == 0)
            return null;
        if (!spawnTowardsDistance)
            return Rng.rules.Pick(candidates);
        var party = TurnManager.instance.GetCharacterEntities();
        // Distances are summed over all members: a cell 2 and 3 away scores 5 and beats one 1 and
        // 6 away, which scores 7.
        float DistanceToParty(Node node) => party.Sum(member => Vector3.Distance(node.worldPosition, member.position));
        // On a tie the later cell wins.
        return candidates.Aggregate((best, next) => DistanceToParty(next) <= DistanceToParty(best) ? next : best);
    }

    public IEnumerator SpawnSoulShard(SoulShardPooledObject shard, Node start, Node end)
    {
        MasterAudioController.instance?.PlaySoulGemSpawn();
        yield return CodeAnimationController.instance.PlaySoulShardAnim(shard.sceneObject, end.worldPosition);
        shard.sceneObject.position = end.worldPosition;
    }

    public void RemoveSoulShard(SoulShardPooledObject shard)
    {
        activeShards.Remove(shard);
        onSoulGemRemoved?.Invoke();
    }

    /// <summary>The scene is being left: every shard goes back to its pool.</summary>
    public void RemoveActiveSoulShards()
    {
        // Loops over a copy, because ClearSoulShard calls back into RemoveSoulShard, which
        // shortens activeShards during the loop.
        foreach (var shard in activeShards.ToArray())
        {
            // Clearing comes first, since returnToPool does not itself release the cell or the
            // event handlers. No collecting animation plays on this path.
            shard.ClearSoulShard();
            shard.returnToPool();
        }
    }

    public void Check(ContentReport report)
    {
        report.Require(soulShardChance is >= 0 and <= 100, "a drop chance is 0 to 100 per cent");
        report.Require(soulShardRange >= 1 && maxSoulShards >= 1, "a shard needs a cell to land on and room on the board");
        report.Require(soulShardTurnDuration >= 1, "a shard lies for a round at least");
    }

    protected override void OnCreate() => soulGemObjective = BaseTutorialObjective.Create<SoulGemObjective>(sceneObject, "soulGem");

    protected override void OnStart()
    {
        TurnManager.instance.onCombatStart += SetUpSoulChance;
        SceneLoader.instance?.onTransitionExitFinished += RemoveActiveSoulShards;
    }

    protected override void OnDestroy() => SceneLoader.instance?.onTransitionExitFinished -= RemoveActiveSoulShards;
}

namespace Vantorquay.Game.Battlefield;

/// <summary>Describes a shield.</summary>
public class EnemyGainShieldBehaviour : DescribedBehaviour
{
    public bool onlySelf;
    public IntRange shieldsGained;

    protected string DescribeShields(string key, int aboveTop, params object[] otherValues) =>
        Describe(key, [ScaledShields(shieldsGained.min), ScaledShields(shieldsGained.max + aboveTop), .. otherValues]);

    public override string GetBehaviorDescription() => DescribeShields("VQK_ENEMY_PLAIN_SHIELD", 0);
}

/// <summary>Describes shields for the allies around.</summary>
public class EnemyGainAOEShieldBehaviour : EnemyGainShieldBehaviour
{
    public int aoeRange;

    public override List<Entity> GetSubTargets() => GetNearby(true, aoeRange);

    public override int GetNodeRange() => aoeRange;

    public override string GetBehaviorDescription() => DescribeAround("VQK_ENEMY_PLAIN_SHIELD_AOE", 0);

    /// <summary>A description that opens with the reach, then the shield range.</summary>
    protected string DescribeAround(string key, int aboveTop, params object[] otherValues) => Describe(key,
        [Reach(aoeRange), ScaledShields(shieldsGained.min), ScaledShields(shieldsGained.max + aboveTop), .. otherValues]);
}

/// <summary>Describes shields for the allies around, and better ones to come.</summary>
public sealed class EnemyGainShieldBonusShieldAOEBehaviour : EnemyGainAOEShieldBehaviour
{
    public int bonusShieldGained;

    public override string GetBehaviorDescription() =>
        DescribeAround("VQK_ENEMY_PLAIN_SHIELD_AOE_BONUS", 0, Amount(bonusShieldGained));
}

/// <summary>Describes a shield that jams the reels.</summary>
public sealed class EnemyGainShieldAddDudsBehaviour : EnemyGainShieldBehaviour
{
    public int dudsAmount;
    public int dudsDuration;
    public int dudRange;

    public override string GetBehaviorDescription() =>
        DescribeShields("VQK_ENEMY_PLAIN_SHIELD_DUDS", 1, Amount(dudsAmount), Turns(dudsDuration));
}

/// <summary>Describes a shield, and better ones to come.</summary>
public sealed class EnemyGainShieldGainBonusShieldBehaviour : EnemyGainShieldBehaviour
{
    public int bonusShieldGained;

    public override string GetBehaviorDescription() =>
        DescribeShields("VQK_ENEMY_PLAIN_SHIELD_BONUS", 0, Amount(bonusShieldGained));
}

/// <summary>Describes random boosts for an ally.</summary>
public sealed class EnemyBuffOtherBehaviour : EnemyGainShieldBehaviour
{
    public List<eBonusStatTypes> possibleBuffTypes = [];
    public int buffStrikes;

    /// <summary>Raises one of the possible stats of the target, drawn at random, by one.</summary>
    public void AddBonusStat(Entity target)
    {
        if (possibleBuffTypes.Count > 0)
            ChangeStat(target, Rng.rules.Pick(possibleBuffTypes), 1);
    }

    public override string GetBehaviorDescription() => Describe("VQK_ENEMY_PLAIN_BOOST", Times(buffStrikes));
}

/// <summary>Describes a heal.</summary>
public sealed class EnemyHealBehaviour : EnemyGainShieldBehaviour
{
    public IntRange healAmount;

    public override string GetBehaviorDescription() =>
        Describe("VQK_ENEMY_PLAIN_HEAL", Healing(healAmount.min), Healing(healAmount.max + 1));
}

/// <summary>Describes a summons.</summary>
public sealed class EnemySummonMinionBehaviour : DescribedBehaviour
{
    public int spawnAmount;
    public EnemyTemplate minionPrefab;

    private const int spawnRange = 5;

    /// <summary>Calls one minion onto the first free ground near the user, to act after this turn.</summary>
    public void SpawnMinion()
    {
        if (NavGrid.instance.GetEmptyNeighbours(MyNode(), spawnRange, false) is not [var node, ..])
            return;
        TurnManager.instance.AddEntityDuringCombat(minionPrefab.PlaceAt(node.worldPosition));
        MasterAudioController.instance.PlayEnemySpawn();
    }

    public override string GetBehaviorDescription() =>
        Describe("VQK_ENEMY_PLAIN_SUMMON", Healing(spawnAmount), Area(spawnRange));
}

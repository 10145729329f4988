/*
 * Checks how enemies are drawn for a level, how a boss is scaled when placed, and that the shipped
 * content and the behaviour classes match. The drawing tests build a small bestiary, draw from it
 * many times and compare the sorted set of distinct results, so they depend on what can be drawn
 * and not on the order. Enemies show up there by unit cost: 3 for an ordinary one and 6 for an
 * elite.
 */
using static Vantorquay.Game.Tests.Battlefield.Moves;

namespace Vantorquay.Game.Tests.Battlefield;

public sealed class BestiaryTests
{
    /// <summary>
    /// At level 1 a budget of 9 buys 3+3+3 or one 3 and one 6 in either order. At level 4 only the
    /// elite tier serves: one 6 leaves 3 points, which buy nothing more. A budget of 4 leaves 1
    /// over, and no tier serves level 9.
    /// </summary>
    [Theory]
    [InlineData(9, 1, "333 36 63")]
    [InlineData(9, 4, "6")]
    [InlineData(4, 1, "3")]
    [InlineData(9, 9, "")]
    public void A_group_spends_the_budget_on_what_still_fits_and_stops_when_nothing_does(int budget, int level, string groups)
    {
        using var game = new GameDriver();
        var elite = Template(rank: eUnitLevel.eElite);
        var bestiary = new BestiaryDef
        {
            enemiesUnitPointsPerPlayerSpawn = budget,
            enemySpawnDatas =
            [
                new() { levelRange = new(1, 3), enemyPrefabs = [Template(), elite] },
                new() { levelRange = new(1, 6), enemyPrefabs = [elite] },
            ],
        };

        var drawn = Enumerable.Range(0, 60)
            .Select(_ => string.Concat(bestiary.GetEnemyPrefabs(level).Select(enemy => enemy.GetUnitCost())));
        Assert.Equal(groups, string.Join(' ', drawn.Distinct().Order()));
    }

    /// <summary>
    /// Level 2 lies in both tiers, and the 3 in its result can come only from the first. Level 5 is
    /// left to the second, and level 7 has no tier.
    /// </summary>
    [Theory]
    [InlineData(2, "36")]
    [InlineData(5, "6")]
    [InlineData(7, "")]
    public void Any_enemy_of_a_level_comes_from_the_first_tier_that_serves_it(int level, string costs)
    {
        using var game = new GameDriver();
        var bestiary = new BestiaryDef
        {
            enemySpawnDatas =
            [
                new() { levelRange = new(1, 3), enemyPrefabs = [Template(), Template(rank: eUnitLevel.eElite)] },
                new() { levelRange = new(2, 6), enemyPrefabs = [Template(rank: eUnitLevel.eElite)] },
            ],
        };

        // No enemy at all counts as an empty text, so level 7 gives an empty result and not an
        // exception.
        var drawn = Enumerable.Range(0, 40).Select(_ => bestiary.GetEnemyPrefab(level)?.GetUnitCost().ToString() ?? "");
        Assert.Equal(costs, string.Concat(drawn.Distinct().Order()));
    }

    /// <summary>
    /// Health of 35 becomes 52 at a factor of 1.5, without the half, and 70 at a factor of 2. A
    /// mini boss gets the health but no bonus stats, and the level cast from 3 leaves the boss
    /// unscaled.
    /// </summary>
    [Theory]
    [InlineData(eBossLevel.eBossLevel01, false, 35, 0)]
    [InlineData(eBossLevel.eBossLevel02, false, 52, 1)]
    [InlineData(eBossLevel.eBossLevel03, false, 70, 2)]
    [InlineData(eBossLevel.eBossLevel03, true, 70, 0)]
    [InlineData((eBossLevel)3, false, 35, 0)]
    public void A_boss_starts_scaled_to_the_pass_over_the_map(eBossLevel level, bool miniBoss, int health, int bonus)
    {
        using var fight = Fight.With(Hero(), Foe());
        // The level and the scaler are set before PlaceAt, because the boss's stats are read right
        // after it is placed.
        PartyInfoHolder.instance.currBossLevel = level;
        var template = Template(health: 35);
        template.bossScaler = new() { healthIncrease02 = 1.5f, healthIncrease03 = 2, statIncrease02 = 1, statIncrease03 = 2 };
        template.bossScaler.miniBoss = miniBoss;

        var boss = template.PlaceAt(fight.Tile(3, 3).worldPosition);
        Assert.Equal((health, bonus, bonus), (boss.health.currentHealth, boss.skillSheet.bonusDamage, boss.skillSheet.bonusRange));
    }

    // A digit is a strike with that extra cooldown; 's' is a summons.
    [Theory]
    [InlineData("0", true)]
    [InlineData("09", true)]
    [InlineData("11", true)]
    [InlineData("12", false)]
    [InlineData("00s", true)]
    [InlineData("01s", false)]
    [InlineData("s", false)]
    public void The_content_check_finds_an_enemy_that_could_run_out_of_moves(string moves, bool sound)
    {
        // Subtracting '0' turns the digit into its number, so '9' gives a cooldown of 9. A summons
        // alone is a finding: it cannot be rolled while the fight is full.
        var behaviours = moves.Select<char, EnemyBaseBehaviour>(move =>
            move == 's' ? new SummonMinionsEnemyBehavior() : new DealDamageEnemyBehavior { bonusCD = move - '0' });
        List<string> findings = [];
        Using([.. behaviours]).Check(new ContentReport(GameDriver.content, "here", findings));
        Assert.Equal(sound, findings.Count == 0);
    }

    [Fact]
    public void The_bestiary_uses_every_working_behaviour()
    {
        // Only the assembly of the base class is searched, so behaviours that tests declare do not
        // count.
        var working = typeof(EnemyBaseBehaviour).Assembly.GetTypes().Where(type =>
            !type.IsAbstract && type.IsSubclassOf(typeof(EnemyBaseBehaviour)) && !type.IsSubclassOf(typeof(DescribedBehaviour)));
        var used = GameDriver.content.All<EnemyTemplate>().SelectMany(enemy => enemy.GetAllBehaviours()).Select(move => move.GetType());
        // Sets are compared both ways: a working class that no enemy uses fails, and so does an
        // enemy with a class outside the working ones.
        Assert.Equal(working.ToHashSet(), used.ToHashSet());
    }
}

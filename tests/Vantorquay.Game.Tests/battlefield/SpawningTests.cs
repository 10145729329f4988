/*
 * Checks what spawning leaves on the board and in the turn order, both for whole fights begun at
 * the main menu and for the trial spawner on its own. The tests of new fights go through Enter,
 * which steps the game until combat has started, so that what they read is the finished arrival.
 * The tests of resumed fights use Fight instead: they save or play first, call Resume and then
 * look at the turn manager that the fight holds afterwards.
 */
namespace Vantorquay.Game.Tests.Battlefield;

public sealed class SpawningTests
{
    private static readonly FightSetUp fullParty = new() { heroes = ["warrior", "archer", "burning", "priest"], level = 1, relics = [] };

    [Theory]
    [InlineData(null, 24)]
    [InlineData("necromancer", 3)]
    [InlineData("stone-pillars", 3)]
    public void Everybody_arrives_on_a_tile_of_their_own_with_the_enemies_at_a_distance(string? boss, int strength)
    {
        using var game = GameDriver.AtMainMenu();
        var turns = Enter(game, fullParty with { boss = boss });
        var enemies = turns.GetEnemyEntitiesCasted();

        // Strength means two things here: without a boss it is the sum of the enemies' unit
        // levels, with one it is the number of enemies beside the boss.
        Assert.Equal(strength, boss is null ? enemies.Sum(enemy => (int)enemy.unitLevel) : enemies.Count(enemy => !enemy.IsBoss()));
        // A boss stands twice in the turn order, any other enemy once.
        Assert.All(enemies, enemy => Assert.Equal(enemy.IsBoss() ? 2 : 1, turns.TurnOrder.Count(entity => entity == enemy)));
        // Two figures on one tile would leave fewer occupied nodes than figures, so an equal count
        // proves that nobody shares.
        Assert.Equal(4 + enemies.Count, NavGrid.instance.GetAllNodes().Count(node => node.occupied));
        Assert.All(turns.GetCharacterEntities(), hero => Assert.Empty(turns.GetEnemyInRange(hero.GetMyNode(), 2, false)));
    }

    [Fact]
    public void The_trial_spawner_makes_a_wave_each_interval_within_its_range_at_its_own_height()
    {
        using var game = new GameDriver();
        var made = new List<SceneObject>();
        new SceneObject("Spawner") { position = new Vector3(4, 2, -3) }.Add(new DummySpawner
        {
            spawn = () =>
            {
                made.Add(new SceneObject("Copy"));
                return made[^1];
            },
            interval = 1,
            amount = 3,
            range = 2,
        });

        // At 0.9 seconds the interval of 1 has not run out; at 1.1 the first three copies exist,
        // at 2.1 the second three.
        game.StepSeconds(0.9f);
        Assert.Empty(made);
        game.StepSeconds(0.2f);
        Assert.Equal(3, made.Count);
        Assert.All(made, copy => Assert.True(copy.position.Y == 2 && Vector2.Distance(new(copy.position.X, copy.position.Z), new(4, -3)) <= 2));
        game.StepSeconds(1);
        Assert.Equal(6, made.Count);
    }

    [Fact]
    public void Skipping_the_arrivals_saves_time_and_changes_nothing_else()
    {
        (string layout, long frames) Watch(bool skips)
        {
            using var game = GameDriver.AtMainMenu();
            game.stepped += () =>
            {
                if (skips && SpawnManager.instance is { isInSpawn: true } spawns) spawns.SkipThroughSpawnAnimations();
            };
            // The query is lazy and runs inside string.Join, while the game still exists. Names
            // with tiles, in turn order, make both the order and the places part of the
            // comparison.
            var order = Enter(game, fullParty).TurnOrder.Select(entity => $"{entity.sceneObject.name} {entity.GetMyNode()}");
            return (string.Join('\n', order), Clock.frame);
        }

        var (watched, skipped) = (Watch(false), Watch(true));
        Assert.Equal(watched.layout, skipped.layout);
        Assert.True(skipped.frames < watched.frames);
    }

    [Fact]
    public void Ascension_toughens_every_enemy_and_boosts_the_first_of_each_group()
    {
        using var game = GameDriver.AtMainMenu();
        var ascension = AscencionManager.instance;
        // Set before the fight is entered, so that the enemies arrive under this level.
        ascension.currentAscencionLevel = eAscencionLevel.eAscencion02;
        var enemies = Enter(game, fullParty with { enemies = ["spider", "spider"] }).GetEnemyEntities();

        var health = Maths.Round(Content.Get<EnemyTemplate>("spider").maxHealth * ascension.tuning.enemyHealthIncrease);
        Assert.All(enemies, enemy => Assert.Equal(health, enemy.health.currentHealth));
        Assert.Equal(4, enemies.Count(enemy => enemy.skillSheet.bonusDamage == ascension.tuning.eliteVal));
    }

    [Fact]
    public void A_resumed_fight_leaves_out_an_unknown_enemy_and_closes_the_gap_in_the_order()
    {
        using var fight = Fight.With(Hero(), Foe(), Foe("spider"));
        SaveManager.instance.SaveGameplayData_FromEncounter(clear: false);
        fight.Resume();
        // Foe now means the spider, which stood third before the save; the name below proves that
        // it is the one that stayed.
        Assert.Equal([fight.Hero, fight.Foe], fight.turns.TurnOrder);
        Assert.Equal(Content.Get<EnemyTemplate>("spider").enemyName, fight.Foe.enemyName);
    }

    [Fact]
    public void A_resumed_fight_does_not_bring_back_a_wave_that_has_been()
    {
        using var fight = Fight.Playing(Hero(), Foe("spider"));
        fight.PassTurns(5);
        // Plants the waves on each step until combat starts and then leaves the list alone, so
        // that the removal of wave 1 stays visible.
        fight.game.stepped += () =>
        {
            if (TurnManager.instance is { combatStarted: false } turns) turns.enemyWaveSpawns = [1, 2, 3];
        };
        fight.Resume();

        Assert.Equal([2, 3], fight.turns.enemyWaveSpawns);
        Assert.True(fight.turns.isMiniBoss);
    }

    private static TurnManager Enter(GameDriver game, FightSetUp setUp)
    {
        setUp.Enter(game);
        game.WaitUntil(() => TurnManager.instance.combatStarted, seconds: 60);
        return TurnManager.instance;
    }
}

/*
 * Runs enemy behaviours in small fights and checks whom they touch, when they stop and how they
 * describe themselves. The table pairs a factory with its expected outcome, and the outcome,
 * thorns and description tests draw on it. A factory makes a new behaviour at each call, so what
 * one test sets on it cannot leak into another. Tests of an effect go through Use, which makes the
 * user's first move act on a chosen target; the rest call single operations or read texts.
 */
using static Vantorquay.Game.Tests.Battlefield.Moves;

namespace Vantorquay.Game.Tests.Battlefield;

public sealed class BehaviourTests
{
    /// <summary>
    /// Everybody starts this far below full health, which leaves room for the largest heal in the
    /// table, the 10 of the multi-drain.
    /// </summary>
    private const int Wound = 10;

    /// <summary>
    /// With a value of 1 the number after 'b' counts how often the status was given: a volley of
    /// two strikes leaves 'b2' on its target, but only 'b1' when the status goes to the user.
    /// </summary>
    private static StatusRider Status(bool self = false) => new() { statusType = eStatusType.eBulwark, statusVal = 1, targetSelf = self };

    private static StatRider Stat(bool self = false) =>
        new() { eBonusStat = eBonusStatTypes.eBonusMove, modifyVal = 1, targetSelf = self };

    // What happens to the hero, the user and its ally: health, then shields (s), statuses (b) and bonus stat (m).
    // Every roll is 4, the user has +1 bonus damage and +2 bonus shields, and a volley reaches one entity only.
    private static readonly Dictionary<string, (Func<EnemyBaseBehaviour> make, string outcome)> cases = new()
    {
        ["strike"] = (() => new DealDamageEnemyBehavior(), "-5||"),
        ["multi-strike"] = (() => new MultiStrikeEnemyBehavior { strikes = 3 }, "-15||"),
        ["drain rounds to even"] = (() => new DealDamageHealSelfEnemyBehavior { healAmount = 0.5f }, "-5|+2|"),
        ["multi-drain"] = (() => new MultiStrikeHealSelfEnemyBehavior { healAmount = 1, strikes = 2 }, "-10|+10|"),
        ["strike, status"] = (() => new DealDamageApplyStatusEnemyBehavior { rider = Status() }, "-5b1||"),
        ["strike, own status"] = (() => new DealDamageApplyStatusEnemyBehavior { rider = Status(true) }, "-5|b1|"),
        ["area strike"] = (() => new DealDamageAoEApplyStatusEnemyBehavior { rider = Status() }, "-5b1||"),
        ["rally"] = (() => new DealDamageApplyStatusAoEEnemyBehavior { rider = Status(true), nodeRange = 2 }, "-5|b1|b1"),
        ["strike, stat"] = (() => new DealDamageModifyBonusStatEnemyBehavior { rider = Stat() }, "-5m1||"),
        ["guarded strike"] = (() => new DealDamageGainShieldEnemyBehavior { damage = 2 }, "-3|s7|"),
        ["covering strike"] = (() => new DealDamageGainShieldAoEEnemyBehavior { damage = 2, nodeRange = 2 }, "-3|s7|s7"),
        ["volley, status"] = (() => new DamageVolleyApplyStatusEnemyBehavior { strikes = 2, rider = Status() }, "-10b2||"),
        ["volley, own status"] = (() => new DamageVolleyApplyStatusEnemyBehavior { strikes = 2, rider = Status(true) }, "-10|b1|"),
        ["volley, shield"] = (() => new DamageVolleyGainShieldEnemyBehavior { strikes = 2, shieldGained = 3 }, "-10|s5|"),
        ["shield"] = (() => new GainShieldEnemyBehavior(), "||s6"),
        ["area shield"] = (() => new GainShieldAoEEnemyBehavior { Range = 2 }, "|s6|s6"),
        ["kept shield"] = (() => new GainShieldApplyStatusEnemyBehavior { rider = Status(), forceShieldTargetSelf = true }, "|s6|b1"),
        ["shield, own stat"] = (() => new GainShieldModifyBonusStatEnemyBehavior { rider = Stat(true) }, "|m1|s6"),
        ["shield volley, status"] = (() => new GainShieldVolleyApplyStatusEnemyBehavior { strikes = 2, rider = Status() }, "|s12b2|"),
        ["shield volley, stat"] = (() => new GainShieldVolleyModifyBonusStatEnemyBehavior { strikes = 2, rider = Stat(true) }, "|s12m1|"),
        ["heal"] = (() => new RestoreHealthEnemyBehavior(), "||+4"),
        ["area heal"] = (() => new RestoreHealthAoEEnemyBehavior { Range = 2 }, "|+4|+4"),
        ["heal volley"] = (() => new RestoreHealthVolleyEnemyBehavior { strikes = 2 }, "|+8|"),
    };

    /// <summary>
    /// The theory passes only the name and the test looks the case up by it, so an entry added to
    /// the table is tested without further work.
    /// </summary>
    public static TheoryData<string> Names => [.. cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_behaviour_touches_whom_it_should_by_as_much_as_it_should(string name)
    {
        var designed = cases[name].make();
        // Aimed overwrites Range, so the case's own range is handed back to it, raised to 1 if it
        // is lower. The area cases keep their 2 and so reach the ally, who stands two tiles from
        // the user.
        designed.Aimed(Math.Max(designed.Range, 1));
        using var fight = Fight.With(Hero(at: (-1, 0)), Foe(Using(designed), at: (0, 0)), Foe(at: (2, 0)));
        List<Entity> everybody = [fight.Hero, .. fight.Foes];
        everybody.ForEach(entity => entity.health.SetCurrentHealth(entity.health.maxHealth - Wound));
        // Heals take neither bonus, which tells the effects apart: from the same roll of 4 a plain
        // strike does 5, a plain shield gives 6 and a heal restores 4.
        fight.Foe.skillSheet.SetSkillSheet(1, 2, 0, 0);

        // A GainShieldEnemyBehavior, or a class derived from it, is used on the ally, and anything
        // else on the hero.
        Use(fight, designed is GainShieldEnemyBehavior ? fight.Foes[1] : fight.Hero);

        // Each entity gives one field between the bars, and a zero prints nothing. A hero struck
        // for 5 misses 15 health, and 10 - 15 gives '-5'; an ally healed by 4 misses 6, which
        // gives '+4'.
        Assert.Equal(cases[name].outcome, string.Join('|', everybody.Select(entity =>
            $"{Wound - entity.health.missingHealth:+0;-0;''}{entity.health.currentShields:s0;;''}"
            + $"{entity.health.GetStatusesVal(eStatusType.eBulwark):b0;;''}{entity.skillSheet.bonusMovement:m0;;''}")));
    }

    // Strikes one after another stop with the user's fall, and a drain heals no corpse; a sweep is one move and reaches
    // everyone in it, and a status that a move gives its user at the end comes even to a fallen one.
    [Theory]
    [InlineData("multi-strike", 4, 0)]
    [InlineData("multi-drain", 4, 0)]
    [InlineData("area strike", 8, 0)]
    [InlineData("volley, own status", 4, 1)]
    public void A_user_killed_by_thorns_strikes_no_more_unless_it_sweeps(string name, int struck, int statusesOnTheFallen)
    {
        // There is no bonus damage here, so a strike does 4. The thorns of 30 kill the user at its
        // first strike, which holds the multi-strike to 4 in all, while the sweep still hits both
        // heroes for 2 x 4 = 8.
        using var fight = Fight.With(Hero(), Hero(), Foe(Using(cases[name].make().Aimed())), Foe());
        fight.Heroes.ForEach(hero => hero.health.AddStatus(new Thorns(30, hero)));
        Use(fight, fight.Hero);

        Assert.Equal(struck, fight.Heroes.Sum(hero => hero.health.missingHealth));
        Assert.True(fight.Foe.health.isDead);
        Assert.Equal(statusesOnTheFallen, fight.Foe.health.statuses.Count);
    }

    [Fact]
    public void A_melee_strike_that_needs_no_sight_blinks_to_its_target()
    {
        // This target type asks only for range, unlike the HeroInSight that Aimed takes by
        // default. From 4 tiles away the strike is allowed, and the user has to end up beside the
        // hero.
        var haunt = new DealDamageEnemyBehavior().Aimed(range: 4, at: eAbiltyTargetType.eTargetEnemyInRange);
        using var fight = Fight.With(Hero(at: (0, 0)), Foe(Using(haunt), at: (4, 0)));
        Use(fight, fight.Hero);

        Assert.Equal(1, NavGrid.instance.NodeGridDistance(fight.Hero.GetMyNode(), fight.Foe.GetMyNode()));
        // Occupancy must move along with the figure: the new tile is taken and the old one is free
        // again, or later searches for a free tile would go wrong.
        Assert.True(fight.Foe.GetMyNode().occupied && !fight.Tile(4, 0).occupied);
    }

    /// <summary>
    /// The cap takes in the hero too. With a cap of 3, the hero and the summoner leave room for one
    /// minion; with 14, both minions of a call fit.
    /// </summary>
    [Theory]
    [InlineData(14, 2)]
    [InlineData(3, 1)]
    public void A_summons_stops_at_the_cap_and_is_not_rolled_again_while_full(int cap, int called)
    {
        var call = new SummonMinionsEnemyBehavior { minionPrefab = Template() }.Aimed(at: eAbiltyTargetType.eTargetSelf);
        using var fight = Fight.With(Hero(), Foe(Using(call)));
        fight.turns.entityCap = cap;
        Use(fight, fight.Foe);

        // Counting distinct nodes also proves that the minions stand on tiles of their own, since
        // two on one tile would count once.
        Assert.Equal(1 + called, fight.turns.GetEnemyEntities().DistinctBy(enemy => enemy.GetMyNode()).Count());
        // The move can be rolled again only in the case with room left, the cap of 14.
        Assert.Equal(cap == 14, fight.Foe.FirstMove().CanRollThis());
    }

    [Fact]
    public void The_great_evil_calls_one_ordinary_enemy_of_each_tier_and_no_more()
    {
        using var fight = Fight.With(Hero(), Foe(Using(new SummonGreatEvilMinionsEnemyBehavior().Aimed(value: 9))));
        Use(fight, fight.Foe);

        // Leaving out the fight's own foes takes the caller off the list, so only the newly called
        // remain.
        var called = fight.turns.GetEnemyEntitiesCasted().Except(fight.Foes).Select(enemy => enemy.enemyName).ToList();
        var tiers = SpawnManager.instance.bestiary.enemySpawnDatas;
        Assert.Equal(tiers.Count, called.Count);
        // Names link the called enemies to the tiers. The equal counts rule out extras, and this
        // asks that exactly one ordinary enemy of each tier is among the called.
        Assert.All(tiers, tier => Assert.Single(tier.enemyPrefabs, enemy => !enemy.isElite && called.Contains(enemy.enemyName)));
    }

    [Fact]
    public void Every_class_of_behaviour_has_a_description_with_all_its_values_filled_in()
    {
        using var fight = Fight.With(Hero(), Foe());
        var shipped = Content.All<EnemyTemplate>().SelectMany(enemy => enemy.GetAllBehaviours());
        // Reflection finds these classes, so a new subclass of DescribedBehaviour is covered as
        // soon as it exists. It must not be abstract and needs a constructor without parameters,
        // or CreateInstance throws.
        var unshipped = typeof(DescribedBehaviour).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(DescribedBehaviour)))
            .Select(Activator.CreateInstance).Cast<EnemyBaseBehaviour>();

        // A brace left in the text is a placeholder that got no value, and 'VQK_' is the start of
        // a text key that was not looked up. The behaviour is cloned for a turn handler first, so
        // that the description is asked of one that has a user.
        Assert.All(shipped.Concat(unshipped).Concat(cases.Values.Select(entry => entry.make())), behaviour =>
            Assert.DoesNotMatch("[{}]|VQK_", behaviour.CloneFor(fight.Foe.GetTurnHandler()).GetBehaviorDescription()));
        Assert.Empty(fight.game.errors);
    }

    [Fact]
    public void A_behaviour_or_a_status_that_tells_nothing_shows_a_blank()
    {
        using var fight = Fight.With(Hero(), Foe());
        // Untold overrides nothing, so this is the text that the base class falls back on.
        Assert.Equal("-Blank Behaviour Description-", new Untold().GetBehaviorDescription());
        Assert.Equal("-Blank-", new StatusRider { statusType = eStatusType.eBlank }.GetStatusName());
        Assert.Equal(LocManager.GetLocText("VQK_STATUS_BULWARK"), Status().GetStatusName());
    }

    [Fact]
    public void The_operations_of_the_described_behaviours_do_what_their_names_say()
    {
        using var fight = Fight.With(Hero(), Foe());
        var hero = fight.Hero;

        // The first call changes the bonus at once; the timed one leaves a status on the hero that
        // carries the duration of 3.
        var boost = new EnemyModifyBonusStatBehaviour { bonusStatType = eBonusStatTypes.eBonusRange, statAmount = 2, statDuration = 3 };
        boost.ModifyBonusStat(hero);
        Assert.Equal(2, hero.skillSheet.bonusRange);
        boost.ModifyBonusStatWithDuration(hero);
        Assert.Equal(3, hero.health.GetStatus(eStatusType.eModifyBonusRange)?.duration);

        // The rallying strike's timed form knows only damage and movement.
        new EnemyDealDamageModifyBonusStatAOE { bonusStatType = eBonusStatTypes.eBonusShield, statAmount = 1, statDuration = 2 }
            .ModifyBonusStatWithDuration(hero);
        Assert.Null(hero.health.GetStatus(eStatusType.eModifyBonusShield));

        // With a single possible type the choice of buff is certain, and the result can be checked
        // exactly.
        new EnemyBuffOtherBehaviour { possibleBuffTypes = [eBonusStatTypes.eBonusDamage] }.AddBonusStat(hero);
        Assert.Equal(1, hero.skillSheet.bonusDamage);

        // Spawning needs a user to spawn beside, which the clone gets from the foe's handler.
        // CloneFor returns the base type, hence the cast.
        var summons = (EnemySummonMinionBehaviour)new EnemySummonMinionBehaviour { minionPrefab = Template() }
            .CloneFor(fight.Foe.GetTurnHandler());
        summons.SpawnMinion();
        // The foe itself and the one minion.
        Assert.Equal(2, fight.turns.GetEnemyEntities().Count);
        Assert.Empty(fight.game.errors);
    }

    /// <summary>
    /// Calls UseAbility without asking for GetTurnData, so the test and not the enemy's planning
    /// chooses the target. The move is taken from the handler, and its roll comes from the value
    /// range that Aimed narrowed to one number.
    /// </summary>
    private static void Use(Fight fight, Entity target) =>
        fight.Run(fight.Foe.FirstMove().UseAbility(target, fight.Foe.FirstMove().getRandomValue()));

    /// <summary>A behaviour whose designers wrote it no description.</summary>
    private sealed class Untold : EnemyBaseBehaviour;
}

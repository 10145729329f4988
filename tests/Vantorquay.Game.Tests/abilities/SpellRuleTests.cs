/*
 * Sets up small fights by hand, casts one spell or a few in them, and checks the exact damage,
 * statuses, strike reports and positions that follow. Many tests bring hero and foe to an edge
 * through a Skirmish, subscribe to events where the moment matters, cast by id and then read
 * health and statuses. Those that need walls, other positions or definitions made on the spot
 * build a Fight directly. The last test feeds single entries to the content check instead of
 * casting.
 */
namespace Vantorquay.Game.Tests;

/// <summary>The parts of spells that depend on the state of the fight.</summary>
public sealed class SpellRuleTests
{
    /// <summary>
    /// The two kinds weigh the hero's bonus of 1 differently. Flashover adds it once, 4 + 3 * 2 + 1
    /// = 11, while devour adds it to its own hit and to the hit for each of the three duds, 4 + 3 *
    /// 4 = 16.
    /// </summary>
    [Theory]
    [InlineData("burning", "flashover", false, eStatusType.eBurning, 4 + 3 * 2 + 1)]
    [InlineData("void", "devour", true, eStatusType.eDud, (3 + 1) + 3 * (3 + 1))]
    public void A_consuming_strike_turns_a_status_into_damage(string heroId, string id, bool onHero, eStatusType type, int damage)
    {
        using var skirmish = new Skirmish(heroId);
        // Flashover consumes what the foe carries and devour what the hero carries, so the status
        // goes to whichever of the two the spell feeds on.
        var holder = onHero ? (Entity)skirmish.hero : skirmish.foe;
        skirmish.hero.skillSheet.ChangeBonusDamage(1);
        holder.health.AddStatus(StatusBase.GetStatus(type, 3, 2, null));

        skirmish.Cast(id);

        Assert.Equal(damage, skirmish.foe.health.missingHealth);
        Assert.Empty(holder.health.statuses);
        // Using up the status must leave the hero with its four abilities, no more and no fewer.
        Assert.Equal(4, skirmish.hero.playerAbilities.abilities.Count);
    }

    /// <summary>
    /// The two butcher rows pin the edge of its threshold: a foe at 75 health still takes 8, and
    /// one at 74 takes only 5.
    /// </summary>
    [Theory]
    [InlineData("huntsman", "butcher", 100, 0, 75, 0, 8)]
    [InlineData("huntsman", "butcher", 100, 0, 74, 0, 5)]
    [InlineData("paladin", "judgement", 100, 0, 100, 1, 7)]
    [InlineData("vampire", "blood-lust", 50, 0, 100, 0, 9)]
    [InlineData("boon", "shield-bash", 100, 5, 100, 0, 8)]
    public void A_strike_weighs_health_and_shields(
        string heroId, string id, int heroHealth, int heroShields, int foeHealth, int foeShields, int healthLost)
    {
        using var skirmish = new Skirmish(heroId);
        skirmish.hero.health.Restore(heroHealth, 100, heroShields);
        skirmish.foe.health.Restore(foeHealth, 100, foeShields);

        skirmish.Cast(id);

        // Only health is compared, so what the foe's shields soak up does not count: in the
        // judgement row the foe must lose 7 health on top of its one shield.
        Assert.Equal(foeHealth - healthLost, skirmish.foe.health.currentHealth);
        // A strike that draws on the hero's shields reads them without spending them, so
        // shield-bash leaves all 5 in place.
        Assert.Equal(heroShields, skirmish.hero.health.currentShields);
    }

    [Theory]
    [InlineData("huntsman", "harpoons", "foe.damage=a*b hero.Damage=c/d")]
    [InlineData("vampire", "reckless-blow", "foe.damage=a hero.damage=b hero.heal=c")]
    [InlineData("frost", "ice-shards", "foe.damage=b foe.FrostCounter=c")]
    [InlineData("iron-plated", "iron-fist", "foe.damage=a")]
    public void A_kill_pays_its_reward_and_ends_a_volley(string heroId, string id, string claim)
    {
        using var skirmish = new Skirmish(heroId);
        // With 1 health left, the first hit kills, which brings out the reward for a kill and
        // leaves the later shots of a volley without their target.
        skirmish.foe.health.SetCurrentHealth(1);
        var description = ((BaseAbilityInst)skirmish.Spell(id)).GetAbilityDescription(false);
        // The ledger is opened after the foe's health is lowered, so that the setup is not taken
        // for something the spell did.
        var ledger = new Ledger(skirmish);

        skirmish.Cast(id);

        ledger.AssertClaim(claim, description);
    }

    [Theory]
    [InlineData("priest", "holy-smite", 4, 4, 0)]
    [InlineData("geomancer", "rock-slide", 3, 3, 0)]
    [InlineData("static", "chain-lightning", 4, 4, 0)]
    [InlineData("warrior", "whirlwind", 4, 4, 0)]
    [InlineData("geomancer", "avalanche", 6, 6, 6)]
    [InlineData("huntsman", "big-game", 6, 6, 6)]
    public void A_spell_for_several_enemies_reaches_those_it_should_and_no_ally(string heroId, string id, int first, int beside, int far)
    {
        // The foes keep this order in the fight: the skirmish's own first, then the one at (1, 1),
        // then the one at (-3, 0). The three expected numbers follow it, and the 0 for the last
        // shows which spells do not reach that far.
        using var skirmish = new Skirmish(heroId, moreFoesAt: [(1, 1), (-3, 0)]);

        skirmish.Cast(id);

        Assert.Equal([first, beside, far], skirmish.fight.Foes.Select(foe => foe.health.missingHealth));
        Assert.Equal(0, skirmish.hero.health.missingHealth + skirmish.ally.health.missingHealth);
    }

    [Theory]
    [InlineData("duelist", "measured-thrust", true)]
    [InlineData("huntsman", "butcher", true)]
    [InlineData("huntsman", "long-blade", true)]
    [InlineData("vampire", "blood-lust", false)]
    public void Duelists_and_huntsmen_strike_where_the_body_stands_and_others_at_its_tile(string heroId, string id, bool atBody)
    {
        using var skirmish = new Skirmish(heroId);
        // The tile is read from the foe's node, which stays put, while only the figure is moved to
        // (1, -2). The two places now differ, and the striker's position can tell which of them it
        // went for.
        var tile = skirmish.foe.GetMyNode().worldPosition;
        var figure = skirmish.foe.entityMesh.sceneObject;
        figure.position = skirmish.fight.Tile(1, -2).worldPosition;
        var strikerAtHit = Vector3.Zero;
        // The position is caught at the moment of damage, because a hero is back on its own tile
        // once the cast is over.
        skirmish.foe.health.onHealthDamage += _ => strikerAtHit = skirmish.hero.entityMesh.sceneObject.position;

        skirmish.Cast(id);

        // Nearness decides rather than equality, since a striker stops somewhere beside its
        // target. Were both distances equal, the strike would count as one at the tile.
        Assert.Equal(atBody, Vector3.Distance(strikerAtHit, figure.position) < Vector3.Distance(strikerAtHit, tile));
    }

    [Fact]
    public void A_full_focus_doubles_the_strike_and_is_spent()
    {
        using var skirmish = new Skirmish("duelist");
        skirmish.hero.skillSheet.ChangeBonusDamage(2);
        // Ten counters make the focus full. The doubling covers the bonus as well, (6 + 2 * 2) * 2
        // = 20, and afterwards the counter reads 1 instead of 10.
        skirmish.hero.health.AddStatus(new CritCounter(10));

        skirmish.Cast("coup-de-grace");

        Assert.Equal((6 + 2 * 2) * 2, skirmish.foe.health.missingHealth);
        Assert.Equal(1, skirmish.hero.health.GetStatusesVal(eStatusType.eCritCounter));
    }

    [Fact]
    public void Every_third_card_is_boosted_by_the_deck_that_the_first_two_stacked()
    {
        using var skirmish = new Skirmish("royal-flush");
        List<bool> boosted = [];
        // A hit above 6 counts as boosted. The fourth cast is there to show that the boost is used
        // up by the third and does not stay on.
        skirmish.foe.health.onHealthDamage += damage => boosted.Add(damage > 6);

        for (var i = 0; i < 4; i++) skirmish.Cast("high-card");

        Assert.Equal([false, false, true, false], boosted);
    }

    [Fact]
    public void The_fifth_gem_casts_the_jackpot_and_the_gems_are_spent()
    {
        using var skirmish = new Skirmish("gem-of-power");
        List<(int, int)> progress = [];
        skirmish.hero.characterInst.jackpotAbility.onStrikesUpdate += (strike, strikes) => progress.Add((strike, strikes));
        // Three gems plus one for each cast of diamond-guard: the first cast makes four and must
        // set off nothing, the second makes five and casts the jackpot.
        skirmish.hero.health.AddStatus(new GemCounter(3));

        skirmish.Cast("diamond-guard");
        Assert.Empty(progress);
        skirmish.Cast("diamond-guard");

        // Strikes are reported counting from 0, so three strikes end at (2, 3). Together they deal
        // the 9 damage checked next.
        Assert.Equal([(0, 3), (1, 3), (2, 3)], progress);
        Assert.Equal(9, skirmish.foe.health.missingHealth);
        Assert.Empty(skirmish.hero.health.statuses);
    }

    [Fact]
    public void Added_symbols_swell_the_reels_until_the_jackpot_cashes_them_in()
    {
        using var skirmish = new Skirmish("jackpot");
        var reels = skirmish.hero.playerAbilities;
        foreach (var id in new[] { "claw", "claw", "wild", "all-in" }) skirmish.Cast(id);
        // The two claws deal 4 each. All-in then deals its base of 1 plus one for each of seven
        // symbols, the four the hero starts with and three added by the casts before it.
        Assert.Equal(4 + 4 + (1 + 7), skirmish.foe.health.missingHealth);

        skirmish.Cast("cash-out");

        // Cashing in has to bring back the very list of symbols the hero began with, in its order,
        // and leave no status behind.
        Assert.Equal(reels.startingAbilities, reels.abilities);
        Assert.Empty(skirmish.hero.health.statuses);
    }

    // The strike's base damage is 1; on the map the member's abilities and its bonus are added up, with no floor under the bonus.
    [Theory]
    [InlineData(true, 0, 1 + 4)]
    [InlineData(true, -3, 0 + 4)]
    [InlineData(false, 2, 1 + 4 + 2)]
    [InlineData(false, -3, 1 + 4 - 3)]
    public void A_reel_size_strike_counts_every_symbol_and_the_bonus(bool inFight, int bonusDamage, int damage)
    {
        // In a fight the base and the bonus are summed first and held at 0 or above, and the
        // symbols come on top: 1 - 3 becomes 0, plus 4 makes 4. On the map the same bonus gives 1
        // + 4 - 3 = 2.
        using var skirmish = new Skirmish("jackpot");
        var member = skirmish.hero.characterInst;
        var strike = (BaseAbilityInst)skirmish.Spell("all-in");
        // The expected numbers in the rows are worked out for four symbols, so a change to the
        // hero's starting abilities shows up here first.
        Assert.Equal(4, member.abilities.Count);
        if (inFight)
        {
            skirmish.hero.skillSheet.ChangeBonusDamage(bonusDamage);
        }
        else
        {
            member.ModifyBonusStat(eBonusStatTypes.eBonusDamage, bonusDamage);
            // Without a skill sheet the strike falls back on the member's own abilities and bonus,
            // as it does on the map.
            strike.skillSheet = null;
        }

        Assert.Equal(damage, strike.GetDamage(1));
    }

    /// <summary>
    /// A wild matches from either side, which is why claw and wild are tried in both orders. A
    /// blank matches nothing, neither another blank nor a wild.
    /// </summary>
    [Theory]
    [InlineData("claw", "claw", true)]
    [InlineData("claw", "all-in", false)]
    [InlineData("claw", "wild", true)]
    [InlineData("wild", "claw", true)]
    [InlineData("blank", "blank", false)]
    [InlineData("blank", "wild", false)]
    public void Symbols_match_by_name_or_by_a_wild(string left, string right, bool match)
    {
        BaseAbilityInst Symbol(string id) => GameDriver.content.Find<BaseAbilityDef>(id).GetInst(null);
        Assert.Equal(match, Symbol(left).IsEqual(Symbol(right)));
    }

    [Fact]
    public void A_warp_is_offered_only_tiles_that_can_be_stood_on()
    {
        using var fight = Fight.With([Hero(), Foe()], walls: [(-1, 0)]);
        // Without its collider the tile is a gap: in sight, but still nothing to stand on.
        fight.game.world.scenes.AllObjects().Single(item => item.name == "Wall").Destroy();
        var warp = fight.Ability(Content.Get<BaseAbilityDef>("time-warp"));
        // In order: the gap left by the wall, the tile the foe stands on, and a free tile. Both
        // expected lists follow this order.
        Node[] tiles = [fight.Tile(-1, 0), fight.Foe.GetMyNode(), fight.Tile(0, -1)];

        // With true, every tile in sight comes back, even those that cannot be chosen; with false,
        // only the free one is left.
        Assert.Equal([true, true, true], tiles.Select(warp.GetPossibleNodeTargets(fight.Hero.GetMyNode(), true).Contains));
        Assert.Equal([false, false, true], tiles.Select(warp.GetPossibleNodeTargets(fight.Hero.GetMyNode(), false).Contains));
    }

    [Theory]
    [InlineData("bomb", "scatter-grenade")]
    [InlineData("archer", "signal-volley")]
    public void A_thrown_area_reaches_no_further_from_its_thrower_than_its_range_and_its_square(string heroId, string id)
    {
        using var skirmish = new Skirmish(heroId, (4, 0), (5, 0));
        var grenade = (BaseAbilityInst)skirmish.Spell(id);
        // Range and square together must make 4 for both spells, because the foes at (4, 0) and
        // (5, 0) are placed just inside and just outside that sum.
        Assert.Equal(4, grenade.GetRange() + grenade.GetNodeTargetSize());

        // The spell is used directly, since the skirmish's own cast would pick its target itself,
        // and the throw has to be aimed past its reach. Even then the foe at (5, 0), the very tile
        // aimed at, goes unharmed.
        skirmish.fight.Run(grenade.UseAbility(skirmish.fight.Tile(5, 0)));

        Assert.Equal([false, true, false], skirmish.fight.Foes.Select(foe => foe.health.missingHealth > 0));
    }

    [Theory]
    [InlineData("huntsman", "big-game", "0/3 1/3 2/3")]
    [InlineData("void", "eclipse", "0/4")]
    public void A_jackpot_whose_prey_runs_out_reports_only_the_strikes_its_kind_counts(string heroId, string id, string reported)
    {
        using var skirmish = new Skirmish(heroId);
        // The first strike kills the only foe. Big-game goes on counting its remaining strikes all
        // the same, while eclipse stops after the report of its first.
        skirmish.foe.health.SetCurrentHealth(1);
        var jackpot = (BaseJackpotInst)skirmish.Spell(id);
        List<string> strikes = [];
        jackpot.onStrikesUpdate += (strike, of) => strikes.Add($"{strike}/{of}");

        skirmish.Cast(id);

        Assert.Equal(reported, string.Join(' ', strikes));
    }

    /// <remarks>
    /// A target type that takes in the fallen, beside a reviving foe that lies dead in its turn and a caster laid low too,
    /// so that every strike is drawn at the fallen.
    /// </remarks>
    [Theory]
    [InlineData(nameof(VoidJackpotDef), "")]
    [InlineData(nameof(DuelistJackpotDef), "")]
    [InlineData(nameof(GunslingerJackpotDef), "0/2 1/2")]
    [InlineData(nameof(DrunkardJackpotDef), "0/2 1/2")]
    [InlineData(nameof(PaladinJackpotDef), "0/2 1/2")]
    public void A_strike_drawn_at_the_fallen_is_thrown_away_by_the_kinds_that_pass_them_over(string kind, string reported)
    {
        using var fight = Fight.With(Hero(), Foe(revives: true));
        // Each kind named in the rows needs an arm of its own, since the last one takes every
        // other name and builds the paladin's jackpot.
        BaseJackpotDef def = kind switch
        {
            nameof(VoidJackpotDef) => new VoidJackpotDef { strikes = 2 },
            nameof(DuelistJackpotDef) => new DuelistJackpotDef { strikes = 2 },
            nameof(GunslingerJackpotDef) => new GunslingerJackpotDef { strikes = 2 },
            nameof(DrunkardJackpotDef) => new DrunkardJackpotDef { strikes = 2 },
            _ => new PaladinJackpotDef { strikes = 2 },
        };
        def.targetType = eAbiltyTargetType.eTargetSelf;
        var jackpot = def.GetInst(fight.Hero.skillSheet);
        List<string> strikes = [];
        jackpot.onStrikesUpdate += (strike, of) => strikes.Add($"{strike}/{of}");
        // The foe dies by damage, so that its revival comes into play; the hero is laid low by its
        // flag alone. Both happen after the jackpot is built and before it is run.
        fight.Foe.health.TakeDamage(fight.Foe.health.currentHealth, null);
        fight.Hero.health.isDead = true;

        fight.Run(jackpot.ActiveJackpot());

        // An empty string means that no strike was reported at all, while "0/2 1/2" means that
        // both were counted although their targets were dead.
        Assert.Equal(reported, string.Join(' ', strikes));
    }

    [Fact]
    public void A_hymn_of_protection_shields_the_allies_around_the_one_it_is_sung_for()
    {
        // The paladin's hymn reaches two tiles: sung over the far ally, it reaches the third hero and not the paladin.
        using var fight = Fight.With([Hero(id: "paladin", at: (-3, 0)), Hero(at: (0, 0)), Hero(at: (2, 0)), Foe(at: (0, 2))]);
        var hymn = (HymnOfProtectionDef)Content.Get<BaseAbilityDef>("hymn-of-protection");

        fight.Cast(hymn, target: fight.Heroes[1]);

        // The amounts are taken from the definition, so the test follows the content when they
        // change; only who receives them is fixed here.
        Assert.Equal([0, hymn.shieldGained, hymn.shieldGained], fight.Heroes.Select(hero => hero.health.currentShields));
        // The blessings go to the paladin who sings, though the shields pass him by.
        Assert.Equal(hymn.blessingsGained, fight.Hero.health.GetStatusesVal(eStatusType.eBlessing));
    }

    [Theory]
    [InlineData("witch", "hobbling-hex")]
    [InlineData("burning", "ring-of-fire")]
    public void A_shield_that_curses_around_bursts_on_the_body_of_the_one_it_shields(string heroId, string id)
    {
        using var skirmish = new Skirmish(heroId);
        var figure = skirmish.hero.entityMesh.sceneObject;
        // The figure leaves the hero's node, so that a burst on the body and one on the tile end
        // up in different places.
        figure.position = skirmish.fight.Tile(-2, 1).worldPosition;
        HashSet<Vector3> bursts = [];
        // Bursts are gathered after every step, because one may be gone by the end of the cast.
        // The set folds repeated sightings of one place together, so a single entry means that all
        // bursts seen stood there, and none seen would fail as well.
        skirmish.fight.game.stepped += () => bursts.UnionWith(skirmish.fight.game.world.scenes.AllObjects()
            .Where(item => item.activeInHierarchy && item.Get<GridParticle>() != null)
            // A burst stands a quarter of a tile's share off the place it was set down at.
            .Select(item => item.position - item.Get<GridParticle>()!.bounds / 4));

        skirmish.Cast(id);

        Assert.Equal([figure.position], bursts);
    }

    // The plain members of two families: one carries a status's numbers, the other the duelist's counters, and neither uses them.
    [Theory]
    [InlineData(typeof(BasicAttackStatusDef))]
    [InlineData(typeof(CriticalAttackBaseDef))]
    public void A_family_s_plain_member_strikes_as_the_plain_attack(Type kind)
    {
        using var fight = Fight.With([Hero(), Foe()]);
        // The family's type comes from the row and is created without arguments; everything the
        // plain attack needs is then filled in by hand.
        var def = (BasicAttackDef)Activator.CreateInstance(kind)!;
        (def.abilityName, def.abilityDesc, def.range, def.damage) = ("VQK_ABILITY_SPARK", "VQK_ABILITY_SPARK_DESC", 1, 3);
        def.mainTargetType = eAbiltyTargetType.eTargetEnemyInRange;
        if (def is BasicAttackStatusDef statusDef) (statusDef.statusDuration, statusDef.statusValue) = (2, 4);
        // Ten counters are what fills a duelist's focus, so a member that used them could not end
        // at the plain 3 + 1 = 4 damage with no status on either side.
        if (def is CriticalAttackBaseDef critDef) critDef.critCounters = 10;
        var attack = fight.Ability(def);
        fight.Hero.skillSheet.ChangeBonusDamage(1);

        fight.Run(attack.UseAbility(fight.Foe));

        Assert.Equal(3 + 1, fight.Foe.health.missingHealth);
        Assert.Empty(fight.Foe.health.statuses.Concat(fight.Hero.health.statuses));
        // The numbers must still arrive on the instance, where more specialised members of the
        // family can read them.
        if (attack is BasicAttackStatusInst carrier) Assert.Equal((2, 4), (carrier.statusDuration, carrier.statusValue));
    }

    // What a bleed or a thorn left by a cast does later is the user's doing, and so are the kills it makes.
    [Theory]
    [InlineData("witch", "locust-swarm")]
    [InlineData("druid", "thorn-barb")]
    public void A_status_left_by_a_cast_credits_the_user_with_its_kill(string heroId, string id)
    {
        using var skirmish = new Skirmish(heroId);
        Entity? killer = null;
        skirmish.foe.health.onDeathKiller += entity => killer = entity;
        skirmish.Cast(id);
        // Health is lowered only after the cast, so that the cast itself cannot kill and the
        // status is left to do it.
        skirmish.foe.health.SetCurrentHealth(1);

        // Thorns answer a blow, so the foe has to hit the hero; a bleed works when the foe's
        // statuses tick.
        if (id == "thorn-barb") skirmish.hero.health.TakeDamage(1, skirmish.foe);
        else skirmish.fight.TickStatuses(skirmish.foe);

        Assert.True(skirmish.foe.health.isDead);
        Assert.Same(skirmish.hero, killer);
    }

    [Theory]
    [InlineData("{ kind: HolySmiteDef, mainTargetType: eTargetEnemyInRange, range: 3 }", "target types")]
    [InlineData("{ kind: FlakJacketDef, mainTargetType: eTargetSelf, range: 3 }", "target types")]
    [InlineData("{ kind: VoidJackpotDef, targetType: eTargetSelf }", "in-range target type")]
    [InlineData("{ kind: KegSmashDef, movementLoss: -1, upgradedMovementLoss: 2, movementDuration: 1 }", "mind the sign")]
    [InlineData("{ kind: SnowballDef, reducedMovement: 1 }", "never expires")]
    [InlineData("{ kind: VoidBlastDef, dudAmount: 1, dudDuration: 1 }", "duration of 2")]
    [InlineData("{ kind: TimeWarpDef, timeCounters: 2, upgradedTimeCounters: 1 }", "endless turns")]
    [InlineData("{ kind: ButcherDef, healthThreshold: 75, upgradedHealthThreshold: -25 }", "replaces")]
    [InlineData("{ kind: MultiShotDef, abilityDesc: VQK_ABILITY_TICK_TOCK_DESC }", "placeholder")]
    [InlineData("{ kind: OnJackpotGainStatusDef, statusType: eStunned }", "cannot be made")]
    public void The_content_check_reports_data_that_would_break_a_spell(string entry, string finding)
    {
        using var game = GameDriver.AtMainMenu();
        var folder = Directory.CreateTempSubdirectory();
        // The file holds a list with a single entry, so the finding looked for can be traced to
        // that entry's mistake.
        File.WriteAllText(Path.Combine(folder.FullName, "trap.yaml"), $"- {entry}");

        var findings = new ContentLibrary(folder.FullName, GameDriver.content.bakedFolder, typeof(SpellDef).Assembly).Check();

        // The folder goes before the assertion, so a missing finding does not leave it on the
        // disk.
        folder.Delete(recursive: true);
        // Other findings about the same entry are allowed, since the entries give only the fields
        // that matter to their mistake.
        Assert.Contains(findings, line => line.Contains(finding));
    }
}

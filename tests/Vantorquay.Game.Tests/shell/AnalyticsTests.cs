/*
 * Checks the names and parameters of the analytics events that play sends. A recorder takes the
 * place of the analytics service and adds each event to `sent`, from which Value reads the latest
 * of a given name. Record has to run once the game stands and before the action under test, or the
 * event goes elsewhere.
 */
namespace Vantorquay.Game.Tests;

public sealed class AnalyticsTests
{
    private readonly List<(string name, Dictionary<string, object> values)> sent = [];

    /// <summary>
    /// Pass and depth alone decide the starting party: depth 0 or 1 of pass 0 counts, depth 5 or a
    /// later pass does not. Purchased is simply the opposite of fromTicket.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true, true, false)]
    [InlineData(0, 0, false, true, true)]
    [InlineData(0, 5, true, false, false)]
    [InlineData(1, 1, true, false, false)]
    public void A_recruit_is_of_the_starting_party_only_before_the_first_tile_is_left(int pass, int depth, bool fromTicket,
        bool starting, bool purchased)
    {
        using var game = OnTheMap();
        (MapHolder.instance!.currentMapCycle, MapHolder.instance.currentDepth) = (pass, depth);
        PartyInfoHolder.instance.AddAdditionalPartyMember(Member(), fromTicket);

        // Single also fails when the recruit is reported twice.
        var (name, values) = sent.Single(entry => entry.name == "On Recruit Added");
        Assert.Equal(["CharacterName", "MapDepth", "Starting Party", "Purchased"], values.Keys);
        Assert.Equal((starting, purchased), ((bool)values["Starting Party"], (bool)values["Purchased"]));
        // Depth runs on across passes: pass 1 at depth 1 is reported as the map's total depth plus
        // 1.
        Assert.Equal((pass * MapHolder.instance.totalDepth + depth).ToString(), values["MapDepth"]);
    }

    /// <summary>
    /// Two fallbacks in one test: the average health of nobody is sent as 0, and the depth without
    /// a map as -1.
    /// </summary>
    [Fact]
    public void With_no_map_the_depth_is_minus_one_and_an_empty_party_has_no_health()
    {
        using var game = GameDriver.AtMainMenu();
        Record();
        RunSingletons.Ensure(eScenes.eMainMenu);
        PartyInfoHolder.instance.characters.Clear();

        AnalyticsManager.CompletedTriBossRun_Event();
        AnalyticsManager.OnSoulShardLimitReached_Event();
        Assert.Equal("0", Value("Completed 3 Boss Run", "PartyAvgHealth"));
        Assert.Equal("-1", Value("On Soul Shard Limit Reached", "MapDepth"));
    }

    [Fact]
    public void A_hero_who_dies_with_no_killer_is_reported_with_the_arena_and_an_unknown_killer()
    {
        using var fight = Fight.With(Hero(), Hero(), Foe());
        Record();
        // The null source means that no killer can be named, and 9999 is far more than the hero's
        // health.
        fight.Hero.health.TakeDamage(9999, null);

        Assert.Equal("Unkown", Value("Player Combat Death", "KillerName"));
        Assert.Equal(("eTavern", "0"), (Value("Player Combat Death", "EnvironmentType"), Value("Player Combat Death", "EnvironmentIdx")));
    }

    /// <summary>
    /// The foe is hurt in both cases; only the argument to the game over screen picks the event. 10
    /// off 40 health leaves 30, sent as 75 per cent.
    /// </summary>
    [Theory]
    [InlineData(true, "On Boss Failure V2")]
    [InlineData(false, "On Boss Failure")]
    public void A_game_over_is_a_boss_failure_only_with_a_boss(bool withBoss, string expected)
    {
        using var fight = Fight.With(Hero(), Foe(health: 40, type: eEnemyType.eBoss));
        Record();
        fight.Foe.health.TakeDamage(10, null);
        GameOverUI.instance!.ActivateGameOverUI(withBoss ? fight.Foe : null);

        Assert.Equal([expected], sent.Select(entry => entry.name));
        if (withBoss)
            Assert.Equal("75", Value(expected, "BossHealth"));
    }

    /// <summary>
    /// A stat without an upgrade name of its own falls back to the unknown text. The event's name
    /// also carries the hero's analytic name.
    /// </summary>
    [Theory]
    [InlineData(eBonusStatTypes.eBonusRange, "Bonus Range Stat Upgrade")]
    [InlineData(eBonusStatTypes.eSize, "Unkown")]
    public void An_attribute_upgrade_names_its_stat(eBonusStatTypes stat, string expected)
    {
        using var game = OnTheMap();
        var member = Member();
        AnalyticsManager.AttributeUpgraded(member, stat);
        Assert.Equal(expected, Value($"Attribute Upgraded - {member.def.analyticName}", "AttributeType"));
    }

    /// <summary>
    /// Value reads the last of the two key events, so the count of 2 shows that the key just gained
    /// is included.
    /// </summary>
    [Fact]
    public void A_key_is_counted_with_itself_and_a_shop_relic_by_its_asset()
    {
        using var game = OnTheMap();
        var party = PartyInfoHolder.instance;
        party.AddBonusUnlock(eBonusMapObjectives.eFateKey);
        party.AddBonusUnlock(eBonusMapObjectives.eShopKey);
        var relic = MasterRelicDatabase.instance.GetRandomRelicInst();
        AnalyticsManager.ShopPurchaseRelic_Event(relic);

        Assert.Equal(("eShopKey", "2"), (Value("Bonus Objective Unlock", "Bonus Objective"), Value("Bonus Objective Unlock", "Total Bonus Count")));
        Assert.Equal(relic.def.id, Value("Shop Purchase Relic", "RelicName"));
    }

    /// <summary>
    /// Each level reports the next one: 0 gives eAscencion01 and 4 gives eAscencion05. Level 8
    /// leads to the maximum, which is reported but completes no achievement.
    /// </summary>
    [Theory]
    [InlineData(0, "eAscencion01", eAchievement.eUnlockAscencion01)]
    [InlineData(4, "eAscencion05", eAchievement.eUnlockAscencion05)]
    [InlineData(8, "eMaxAscencion", null)]
    public void A_win_at_the_top_level_reports_the_level_beyond_it(int level, string reported, eAchievement? unlocked)
    {
        using var game = GameDriver.AtMainMenu();
        Record();
        var ascension = AscencionManager.instance;
        // Both are set alike because a win raises the maximum only when it was played at that
        // maximum.
        ascension.maxAscencionLevel = ascension.currentAscencionLevel = (eAscencionLevel)level;
        ascension.TryToIncreaseAscencionLevel();

        Assert.Equal(reported, Value("Ascencion Unlocked", "Level"));
        var achievements = AchievementManager.instance!;
        Assert.Equal(unlocked is null ? [] : [unlocked.Value], achievements.allAchievements.Where(tracker => tracker.isComplete).Select(tracker => (eAchievement?)tracker.achievement));
    }

    /// <summary>
    /// Recording starts after the sample run is saved, so events from the setup stay out of `sent`.
    /// The caller disposes the returned game.
    /// </summary>
    private GameDriver OnTheMap()
    {
        var game = GameDriver.AtMainMenu();
        SampleRun.Save(game);
        Record();
        return game;
    }

    private static CharacterStatsInst Member() =>
        new(Content.One<MasterCharacterDef>().availableCharacters[^1], Content.One<MasterXPDef>());

    private void Record() => AnalyticsOutlet.current.service = new Recorder(sent);

    /// <summary>
    /// Takes the latest event of that name, and throws when none was sent or the parameter is
    /// missing.
    /// </summary>
    private object Value(string eventName, string parameter) => sent.Last(entry => entry.name == eventName).values[parameter];

    private sealed class Recorder(List<(string, Dictionary<string, object>)> sent) : IAnalyticsService
    {
        /// <summary>
        /// The dictionary copy throws if an event names one parameter twice.
        /// </summary>
        public void CustomEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
            sent.Add((eventName, new Dictionary<string, object>(parameters)));
    }
}

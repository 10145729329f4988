/*
 * Earns achievements through the game's own calls and checks the trackers, the popup card, the
 * analytics reports and what a restart brings back. xUnit builds the class anew for each case, so
 * each one starts with a game at the main menu, an emptied party and an empty `reported` list. The
 * play actions and helpers are static and reach the running game through the manager and party
 * singletons. An analytics recorder fills `reported`, which the tests read to count completions.
 */
namespace Vantorquay.Game.Tests;

public sealed class AchievementTests : IDisposable
{
    // How each kind of tracker is earned through the game's own calls, with a second call where the first should not do.
    private static readonly Dictionary<string, (eAchievement earned, Action play)> earnings = new()
    {
        ["event: a boss slain"] = (eAchievement.eDefeatSpiderBoss, () =>
        {
            // AddSlainBossType takes no argument, so the encounter has to be set first to tell it
            // which boss fell.
            party.SetBossEncounterDef(Content.Get<BossEncounterDef>("spider"));
            party.AddSlainBossType();
        }
        ),
        ["event: a key gained"] = (eAchievement.eUnlockShopKey, () => party.AddBonusUnlock(eBonusMapObjectives.eShopKey)),
        ["event: an ascension level unlocked"] = (eAchievement.eUnlockAscencion01, () => AscencionManager.instance.TryToIncreaseAscencionLevel()),
        ["event: the great evil faced"] = (eAchievement.eAttemptGreatEvil, () => GlobalRunData.instance.SetAttemptedGreatEvil(true)),
        ["counter: gold earned"] = (eAchievement.eTriggerGoldGlobal, () => GlobalRunData.instance.AddGold(Required(eAchievement.eTriggerGoldGlobal))),
        ["id set: relics found"] = (eAchievement.eRelicCodex, () =>
        {
            // Take yields fewer relics without complaint when the content holds too few. The codex
            // would then stay incomplete and the test would fail.
            foreach (var relic in Content.All<BaseRelicDef>().Take(Required(eAchievement.eRelicCodex)))
                achievements.UpdateCodex(eAchievement.eRelicCodex, "", relic.relicID);
        }
        ),
        ["text set: enemies met"] = (eAchievement.eEnemyCodex, () =>
        {
            // The index makes each text different, so the set grows by one per call. This codex is
            // keyed by text and gets -1 as its id, while the relic codex is keyed by id and gets
            // an empty text.
            for (var i = 0; i < Required(eAchievement.eEnemyCodex); i++)
                achievements.UpdateCodex(eAchievement.eEnemyCodex, $"VQK_FOE_{i}", -1);
        }
        ),
        ["hero set: a recruit joins"] = (eAchievement.eCharacterCodex, () =>
            party.AddAdditionalPartyMember(new CharacterStatsInst(Content.One<MasterCharacterDef>().availableCharacters[0], Content.One<MasterXPDef>()), fromTicket: true)),
    };

    private readonly GameDriver game = GameDriver.AtMainMenu();
    private readonly List<string> reported = [];

    public AchievementTests()
    {
        // Comes before the party is touched, because the next line already reads the party
        // singleton.
        RunSingletons.Ensure(eScenes.eMap);
        party.characters.Clear();
        // The recorder writes into the same list that the tests read, so nothing has to be
        // collected from it later.
        AnalyticsOutlet.current.service = new Recorder(reported);
    }

    /// <summary>
    /// Only the names go to the theory; the test looks up the tuple itself. Names read well in a
    /// test list, which delegates would not.
    /// </summary>
    public static TheoryData<string> earningNames => [.. earnings.Keys];

    /// <summary>
    /// Looked up at each use and not kept in a field, so that a test reads the manager that stands
    /// after a restart.
    /// </summary>
    private static AchievementManager achievements => AchievementManager.instance!;
    private static PartyInfoHolder party => PartyInfoHolder.instance;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Runs one entry of the table: incomplete before the play, reported and shown on the card
    /// after it, and still complete once the game has been restarted.
    /// </summary>
    [Theory]
    [MemberData(nameof(earningNames))]
    public void Each_kind_of_achievement_can_be_earned_and_survives_a_power_cut(string earning)
    {
        var (achievement, play) = earnings[earning];
        Assert.False(achievements.Get(achievement).isComplete);

        play();
        // The codex entries call UpdateCodex many times, yet one report is expected: only the call
        // that completes the set may send it.
        Assert.Equal(["Achievement Unlock"], reported);
        Assert.True(achievements.achievementDisplay.isShowingPopup);

        // An abrupt restart gives no chance to save on quitting, so the completion must already
        // have been written when it was earned.
        game.Restart(orderly: false);
        Assert.True(achievements.Get(achievement).isComplete);
        // Catches a play that completes a second tracker as a side effect.
        Assert.Equal(1, achievements.allAchievements.Count(tracker => tracker.isComplete));
    }

    /// <summary>
    /// Seven gold is too little to complete the counter, so no completion forces a write. Quitting
    /// saves the 7, and so does writing the settings before a power cut; a power cut alone leaves 0
    /// after the restart.
    /// </summary>
    [Theory]
    [InlineData("quit", true, 7)]
    [InlineData("another write, then a power cut", false, 7)]
    [InlineData("a power cut", false, 0)]
    public void A_counters_progress_reaches_the_file_with_the_next_write_or_on_quitting(string ending, bool orderly, int kept)
    {
        GlobalRunData.instance.AddGold(7);
        // The case's label also steers the test: reword it without these first words and the extra
        // write is silently skipped.
        if (ending.StartsWith("another write"))
            SaveManager.instance!.SaveSettingsData();
        game.Restart(orderly);

        var gold = (IntAchievementTracker)achievements.Get(eAchievement.eTriggerGoldGlobal);
        Assert.Equal(kept, gold.currentTrackedAmount);
    }

    /// <summary>
    /// Both cases search for the warrior's line. The second therefore shows only that the warrior
    /// is not named when the definition holds eCharTypeSize.
    /// </summary>
    [Theory]
    [InlineData(eCharacter.eWarrior, true)]
    [InlineData(eCharacter.eCharTypeSize, false)]
    public void A_card_names_the_hero_that_its_achievement_unlocks(eCharacter unlocked, bool named)
    {
        var def = new AchievementDef { achievementName = "VQK_ACHIEVE_SPIDER_BOSS", unlockedCharacter = unlocked };
        achievements.achievementDisplay.ShowAchievement_DisplayMode(new EventAchievementTracker(def));

        // The name is fetched with its colour because the card's text carries it; a plain name
        // would not be found.
        var warrior = Content.One<MasterCharacterDef>().GetSpecificDef(eCharacter.eWarrior)!.GetCharacterName(withColor: true);
        var line = LocManager.Format("VQK_ACHIEVE_CHARACTER_UNLOCK", warrior);
        Assert.Equal(named, game.FindText(line) is not null);
    }

    /// <summary>
    /// 1234 has four digits, so a thousands separator would show up in the text as a difference
    /// from the plain interpolated number.
    /// </summary>
    [Fact]
    public void A_counter_shows_its_progress_without_separators()
    {
        var damage = (IntAchievementTracker)achievements.Get(eAchievement.eTriggerDamageGlobal);
        damage.ForceTrackedValue(1234);

        Assert.Equal($"1234/{damage.requiredTrackedAmount}", damage.GetFillText());
        // Below 1000 the requirement could not show a separator, and half of the check would prove
        // nothing.
        Assert.True(damage.requiredTrackedAmount >= 1000, "the fixture needs a requirement of four digits or more");
    }

    /// <summary>
    /// Makes progress of three kinds, a finished event, a partly filled counter and a codex entry,
    /// then checks the live trackers before any restart and the saved ones after it.
    /// </summary>
    [Fact]
    public void Resetting_the_achievements_forgets_them_in_play_too()
    {
        party.AddBonusUnlock(eBonusMapObjectives.eFateKey);
        GlobalRunData.instance.AddSoulGem(5);
        achievements.UpdateCodex(eAchievement.eRelicCodex, "", 3);

        SaveManager.instance!.ClearAchievements();
        Assert.DoesNotContain(achievements.allAchievements, tracker => tracker.isComplete);
        Assert.Equal("0/1", achievements.Get(eAchievement.eUnlockFateKey).GetFillText());
        Assert.False(achievements.relicCodex.CheckDatabase(3));
        Assert.Equal(achievements.startingCharacters, achievements.GetUnlockedCharacters());

        // Later progress is written with the cleared record, not with the old one.
        GlobalRunData.instance.AddSoulGem(2);
        game.Restart();
        Assert.False(achievements.Get(eAchievement.eUnlockFateKey).isComplete);
        // 2 and not 7: the 5 gathered before the clearing must not come back from an old record.
        Assert.Equal(2, ((IntAchievementTracker)achievements.Get(eAchievement.eTriggerSoulGemGlobal)).currentTrackedAmount);
        Assert.Empty(SaveManager.instance!.GetSavedData().codexData.relicCodexes);
    }

    /// <summary>
    /// The requirement is 150. 5 - 2 gives 3, 2 - 9 is held at 0, and 150 + 40 is held at 150. 150
    /// - 40 drops to 110 but stays complete, since completion is not taken back.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, -2 }, 3, false)]
    [InlineData(new[] { 2, -9 }, 0, false)]
    [InlineData(new[] { 150, 40 }, 150, true)]
    [InlineData(new[] { 150, -40 }, 110, true)]
    public void A_counter_stays_within_zero_and_its_requirement_and_once_done_stays_done(int[] changes, int amount, bool complete)
    {
        foreach (var change in changes)
            achievements.UpdateTrackedAchievement(eAchievement.eTriggerGoldGlobal, change);

        var gold = (IntAchievementTracker)achievements.Get(eAchievement.eTriggerGoldGlobal);
        Assert.Equal((amount, complete), (gold.currentTrackedAmount, gold.isComplete));
        // In the finished cases the first change completes the counter, and the second must not
        // report it again.
        Assert.Equal(complete ? 1 : 0, reported.Count);
    }

    [Fact]
    public void A_saved_count_above_the_requirement_loads_clamped_and_unlocks_nothing_by_itself()
    {
        // The count goes straight into the save data, past the tracker, so that clamping can only
        // happen when the restarted game loads it.
        SaveManager.instance!.GetSavedData().achievementData.trackingAchievements =
            [new IntTrackingSaveData { achievement = eAchievement.eTriggerJackpotsGlobal, currentValue = 5000 }];
        SaveManager.instance.WriteDataToJson();
        game.Restart();

        var jackpots = (IntAchievementTracker)achievements.Get(eAchievement.eTriggerJackpotsGlobal);
        Assert.Equal((jackpots.requiredTrackedAmount, false), (jackpots.currentTrackedAmount, jackpots.isComplete));
    }

    [Fact]
    public void A_full_collection_completes_at_any_addition_and_its_text_counts_no_further_than_required()
    {
        var enemies = achievements.enemyCodex;
        // Filling the database directly skips the check that UpdateCodex makes, so the set is
        // over-full and still incomplete.
        enemies.database.AddRange(Enumerable.Range(0, enemies.requiredAmount + 2).Select(i => $"VQK_FOE_{i}"));
        Assert.False(enemies.isComplete);

        // This text is already in the set. The call alone triggers the check, even though it
        // brings nothing new.
        achievements.UpdateCodex(eAchievement.eEnemyCodex, "VQK_FOE_0", -1);
        Assert.True(enemies.isComplete);
        // Progress is not capped but the text is: with a requirement of 10, twelve entries would
        // give more than 1 and still read 10/10.
        Assert.True(enemies.GetFillProgress() > 1);
        Assert.Equal($"{enemies.requiredAmount}/{enemies.requiredAmount}", enemies.GetFillText());
    }

    /// <summary>
    /// For 3, two bosses are already slain and the spider is the third, so only a lost recruit
    /// prevents the unlock. For 4, three bosses and the great evil are on the list beforehand, so
    /// the moment of the third has passed.
    /// </summary>
    [Theory]
    [InlineData(3, false, true)]
    [InlineData(3, true, false)]
    [InlineData(4, false, false)]
    public void Three_bosses_with_nobody_lost_is_judged_as_the_third_falls(int bosses, bool lostRecruit, bool unlocked)
    {
        // Set before the boss falls, because the verdict is reached inside AddSlainBossType.
        party.hasLostRecruit = lostRecruit;
        party.slainBosses = [.. new[] { eBossType.eInferno, eBossType.eNecro, eBossType.eVamp }.Take(bosses - 1)];
        if (bosses == 4)
            party.slainBosses.Insert(0, eBossType.eGreatEvil);
        party.SetBossEncounterDef(Content.Get<BossEncounterDef>("spider"));
        party.AddSlainBossType();
        Assert.Equal(unlocked, achievements.defeat3BossNoPartyLoss.isComplete);
    }

    /// <summary>
    /// Three updates give two reports, as the repeated one is ignored. The two cards then appear
    /// one after the other, and the popup closes after the second.
    /// </summary>
    [Fact]
    public void A_second_completion_does_nothing_and_unlocks_close_together_take_turns_on_the_card()
    {
        achievements.defeatBossIn2Rounds.UpdateProgress();
        achievements.defeatEncounterIn1Round.UpdateProgress();
        achievements.defeatEncounterIn1Round.UpdateProgress();
        Assert.Equal(2, reported.Count);

        var card = achievements.achievementDisplay;
        // Steps a little past the transition so that the first card is fully in before its text is
        // looked for.
        game.StepSeconds(card.transitionTime + 0.1f);
        Assert.NotNull(game.FindText("VQK_ACHIEVE_BOSS_TWO_ROUNDS"));
        game.WaitUntil(() => game.FindText("VQK_ACHIEVE_FIGHT_ONE_ROUND") is not null);
        game.WaitUntil(() => !card.isShowingPopup);
        Assert.Null(game.FindText("VQK_ACHIEVE_FIGHT_ONE_ROUND"));
    }

    /// <summary>
    /// Reads the requirement from the loaded definition, so the table follows changes in the
    /// content. It needs a running game, which holds because the table's lambdas run only when
    /// played.
    /// </summary>
    private static int Required(eAchievement achievement) => achievements.Get(achievement).def.requiredAmount;

    /// <summary>
    /// Keeps unlock events only. Gaining a key, a recruit or an ascension level sends events of its
    /// own, which would upset the counts.
    /// </summary>
    private sealed class Recorder(List<string> events) : IAnalyticsService
    {
        public void CustomEvent(string eventName, IReadOnlyList<KeyValuePair<string, object>> parameters)
        {
            if (eventName == "Achievement Unlock")
                events.Add(eventName);
        }
    }
}

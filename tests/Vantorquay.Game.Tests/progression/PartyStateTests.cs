/*
 * Drives the party singleton directly, without menus or clicks, and checks gold, soul shards, the
 * jackpot meter, the boss key, the draft pool and save snapshots. The constructor makes sure the
 * map's singletons exist and seats the first four heroes of the pool, and xUnit runs it anew for
 * every case, so cases start alike. Gold and shards feed the same meter, so tests of either read
 * it afterwards.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class PartyStateTests : IDisposable
{
    readonly GameDriver game = new();
    readonly PartyInfoHolder party;

    public PartyStateTests()
    {
        RunSingletons.Ensure(eScenes.eMap);
        party = PartyInfoHolder.instance;
        // Both ends of the range are 5, so one fill of the meter is exactly 5 and the expected
        // values below can be fixed numbers.
        party.excessCurrencyJackpotFillRange = new IntRange(5, 5);
        party.InitParty(MasterCharacterDraftDatabase.instance.GetCurrentCharacterPool()[..4]);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(3, 2, 5, 0, 2)]
    [InlineData(11, 3, 12, 0, 3)]
    [InlineData(12, 1, 12, 5, 0)]
    [InlineData(3, -2, 1, 5, 0)]
    [InlineData(13, 1, 12, 0, 1)]
    public void Gold_is_capped_and_feeds_the_meter_when_paid_or_spilt(int held, int change, int left, int meter, int earned)
    {
        party.currentGold = held;
        party.ModifyGoldValue(change);
        // The cap is 12 for four members. 11 + 3 stops at 12, yet all 3 count as earned and the
        // meter stays at 0; only a gain made at exactly 12 fills it, and that gain earns nothing.
        // Paying fills it as well.
        Assert.Equal((left, meter, earned), (party.currentGold, party.GetCurrentJackpotValue(), GlobalRunData.instance.runData.totalGold));
    }

    [Fact]
    public void A_member_who_leaves_leaves_the_gold_over_the_smaller_cap_until_the_next_change()
    {
        party.currentGold = 12;
        List<(int, int)> told = [];
        party.onGoldModify += (gold, cap) => told.Add((gold, cap));
        party.RemovePartyMember(party.characters[^1]);
        // The cap falls from 12 to 9, three per member, and listeners hear of it although the gold
        // itself is unchanged.
        Assert.Equal([(12, 9)], told);
        Assert.Equal((12, 0, false), (party.currentGold, party.GetCurrentJackpotValue(), party.HasMaxGold()));

        party.ModifyGoldValue(1);
        // 12 + 1 is cut to 9. The meter stays empty because 12 was over the cap, not at it.
        Assert.Equal((9, 0, 1), (party.currentGold, party.GetCurrentJackpotValue(), GlobalRunData.instance.runData.totalGold));
    }

    [Fact]
    public void Shards_spill_into_the_meter_only_once_full_and_cost_more_each_time_up_to_a_limit()
    {
        party.soulShardsRequired = 13;
        party.ModifySoulShards(20);
        // 20 shards stop at 13, and the 7 left over do not reach the meter.
        Assert.Equal((13, 0), (party.currentSoulShards, party.GetCurrentJackpotValue()));
        party.ModifySoulShards(1);
        Assert.Equal((13, 5), (party.currentSoulShards, party.GetCurrentJackpotValue()));

        party.ClearSoulShards();
        Assert.Equal((0, 15), (party.currentSoulShards, party.soulShardsRequired));
        party.ClearSoulShards();
        // The price rises by 2, from 13 to 15, then by only 1, because it stops at 16.
        Assert.Equal(16, party.soulShardsRequired);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_boss_key_needs_a_real_boss_and_no_death(bool isMiniBoss, bool someoneDied, bool earnsKey)
    {
        party.SetBossEncounterDef(new BossEncounterDef { isMiniBoss = isMiniBoss });
        party.LeaveEncounterCleanup(someoneDied);
        Assert.Equal(earnsKey, party.HasBonusUnlock(eBonusMapObjectives.eBossKey));
    }

    [Fact]
    public void The_draft_holds_four_of_each_class_and_never_offers_a_member_or_a_double()
    {
        var draft = MasterCharacterDraftDatabase.instance;
        Assert.Equal([4, 4, 4], draft.GetCurrentCharacterPool().CountBy(hero => hero.characterClass).Select(count => count.Value));

        List<CharacterDef> offered = [];
        // A null result means nobody is left to offer and ends the loop: 12 in the pool less 4
        // members gives 8.
        while (draft.GetRandomDef(offered) is { } hero)
            offered.Add(hero);
        Assert.Equal(draft.GetCurrentCharacterPool()[4..].ToHashSet(), offered.ToHashSet());
        // The sets above would hide a hero offered twice; the count does not.
        Assert.Equal(8, offered.Count);
    }

    [Fact]
    public void A_snapshot_does_not_follow_the_run_it_was_taken_from()
    {
        var snapshot = new GameplaySaveData();
        party.WriteTo(snapshot);
        party.AddBonusUnlock(eBonusMapObjectives.eShopKey);
        Assert.Empty(snapshot.completedBonusObjectives);
        Assert.Empty(snapshot.relevantStoryArcs);
    }
}

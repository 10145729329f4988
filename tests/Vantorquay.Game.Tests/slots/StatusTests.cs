/*
 * Checks how statuses merge, tick, react to hits and leave the list, using a hero, an ally and a
 * foe in one Skirmish. xUnit builds the class anew for each test case and disposes it afterwards,
 * so no case sees another's statuses. A typical test adds statuses through health.AddStatus,
 * drives them with PassTurns or TakeDamage, then compares the status list, the health or a Ledger
 * claim with worked numbers. The last two tests turn to content instead: save records and
 * tooltips, and the findings of the content check.
 */
using static Vantorquay.Game.Slots.eStatusType;

namespace Vantorquay.Game.Tests;

public sealed class StatusTests : IDisposable
{
    private readonly Skirmish skirmish = new("warrior");

    private Character hero => skirmish.hero;

    private Enemy foe => skirmish.foe;

    public void Dispose() => skirmish.Dispose();

    [Theory]
    [InlineData(eBurning, 2, 1, "5/3")]
    [InlineData(eDamagePerTurn, 2, 2, "5/2")]
    [InlineData(eDamagePerTurn, 2, 3, "2/2 3/3")]
    [InlineData(eLockedReel, 1, 1, "-1/1 -1/1")]
    [InlineData(eFrostCounter, 0, 0, "")]
    [InlineData(eBurning, -1, -1, "5/-2")]
    public void A_second_status_merges_by_the_rule_of_its_kind(eStatusType type, int firstTurns, int secondTurns, string listed)
    {
        // The values are fixed at 2 and 3, so a listed 5 means they were added. Burning adds the
        // durations too (2 + 1 = 3), while eDamagePerTurn merges only when they match, so 2 and 3
        // stay apart as two entries. A locked reel keeps separate entries, and the frost counter
        // goes off at 5 and leaves nothing.
        foe.health.AddStatus(StatusBase.GetStatus(type, 2, firstTurns, null));
        foe.health.AddStatus(StatusBase.GetStatus(type, 3, secondTurns, null));
        Assert.Equal(listed, string.Join(' ', foe.health.statuses.Select(status => $"{status.value}/{status.duration}")));
    }

    // The hero holds the status, with a value of 3 for 2 turns, through four of its turns; the foe stands beside it.
    [Theory]
    [InlineData(eBurning, "hero.damage=6", false)]
    [InlineData(eDamagePerTurn, "hero.damage=6", false)]
    [InlineData(eModifyBonusRange, "hero.Range=-3", false)]
    [InlineData(eStatic, "foe.damage=3", false)]
    [InlineData(eRejuvinate, "hero.heal=3", false)]
    [InlineData(eShieldNextTurn, "hero.shields=3", false)]
    [InlineData(eBulwark, "hero.shields=3+2+1", false)]
    [InlineData(eChargeCounter, "foe.damage=15", false)]
    [InlineData(eUnstableCharge, "hero.damage=10 ally.damage=10 foe.damage=10", false)]
    [InlineData(eThorns, "foe.damage=0", false)]
    [InlineData(eFrostArmour, "foe.damage=0", true)]
    [InlineData(eEnrage, "hero.Damage=12", true)]
    [InlineData(eFocusedAim, "hero.Range=2", true)]
    [InlineData(eDrunkardLevel, "hero.Damage=0", true)]
    public void A_status_acts_over_its_holders_turns(eStatusType type, string claim, bool stays)
    {
        hero.health.AddStatus(StatusBase.GetStatus(type, 3, 2, null));
        // Made after the status is added and before the turns pass, so the claim is about what the
        // turns do.
        var ledger = new Ledger(skirmish);

        skirmish.PassTurns(hero, 4);

        ledger.AssertClaim(claim, "");
        // Four turns outlast the duration of 2, so a status that stays is one whose presence does
        // not hang on that number. Bulwark goes by its value instead: 3, 2 and 1 shields, then
        // nothing.
        Assert.Equal(stays, hero.health.statuses.Count > 0);
    }

    [Theory]
    [InlineData(eThorns, "hero.damage=2 foe.damage=4")]
    [InlineData(ePlatedArmour, "hero.damage=2 hero.shields=4")]
    [InlineData(eFrostArmour, "hero.damage=2 foe.FrostCounter=2")]
    [InlineData(eMarked, "hero.damage=2+5 hero.DamagePerTurn=3/1")]
    public void A_status_reacts_to_hits_that_the_shields_take_whole(eStatusType type, string claim)
    {
        // A shield of 10 outlasts both hits of 1, so a reaction here proves that lost health is
        // not needed to trigger one. Thorns of 2 answer twice for 4, whereas the mark answers
        // once, which is why its claim adds a single 5 to the 2 from the hits.
        hero.health.SetCurrentShield(10);
        hero.health.AddStatus(StatusBase.GetStatus(type, 2, 0, hero));
        var ledger = new Ledger(skirmish);

        hero.health.TakeDamage(1, foe);
        hero.health.TakeDamage(1, foe);

        ledger.AssertClaim(claim, "");
    }

    [Fact]
    public void Counters_go_off_at_their_count()
    {
        var blessing = StatusGameplayLookup.instance.statusDefinitionList.blessingsDef;
        hero.health.AddStatus(new TimeCounter(7));
        hero.health.AddStatus(new Blessings(blessing.blessingPopCount - 1));
        skirmish.ally.health.SetCurrentHealth(10);
        // Both counters are one short of going off, so both must still be listed. This shows that
        // the next step, and not the first, triggers them.
        Assert.Equal(2, hero.health.statuses.Count);

        hero.health.AddStatus(new TimeCounter(1));
        hero.health.AddStatus(new Blessings(1));
        // A frost counter of 3 reaches its count as it lands, without an earlier one to merge
        // with.
        foe.health.AddStatus(new FrostCounter(3));

        Assert.Empty(hero.health.statuses.Concat(foe.health.statuses));
        Assert.Equal(1, hero.bonusTurnCount);
        // The ally was lowered to 10 health to leave room for the heal. The expected numbers come
        // from the definition, so retuning the blessing does not break the test.
        Assert.Equal((10 + blessing.blessingHeal, blessing.blessingBonusDamage),
            (skirmish.ally.health.currentHealth, skirmish.ally.skillSheet.bonusDamage));
        // Frost takes 1 from either range or movement. Summing the two accepts both outcomes.
        Assert.Equal(-1, foe.skillSheet.bonusRange + foe.skillSheet.bonusMovement);
    }

    [Fact]
    public void Poison_kills_for_its_owner_when_health_falls_to_it()
    {
        Entity? killer = null;
        foe.health.onDeathKiller += entity => killer = entity;
        foe.health.Restore(10, 10, 4);
        foe.health.AddStatus(new PoisonCounter(2, hero));
        foe.health.AddStatus(new PoisonCounter(4, hero));

        // The poisons add up to 6. This hit spends the shield of 4 and takes 3 health, leaving 7,
        // which is still above the poison. The next hit leaves 6, which equals it and kills, and
        // the credit goes to the poison's owner although the ally struck.
        foe.health.TakeDamage(7, skirmish.ally);
        Assert.False(foe.health.isDead);
        foe.health.TakeDamage(1, skirmish.ally);

        Assert.Same(hero, killer);
    }

    [Fact]
    public void Two_permanent_statuses_merge_to_a_duration_that_is_still_permanent_and_saved_as_it_is()
    {
        hero.health.AddStatus(new Bulwark(1));
        hero.health.AddStatus(new Bulwark(9));
        var bulwark = Assert.Single(hero.health.statuses);

        // The two durations of -1 have merged to -2, so ageing must take -2 as permanent as well;
        // a test for exactly -1 would fail here. Ageing is called directly because a full turn
        // would also wear the bulwark's value down from 10.
        skirmish.fight.AgeStatuses(hero);

        Assert.Equal((-2, 10, true), (bulwark.GetSaveVersion().duration, bulwark.value, bulwark.valid));
    }

    [Fact]
    public void A_poison_that_merges_and_kills_is_itself_spent_once_its_own_count_reaches_the_health()
    {
        var deaths = 0;
        foe.health.onDeathSelf += _ => deaths++;
        foe.health.Restore(10, 10, 0);
        foe.health.AddStatus(new PoisonCounter(2, hero));
        var second = new PoisonCounter(10, skirmish.ally);

        // The merged poison of 12 exceeds the health of 10, so the holder dies during the merge.
        // The added object holds 10 by itself, which also reaches the health, yet it must end up
        // invalid without causing a second death.
        foe.health.AddStatus(second);

        Assert.Equal((1, false), (deaths, second.valid));
        Assert.Empty(foe.health.statuses);
    }

    [Fact]
    public void Each_drink_replaces_the_bonuses_of_the_last()
    {
        (int, int, int, int) Drink(int levels)
        {
            hero.health.AddStatus(new DrunkardLevel(levels));
            var sheet = hero.skillSheet;
            return (sheet.bonusDamage, sheet.bonusShields, sheet.bonusRange, sheet.bonusMovement);
        }

        // The calls run from left to right on the same hero, so the levels build up to 1, 2 and 7.
        // If bonuses piled up instead of being replaced, the second drink would give 1 + 2 = 3
        // damage rather than 2.
        Assert.Equal([(1, 1, 0, 0), (2, 2, 0, 1), (8, 8, 1, 1)], new[] { Drink(1), Drink(1), Drink(5) });
    }

    [Fact]
    public void A_dying_curse_lands_on_the_killer()
    {
        foe.health.AddStatus(new OnDeathReduceBonusStat(eBonusStatTypes.eBonusDamage, -2, 2));
        // The argument names the killer, and that is who receives the curse of -2.
        foe.health.Death(hero);
        Assert.Equal(-2, hero.skillSheet.bonusDamage);
    }

    [Fact]
    public void A_time_walker_earns_an_extra_turn_on_every_other_one()
    {
        foe.health.AddStatus(new TimeWalker());
        skirmish.PassTurns(foe, 4);
        Assert.Equal(2, foe.bonusTurnCount);
    }

    [Fact]
    public void A_reel_jammer_locks_the_next_two_reels_for_one_turn()
    {
        Character[] party = [hero, skirmish.ally];
        // Lists, in rising order, the reels that are locked for at least one party member.
        int[] Locked() => [.. Enumerable.Range(0, Character.reelSize).Where(reel => party.Any(member => !member.GetReelUnlocked(reel)))];
        foe.health.AddStatus(new ReelLocker());

        skirmish.PassTurns(foe, 1);
        Assert.Equal([0, 1], Locked());
        // The party's own turns use up the first locks. Without them reels 0 and 1 would still be
        // locked when the foe acts again.
        foreach (var member in party) skirmish.PassTurns(member, 1);
        skirmish.PassTurns(foe, 1);

        // The jammer carries on from reel 2 and wraps round to reel 0; the list shows them sorted.
        Assert.Equal([0, 2], Locked());
    }

    [Fact]
    public void A_locked_reel_is_still_locked_after_saving_and_loading()
    {
        hero.health.AddStatus(new LockedReel(2, 1));
        SaveManager.instance.SaveGameplayData_FromEncounter(false);

        skirmish.fight.Resume();

        // The first argument of LockedReel is the reel's index, so only the third is locked. The
        // hero property is read here, after Resume, and not kept from before it.
        Assert.Equal([true, true, false], Enumerable.Range(0, Character.reelSize).Select(hero.GetReelUnlocked));
    }

    [Theory]
    [InlineData(eDud)]
    [InlineData(eClaw)]
    [InlineData(eWild)]
    public void Symbols_made_without_an_owner_join_the_holders_reels_and_all_leave_with_their_entry(eStatusType type)
    {
        var reels = hero.playerAbilities.abilities;
        hero.health.AddStatus(StatusBase.GetStatus(type, 1, 2, null));
        hero.health.AddStatus(StatusBase.GetStatus(type, 2, 2, null).GetClone());
        // The hero's own 4 symbols plus 1 and 2 from the statuses make 7. The second status goes
        // in as a clone, so cloning must keep the symbols working too.
        Assert.Equal(7, reels.Count);
        Assert.All(reels.Where(symbol => symbol.IsUsable()), symbol => Assert.Same(hero.skillSheet, symbol.skillSheet));

        // One removal must take out all three added symbols, which shows that the two statuses
        // merged into one entry.
        hero.health.RemoveStatus(type);

        Assert.Equal(4, reels.Count);
    }

    [Fact]
    public void Two_holders_of_thorns_prick_each_other_once()
    {
        hero.health.AddStatus(new Thorns(2, hero));
        foe.health.AddStatus(new Thorns(3, foe));

        foe.health.TakeDamage(1, hero);

        // The hit of 1 costs the hero 3 from the foe's thorns, and the hero's thorns return 2. The
        // exchange must stop there, or thorns would answer thorns without end.
        Assert.Equal((3, 1 + 2), (hero.health.missingHealth, foe.health.missingHealth));
    }

    [Fact]
    public void Merged_marks_each_react_once()
    {
        for (var i = 0; i < 3; i++) foe.health.AddStatus(new Marked(hero));

        foe.health.TakeDamage(1, hero);

        // Three marks add 5 each to the hit of 1, making 16. They leave one damage-over-time entry
        // worth 3 for each mark, so the damage they deal must not set them off again.
        Assert.Equal(1 + 3 * 5, foe.health.missingHealth);
        Assert.Equal(3 * 3, Assert.Single(foe.health.statuses).value);
    }

    [Fact]
    public void An_unstable_charge_that_kills_its_holder_explodes_once()
    {
        foe.health.SetCurrentHealth(5);
        foe.health.AddStatus(new UnstableCharge(1));

        skirmish.PassTurns(foe, 1);

        Assert.True(foe.health.isDead);
        // The blast of 10 kills the holder, who has 5 health, while the charge is still going off.
        // A second blast set off by that death would show here as 20.
        Assert.Equal(10, hero.health.missingHealth);
    }

    [Fact]
    public void A_counter_whose_blast_reshuffles_the_list_takes_only_itself_away()
    {
        foe.health.AddStatus(new Marked(hero));
        foe.health.AddStatus(new ChargeCounter(3, hero));
        foe.health.AddStatus(new Bulwark(2));

        // This sets the counter off in the middle of the list. Its blast triggers the mark, which
        // leaves the front and appends eDamagePerTurn, so the counter moves from index 1 to 0.
        // Removing it by its remembered index would take the bulwark instead.
        foe.health.AddStatus(new ChargeCounter(2, hero));

        Assert.Equal([eBulwark, eDamagePerTurn], foe.health.statuses.Select(status => status.statusType));
    }

    [Fact]
    public void Every_status_that_can_be_rebuilt_keeps_its_record_and_has_a_finished_tooltip()
    {
        foreach (var type in Enum.GetValues<eStatusType>().Where(StatusBase.CanCreate))
        {
            var status = StatusBase.GetStatus(type, 2, 3, null);
            Assert.Equal(type, status.statusType);
            // Compares records rather than objects: one saved, rebuilt and saved again must hold
            // the same data.
            Assert.Equivalent(status.GetSaveVersion(), StatusBase.GetStatus(status.GetSaveVersion(), null).GetSaveVersion());

            var def = StatusGameplayLookup.instance.statusDefinitionList.GetStatusData(status);
            // The shown text must not contain a VQK_ marker, an opening brace left by an unfilled
            // slot, or a raw -1.
            Assert.DoesNotMatch(@"VQK_|\{|-1", status.GetName(def) + status.GetDescription(def.description));
        }
    }

    [Fact]
    public void The_content_check_reports_a_blessing_that_is_missing_goes_off_as_it_lands_or_harms()
    {
        var folder = Directory.CreateTempSubdirectory();
        // Each entry breaks one rule: a count of 0 goes off at once, a heal of -4 harms, and the
        // list names no blessing.
        File.WriteAllText(Path.Combine(folder.FullName, "blessings.yaml"), """
            - { kind: BlessingsDef, id: hasty, blessingPopCount: 0, blessingRange: 2, blessingHeal: 4 }
            - { kind: BlessingsDef, id: cursed, blessingPopCount: 5, blessingRange: 2, blessingHeal: -4 }
            - { kind: StatusDefinitionList, id: statuses }
            """);

        var findings = new ContentLibrary(folder.FullName, GameDriver.content.bakedFolder, typeof(BlessingsDef).Assembly).Check();

        // Deleted before the assertions, so a failed one leaves no folder behind.
        folder.Delete(recursive: true);
        Assert.Single(findings, line => line.Contains("blessingPopCount must be at least 1"));
        Assert.Single(findings, line => line.Contains("cannot be negative"));
        Assert.Contains(findings, line => line.Contains("blessingsDef must say"));
    }
}

/*
 * Checks relics in a Skirmish between one hero and a foe. Wear puts a relic on the hero and hooks
 * it up for combat, Happen turns short words such as "walk:3" into fight events, and the tests
 * then read the relic's counter, the hero's bonuses or a Ledger of what changed. Further tests
 * cover the pool that relics are drawn from, the key that leaves the pool while it is worn, and
 * the saved ids.
 */
namespace Vantorquay.Game.Tests;

public sealed class RelicTests : IDisposable
{
    private readonly Skirmish skirmish = new("warrior");

    private Character hero => skirmish.hero;

    public void Dispose() => skirmish.Dispose();

    // The claims are in the notation of Ledger. "use", "walk" and "hurt" take a count.
    [Theory]
    [InlineData("toy-castle", "", "hero.Bulwark=a")]
    [InlineData("opening-bell", "", "hero.Damage=a/b")]
    [InlineData("pot-lid", "turn", "hero.shields=a")]
    [InlineData("champagne-glass", "jackpot", "hero.heal=a")]
    [InlineData("black-rose", "jackpot", "hero.Thorns=a")]
    [InlineData("loaded-dice", "jackpot", "hero.Damage=a")]
    [InlineData("soup-ladle", "turn jackpot victory", "hero.heal=a")]
    [InlineData("smoking-pistol", "use:8", "foe.damage=2*a")]
    [InlineData("prayer-beads", "use:4", "hero.shields=a")]
    [InlineData("war-drum", "use:10", "hero.Damage=2*a")]
    [InlineData("dancing-shoes", "walk:20", "hero.shields=a")]
    [InlineData("bull-horn", "walk:2 walk:3", "hero.Damage=a/b")]
    [InlineData("silver-spur", "walk:5", "foe.damage=0")]
    [InlineData("silver-spur", "walk:5 arrive", "foe.damage=a")]
    [InlineData("pin-cushion", "hurt:1 hurt:1", "hero.damage=2 hero.shields=a")]
    [InlineData("hot-coal", "hurt:4 hurt:4 hurt:4", "hero.damage=12 foe.Burning=a/b")]
    [InlineData("hip-flask", "hurt:8", "hero.damage=8 hero.Rejuvinate=a")]
    public void A_relic_does_what_its_description_says(string id, string happenings, string claim)
    {
        // Must be made before the relic is worn, because some relics take effect in the set-up
        // itself and the ledger would miss that.
        var ledger = new Ledger(skirmish);
        var relic = Wear(id);
        var description = relic.GetDescription();

        // RemoveEmptyEntries lets a case without happenings run no step at all, which leaves the
        // effect of the set-up.
        foreach (var happening in happenings.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Happen(relic, happening);

        ledger.AssertClaim(claim, description);
    }

    [Fact]
    public void A_counter_carries_its_overshoot_survives_a_save_and_starts_over_with_the_next_fight()
    {
        var shoes = Wear("dancing-shoes");
        List<int> shown = [];
        shoes.onRelicUpdate += () => shown.Add(shoes.GetRelicValue());
        foreach (var walk in new[] { "walk:2", "walk:3", "walk:9" }) Happen(shoes, walk);
        // The numbers fit a countdown from 4: 4 - 2 = 2; 2 - 3 = -1, and 4 more gives 3; 3 - 9 =
        // -6, where 4 more is still below zero and the count stands at 1. A long path does not pay
        // out several times over.
        Assert.Equal([2, 3, 1], shown);

        var loaded = shoes.def.GetInst();
        // The value is taken before the clean-up, which sets the worn relic back to 4 while the
        // loaded one keeps its 1.
        loaded.SetLoadValue(shoes.GetLoadValue());
        shoes.CombatCleanUp();

        Assert.Equal((1, 4), (loaded.GetRelicValue(), shoes.GetRelicValue()));
    }

    [Theory]
    [InlineData("dancing-shoes", "walk:2 walk:3", "2 3")]
    [InlineData("silver-spur", "walk:2 walk:4 arrive walk:1 arrive", "3 -1 4 3 3")]
    public void A_walking_relic_shows_its_count_after_every_path(string id, string walks, string shown)
    {
        var relic = Wear(id);
        List<int> numbers = [];
        relic.onRelicUpdate += () => numbers.Add(relic.GetRelicValue());

        // The spur counts down from 5: 2 tiles give 3, then 4 give -1, and it stays there until
        // the hero arrives, which adds 5 and gives 4. One more tile gives 3, and an arrival with
        // nothing due reports 3 again.
        foreach (var walk in walks.Split(' ')) Happen(relic, walk);

        Assert.Equal(shown, string.Join(' ', numbers));
    }

    [Fact]
    public void A_chance_relic_fires_about_as_often_as_it_says_and_stops_with_the_fight()
    {
        var rod = Wear("amber-rod");
        for (var i = 0; i < 200; i++) hero.OnDamageDealt(1);
        rod.CombatCleanUp();
        // These hits must add nothing. If the relic still listened, the total would about double,
        // and even the lowest allowed 50 would become 100, above the limit of 95.
        for (var i = 0; i < 200; i++) hero.OnDamageDealt(1);

        Assert.InRange(hero.health.GetStatusesVal(eStatusType.eStatic), 50, 95);
    }

    [Fact]
    public void A_relic_that_is_replaced_takes_back_what_it_gave()
    {
        var member = hero.characterInst;
        // Read before any relic is worn, as the value to which the maximum must return.
        var health = member.maxHealth;
        Wear("brass-knuckles");
        Assert.Equal((2, -2), (member.bonusDamage, member.bonusShield));
        // Wear uses the same slot again, so this relic pushes out the one before: both bonuses
        // return to 0 and the 8 health come on top.
        Wear("oak-heart");
        Assert.Equal((0, 0, health + 8), (member.bonusDamage, member.bonusShield, member.maxHealth));
        Wear("pot-lid");
        Assert.Equal(health, member.maxHealth);
    }

    [Fact]
    public void The_key_is_held_while_it_is_worn_and_is_not_drawn_meanwhile()
    {
        var pool = MasterRelicDatabase.instance;
        // The collection expression makes all 300 draws at the call and not when the list is read,
        // so they belong to the state of the pool at that moment.
        List<BaseRelicInst> DrawMany() => [.. Enumerable.Range(0, 300).Select(_ => pool.GetRandomRelicInst())];
        pool.CreateDatabase();
        var drawn = DrawMany();
        Assert.Distinct(drawn.Take(25).Select(relic => relic.def));
        Assert.Contains(drawn, relic => relic.IsSoulbound());

        var key = Wear("skeleton-key");
        Assert.True(PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eRelicKey));
        // The same number of draws that gave the key before must now leave it out, because it is
        // being worn.
        Assert.DoesNotContain(DrawMany(), relic => relic.IsSoulbound());

        key.RemoveRelic();
        Assert.False(PartyInfoHolder.instance.HasBonusUnlock(eBonusMapObjectives.eRelicKey));
    }

    [Fact]
    public void A_new_runs_first_pool_holds_the_key()
    {
        using var fresh = GameDriver.AtMainMenu();
        RunSingletons.Ensure(eScenes.eMap);
        var pool = MasterRelicDatabase.instance;
        // Without refilling, the draws below go through the first pool once and no further.
        pool.refillRate = 0;

        // One draw for each listed relic and one more for the key: with 40 listed relics, 41
        // draws. Select is lazy, so they are made while the assertion reads them.
        var firstPool = Enumerable.Range(0, pool.relicHolderDef.relicDefs.Count + 1).Select(_ => pool.GetRandomRelicInst().def);

        Assert.Contains(pool.relicHolderDef.relicKeyDef, firstPool);
    }

    [Fact]
    public void Every_relic_is_found_by_its_saved_id_and_has_a_finished_description()
    {
        Assert.Null(MasterRelicDatabase.instance.GetRelicFromID(9999));
        foreach (var def in Content.All<BaseRelicDef>())
        {
            var relic = MasterRelicDatabase.instance.GetRelicFromID(def.relicID);
            Assert.Same(def, relic?.def);
            // VQK_ left in the text would be a text key that was not replaced, and an opening
            // brace a placeholder that was not filled.
            Assert.DoesNotMatch(@"VQK_|\{", relic.GetName() + relic.GetDescription());
        }
    }

    /// <summary>
    /// Uses slot 0 throughout, so a second relic replaces the first. The set-up for combat comes
    /// after the relic has been added, and it is needed before the hero's events can reach the
    /// relic.
    /// </summary>
    private BaseRelicInst Wear(string id)
    {
        var relic = Content.Get<BaseRelicDef>(id).GetInst();
        hero.characterInst.AddRelic(relic, 0);
        relic.SetUpRelicForCombat(hero);
        return relic;
    }

    /// <summary>
    /// "turn", "jackpot" and "victory" call the relic itself. The other words go through the hero,
    /// so they reach the relic only by what it hooked up in its set-up. A word that matches no case
    /// does nothing.
    /// </summary>
    private void Happen(BaseRelicInst relic, string happening)
    {
        switch (happening.Split(':'))
        {
            case ["turn"]:
                relic.OnEndTurn();
                break;
            case ["jackpot"]:
                relic.OnJackpot();
                break;
            case ["victory"]:
                relic.OnEndCombat();
                break;
            case ["arrive"]:
                hero.locomotion.onPathFinished();
                break;
            case ["walk", var tiles]:
                hero.locomotion.onPathFoundLength(int.Parse(tiles));
                break;
            case ["hurt", var damage]:
                // Names the foe as the source of the damage, so that a relic that strikes back has
                // someone to hit.
                hero.health.TakeDamage(int.Parse(damage), skirmish.foe);
                break;
            case ["use", var abilities]:
                for (var i = 0; i < int.Parse(abilities); i++) hero.GetTurnHandler().onAbilityUsed(0);
                break;
        }
    }
}

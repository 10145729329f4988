/*
 * Tests a party member's levels, health, upgrades and saved data outside a fight. The constructor
 * first ensures the run's singletons, then makes a member from the first character definition and
 * puts it in the party alone, so that tests can read the effects from the party and the run data.
 * The curve is made here, which keeps the expected numbers independent of the game's content.
 */
namespace Vantorquay.Game.Tests;

public sealed class PartyMemberTests : IDisposable
{
    private readonly GameDriver game = GameDriver.AtMainMenu();
    private readonly MasterXPDef curve = new() { maxLevel = 7, maxXP = 100, maxIncreasePerLevel = 50, maxHealthIncreasePerLevel = 2 };
    private readonly CharacterStatsInst member;

    public PartyMemberTests()
    {
        RunSingletons.Ensure(eScenes.eMainMenu);
        member = Content.All<CharacterDef>()[0].GetInst(curve);
        PartyInfoHolder.instance.characters = [member];
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Levels cost 100, 150, 200 and so on, 50 more each time. So 260 buys two and leaves 10, and
    /// 2000 pays 1350 for all six up to level 7 and keeps 650.
    /// </summary>
    [Theory]
    [InlineData(99, 1, 99, 0)]
    [InlineData(260, 3, 10, 0)]
    [InlineData(450, 4, 0, 1)]
    [InlineData(2000, 7, 650, 2)]
    public void Experience_buys_levels_up_to_the_cap(int xp, int level, int xpLeft, int tougherEnemyArcs)
    {
        Assert.Equal(level - 1, member.ModifyCurrentXP(xp, curve));
        Assert.Equal((level, xpLeft, member.def.maxHealth + 2 * (level - 1)), (member.currentLevel, member.currentXP, member.maxHealth));
        Assert.Equal(tougherEnemyArcs, PartyInfoHolder.instance.relevantStoryArcs.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_recruit_gets_one_improvement_a_level_even_with_nothing_left_to_upgrade(bool fullyUpgraded)
    {
        SpellInst[] spells = [.. member.abilities, member.jackpotAbility];
        if (fullyUpgraded)
            Array.ForEach(spells, spell => spell.UpgradeSpell());
        // An improvement is an upgraded spell or a stat point. With all spells upgraded
        // beforehand, the six levels up to the cap must all go into stats.
        int Improvements() => spells.Count(spell => spell.isUpgraded) + member.GetStats().Values.Sum();
        var before = Improvements();

        member.ScaleCharacterToLevel(99, curve);

        Assert.Equal((curve.maxLevel - 1, true), (Improvements() - before, member.isFullHealth));
    }

    [Fact]
    public void A_saved_member_comes_back_the_same_whichever_relic_it_wears()
    {
        member.ScaleCharacterToLevel(5, curve);
        member.SetCurrentHealth(0.5f);
        foreach (var relic in Content.All<BaseRelicDef>())
        {
            // Each relic takes the place of the last in slot 2, so the other two slots stay at -1.
            member.AddRelic(relic.GetInst(), 2);
            var copy = member.def.GetInst(curve);
            copy.LoadFromSavedData(member.GetSaveData());
            Assert.Equal(SaveCodec.Write(member.GetSaveData()), SaveCodec.Write(copy.GetSaveData()));
            Assert.Equal([-1, -1, relic.relicID], copy.GetSaveData().relicSlots);
        }
    }

    [Fact]
    public void A_member_hurt_to_death_between_fights_leaves_the_party()
    {
        member.ModifyBonusDamage(2);
        member.ModifyCurrentHealth(-999);

        // Health stops at 0, the bonus damage is cleared and one death is counted.
        Assert.Equal((0, 0, 1), (member.currentHealth, member.bonusDamage, GlobalRunData.instance.runData.totalDeath));
        Assert.Empty(PartyInfoHolder.instance.characters);
    }
}

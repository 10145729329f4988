/*
 * Tests the developer aids: the master debug switch, the debug panel opened by a key chord, and
 * the balancing sheet's level and combat sums. The panel tests work through a running game and its
 * widgets, while the sheet tests call the sums directly on a sheet with fixed numbers.
 */
namespace Vantorquay.Game.Tests;

public sealed class DebugToolTests
{
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, true)]
    public void The_master_switch_overrules_each_component_s_own_flag(bool? debugOn, bool componentFlag, bool expected)
    {
        using var game = new GameDriver();
        // A null case adds no handler, so the component's own flag decides. With a handler
        // present, its value wins either way.
        if (debugOn is { } on)
            new SceneObject("Debug").Add(new MasterDebugHandler()).debugOn = on;

        Assert.Equal(expected, MasterDebugHandler.IsDebugValid(componentFlag));
    }

    [Fact]
    public void The_chord_opens_the_panel_and_weakening_the_party_on_the_map_leaves_each_member_some_health()
    {
        using var game = MapWalk.Begin();
        game.StrikeDebugChord();
        Assert.True(VQK_DebugTools.instance!.panel.active);

        // Repeated because a party that is already weak must survive further clicks: health has to
        // stay between 1 and 9 each time.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            game.Click("VQK_DEBUG_WEAKEN_PARTY");
            Assert.All(PartyInfoHolder.instance.GetParty(), member => Assert.InRange(member.currentHealth, 1, 9));
        }
    }

    [Fact]
    public void The_skip_tiles_switch_shows_the_map_s_setting_and_waits_for_a_run()
    {
        using var game = GameDriver.AtMainMenu();
        game.StrikeDebugChord();
        game.Step();
        var skip = game.FindAll<Toggle>().Single(toggle => toggle.name == "VQK_DEBUG_SKIP_TILES");
        Assert.False(skip.interactable);
        // The second strike shuts the panel again, so that the one after the run has begun opens
        // it afresh.
        game.StrikeDebugChord();

        MapWalk.Begin(game);
        game.StrikeDebugChord();
        game.Step();
        Assert.True(skip.interactable);
        Assert.True(skip.isOn);
        // The click must reach the map's setting as well as the switch, so both are checked after
        // a step.
        game.Click(skip);
        game.Step();
        Assert.False(MapHolder.instance.debugSkipThroughEncounter);
        Assert.False(skip.isOn);
    }

    /// <summary>
    /// Level 1 costs 100 and level 2 costs 150 more, so 249 is still level 1 and 250 reaches level
    /// 2. The last case is stopped by maxLevel.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 0)]
    [InlineData(100, 1)]
    [InlineData(249, 1)]
    [InlineData(250, 2)]
    [InlineData(99999, 10)]
    public void Experience_fills_levels_that_each_need_more_than_the_last(int experience, int level)
    {
        using var game = new GameDriver();
        var sheet = new BalancingSheet { maxLevel = 10, maxXP = 100, maxXPIncreasePerLevel = 50 };

        Assert.Equal(level, sheet.LevelReachedWith(experience));
    }

    /// <summary>
    /// Health lost is given in points and compared as a share of the 30 the member has. The depth
    /// is -1 where no health is lost and 0 where all of it is.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 0, 0, 3, 0, -1)]
    [InlineData(20, 6, 1, 0, 3, 30, 0)]
    [InlineData(500, 1, 0, 5, 25, 3, 9)]
    public void A_simulated_fight_reports_its_rounds_and_how_many_more_the_member_would_last(
        int enemyHealth, int enemyDamage, int enemyShield, int level, int rounds, int healthLost, int depth)
    {
        using var game = new GameDriver();
        // Damage that shrinks with the level lets the last case stall.
        var sheet = new BalancingSheet
        {
            avgCharacterHealth = 30,
            avgCharacterDamage = 5,
            avgCharacterShieldPerTurn = 3,
            avgCharacterDamageIncreasePerLevel = -0.2f,
            avgCharacterShieldPerTurnIncreasePerLevel = 0,
            characterStartShield = 0,
        };

        var result = sheet.SimulateCombat(enemyHealth, enemyDamage, enemyShield, level);

        Assert.Equal((rounds, healthLost / 30f, depth), (result.combatRounds, result.playerHealthLossPercent, result.estimatedDeathDepth));
        // Only the fight that stalls until round 25 may log an error; the others must log none.
        Assert.Equal(rounds == 25 ? ["Turns Took too long"] : [], game.errors);
    }
}

/*
 * Fills three columns of figures from the tuning fields when the component starts. The gold and
 * experience sheets multiply per-encounter rewards up to a whole map and set them against prices
 * and level costs. The combat sheet runs SimulateCombat for three enemy tiers and the boss, then
 * prints each result through SimulationRows. All text ends up in Row, which adds one line to a
 * sheet. Check guards the values used as divisors, so it should pass before the sheets are trusted
 * to build.
 */
namespace Vantorquay.Game.Shell;

/// <summary>
/// A designer's screen: how much gold and experience a run hands out on average, and how a fight against each tier of
/// enemies goes for a party of a given level, all worked out from the tuning numbers below.
/// </summary>
public sealed partial class BalancingSheet : Component, IChecked
{
    public int averageEncountersPerMap;
    public int averageEnemiesPerEncounter;
    /// <summary>
    /// Both ends count as possible rewards.
    /// </summary>
    public IntRange GoldPerEncounter;
    public int shopFrequency;
    public int specificRecruitCost, specificRelicCost, rewardTicketCost, recruitTicketCost, fateKeyCost;
    public int fateEventGoldCostSmall, fateEventGoldCostLarge;
    public int XPAwardedForEachKill, XPAwardedForEachSurvival;
    /// <summary>
    /// maxXP is the cost of the first level, and each later level costs maxXPIncreasePerLevel more.
    /// With 100 and 50, 250 experience fills two levels, 100 and then 150.
    /// </summary>
    public int maxLevel, maxXP, maxXPIncreasePerLevel;
    public int avgCharacterHealth;
    public float characterStartShield;
    public int avgCharacterDamage, avgCharacterShieldPerTurn;
    /// <summary>
    /// Shares of the base value added per level, not flat amounts: damage 10 with 0.1 gives 14 at
    /// level 4, before the simulation doubles it.
    /// </summary>
    public float avgCharacterDamageIncreasePerLevel, avgCharacterShieldPerTurnIncreasePerLevel;
    public int tier01EnemyHealth, tier01EnemyDamage, tier01EnemyShield;
    public int tier02EnemyHealth, tier02EnemyDamage, tier02EnemyShield;
    public int tier03EnemyHealth, tier03EnemyDamage, tier03EnemyShield;
    public int charLevelAtBoss;
    public int bossHealth, bossDamage, bossShield;

    /// <summary>
    /// All three must be set before OnStart, which writes rows into them.
    /// </summary>
    public Widget goldSheet, xpSheet, combatSheet;

    /// <summary>
    /// Each call builds new rows and removes none, so calling it again on filled sheets would
    /// repeat every figure.
    /// </summary>
    public void SetUpSheets()
    {
        SetUpGoldSheet();
        SetUpXPSheet();
        SetUpCombatSheet();
    }

    public void Check(ContentReport report)
    {
        // These values divide something, directly or through a product: the encounters are a
        // factor of the map's gold, which divides the fate key cost. fateKeyCost itself is only
        // ever divided, so it is not listed.
        int[] divisors = [averageEncountersPerMap, specificRecruitCost, specificRelicCost, rewardTicketCost, recruitTicketCost,
            fateEventGoldCostSmall, fateEventGoldCostLarge, avgCharacterHealth, tier01EnemyHealth, tier02EnemyHealth,
            tier03EnemyHealth, bossHealth];
        report.Require(divisors.All(value => value > 0), "the encounters, prices and health of the sheet must be above 0");
        // A minimum above 0 keeps every possible roll, and so the gold per map, above 0.
        report.Require(GoldPerEncounter.min > 0 && GoldPerEncounter.max >= GoldPerEncounter.min, "the gold per encounter must be a range above 0");
    }

    protected override void OnStart() => SetUpSheets();

    private void SetUpGoldSheet()
    {
        // One roll stands for all encounters of the map: 15 gold over 8 encounters makes 120.
        // Every figure below that uses gold follows this roll, so it can differ each time the
        // sheet is built.
        var gold = Rng.rules.Range(GoldPerEncounter.min, GoldPerEncounter.max + 1) * averageEncountersPerMap;
        Row(goldSheet, "Gold Per Encounter", $"({GoldPerEncounter.min} - {GoldPerEncounter.max})");
        Row(goldSheet, "\tAverage Gold Per Map", gold);
        Row(goldSheet, "Shop Per Map", shopFrequency);
        foreach (var (label, cost, each) in new[]
        {
            ("Specific Recruit Cost", specificRecruitCost, "\tSpecifc Recruits Purchaseable per Map Run"),
            ("Specific Relic Cost", specificRelicCost, "\tSpecifc Relics Purchaseable per Map Run"),
            ("Reward Ticket Cost", rewardTicketCost, "\tReward Ticket Purchaseable per Map Run"),
            ("Recruit Ticket Cost", recruitTicketCost, "\tRecruit Ticket Purchaseable per Map Run"),
        })
        {
            Row(goldSheet, label, cost);
            // The cast drops the fraction, leaving whole purchases: 120 gold at a price of 50
            // shows 2.
            Row(goldSheet, each, (int)((float)gold / cost));
        }
        Row(goldSheet, "Fate Key Cost", fateKeyCost);
        // The reverse division, in maps needed for one key: a cost of 300 against 120 gold shows
        // 2.5, with at most two decimals.
        Row(goldSheet, "Fate Key Depth Estimate", $"{(float)fateKeyCost / gold:0.##}");
        Row(goldSheet, "Fate Event Cost Small", fateEventGoldCostSmall);
        Row(goldSheet, "\tSmall Cost Payable Per Run", gold / fateEventGoldCostSmall);
        Row(goldSheet, "Fate Event Cost Large", fateEventGoldCostLarge);
        Row(goldSheet, "\tLarge Cost Payable Per Run", gold / fateEventGoldCostLarge);
    }

    private void SetUpXPSheet()
    {
        // Survival is paid once per encounter and kills once per enemy: 8 encounters, 10 for
        // survival and 3 enemies at 5 make 8 * (10 + 15) = 200.
        var perMap = averageEncountersPerMap * (XPAwardedForEachSurvival + averageEnemiesPerEncounter * XPAwardedForEachKill);
        Row(xpSheet, "XP Per Kill", XPAwardedForEachKill);
        Row(xpSheet, "XP Per Survival", XPAwardedForEachSurvival);
        // LevelReachedWith counts from level 0 each time, so it needs the total of all maps so
        // far: at 200 per map, the second boss is met with 400.
        foreach (var boss in new[] { 1, 2, 3 })
            Row(xpSheet, $"\tAvg Lvl By Boss 0{boss}", LevelReachedWith(boss * perMap));
        Row(xpSheet, "Max Level", maxLevel);
        Row(xpSheet, "Max Xp Start", maxXP);
        Row(xpSheet, "Max Xp Increase Per Level", maxXPIncreasePerLevel);
    }

    private void SetUpCombatSheet()
    {
        Row(combatSheet, "Avg Character Health", avgCharacterHealth);
        Row(combatSheet, "Avg Character Damage", avgCharacterDamage);
        Row(combatSheet, "Avg Character Shield", avgCharacterShieldPerTurn);
        // The last number is the party level for the tier, fixed here at 0, 4 and 8 and not tied
        // to the levels worked out on the experience sheet.
        foreach (var (tier, health, damage, shield, level) in new[]
        {
            ("01", tier01EnemyHealth, tier01EnemyDamage, tier01EnemyShield, 0),
            ("02", tier02EnemyHealth, tier02EnemyDamage, tier02EnemyShield, 4),
            ("03", tier03EnemyHealth, tier03EnemyDamage, tier03EnemyShield, 8),
        })
        {
            Row(combatSheet, $"Tier {tier} Enemy Health", health);
            Row(combatSheet, $"Tier {tier} Enemy Damage", damage);
            Row(combatSheet, $"Tier {tier} Enemy Shield", shield);
            SimulationRows(SimulateCombat(health, damage, shield, level));
        }
        Row(combatSheet, "Boss Health", bossHealth);
        Row(combatSheet, "Boss Damage", bossDamage);
        Row(combatSheet, "Boss Shield", bossShield);
        // SimulateCombat always fights three enemies of a kind, so the boss enters as three, each
        // with a quarter of its figures: 400 health becomes 100 each, a pool of 300.
        const float BossShare = 0.25f;
        SimulationRows(SimulateCombat(Maths.Round(bossHealth * BossShare), Maths.Round(bossDamage * BossShare),
            Maths.Round(bossShield * BossShare), charLevelAtBoss));
    }

    /// <summary>
    /// The loss can pass 100%: a member with 100 health who ends at -20 has lost 120, shown as 120%
    /// with a death depth of 0. A count of 25 rounds may be a fight cut off at the limit, whose
    /// other figures then describe the state at that point.
    /// </summary>
    private void SimulationRows(SimulatedCombatData result)
    {
        Row(combatSheet, "\tPlayer Health Loss %", $"{Maths.Round(result.playerHealthLossPercent * 100)}%");
        Row(combatSheet, "\tCombat Rounds", result.combatRounds);
        Row(combatSheet, "\tEstimate Death Depth", result.estimatedDeathDepth);
    }

    // A tab marks a figure worked out from the row above it.
    private static void Row(Widget sheet, string label, object value)
    {
        const float Height = 20;
        var row = LabelAndTextUI.Build(sheet);
        row.widget.Across(Anchor.Top, 0, Height);
        // The tab in a label becomes six spaces, which gives derived figures their indent.
        row.SetData(label.Replace("\t", "      "), $"{value}");
    }
}

/*
 * Reports the course of a run as analytics events. Events that carry party values go through
 * SendAboutParty, which calls their lambda only when a party exists and otherwise sends and logs
 * nothing. The two unlock events for achievements and ascencion levels carry no party values and
 * use Send directly, so they go out without a party too. Gold, shards and counts are read during
 * the call, so the caller's order decides whether they show the state before or after a change.
 */
namespace Vantorquay.Game.Shell;

// How the run goes: bosses, losses, keys, the shop, the end of the third pass and what unlocks for the next run.
public static partial class AnalyticsManager
{
    /// <summary>
    /// The null log line means the event is sent without a trace in the log.
    /// </summary>
    public static void AchievementUnlock_Event(eAchievement achievement) =>
        Send("Achievement Unlock", null, ("Achievement", achievement.ToString()));

    public static void OnSoulShardLimitReached_Event() =>
        SendAboutParty("On Soul Shard Limit Reached", "On Soul Shard Limit Reached: Fired", () =>
        [
            ("PartyAvgLevel", partyAverageLevel),
            ("PartyCount", partyCount),
            ("MapDepth", Number(mapDepth)),
        ]);

    public static void OnBossSuccess_Event(Enemy boss) =>
        SendAboutParty("On Boss Success", "On Boss Success: Fired", () =>
        [
            ("PartyCount", partyCount),
            ("PartyAvgLevel", partyAverageLevel),
            ("PartyAvgHealth", partyAverageHealth),
            ("MapDepth", Number(mapDepth)),
            ("BossName", boss.GetEntityName(false)),
            ("Bonus Objectives", bonusObjectives),
        ]);

    /// <summary>
    /// Health goes out as a whole percentage, so a boss left with 0.4 of its health is reported as
    /// "40". The log line is the same as in OnGameOver_Event; only the event name, with its V2,
    /// tells the two apart.
    /// </summary>
    public static void OnBossFailure_Event(Enemy boss) =>
        SendAboutParty("On Boss Failure V2", "On Boss Failure: Fired", () =>
        [
            ("PartyCount", partyCount),
            ("PartyAvgLevel", partyAverageLevel),
            ("MapDepth", Number(mapDepth)),
            ("BossName", boss.GetEntityName(false)),
            ("BossHealth", Percent(boss.health.healthPercent)),
            ("Bonus Objectives", bonusObjectives),
        ]);

    /// <summary>
    /// Takes no boss, so the event has neither a boss name nor a boss health, and it has its own
    /// event name beside the V2 one.
    /// </summary>
    public static void OnGameOver_Event() =>
        SendAboutParty("On Boss Failure", "On Boss Failure: Fired", () =>
        [
            ("PartyCount", partyCount),
            ("PartyAvgLevel", partyAverageLevel),
            ("MapDepth", Number(mapDepth)),
            ("Bonus Objectives", bonusObjectives),
        ]);

    /// <summary>
    /// The total is the size of the party's completed list at this moment, so it includes this key
    /// only if the caller has already added it.
    /// </summary>
    public static void OnBonusObjectiveUnlock_Event(eBonusMapObjectives key) =>
        SendAboutParty("Bonus Objective Unlock", "Bonus Objective Unlock: Fired", () =>
        [
            ("Bonus Objective", key.ToString()),
            ("Total Bonus Count", bonusObjectives),
            ("MapDepth", Number(mapDepth)),
        ]);

    /// <summary>
    /// Names the card by its id, whereas PlayerNonCombatDeath_Event uses the card's title; matching
    /// the two events needs both.
    /// </summary>
    public static void FateCardChosen_Event(BaseFateCardDef card) =>
        SendAboutParty("Fate Card Chosen", "Fate Card Chosen: Fired", () =>
        [
            ("Fate Card Name", card.id),
            ("PartyAvgHealth", partyAverageHealth),
            ("PartyGold", Number(party.currentGold)),
            ("PartySoulShards", Number(party.currentSoulShards)),
            ("PartyCount", partyCount),
            ("MapDepth", Number(mapDepth)),
        ]);

    /// <summary>
    /// Sends the relic's id, while the relic events for one member send GetName(). PartyGold is the
    /// price's before or after figure depending on when the caller reports.
    /// </summary>
    public static void ShopPurchaseRelic_Event(BaseRelicInst relic) =>
        SendAboutParty("Shop Purchase Relic", "Shop Purchase Relic: Fired", () =>
        [
            ("RelicName", relic.def.id),
            ("PartyGold", Number(party.currentGold)),
        ]);

    public static void ShopPurchaseRecruit_Event(CharacterStatsInst member) =>
        SendAboutParty("Shop Purchase Recruit", "Shop Purchase Recruit: Fired", () =>
        [
            ("CharacterName", NameOf(member)),
            ("PartyGold", Number(party.currentGold)),
        ]);

    /// <param name="purchaseType">"Recruit Ticket", "Reward Ticket" or "Shop Key".</param>
    public static void ShopPurchaseBig_Event(string purchaseType) =>
        SendAboutParty("Shop Purchase Big", "Shop Purchase Big: Fired", () =>
        [
            ("PurchaseType", purchaseType),
            ("PartyGold", Number(party.currentGold)),
        ]);

    /// <summary>
    /// Sent without a log line; it has no MapDepth, unlike the boss events.
    /// </summary>
    public static void CompletedTriBossRun_Event() =>
        SendAboutParty("Completed 3 Boss Run", null, () =>
        [
            ("PartyCount", partyCount),
            ("PartyAvgLevel", partyAverageLevel),
            ("PartyAvgHealth", partyAverageHealth),
            ("PartyBonusObjectives", bonusObjectives),
        ]);

    /// <summary>
    /// The level goes out as its enum name, so renaming a member of eAscencionLevel changes what
    /// the reports receive.
    /// </summary>
    public static void AscencionLevelUnlocked_Event(eAscencionLevel level) => Send("Ascencion Unlocked", null, ("Level", level.ToString()));
}

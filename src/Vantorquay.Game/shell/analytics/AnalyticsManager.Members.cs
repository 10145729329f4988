/*
 * Turns what happens to one party member, or to a relic offered to the party, into analytics
 * events. Each method gathers named values and passes them to Send, which gives them to the
 * current service and then writes the log line. OnRelicPassUp_Event goes through SendAboutParty
 * instead, which stays silent without a party. Levels and depths travel as culture-independent
 * text, and a depth of -1 means there is no run map. Values are read at the moment of the call, so
 * a level reported after a level-up is the new one.
 */
namespace Vantorquay.Game.Shell;

// What happens to one member: joining, dying, growing and taking relics.
public static partial class AnalyticsManager
{
    // The recruit room of the run's first tile stands at depth 1 of the first pass.
    private const int StartingPartyDepth = 1;

    /// <summary>
    /// The party must exist here, since its average health is read before Send is reached. A null
    /// killer goes out as "Unkown", a spelling the reports receive as it stands.
    /// </summary>
    public static void PlayerCombatDeath_Event(Character player, Entity? killer, ePuppetShowEnvironments environment, int environmentIdx)
    {
        var member = player.characterInst;
        Send("Player Combat Death", "Player Combat Death: Fired",
            ("CharacterName", NameOf(member)),
            ("Level", Number(member.currentLevel)),
            ("KillerName", killer?.GetEntityName(false) ?? "Unkown"),
            ("MapDepth", Number(mapDepth)),
            ("AvgPartyHealth", partyAverageHealth),
            ("EnvironmentType", environment.ToString()),
            ("EnvironmentIdx", Number(environmentIdx)));
    }

    /// <param name="card">The fate card chosen in the room, whose price took the member. Its price is named by its kind.</param>
    public static void PlayerNonCombatDeath_Event(CharacterStatsInst member, BaseFateCardDef? card)
    {
        // Covers both a null card and a card without a cost; either way only the log line is
        // written and no event is sent.
        if (card?.costDef is not { } cost)
        {
            Log.Info("Player NonCombat Death: Failed, fateCard or costDef null");
            return;
        }
        Send("Player Non Combat Death", "Player NonCombat Death: Fired",
            ("CharacterName", NameOf(member)),
            ("Level", Number(member.currentLevel)),
            ("MapDepth", Number(mapDepth)),
            ("AvgPartyHealth", partyAverageHealth),
            ("Fate Card", card.cardTitle),
            ("Fate Cost", cost.GetType().Name));
    }

    /// <summary>
    /// The member's name is part of the event name, so each hero has an event of its own and needs
    /// no CharacterName parameter.
    /// </summary>
    public static void AbilityUpgraded(CharacterStatsInst member, BaseAbilityInst ability) =>
        Send($"Ability Upgraded - {NameOf(member)}", "Ability Upgraded: Fired",
            ("AbilityName", ability.abilityName),
            ("Level", Number(member.currentLevel)));

    public static void JackpotUpgraded(CharacterStatsInst member, BaseJackpotInst jackpot) =>
        Send($"Jackpot Upgraded - {NameOf(member)}", "Jackpot Upgraded: Fired",
            ("JackpotName", jackpot.abilityName),
            ("Level", Number(member.currentLevel)));

    /// <summary>
    /// Unlike the ability and jackpot events, this one carries the name both in the event name and
    /// as a parameter. A stat outside the four listed is still sent, as "Unkown".
    /// </summary>
    public static void AttributeUpgraded(CharacterStatsInst member, eBonusStatTypes stat) =>
        Send($"Attribute Upgraded - {NameOf(member)}", "Attribute Upgraded: Fired",
            ("CharacterName", NameOf(member)),
            ("AttributeType", stat switch
            {
                eBonusStatTypes.eBonusDamage => "Bonus Damage Stat Upgrade",
                eBonusStatTypes.eBonusShield => "Bonus Shield Stat Upgrade",
                eBonusStatTypes.eBonusRange => "Bonus Range Stat Upgrade",
                eBonusStatTypes.eBonusMove => "Bonus Move Stat Upgrade",
                _ => "Unkown",
            }),
            ("Level", Number(member.currentLevel)));

    /// <summary>The starting party is recruited before the first tile is left, at depth 0 or 1 of the first pass.</summary>
    public static void OnRecruitAdded_Event(CharacterStatsInst member, bool fromTicket)
    {
        // Read once so that MapDepth and Starting Party agree. Depths 0 and 1 count as the
        // starting party; 2 does not, and neither does -1, away from the map.
        var depth = mapDepth;
        Send("On Recruit Added", "On Recruit Added: Fired",
            ("CharacterName", NameOf(member)),
            ("MapDepth", Number(depth)),
            ("Starting Party", depth is >= 0 and <= StartingPartyDepth),
            ("Purchased", !fromTicket));
    }

    public static void OnRelicEquipt_Event(BaseRelicInst relic, CharacterStatsInst member) =>
        Send("On Relic Equipt", "On Relic Equipt: Fired",
            ("RelicName", relic.GetName()),
            ("CharacterName", NameOf(member)),
            ("Level", Number(member.currentLevel)),
            ("MapDepth", Number(mapDepth)));

    /// <summary>
    /// The values sit in a lambda so that the party is touched only after SendAboutParty has found
    /// one.
    /// </summary>
    public static void OnRelicPassUp_Event(BaseRelicInst relic) =>
        SendAboutParty("On Relic Pass Up", "On Relic Pass Up: Fired", () =>
        [
            ("PartyAvgLevel", partyAverageLevel),
            ("MapDepth", Number(mapDepth)),
            ("RelicName", relic.GetName()),
            ("RelicsFull", party.PartyRelicSlotsFull()),
        ]);
}

/*
 * Forms a party, wins a staged fight and saves each reward step in turn: ticket, tally, level-ups.
 * Each step waits for the one before, since the ticket must be finished before the tally appears.
 */
namespace Vantorquay.Playtest;

/// <summary>The steps of the reward screen after a fight that levels the party up.</summary>
public sealed class RewardShots : IShots
{
    public void Take(GameDriver game, Action<string> save)
    {
        game.FormParty();
        var party = PartyInfoHolder.instance;
        party.AddNewPartyFromRecruitTicket();
        game.FinishTickets();
        // Set before the fight, so its experience comes on top of 90 for members 0 and 2.
        party.characters[0].currentXP = party.characters[2].currentXP = 90;
        game.StageFight();
        game.Click(game.Find<EntityUIDisplay>(card => game.CanClick(card.widget))!.widget);
        game.StepSeconds(1);
        save("reward-fight-sheet");
        GlobalGameplayUI.instance.CloseInspect();
        game.WinStagedFight();
        game.StepSeconds(1);
        save("reward-ticket");
        game.FinishTickets();
        game.WaitUntil(() => game.FindText("VQK_ENCOUNTER_OVERVIEW_XP_PER_CHARACTER") is not null);
        game.StepSeconds(0.7f);
        save("reward-tally");
        // Ready once there is one display per party member.
        game.WaitUntil(() => game.FindAll<CharacterCombatStatsDisplay>().Count() == party.characters.Count);
        game.StepSeconds(1.5f);
        save("reward-level-ups");
    }
}

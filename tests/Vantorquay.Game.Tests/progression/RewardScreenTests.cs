/*
 * Checks the screen after a won fight, where experience is shared out and levels are spent, and
 * what the side panel and map allow during a fight. Tests set a member's experience first and then
 * call WinFight, which plays through to the end of the tickets. They wait for the reward screen
 * before reading or pressing it.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class RewardScreenTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu().FormParty();

    static PartyInfoHolder party => PartyInfoHolder.instance;
    static RewardScreenUI screen => RewardScreenUI.instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Experience_is_shared_and_continue_waits_for_every_point_then_works_once()
    {
        var (veteran, novice) = (party.characters[0], party.characters[1]);
        veteran.currentXP = 190;
        WinFight(experience: 100);
        game.WaitUntil(() => game.FindAll<CharacterCombatStatsDisplay>().Count() == party.characters.Count);
        game.StepSeconds(2);
        // Each of the three members gets 33 of the 100. 190 + 33 is 223, and ending at level 3
        // with 3 left means the levels passed cost 220 together.
        Assert.Equal((3, 3), (veteran.currentLevel, veteran.currentXP));
        Assert.Equal((1, 33), (novice.currentLevel, novice.currentXP));

        var leave = screen.ventureForwardButton.button;
        game.Click(screen.partyUI[0].GetSpellDisplays()[1].levelUpButton);
        // Two levels gave two points. The spell took one, so the button stays off until the range
        // upgrade takes the other.
        Assert.False(leave.interactable);
        game.Click("Level up eBonusRange");
        Assert.Equal((true, 1), (veteran.abilities[1].isUpgraded, veteran.bonusRange));
        Assert.Null(game.Find("Level up eBonusRange"));

        game.Click(leave);
        Assert.False(leave.interactable);
        game.WaitForScene(eScenes.eMap);
    }

    [Fact]
    public void The_pad_alone_spends_a_level_and_leaves()
    {
        // A share of 10 lifts 99 to 109, enough for one level.
        party.characters[2].currentXP = 99;
        WinFight(experience: 30);
        game.Press(Control.PadLeftStick);
        // The pad needs something selected to start from, and the upgrade buttons are there only
        // in level-up mode.
        game.WaitUntil(() => UiEvents.instance.selected is not null && screen.partyUI[2].InLevelUpMode());
        game.PadPress((Button)game.Find("Level up eBonusDamage"));
        game.PadPress(screen.ventureForwardButton.button);
        game.WaitForScene(eScenes.eMap);
        Assert.Equal(1, party.characters[2].bonusDamage);
    }

    [Fact]
    public void A_member_may_be_dismissed_on_the_map_but_not_in_a_fight()
    {
        // Slicing a list copies it, so the expected members are not touched by the dismissal.
        var stays = party.characters[1..];
        game.Click(GlobalGameplayUI.instance.partyRosterDisplay[0].button);
        game.ClickAndConfirm("VQK_SHEET_DISMISS");
        Assert.Equal(stays, game.FindAll<CharacterInstDisplay>().Select(card => card.GetCharacter()));

        game.StageFight();
        GlobalGameplayUI.instance.InspectCharacter(stays[0]);
        // Finding the sheet first shows that the missing dismiss button is not just due to a
        // closed sheet.
        Assert.NotNull(game.Find("Inspect sheet"));
        Assert.Null(game.Find("VQK_SHEET_DISMISS"));
    }

    [Fact]
    public void The_map_may_be_laid_over_a_fight_and_pauses_it()
    {
        game.StageFight();
        foreach (var isShown in new[] { true, false })
        {
            game.Click(GlobalGameplayUI.instance.mapButton);
            Assert.Equal((isShown, isShown), (MapHolder.instance.isShown, PauseManager.instance.isPaused));
        }
    }

    void WinFight(int experience)
    {
        game.StageFight();
        game.WinStagedFight();
        // Set after the win and before the tickets are finished, so the amount is in place when
        // the reward screen shares it out.
        party.SetXpGainedLastCombat(experience);
        game.FinishTickets();
    }
}

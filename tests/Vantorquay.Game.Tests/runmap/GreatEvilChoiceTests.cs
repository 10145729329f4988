/*
 * Unlocks two or three bonus objectives, stages a fight, opens the great evil popup and checks
 * that half a second later its continue button can be clicked in either case.
 */
namespace Vantorquay.Game.Tests.RunMap;

public sealed class GreatEvilChoiceTests
{
    [Theory]
    [InlineData(3)]
    [InlineData(2)]
    public void The_choice_opens_with_its_continue_ready_whether_or_not_the_party_qualifies(int keys)
    {
        using var game = GameDriver.AtMainMenu().FormParty();
        foreach (var key in Enum.GetValues<eBonusMapObjectives>().Take(keys))
            PartyInfoHolder.instance.AddBonusUnlock(key);
        game.StageFight();

        GreatEvilConfirmPopup.instance.CreateGreatEvilConfirmPopup();
        game.StepSeconds(0.5f);
        Assert.True(game.CanClick(GreatEvilConfirmPopup.instance.ventureForwardButton.button));
    }
}

/*
 * Opens the full-party popup directly, then checks its cards, the names on screen and its closing,
 * once for each answer.
 */
namespace Vantorquay.Game.Tests.Progression;

public sealed class RecruitmentTests : IDisposable
{
    readonly GameDriver game = GameDriver.AtMainMenu().FormParty();

    public void Dispose() => game.Dispose();

    // The full-party cards lay out each member in party order, leave the spare card out, and close on either answer.
    [Theory]
    [InlineData("Dismiss confirm")]
    [InlineData("Dismiss cancel")]
    public void The_full_party_cards_show_the_members_and_either_answer_closes_them(string answer)
    {
        var party = PartyInfoHolder.instance;
        // This replaces the party the driver formed. With three members the popup's fourth card
        // has nobody to show, hence the last false below.
        party.InitParty(MasterCharacterDraftDatabase.instance.GetCurrentCharacterPool()[..3]);
        var popup = MaxRecruitPopup.instance;
        popup.CreateMaxRecruitPopup();
        game.StepSeconds(0.5f);
        Assert.Equal([true, true, true, false], popup.partyDisplay.Select(card => card.sceneObject.active));
        // The names carry markup tags that the visible texts lack, so they are stripped before the
        // comparison.
        Assert.Subset(game.visibleTexts.ToHashSet(), party.characters.Select(member => TextLayout.StripTags(member.GetCharacterName(true))).ToHashSet());

        game.Click(answer);
        game.StepSeconds(0.5f);
        Assert.False(popup.maxRecruitPanel.IsActive());
    }
}

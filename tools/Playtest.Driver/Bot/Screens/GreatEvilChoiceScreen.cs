/*
 * Tries one press per call in a fixed order: a recruit ticket if the party can take another hero,
 * then a reward ticket, and the way forward only when neither press succeeds.
 */
namespace Vantorquay.Playtest;

/// <summary>The last purchases after the third boss.</summary>
public sealed class GreatEvilChoiceScreen : IScreen
{
    public ScreenLayer layer => ScreenLayer.Room;
    public bool isShown => GreatEvilConfirmPopup.instance?.ventureForwardButton.button.isUsable == true;

    public bool Play(Bot bot)
    {
        var popup = GreatEvilConfirmPopup.instance;
        return (PartyInfoHolder.instance.CanRecruit() && bot.TryPress(popup.recruitTicketButton))
            || bot.TryPress(popup.rewardTicketButton)
            || bot.TryPress(popup.ventureForwardButton.button);
    }
}

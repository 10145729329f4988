/*
 * Lays the party out in a dialog of recruit cards. Build makes one card for each possible place,
 * and CreateMaxRecruitPopup fills them from the current party at each opening. A change in the
 * party while the dialog is open does not reach the cards until that method runs again.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The whole party laid out as recruit cards, to weigh which hero would go when a new one cannot fit.</summary>
public sealed class MaxRecruitPopup : Component, ISingleton
{
    public List<CharacterRecruitmentDisplay> partyDisplay = [];
    public DefaultUIPanel maxRecruitPanel;

    public static MaxRecruitPopup Build(Widget parent)
    {
        var popup = new MaxRecruitPopup { maxRecruitPanel = Theme.Dialog(parent, "Full party", 700) };
        var panel = popup.maxRecruitPanel.widget;
        Theme.RuledTitle(panel, "VQK_MAX_RECRUIT_TITLE");
        var cards = Theme.Row(panel, 12);
        for (var i = 0; i < PartyInfoHolder.MaxPartySize; i++)
            popup.partyDisplay.Add(CharacterRecruitmentDisplay.Build(cards));
        var buttons = Theme.Row(panel, 16);
        Theme.PrimaryButton(buttons, MessagePopupUI.ConfirmKey, popup.ConfirmDismiss).Named("Dismiss confirm");
        Theme.Button(buttons, MessagePopupUI.CancelKey, popup.CancelDismiss).Named("Dismiss cancel");
        return panel.Add(popup);
    }

    public void CreateMaxRecruitPopup()
    {
        maxRecruitPanel.UnhidePanel();
        var party = PartyInfoHolder.instance.GetParty();
        // Cards and members are paired by index: with a party of two, cards 0 and 1 are filled.
        // The rest are hidden, or they would still show heroes from an earlier opening.
        for (var i = 0; i < partyDisplay.Count; i++)
        {
            if (i < party.Count)
                partyDisplay[i].DisplayCharacter(party[i], shopOptions: false);
            else
                partyDisplay[i].sceneObject.SetActive(false);
        }
    }

    public void ConfirmDismiss() => maxRecruitPanel.HidePanel();

    public void CancelDismiss() => maxRecruitPanel.HidePanel();
}

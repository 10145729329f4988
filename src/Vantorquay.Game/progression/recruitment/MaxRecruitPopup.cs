namespace Vantorquay.Game.Progression;

/// <summary>Lays out a full party as cards.</summary>
public sealed class MaxRecruitPopup : Component, ISingleton
{
    public List<CharacterRecruitmentDisplay> partyDisplay = [];

    DefaultUIPanel maxRecruitPanel;

    public static MaxRecruitPopup Build(Widget parent)
    {
        var popup = new MaxRecruitPopup { maxRecruitPanel = Theme.Dialog(parent, "Full party", 720) };
        var panel = popup.maxRecruitPanel.widget;
        Theme.RuledTitle(panel, "VQK_RECRUIT_PARTY_FULL");
        var (cards, buttons) = (Theme.Row(panel, spacing: 16), Theme.Row(panel, spacing: 16));
        for (var i = 0; i < PartyInfoHolder.MaxPartySize; i++)
            popup.partyDisplay.Add(CharacterRecruitmentDisplay.Build(cards));
        Theme.Button(buttons, MessagePopupUI.CancelKey, popup.CancelDismiss);
        var confirm = Theme.PrimaryButton(buttons, MessagePopupUI.ConfirmKey, popup.ConfirmDismiss);
        panel.Add(new ControllerUIFocus { initialFocus = confirm });
        return parent.Add(popup);
    }

    public void CreateMaxRecruitPopup()
    {
        maxRecruitPanel.UnhidePanel();
        foreach (var (i, card) in partyDisplay.Index())
        {
            if (PartyInfoHolder.instance.GetPartyMember(i) is { } member)
                card.DisplayCharacter(member, shopOptions: false);
            else
                card.sceneObject.SetActive(false);
        }
    }

    public void ConfirmDismiss() => maxRecruitPanel.HidePanel();

    public void CancelDismiss() => maxRecruitPanel.HidePanel();
}

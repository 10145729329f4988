namespace Vantorquay.Game.Progression;

/// <summary>Takes one of a ticket's candidates into the party, in place of a member when it is full.</summary>
public sealed class PartyRecruitmentUI : Component, ISingleton
{
    public string swapRecruitText;
    public Button recruitButton;
    public OnEvent? onRecruit;

    List<CharacterRecruitmentDisplay> recruitmentDisplays = [];
    CharacterStatsInst? selectedRecruit;
    bool hasRecruited;

    static GlobalGameplayUI sidePanel => GlobalGameplayUI.instance;

    public void SetRecruitmentUI(List<CharacterRecruitmentDisplay> displays)
    {
        (recruitmentDisplays, selectedRecruit, hasRecruited) = (displays, null, false);
        HideCards();
        recruitButton.interactable = true;
    }

    public bool HasRecruited() => hasRecruited;

    /// <summary>Who joined from the current ticket, if anyone has.</summary>
    public CharacterStatsInst? recruit => hasRecruited ? selectedRecruit : null;

    // A ticket gives one recruit, so slots scratched after the choice deal no more cards.
    public void SetUpRecruitmentDisplay(CharacterStatsInst member, int idx)
    {
        if (!hasRecruited)
            recruitmentDisplays.ElementAtOrDefault(idx)?.DisplayCharacter(member, shopOptions: false);
    }

    public void SelectCharacter(CharacterStatsInst member)
    {
        selectedRecruit = member;
        recruitButton.interactable = true;
        sidePanel.InspectRecruit(member);
    }

    public void RecruitButtonSelected()
    {
        if (selectedRecruit is null || hasRecruited)
            return;
        if (PartyInfoHolder.instance.CanRecruit())
            TakeRecruit();
        else
            Confirmation.Ask(swapRecruitText, ConfirmRecruitSwap);
    }

    protected override void OnCreate() => recruitButton.onClick += RecruitButtonSelected;

    // The recruit button stays within reach while a member is being picked, so an earlier request is withdrawn first.
    void ConfirmRecruitSwap()
    {
        sidePanel.DisablePartySelect();
        sidePanel.UpdatePartySelected(ForceRecruitSwap, showBackdrop: true, canCancel: true);
    }

    void ForceRecruitSwap(CharacterStatsInst dismissed)
    {
        PartyInfoHolder.instance.RemovePartyMember(dismissed);
        sidePanel.DisablePartySelect();
        TakeRecruit();
    }

    void TakeRecruit()
    {
        hasRecruited = true;
        PartyInfoHolder.instance.AddAdditionalPartyMember(selectedRecruit, fromTicket: true);
        HideCards();
        sidePanel.CloseInspect();
        recruitButton.interactable = false;
        onRecruit?.Invoke();
    }

    void HideCards()
    {
        foreach (var card in recruitmentDisplays)
        {
            card.sceneObject.SetActive(false);
            card.DisableDisplay();
        }
    }
}

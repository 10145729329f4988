namespace Vantorquay.Game.Hud;

// Two sheets open beside the panel: the first for any member or recruit, the second to compare a recruit against it.
public sealed partial class GlobalGameplayUI
{
    InspectSheet inspectUI;
    InspectSheet subInspectUI;
    Button inspectButton;
    Button dismissButton;

    /// <summary>Opens a living member's sheet, or closes it when it is the one showing.</summary>
    public void InspectCharacter(CharacterStatsInst? member)
    {
        if (member?.IsDead() != false)
            return;
        if (IsInspectingCharacter(member))
        {
            inspectUI.Close();
        }
        else
        {
            inspectUI.Open(member);
            UpdateDismissButton();
        }
        inspectButton.SetActive(false);
    }

    public void InspectRecruit(CharacterStatsInst member)
    {
        if (member.IsDead())
            return;
        InspectCharacter(member);
        inspectButton.SetActive(true);
    }

    public void SubInspectRecruit(CharacterStatsInst member)
    {
        if (member.IsDead())
            return;
        if (subInspectUI.sheet.IsShowing(member))
            subInspectUI.Close();
        else
            subInspectUI.Open(member);
    }

    public void CloseInspect()
    {
        inspectUI.Close();
        subInspectUI.Close();
    }

    public bool IsInspectingCharacter(CharacterStatsInst? member) => member?.IsDead() == false && inspectUI.sheet.IsShowing(member);

    public bool IsInspectOpen() => inspectUI.sheet.HasCharacter();

    public Button GetRecruitButton() => inspectButton;

    public CharacterDisplayUI GetInspectPanel() => inspectUI.sheet;

    public void UpdatePartySelectedForRelic()
    {
        if (!IsInspectOpen())
            InspectCharacter(LivingCards().Select(card => card.GetCharacter()).FirstOrDefault(member => member!.CanAddRelic()));
    }

    public void SetUpOnHoverForRelicEquipt() => UpdatePartyHovered(InspectCharacter);

    public void RemoveHoverForRelicEquipt() => RemovePartyHovered(InspectCharacter);

    public void EnablePartyRelicEquipt() => inspectUI.sheet.SetRelicEquiptMode(true);

    public void DisablePartyRelicEquipt() => inspectUI.sheet.SetRelicEquiptMode(false);

    public List<Vector2>? GetCurrentRelicSlotPositions() => IsInspectOpen() ? inspectUI.sheet.GetRelicSlotPosition() : null;

    // A saved fight names its fighters, and a room that waits for a member needs one to be left.
    void UpdateDismissButton() =>
        dismissButton.SetActive(!isFightScene && !constantBackdrop.active && party.GetPartyIdx(inspectUI.sheet.GetInst()) >= 0);

    void StartDismissRecruit()
    {
        if (inspectUI.sheet.GetInst() is { } member)
            Confirmation.Ask("VQK_MESSAGE_CONFIRM_RECRUIT_DISMISS", () => DismissRecruit(member));
    }

    void DismissRecruit(CharacterStatsInst member)
    {
        party.RemovePartyMember(member);
        CloseInspect();
    }
}

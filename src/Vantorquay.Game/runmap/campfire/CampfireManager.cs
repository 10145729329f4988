/*
 * Runs one rest, from CreateCampfireUI to ContinueButtonSelected. The chosen way of resting hands
 * HealCharacter or IncreaseMaxHealth to the side panel, which calls it with the member picked. The
 * shared currentHealIdx both counts the picks and selects the amount of the current one. Once it
 * reaches Picks, FinishPicks ends the selection and turns the venture button on. CreateCampfireUI
 * has to open each rest, since it sets the count back to 0.
 */
namespace Vantorquay.Game.RunMap;

/// <summary>A rest by the fire: three heals or three gains of maximum health, each for a member of the player's choice.</summary>
public sealed partial class CampfireManager : Component, ISingleton, IChecked
{
    private const int Picks = 3;

    /// <summary>
    /// Runs from 0 to 2 during the picks; 3 means that they are over, even if full health ended
    /// them early.
    /// </summary>
    public int currentHealIdx;
    /// <summary>
    /// Whole per cents of the member's maximum health, one for each pick.
    /// </summary>
    public int heal01, heal02, heal03;
    /// <summary>
    /// Points added to maximum health, not per cents.
    /// </summary>
    public int maxHealth01, maxHealth02, maxHealth03;
    public Color currentHealColor, otherHealColor;
    public OnEvent? onHealingFinished;
    public OnEvent? onCampfireFinished;
    public CampfireObjective campfireObjective;

    private static PartyInfoHolder party => PartyInfoHolder.instance;
    private static GlobalGameplayUI? sidePanel => GlobalGameplayUI.instance;

    protected override void OnCreate() => campfireObjective = BaseTutorialObjective.Create<CampfireObjective>(sceneObject, "campfire");

    public void CreateCampfireUI()
    {
        currentHealIdx = 0;
        ventureButton.SetButtonState(false, false);
        campfireText.text = LocManager.GetLocText("VQK_CAMPFIRE_TEXT");
        campFireTextHolder.SetActive(true);
        campfireInteractionsHolder.SetActive(false);
        campfireOptionsHolder.SetActive(true);
        SeatParty();
        campfirePanel.UnhidePanel();
        sidePanel?.SetMapCoverPopup(campfirePanel);
        MasterAudioController.instance?.PlayUIPopupOpen();
        campfireObjective.TriggerTutorialObjective();
        // With nobody hurt, only the gain of maximum health is left to choose.
        campfireHealButton.interactable = !party.IsPartyAtFulHealth();
        controllerFocus.FocusControllerUI();
    }

    public void StartHealParty()
    {
        // Without the side panel no member could be picked, so the choice is dropped before the
        // screen changes.
        if (sidePanel is null)
            return;
        BeginPicks(isHeal: true);
        sidePanel.UpdateInjuredPartySelected(HealCharacter, showBackdrop: false, canCancel: false);
        sidePanel.DisplayPotentialPartyHeals(GetHealPercent());
    }

    public void StartHealthBoostParty()
    {
        if (sidePanel is null)
            return;
        BeginPicks(isHeal: false);
        sidePanel.UpdatePartySelected(IncreaseMaxHealth, showBackdrop: false, canCancel: false);
    }

    public void HealCharacter(CharacterStatsInst member)
    {
        // Must come before the index moves on, as the index selects the share: 25 per cent of 80
        // heals 20.
        member.ModifyCurrentHealth(Maths.Round(GetHealPercent() * member.maxHealth));
        // Skips the picks that are left once nobody needs them: a first pick that fills the party
        // up takes the index from 0 to 3.
        currentHealIdx = party.IsPartyAtFulHealth() ? Picks : currentHealIdx + 1;
        UpdateCampfireText(isHeal: true);
        // After the last pick the share is 0, and FinishPicks then clears the preview.
        sidePanel?.DisplayPotentialPartyHeals(GetHealPercent());
        if (currentHealIdx >= Picks)
            FinishPicks();
        MasterAudioController.instance?.PlayOnHeal();
    }

    /// <summary>Raises the member's maximum health and keeps its share of it: one at half health stays at half.</summary>
    public void IncreaseMaxHealth(CharacterStatsInst member)
    {
        // Read before the maximum changes, or the old share would be lost: 40 of 80 is 0.5, and a
        // gain of 20 makes it 50 of 100.
        var share = member.currentHPPercent;
        member.ModifyMaxHealth(GetMaxHealthBoost());
        member.SetCurrentHealth(share);
        // Goes up by one whatever the party's health, so this way of resting takes all three
        // picks.
        currentHealIdx++;
        UpdateCampfireText(isHeal: false);
        if (currentHealIdx >= Picks)
            FinishPicks();
        MasterAudioController.instance?.PlayOnHeal();
    }

    public void ContinueButtonSelected()
    {
        ADManager.ShowAD_External();
        MapHolder.instance.ContinueThroughMap();
        campfirePanel.HidePanel();
        MasterAudioController.instance?.PlayUIPopupClose();
        sidePanel?.RemoveMapCoverPopup(campfirePanel);
        ventureButton.StopAttention();
        // Raised last, after the panel has been told to hide and taken off the side panel.
        onCampfireFinished?.Invoke();
    }

    /// <summary>The share of maximum health that the current pick heals, after the ascension's cut.</summary>
    public float GetHealPercent()
    {
        // The divisor is a float on purpose: whole-number division would turn 25 per cent into 0.
        var share = PickOf(heal01, heal02, heal03) / 100f;
        return AscencionManager.instance?.GetModifiedCampfireHeal(share) ?? share;
    }

    public int GetMaxHealthBoost() => PickOf(maxHealth01, maxHealth02, maxHealth03);

    /// <summary>How many picks have been made, which the campfire lesson shows.</summary>
    public int GetCurrentHealIdx() => currentHealIdx;

    public void Check(ContentReport report)
    {
        report.Require(new[] { heal01, heal02, heal03 }.All(heal => heal is > 0 and <= 100), "a heal is 1 to 100 per cent");
        report.Require(new[] { maxHealth01, maxHealth02, maxHealth03 }.All(gain => gain > 0), "a rest must add health");
    }

    /// <summary>
    /// The index 3 falls to the last case, so a call after the final pick gets 0 instead of
    /// failing.
    /// </summary>
    private int PickOf(int first, int second, int third) => currentHealIdx switch { 0 => first, 1 => second, 2 => third, _ => 0 };

    private void BeginPicks(bool isHeal)
    {
        UpdateCampfireText(isHeal);
        campfireOptionsHolder.SetActive(false);
        campfireInteractionsHolder.SetActive(true);
    }

    private void FinishPicks()
    {
        ventureButton.SetButtonState(true, true);
        campfireInteractionsHolder.SetActive(false);
        // The selection was opened with canCancel false, so it has to be ended here.
        sidePanel?.DisablePartySelect();
        sidePanel?.ClearPotentialPartyHeals();
        onHealingFinished?.Invoke();
        // The refresh and the focus follow the button changes, so that they meet the venture
        // button already on.
        MasterControllerUI.ForceControllerRefresh();
        controllerFocus.FocusControllerUI();
    }

    private void UpdateCampfireText(bool isHeal)
    {
        // Once the picks are over there is no next amount to announce, so the text is hidden and
        // left unchanged.
        campFireTextHolder.SetActive(currentHealIdx < Picks);
        if (currentHealIdx >= Picks)
            return;
        campfireText.text = isHeal
            ? LocManager.Format("VQK_CAMPFIRE_HEAL_TEXT", Maths.Round(GetHealPercent() * 100))
            : LocManager.Format("VQK_CAMPFIRE_MAX_HEALTH_TEXT", GetMaxHealthBoost());
        for (var i = 0; i < healIcons.Count; i++)
            healIcons[i].color = i == currentHealIdx ? currentHealColor : otherHealColor;
    }
}

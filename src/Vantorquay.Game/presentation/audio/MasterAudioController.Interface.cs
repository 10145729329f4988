/*
 * Names the sounds of the interface and decides for each how it may overlap with others. Those
 * played through PlayWithCooldown share one counter, so any of them silences the rest for a while.
 * PlayEffectSimple and PlayEffect neither check nor start that cooldown, and of these two only
 * PlayEffect varies pitch and volume. The last two methods use private sources and do nothing
 * while their source is busy.
 */
namespace Vantorquay.Game.Presentation;

public sealed partial class MasterAudioController
{
    public AudioClip? uiClick01, uiSlider01, uiHover01, uiToggleMap, uiPopupOpen, uiPopupClose, uiDragStart, uiDragDrop;
    public AudioClip? scratcScratchSlot, scratchTicketOpen, goldModified, purchaseClip, gameOverClip, encounterOverviewClip;
    public AudioClip? xpBarFillClip, levelUpClip, fateTargetSelectionClip, fateCardHover, sceneTransition;
    public AudioClip? bonusObjectiveUnlock, achievementUnlock;

    /// <summary>
    /// With uiCooldownFrames at 15, a click sets the counter to 15 and each unpaused Update takes
    /// one off. A hover five frames later finds 10 left and is dropped, not delayed.
    /// </summary>
    public void PlayUIClick() => PlayWithCooldown(uiClick01);
    public void PlayUISlider() => PlayWithCooldown(uiSlider01);
    public void PlayUIHover() => PlayWithCooldown(uiHover01);
    public void PlayUIPopupOpen() => PlayWithCooldown(uiPopupOpen);
    public void PlayUIPopupClose() => PlayWithCooldown(uiPopupClose);
    public void PlayFateCardHover() => PlayWithCooldown(fateCardHover, randomised: true);

    public void PlayUIToggleMap() => PlayEffectSimple(uiToggleMap);
    public void PlayUIDragStart() => PlayEffectSimple(uiDragStart);
    public void PlayUIDragDrop() => PlayEffectSimple(uiDragDrop);
    public void PlayScratchScratchTicket() => PlayEffectSimple(scratcScratchSlot);

    public void PlayScratchTicketOpen() => PlayEffect(scratchTicketOpen);
    public void PlayPurchaseSound() => PlayEffect(purchaseClip);
    public void PlayGoldModified() => PlayEffect(goldModified);
    public void PlayGameOver() => PlayEffect(gameOverClip);
    public void PlayLevelUp() => PlayEffect(levelUpClip);
    public void PlayFateTargetSelection() => PlayEffect(fateTargetSelectionClip);
    public void PlaySceneTransition() => PlayEffect(sceneTransition);
    public void PlayBonusObjectiveUnlock() => PlayEffect(bonusObjectiveUnlock);
    public void PlayAchievementUnlock() => PlayEffect(achievementUnlock);

    public void PlayEncounterOverview() => PlayUnlessPlaying(privateEffectSource02, encounterOverviewClip, MixerGroup.Effects);
    public void PlayXpFill() => PlayUnlessPlaying(privateEffectSource01, xpBarFillClip, MixerGroup.Effects);
}

/*
 * Offers roster cards to a caller and takes the offer back. Both update methods filter the living
 * members' cards and pass them to OfferCards, which hooks the callback to each card, lights it and
 * gives the cards' buttons to the focus object. DisablePartySelect undoes this; Update calls it on
 * a confirm click while the cancel text is showing. Hover callbacks are separate and outlast it.
 */
namespace Vantorquay.Game.Hud;

// Rooms ask here for a member to be picked from the roster.
public sealed partial class GlobalGameplayUI
{
    Widget constantBackdrop;
    Widget partySelectDisplay;
    Widget cancelTextDisplay;
    ControllerUIFocus_Multi selectionFocus;

    public void UpdatePartySelected(OnEventCharacterInst callback, bool showBackdrop, bool canCancel) =>
        OfferCards(LivingCards(), callback, showBackdrop, canCancel);

    public void UpdateInjuredPartySelected(OnEventCharacterInst callback, bool showBackdrop, bool canCancel) =>
        OfferCards(LivingCards().FindAll(card => !card.GetCharacter().isFullHealth), callback, showBackdrop, canCancel);

    public void DisablePartySelect()
    {
        // The whole roster is walked, not just the living, so a card whose member died during the
        // offer is cleared too.
        foreach (var card in partyRosterDisplay)
        {
            // Null drops whatever callbacks were added, so the caller need not hand its own back.
            card.onSelected = null;
            card.HighlightForSelect(false);
        }
        EnableBackdrop(false, allowCancel: false);
        partySelectDisplay.SetActive(false);
        selectionFocus.sceneObject.SetActive(false);
    }

    /// <summary>Dims and blocks everything but the side panel and its sheets.</summary>
    public void EnableBackdrop(bool val, bool allowCancel)
    {
        constantBackdrop.SetActive(val);
        cancelTextDisplay.SetActive(allowCancel);
        UpdateDismissButton();
    }

    public void UpdatePartyHovered(OnEventCharacterInst callback) => LivingCards().ForEach(card => card.onHovered += callback);

    /// <summary>
    /// Covers dead members' cards as well, which UpdatePartyHovered may have hooked while they
    /// lived.
    /// </summary>
    public void RemovePartyHovered(OnEventCharacterInst callback) => partyRosterDisplay.ForEach(card => card.onHovered -= callback);

    void OfferCards(List<CharacterInstDisplay> cards, OnEventCharacterInst callback, bool showBackdrop, bool canCancel)
    {
        foreach (var card in cards)
        {
            card.onSelected += callback;
            card.HighlightForSelect(true);
        }
        EnableBackdrop(showBackdrop, canCancel);
        partySelectDisplay.SetActive(showBackdrop);
        selectionFocus.subFocusOptions = cards.ConvertAll(card => card.button);
        selectionFocus.sceneObject.SetActive(true);
    }
}

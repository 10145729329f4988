/*
 * Runs the relic case from opening to closing. InitiateRelicEquipt fills the cushions and opens
 * the panel; SelectRelic starts carrying a relic, SetDragDrop records the sheet slot to drop it
 * on, and HandleRelicEquipt moves it there. currentSelected and dragDropLocation hold the carry in
 * progress, and DisableRelicEquipt clears both. The case closes when its last relic is gone or
 * when the player confirms leaving, and the caller's callback is invoked then.
 */
namespace Vantorquay.Game.Slots;

/// <summary>The case in which new relics arrive, to be carried from there to the slots on a member's sheet.</summary>
public sealed partial class EquipRelicUIController : Component, ISingleton
{
    public string confirmTurnOffText;
    public List<RelicSlotUI> relicSlots = [];
    public OnEvent? onRelicEquipt;
    public EquiptRelicObjective equiptRelicTutorial;

    BaseUIPanel panel;
    Label title;
    Image relicCursor;
    /// <summary>
    /// The cushion whose relic is being carried. The relic stays stored there until a drop
    /// succeeds, so cancelling has nothing to move back.
    /// </summary>
    RelicSlotUI? currentSelected;
    RelicSlotUI? dragDropLocation;
    OnEvent? onDoneEquipting;

    public bool isOpen { get; private set; }

    static GlobalGameplayUI sidePanel => GlobalGameplayUI.instance;

    protected override void OnCreate() =>
        equiptRelicTutorial = BaseTutorialObjective.Create<EquiptRelicObjective>(sceneObject, "equiptRelic");

    public void InitiateRelicEquipt(List<BaseRelicInst?> relics, OnEvent? callback)
    {
        isOpen = true;
        // Cushions past the end of the list get null, so nothing from an earlier opening stays on
        // them.
        foreach (var (i, slot) in relicSlots.Index())
            slot.SetUpSlot(relics.ElementAtOrDefault(i), i);
        // Relics come here from reward tickets and from the shop's counter alike, so the title tells neither story.
        title.text = LocManager.GetLocText(relics.Count(relic => relic is not null) == 1 ? "VQK_RELIC_CASE_TITLE_ONE" : "VQK_RELIC_CASE_TITLE");
        SetCaseEquiptMode(true);
        // Both handlers are attached before the panel is shown, and TurnOffRelicEquipt takes them
        // off again; otherwise a second opening would run them twice.
        panel.onOpen += EnableBackdrop;
        panel.onClose += HideBackdrop;
        panel.UnhidePanel();
        sidePanel.CloseInspect();
        sidePanel.UpdatePartySelectedForRelic();
        sidePanel.SetMapCoverPopup(panel);
        onDoneEquipting = callback;
        equiptRelicTutorial.TriggerTutorialObjective();
        MasterAudioController.instance?.PlayUIPopupOpen();
    }

    public RelicSlotUI? GetCurrentSelected() => currentSelected;

    /// <summary>Picks up the relic in a slot of the case, or puts it down when it is the one being carried.</summary>
    public void SelectRelic(RelicSlotUI slot)
    {
        if (slot.GetRelic() is not { } relic)
            return;
        if (slot == currentSelected)
        {
            DisableRelicEquipt();
            return;
        }
        currentSelected = slot;
        relicCursor.sprite = relic.def.relicSprite;
        relicCursor.color = relic.def.relicColor;
        relicCursor.SetActive(true);
        sidePanel.UpdatePartySelectedForRelic();
        sidePanel.EnablePartyRelicEquipt();
        sidePanel.SetUpOnHoverForRelicEquipt();
        // Has to follow the assignment of currentSelected, which SetEquiptMode compares with each
        // cushion to dim the one whose relic is carried.
        SetCaseEquiptMode(false);
        // False sorts before true, so MinBy finds the first empty slot on the sheet, or the first
        // slot of all when every one is full.
        if (slot.button.isSelected)
            sidePanel.GetInspectPanel().relicSlots.MinBy(target => target.GetRelic() is not null).button.Select();
    }

    /// <summary>The member's slot under the pointer, or none. The case's cushions take part again either way.</summary>
    public void SetDragDrop(RelicSlotUI? slot)
    {
        dragDropLocation = slot;
        SetCaseEquiptMode(true);
    }

    /// <summary>Drops the carried relic. One that it displaces takes its place in the case.</summary>
    public void HandleRelicEquipt()
    {
        if (!isOpen)
            return;
        // acceptsRelic turns down a slot that is not in equip mode, has no member or holds a
        // soulbound relic. The drop then only ends the carry.
        if (currentSelected is not null && dragDropLocation is { acceptsRelic: true } target)
        {
            // AddRelic hands back what the target held, and that goes onto the cushion; null
            // leaves the cushion empty. Only the target's index matters for a drop, not the
            // cushion's.
            currentSelected.SetUpSlot(target.GetCharacter().AddRelic(currentSelected.GetRelic(), target.myIndex), -1);
            MasterAudioController.instance?.PlayUIDragDrop();
            onRelicEquipt?.Invoke();
        }
        // Runs after a failed drop too, so letting go anywhere ends the carry.
        DisableRelicEquipt();
        CheckForDisable();
    }

    /// <summary>
    /// Ends a carry, whether it succeeded, failed or was cancelled. The fields are cleared first
    /// because SetCaseEquiptMode gives a cushion its full opacity back only when it is no longer
    /// currentSelected.
    /// </summary>
    public void DisableRelicEquipt()
    {
        (currentSelected, dragDropLocation) = (null, null);
        relicCursor.SetActive(false);
        SetCaseEquiptMode(true);
        sidePanel.RemoveHoverForRelicEquipt();
        sidePanel.DisablePartyRelicEquipt();
        MasterControllerUI.ForceControllerRefresh();
    }

    protected override void Update()
    {
        if (currentSelected is null)
            return;
        // The icon keeps to the corner of the selected widget when there is one, and follows the
        // pointer otherwise.
        relicCursor.canvasPosition = UiEvents.instance.selected?.canvasRect.max ?? relicCursor.parentWidget.localPointer;
        if (VQKInput.instance.GetActionDown(InputActions.CancelEquipt))
            DisableRelicEquipt();
    }

    /// <summary>
    /// Even with val true, a cushion can be pressed only while it holds a relic, because of
    /// fromInventory.
    /// </summary>
    void SetCaseEquiptMode(bool val) => relicSlots.ForEach(slot => slot.SetEquiptMode(val, fromInventory: true));

    void EnableBackdrop() => sidePanel.EnableBackdrop(true, allowCancel: false);

    /// <summary>
    /// Covers a panel that closes without TurnOffRelicEquipt, which detaches this handler before it
    /// hides the panel and does both steps itself.
    /// </summary>
    void HideBackdrop()
    {
        sidePanel.EnableBackdrop(false, allowCancel: false);
        DisableRelicEquipt();
    }

    void CheckForDisable()
    {
        if (relicSlots.TrueForAll(slot => slot.GetRelic() is null))
            TurnOffRelicEquipt();
    }

    void GoToConfirmTurnOffRelicEquipt()
    {
        if (isOpen)
            Confirmation.Ask(confirmTurnOffText, TurnOffRelicEquipt);
    }

    void TurnOffRelicEquipt()
    {
        isOpen = false;
        panel.onOpen -= EnableBackdrop;
        panel.onClose -= HideBackdrop;
        panel.HidePanel(instant: false);
        relicCursor.SetActive(false);
        sidePanel.EnableBackdrop(false, allowCancel: true);
        sidePanel.CloseInspect();
        DisableRelicEquipt();
        onDoneEquipting?.Invoke();
        sidePanel.RemoveMapCoverPopup(panel);
        MasterAudioController.instance?.PlayUIPopupClose();
        // Whatever still lies on a cushion was left behind. After a close through CheckForDisable
        // there is nothing to report.
        foreach (var slot in relicSlots)
            if (slot.GetRelic() is { } passedUp) AnalyticsManager.OnRelicPassUp_Event(passedUp);
    }
}

/*
 * Serves both as a cushion in the case and as a slot on a sheet, told apart by myInst, which the
 * builders leave null and SetCharacterInst fills for a member. Both builders share Build and
 * differ in their button events: a cushion starts a carry through the controller's SelectRelic,
 * while a sheet slot reports itself through SetDragDrop and completes the drop with
 * HandleRelicEquipt. SetUpSlot stores a relic and redraws the slot, and SetEquiptMode decides
 * whether the button takes a press.
 */
namespace Vantorquay.Game.Slots;

/// <summary>A place for one relic: a cushion in the relic case, or one of the slots on a member's sheet.</summary>
public sealed class RelicSlotUI : TooltipSource
{
    public Color highlightColor;
    public int myIndex;
    public Button button;

    Image relicIcon;
    Image frame;
    KeybindedButton keybindedButton;
    /// <summary>
    /// On a cushion, true means that a relic may be picked up; on a sheet slot, that one may be
    /// dropped here.
    /// </summary>
    bool equiptMode;
    BaseRelicInst? currRelic;
    CharacterStatsInst? myInst;

    const float HintShare = 0.42f, HintInset = 2;

    /// <summary>
    /// A soulbound relic cannot be displaced, so its slot takes no other. An empty slot passes, as
    /// holdsSoulbound is false without a relic.
    /// </summary>
    public bool acceptsRelic => equiptMode && myInst is not null && !holdsSoulbound;

    bool holdsSoulbound => currRelic?.IsSoulbound() == true;

    static EquipRelicUIController? controller => EquipRelicUIController.instance;

    /// <summary>A relic is picked up as the button goes down, so that it may be dragged, or clicked and then carried.</summary>
    public static RelicSlotUI BuildInCase(Widget parent, float size)
    {
        var slot = Build(parent, "Found relic", size);
        slot.button.onPointerDown = slot.RelicSelected;
        slot.button.onDrag = _ => slot.HideTooltip();
        // Drops on the sheet slot that SetDragDrop last recorded; with none recorded, the carry
        // just ends.
        slot.button.onDragEnd = () => controller.HandleRelicEquipt();
        // Counts only while the button is selected. A pointer has already picked the relic up in
        // onPointerDown, and a second RelicSelected would find equip mode off and put it down
        // again.
        slot.button.onClick = () =>
        {
            if (slot.button.isSelected)
                slot.RelicSelected();
        };
        return slot;
    }

    public static RelicSlotUI BuildOnSheet(Widget parent, float size)
    {
        var slot = Build(parent, "Relic slot", size);
        slot.button.onPointerEnter += () => controller?.SetDragDrop(slot);
        slot.button.onPointerExit += () => controller?.SetDragDrop(null);
        slot.button.onClick = slot.OnDragDrop;
        return slot;
    }

    public BaseRelicInst? GetRelic() => currRelic;

    public CharacterStatsInst? GetCharacter() => myInst;

    public void SetCharacterInst(CharacterStatsInst? inst) => myInst = inst;

    /// <summary>
    /// The relic is stored first because SetEquiptMode and HighlightSlot read it for the button and
    /// the frame. Equip mode is left off, so a caller that wants presses turns it on afterwards, as
    /// InitiateRelicEquipt does.
    /// </summary>
    public void SetUpSlot(BaseRelicInst? relic, int idx)
    {
        (currRelic, myIndex) = (relic, idx);
        relicIcon.sprite = relic?.def.relicSprite;
        relicIcon.color = relic?.def.relicColor ?? Color.white;
        SetEquiptMode(false, fromInventory: myInst is null);
        HighlightSlot(false);
    }

    public void SetEquiptMode(bool val, bool fromInventory)
    {
        equiptMode = val;
        // A sheet slot can be pressed while empty, being a place to drop; a cushion needs
        // something to pick up.
        button.interactable = val && (!fromInventory || currRelic is not null);
        // With a pad, the slots that take a press now show the button that presses them.
        keybindedButton.EnableKeybindIcon(button.interactable);
        relicIcon.opacity = fromInventory && controller?.GetCurrentSelected() == this ? 0.3f : 1;
    }

    public void HighlightSlot(bool val)
    {
        frame.visible = val || currRelic is not null;
        // A cushion's frame has highlightColor in either state. A sheet slot gets it only when
        // highlighted without a soulbound relic, and otherwise shows the member's own colour.
        frame.color = myInst is null || (val && !holdsSoulbound) ? highlightColor : myInst.def.color;
    }

    static RelicSlotUI Build(Widget parent, string name, float size)
    {
        var well = Theme.Box(parent, Theme.look.well).Sized(size, size);
        Theme.Icon(well, "party/relic", size / 2, Color.white.WithAlpha(0.08f));
        var slot = new RelicSlotUI
        {
            relicIcon = Theme.Icon(well, (Sprite?)null, size * 0.82f),
            frame = Theme.Box(well, BoxStyle.Outline(Theme.look.well.radius, 2.5f)).Fill(),
            button = Theme.BareButton(well, name).Fill(),
        };
        slot.keybindedButton = KeybindedButton.On(slot.button, eKeybindType.eUIConfirm, justIcon: true);
        // Inside the slot's own corner: the sheet's slots sit close together, under their heading.
        var hint = size * HintShare;
        slot.keybindedButton.keybindIcon!.At(Anchor.BottomRight, -HintInset, HintInset, hint, hint);
        slot.ShowOnHover(slot.button, slot.ShowTooltip);
        slot.button.onSelect = slot.ShowTooltip;
        slot.button.onDeselect = slot.HideTooltip;
        // Comes after the icon, frame, button and keybind are made, since SetUpSlot touches them
        // all.
        slot.SetUpSlot(null, -1);
        return well.Add(slot);
    }

    void RelicSelected()
    {
        // SelectRelic turns equip mode off on the cushions, so a press during a carry ends it and
        // does not start another.
        if (!equiptMode)
        {
            controller.DisableRelicEquipt();
        }
        else if (currRelic is not null)
        {
            controller.SelectRelic(this);
            MasterAudioController.instance?.PlayUIDragStart();
        }
    }

    /// <summary>
    /// Records the slot itself, so the drop works even when no pointer entered the slot before the
    /// press.
    /// </summary>
    void OnDragDrop()
    {
        controller.SetDragDrop(this);
        controller.HandleRelicEquipt();
    }

    void ShowTooltip()
    {
        if (currRelic is not null)
            OpenTooltip()?.DisplayRelicTooltip(currRelic, relicIcon);
    }
}

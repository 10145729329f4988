/*
 * Builds the relic case and wires it to its controller: a hidden panel with a title, a row of
 * cushions and a done button. The controller is added to the root last, when its panel, title and
 * slots are filled in.
 */
namespace Vantorquay.Game.Slots;

public sealed partial class EquipRelicUIController
{
    /// <param name="cursorLayer">Where the carried relic is drawn: it must lie over the side panel.</param>
    public static EquipRelicUIController Build(Widget parent, Widget cursorLayer)
    {
        var root = PartyScreens.PlayArea(parent, "Relic equipping");
        // The cursor hangs under cursorLayer and not under the case, so hiding the case does not
        // hide it; the controller has to switch it off.
        var controller = new EquipRelicUIController { relicCursor = Theme.Icon(cursorLayer, (Sprite?)null, 52).Hidden() };
        var box = Theme.Picture(root, "party/relic-case").Hidden();
        controller.panel = box.Add(new DefaultUIPanel());
        controller.title = Theme.Title(box).At(Anchor.Top, 0, -34);

        var cushions = Theme.Row(box, spacing: 30).At(Anchor.Top, 0, -168);
        for (var i = 0; i < ScratchTicket.SlotCount; i++)
            controller.relicSlots.Add(RelicSlotUI.BuildInCase(cushions, 86));
        var done = Theme.Button(box, "VQK_RELIC_CASE_DONE", controller.GoToConfirmTurnOffRelicEquipt).At(Anchor.Bottom, 0, 15, 180, 42);
        box.Add(new ControllerUIFocus_Multi { subFocusOptions = [.. controller.relicSlots.Select(slot => slot.button), done] });
        return root.Add(controller);
    }
}

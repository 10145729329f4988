/*
 * Builds the machine's widgets and keeps the references that the rest of the class works with.
 * Build creates the rays' holder, then the cabinet, then the flourish; BuildCabinet adds lever,
 * reels, frame, bulbs and the meter choice in drawing order. The cabinet starts as a closed panel
 * and the meter choice starts hidden.
 */
namespace Vantorquay.Game.Slots;

// Positions are those of the cabinet's picture.
public sealed partial class SlotMachine
{
    private const int ReelCount = 3;
    /// <summary>
    /// Reel centres fall at 134, 260 and 386 along the cabinet.
    /// </summary>
    private const float Middle = 260, PayLine = 225, ReelPitch = 126;

    /// <summary>
    /// Order matters: the first button takes the initial focus.
    /// </summary>
    public readonly List<Button> jackpotMeterButtons = [];
    public DefaultUIPanel container;
    public Widget partyJackpotPanel;

    private Image slotMachineCover, targetIcon;
    private Label marqueeText;
    private JackpotSpellDisplayUI jackpotDisplay;
    private JackpotControllerTextDisplay jackpotTextDisplay;
    private BulbChase bulbs;
    private SlotLever lever;
    private JackpotFlourish flourish;

    public static SlotMachine Build(Widget parent)
    {
        var root = Theme.Group(parent, "Slot machine");
        var machine = root.Add(new SlotMachine { slotAudio = ReelSounds.AddSource(root) });
        // Made before the cabinet so that it is drawn under it; the flourish puts its rays and
        // coins here.
        var behind = Theme.Group(root, "Rays");
        machine.BuildCabinet();
        machine.flourish = JackpotFlourish.Build(root, behind);
        return machine;
    }

    private void BuildCabinet()
    {
        var holder = new Widget("Cabinet", widget).At(Anchor.Bottom, 0, 0, 520, 372);
        Theme.Icon(holder, "hud/glow", 0, Theme.look.ink).Fill(-150, -70, -150, -200).preserveAspect = false;
        var cabinet = Theme.Picture(holder, "hud/cabinet").At(Anchor.Bottom, 0, -2);
        // Keeps the pointer from reaching what lies behind the cabinet.
        cabinet.blocksPointer = true;
        lever = SlotLever.Build(cabinet, 518, 246);
        slotMachineCover = Theme.Picture(cabinet, "hud/marquee").OnArt(Middle, 92);
        marqueeText = Theme.Outlined(slotMachineCover, size: 22).Fill(32, 2, 32, 2);
        for (var i = 0; i < ReelCount; i++) reelMovers.Add(ReelMover.Build(this, cabinet, Middle + (i - 1) * ReelPitch, PayLine));
        // Added after the reels so that the frame lies over them.
        targetIcon = Theme.Picture(cabinet, "hud/result-frame").OnArt(Middle, PayLine);
        targetIcon.color = HudStyle.current.highlightColor;
        Theme.Picture(cabinet, "hud/payline").OnArt(Middle, PayLine);
        bulbs = BulbChase.Build(cabinet, BulbPlaces(), 15);
        BuildMeterChoice(cabinet);
        container = holder.AsClosedPanel();
    }

    /// <summary>Clockwise round the cabinet: the left half, then its mirror image.</summary>
    private static List<Vector2> BulbPlaces()
    {
        // Seven along the bottom from the middle leftwards, seven up the side, and seven over the
        // shoulder to the top.
        List<Vector2> left =
        [
            .. Enumerable.Range(0, 7).Select(i => new Vector2(245 - 30 * i, 328)),
            .. Enumerable.Range(0, 7).Select(i => new Vector2(42, 315 - 30 * i)),
            new(63, 102), new(78, 73), new(108, 67), new(137, 55), new(166, 42), new(196, 34), new(224, 30),
        ];
        // Reversing makes the right half run from the top back down, ending at (275, 328), next to
        // the first bulb at (245, 328). The 42 bulbs divide evenly by the chase length of 3, so
        // the running light passes the join without a jump.
        return [.. left, .. left.Select(place => place with { X = 2 * Middle - place.X }).Reverse()];
    }

    private void BuildMeterChoice(Widget cabinet)
    {
        partyJackpotPanel = Theme.Panel(cabinet, "Meter choice").Sized(400, 194).OnArt(Middle, PayLine).Hidden();
        Theme.Heading(partyJackpotPanel, "VQK_SLOT_METER_FULL", Theme.SmallText, Theme.look.brass).At(Anchor.Top, 0, -9);
        // The spell's words take the right of the row only for a pad; under the pointer the spell stands alone, in the middle.
        var spell = Theme.Row(partyJackpotPanel, 10).At(Anchor.TopLeft, 12, -30, 376, 104);
        jackpotDisplay = JackpotSpellDisplayUI.Build(spell, 88);
        // The spell is only shown here, so a pad's focus should move between the two buttons
        // alone.
        jackpotDisplay.selectable.Unselectable();
        jackpotTextDisplay = JackpotControllerTextDisplay.Build(spell);
        // The widths fill the row exactly: 88 for the spell, 10 for the gap and 278 for the words
        // make 376.
        jackpotTextDisplay.widget.Sized(278, 104);
        jackpotMeterButtons.Add(Theme.PrimaryButton(partyJackpotPanel, "VQK_SLOT_USE_METER", ChooseUseJackpotMeter)
            .Named("Use meter").At(Anchor.BottomLeft, 12, 12, 184, 42));
        jackpotMeterButtons.Add(Theme.Button(partyJackpotPanel, "VQK_SLOT_KEEP_METER", DontUseJackpotMeter)
            .Named("Keep meter").At(Anchor.BottomRight, -12, 12, 184, 42));
        // Index 0 is the button that spends the meter, so it must be added first.
        partyJackpotPanel.Add(new ControllerUIFocus { initialFocus = jackpotMeterButtons[0] });
    }
}

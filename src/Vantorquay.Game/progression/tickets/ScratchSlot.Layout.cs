/*
 * Puts a slot together inside its window, from the prize at the back to the foil in front.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class ScratchSlot
{
    const float FigureMargin = 4, IconMargin = 22;

    /// <param name="flakeLayer">A widget of the window's place and size that lies over the whole ticket.</param>
    public static ScratchSlot Build(Image window, Widget flakeLayer, FoilLook foil)
    {
        var slot = new ScratchSlot
        {
            noPrizeText = Theme.Heading(window, "VQK_TICKET_NO_PRIZE", Theme.HeadingText, Theme.look.velvet),
            reward = Theme.Figure(window, 0),
        };
        slot.noPrizeText.angle = 12;
        slot.revealAnim = slot.reward.Add(new BurstGrowAnim());

        // Made after the text and the figure so that it lies over them, and free of its aspect
        // ratio so that it fills the whole window.
        var cover = new Image("Foil", window) { preserveAspect = false }.Fill();
        cover.onPointerEnter = () => slot.SetScratchMode(true);
        cover.onPointerExit = () => slot.SetScratchMode(false);
        // Crumbs take one colour, 70% of the way from the foil's shadow to its shine.
        var flakes = flakeLayer.Add(new FoilFlakes { crumbColor = Color.Lerp(foil.shadow, foil.shine, 0.7f) });
        slot.scratchMask = cover.Add(new ScratchMask { image = cover, flakes = flakes, foilLook = foil });
        return window.Add(slot);
    }
}

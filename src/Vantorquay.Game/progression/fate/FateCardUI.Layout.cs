namespace Vantorquay.Game.Progression;

// Everything is placed to match the frame printed on the card's face.
public sealed partial class FateCardUI
{
    public const float Width = 184, Height = 344;
    const float IconSize = 80, TermsHeight = 53;

    /// <summary>A card's place on the table, empty until the card is dealt into it.</summary>
    public static FateCardUI Build(Widget row, FateDeckManager? deckManager)
    {
        var card = new FateCardUI { deckManager = deckManager };
        var slot = new Widget("Fate card slot", row).Sized(Width, Height);
        card.cardRect = new Widget("Fate card", slot).Fill();
        card.chosenGlow = Theme.Box(card.cardRect, BoxStyle.Glow(14, 16), Theme.look.gold).Fill(-4);
        card.chooseButton = new Button("Take fate card", card.cardRect) { style = card.cardStyle, onClick = card.PayCost }.Fill();
        card.hoverScale = card.chooseButton.Add(new UIHoverScaleAnim().Tuned("fate-card"));

        var face = card.chooseButton.content;
        Theme.Picture(face, "fate/card").At(Anchor.Center);
        card.cardIcon = Theme.Icon(face, (Sprite?)null, IconSize).At(Anchor.Top, 0, -58);
        card.ribbon = Theme.Picture(face, "fate/ribbon").At(Anchor.Top, 0, -10);
        card.cardTitle = Theme.Outlined(card.ribbon, "", Theme.BodyText, Theme.look.paper).At(Anchor.Center, 0, 3, 150, 24);
        // Each half has room for three lines of terms, and the boon's third line stays clear of the footer.
        card.cost = new FateCardTerms(face, "VQK_FATE_CARD_PRICE", -160, TermsHeight);
        card.boon = new FateCardTerms(face, "VQK_FATE_CARD_GAIN", -234, TermsHeight);
        card.footer = Theme.Heading(face, "", Theme.SmallText).At(Anchor.Bottom, 0, 13, 126, 18);
        card.cover = Theme.Box(face, BoxStyle.Solid(12), Theme.look.ink.WithAlpha(0.62f)).Fill(3);
        card.undiscoveredPanel = Theme.Box(face, BoxStyle.Solid(12), Theme.look.ink).Fill(3);
        Theme.Icon(card.undiscoveredPanel, "codex/curtain", IconSize).At(Anchor.Center);
        return slot.Add(card);
    }
}

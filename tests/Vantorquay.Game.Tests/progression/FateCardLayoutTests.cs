namespace Vantorquay.Game.Tests.Progression;

public sealed class FateCardLayoutTests
{
    // The footer's plate stands a little taller than its caption: the terms above it need this much air to read apart.
    const float FooterAir = 5;

    [Fact]
    public void Every_fate_cards_terms_keep_their_size_and_stand_clear_of_its_headings_and_its_footer()
    {
        using var game = GameDriver.AtMainMenu();
        var viewer = FateDeckViewer.Build(new Canvas("Codex", 50));
        game.Step();
        var card = viewer.fateCardHolder.children.First(slot => slot.active).Get<FateCardUI>();
        var face = card.chooseButton.content;

        foreach (var def in Content.One<FateDeckMasterDef>().AllCards())
        {
            card.SetToViewMode(def);
            game.Step();
            var footer = LocManager.GetLocText(FateDeckViewer.DeckName(def.costDef.costType));
            // Top to bottom: the price's heading and terms, the boon's heading and terms, then the footer.
            var lines = game.FindAll<Label>().Where(label => label.text.Length > 0 && IsTermsOrHeading(label, face))
                .Select(Letters).OrderByDescending(line => line.top).ToList();
            Assert.Equal(footer, lines[^1].text);
            Assert.All(game.FindAll<Label>().Where(label => IsTermsOrHeading(label, face) && label.text.Length > 0),
                label => Assert.True(label.typeSize >= Theme.SmallText, $"{def.cardTitle}: '{label.text}' shrank to {label.typeSize}"));
            foreach (var (upper, lower) in lines.Zip(lines.Skip(1)))
            {
                var air = lower.text == footer ? FooterAir : 0;
                Assert.True(lower.top + air <= upper.bottom + 0.5f, $"{def.cardTitle}: '{upper.text}' comes within {air} of '{lower.text}'");
            }
        }
    }

    // The title rides on its ribbon and a status badge counts in its own corner: neither is in the column.
    static bool IsTermsOrHeading(Label label, Widget face) => label.IsWithin(face) && (label.parent == face || label.parent is Widget { name: "Terms" or "Status terms" });

    // Labels set their letters in the middle of their box; the canvas counts upwards from the bottom.
    static (string text, float top, float bottom) Letters(Label label)
    {
        var box = label.screenRect;
        var height = label.textSize.Y * box.height / label.size.Y;
        return (label.text, box.center.Y + height / 2, box.center.Y - height / 2);
    }
}

/*
 * Builds the widgets of a recruit card and keeps those that DisplayCharacter, Bounce and Update
 * later change.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class CharacterRecruitmentDisplay
{
    /// <summary>
    /// FigureRest is also the height to which DisplayCharacter and Bounce return the figure, so the
    /// layout and the hop change together.
    /// </summary>
    const float FigureSize = 132, FigureRest = 61;

    /// <summary>A card of 150 by 208, hidden until it is given a hero.</summary>
    public static CharacterRecruitmentDisplay Build(Widget parent)
    {
        // Created before its widgets so that the buttons can take its methods as handlers. It is
        // attached to the root last, when its fields are set, and hiding its sceneObject then
        // hides the whole card.
        var card = new CharacterRecruitmentDisplay();
        var root = new Widget("Recruit card", parent).Sized(150, 208).Hidden();
        card.glow = Theme.Box(root, BoxStyle.Glow(14, 12), Theme.look.gold).Fill(-5);
        card.selectButton = Theme.BareButton(root, "Pick recruit", card.CharacterSelected).Fill(-3);
        card.selectButton.onPointerEnter = card.selectButton.onSelect = card.PlayAnim;

        var face = Theme.Picture(card.selectButton.content, "party/card").At(Anchor.Center, 0, -1);
        card.niche = Theme.Picture(face, "party/niche").At(Anchor.Top, 0, -13);
        card.figure = Theme.Figure(face, FigureSize).At(Anchor.Bottom, 0, FigureRest);
        card.nameText = Theme.Heading(face, "", Theme.BodyText).At(Anchor.Bottom, 0, 37, 132, 22);
        card.levelText = Theme.Heading(face, "", Theme.SmallText, align: Align.Start).At(Anchor.BottomLeft, 18, 17, 44, 18);
        card.xpBarFill = Theme.Bar(face, PartyStyle.current.experienceColor).At(Anchor.BottomRight, -18, 21, 74, 10).fill;

        var compare = Theme.IconButton(root, "party/compare", card.SubInspectCharacter, 32)
            .Named("Compare recruit").At(Anchor.TopRight, 7, 7);
        TooltipDisplay.On(compare, "VQK_RECRUIT_COMPARE", "VQK_RECRUIT_COMPARE_DESC");
        return root.Add(card);
    }
}

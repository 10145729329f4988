/*
 * Shows one hero as a portrait button and passes clicks on to the codex viewer. Build makes the
 * widgets, but the portrait stays unfilled until the viewer calls DisplayCharacter. A click lights
 * the outline here; the viewer puts it out again once another hero is chosen.
 */
namespace Vantorquay.Game.Progression;

/// <summary>One hero of the codex: a portrait that opens their sheet, lit while it is open.</summary>
public sealed class CharacterCodexDisplay : Component
{
    public CharacterDef characterToDisplay;
    public CharacterCodexViewer? codexViewer;
    public Button selectButton;

    private FigureView characterIcon;
    private Image cover;
    private CharacterStatsInst? myInst;

    public static CharacterCodexDisplay Build(Widget grid, CharacterDef def, float size)
    {
        var button = Theme.BareButton(grid, $"Codex {def.id}").Sized(size, size);
        var display = button.Add(new CharacterCodexDisplay { characterToDisplay = def, selectButton = button });
        display.characterIcon = Theme.Portrait(button.content, size).At(Anchor.Center);
        display.cover = Theme.Box(button.content, BoxStyle.Outline(Theme.look.well.radius, 4)).Named("Spotlight").Fill(-3);
        button.onClick = display.InspectCharacter;
        return display;
    }

    public void DisplayCharacter(CharacterCodexViewer viewer)
    {
        codexViewer = viewer;
        // Made from the viewer's experience table and kept, so each click shows this same
        // instance; before this call GetInst returns null.
        myInst = characterToDisplay.GetInst(viewer.masterXPDef);
        characterIcon.Show(characterToDisplay.image, characterToDisplay.color);
        cover.color = characterToDisplay.color;
        cover.SetActive(false);
        selectButton.interactable = true;
    }

    public void InspectCharacter()
    {
        // Lit before the viewer hears of it, which then unlights only the previous display.
        cover.SetActive(true);
        codexViewer?.InspectCharacter(this);
    }

    public void UnInspect() => cover.SetActive(false);

    public CharacterStatsInst? GetInst() => myInst;
}

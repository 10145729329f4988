/*
 * Lays out a grid of playable heroes beside one shared character sheet. Build creates the
 * displays, and OnStart later fills them and hides the sheet. A click comes back through
 * InspectCharacter, which moves the selection and redraws the sheet.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The heroes' tab: every playable hero, and the sheet of the one chosen as they would join at level 1.</summary>
public sealed class CharacterCodexViewer : Component, ISingleton
{
    private const int Columns = 6;
    private const float Cell = 96, Gap = 8;

    public MasterCharacterDef masterCharacterDef = Content.One<MasterCharacterDef>();
    public MasterXPDef masterXPDef = Content.One<MasterXPDef>();
    public List<CharacterCodexDisplay> codexDisplays = [];
    public CharacterCodexDisplay? currentDisplay;

    private CharacterDisplayUI viewCharacter;

    public static CharacterCodexViewer Build(Widget pages)
    {
        var page = Theme.Row(pages, 28).Named("Heroes page").Fill();
        var viewer = page.Add(new CharacterCodexViewer());
        var grid = Theme.Grid(page, Columns, Cell, Cell, Gap);
        foreach (var def in viewer.masterCharacterDef.availableCharacters)
            viewer.codexDisplays.Add(CharacterCodexDisplay.Build(grid, def, Cell));

        var side = new Widget("Sheet", page).Sized(CharacterDisplayUI.Width, CharacterDisplayUI.Height);
        viewer.viewCharacter = CharacterDisplayUI.Build(side);
        // With no heroes the list is empty and the focus is null.
        page.Add(new ControllerUIFocus { initialFocus = viewer.codexDisplays.FirstOrDefault()?.selectButton });
        return viewer;
    }

    public void DisplayCharacterCodex() => codexDisplays.ForEach(display => display.DisplayCharacter(this));

    public void InspectCharacter(CharacterCodexDisplay display)
    {
        viewCharacter.HideDisplay(false);
        // Choosing the same hero twice must not unlight it, because the display has just lit its
        // own outline.
        if (currentDisplay != display)
            currentDisplay?.UnInspect();
        viewCharacter.DisplayCharacter(display.GetInst());
        currentDisplay = display;
    }

    protected override void OnStart()
    {
        // Nobody is chosen at first, so the sheet stays hidden until the first click.
        viewCharacter.HideDisplay(true);
        DisplayCharacterCodex();
    }
}

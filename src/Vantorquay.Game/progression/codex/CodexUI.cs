/*
 * Opens, closes and switches the codex's tabs. ShowCodex builds the pages on first use, picks the
 * heroes' tab and reveals the panel. DisplayTab reads every page, so it must not run before they
 * exist.
 */
namespace Vantorquay.Game.Progression;

/// <summary>The codex of the main menu: a tab each for the fate cards, the heroes, the relics and the enemies.</summary>
public sealed partial class CodexUI : Component
{
    public const int FateTab = 0, CharacterTab = 1, RelicTab = 2, EnemyTab = 3;

    public Color unselectedPanelColor = Color.white;
    public Color selectedPanelColor = Color.white;

    private DefaultUIPanel codexPanel;
    private Widget pages;

    // By tab number.
    private readonly (Button button, Widget? panel)[] tabs = new (Button, Widget)[EnemyTab + 1];

    public bool isOpen => codexPanel.IsActive();

    public void ShowCodex()
    {
        // BuildPages fills all four tabs together, so one of them tells for all.
        if (tabs[CharacterTab].panel is null)
            BuildPages();
        DisplayTab(CharacterTab);
        codexPanel.UnhidePanel();
    }

    public void HideCodex() => codexPanel.HidePanel();

    public void DisplayTab(int tab)
    {
        foreach (var (button, panel) in tabs)
        {
            panel!.SetActive(false);
            button.color = unselectedPanelColor;
        }
        // Any other number leaves every page hidden and every button unselected.
        if (tab is < 0 or > EnemyTab)
            return;
        tabs[tab].panel!.SetActive(true);
        tabs[tab].button.color = selectedPanelColor;
        MasterControllerUI.ForceControllerRefresh();
    }

    protected override void Update()
    {
        // Cancel is ignored while the panel is still animating.
        if (isOpen && !codexPanel.isAnimating && sceneObject.world.State<UiControls>().cancel)
            HideCodex();
    }
}

namespace Vantorquay.Game.Progression;

/// <summary>One enemy of the codex: its portrait and name, under a curtain until the party has met it.</summary>
public sealed class EnemyCodexDisplay : Component
{
    public EnemyTemplate enemyTemplate;
    public EnemyCharacterSheetUI enemyCharacterSheet;
    public Button button;

    /// <summary>The enemy as the sheet shows it, made the first time it is asked for.</summary>
    public Enemy? copy;

    public Label enemyNameText;
    public Widget eliteDisplay;

    private FigureView enemyIcon;
    private Widget undiscoveredPanel;

    public static EnemyCodexDisplay Build(Widget grid, EnemyTemplate template, EnemyCharacterSheetUI sheet, ScrollView list, Vector2 cell)
    {
        var button = Theme.BareButton(grid, $"Codex {template.id}").Sized(cell.X, cell.Y);
        var display = button.Add(new EnemyCodexDisplay { enemyTemplate = template, enemyCharacterSheet = sheet, button = button });
        display.enemyIcon = Theme.Portrait(button.content, 76).At(Anchor.Top, 0, -4);
        display.eliteDisplay = Theme.Icon(display.enemyIcon, "codex/elite", 30, Theme.look.gold).At(Anchor.TopRight, 10, 10);
        display.enemyNameText = Theme.Label(button.content, size: Theme.SmallText, align: Align.Center).Across(Anchor.Bottom, 14, 20);
        display.undiscoveredPanel = Theme.Icon(display.enemyIcon, "codex/curtain", 76).Named("Curtain");
        button.onClick = display.InspectEnemy;
        button.onSelect = () => list.Reveal(button);
        return display;
    }

    public void InspectEnemy()
    {
        copy ??= MakeCopy(enemyTemplate);
        enemyCharacterSheet.DisplayEnemy(copy);
    }

    protected override void OnStart()
    {
        enemyIcon.Show(enemyTemplate.sprite, enemyTemplate.characterColor);
        enemyNameText.text = enemyTemplate.GetEntityName(true);
        undiscoveredPanel.SetActive(AchievementManager.instance is { } achievements && !achievements.enemyCodex.CheckDatabase(enemyTemplate.enemyName));
        eliteDisplay.SetActive(enemyTemplate.isElite);
    }

    // Set up to be shown, never to fight: no grid, no turn order, and its moves at their opening cool-downs.
    private static Enemy MakeCopy(EnemyTemplate template)
    {
        var enemy = EnemyFactory.Create(template);
        enemy.SetUpEntity_Barebones();
        enemy.GetTurnHandler().FlushBehaviorCooldowns();
        return enemy;
    }
}

namespace Vantorquay.Game.Progression;

public sealed partial class CodexUI
{
    public const float Width = 1200, PageHeight = 500;

    private static readonly string[] tabNames = ["VQK_CODEX_FATE", "VQK_CODEX_HEROES", "VQK_CODEX_RELICS", "VQK_CODEX_ENEMIES"];

    public static CodexUI Build(Widget parent)
    {
        var panel = Theme.Dialog(parent, "Codex", Width, spacing: 10);
        var content = panel.widget;
        var codex = content.Add(new CodexUI { codexPanel = panel });
        Theme.RuledTitle(content, "VQK_CODEX_TITLE");

        var tabRow = Theme.Row(content, 10);
        codex.pages = new Widget("Pages", content).Across(Anchor.Top, 0, PageHeight);
        for (var tab = FateTab; tab <= EnemyTab; tab++)
            codex.AddTab(tabRow, tab);
        codex.AddTabTurners(tabRow);

        Theme.PrimaryButton(content, "VQK_MENU_BACK", codex.HideCodex).Named("CodexBack");
        panel.HidePanel(instant: true);
        return codex;
    }

    private void AddTab(Widget row, int tab)
    {
        var button = Theme.Button(row, tabNames[tab], () => DisplayTab(tab)).Named($"CodexTab{tab}");
        button.navigable = false;
        tabs[tab].button = button;
    }

    // The pages hold every fate card, hero, relic and enemy, which the main menu need not wait for on its way to the
    // screen: they are made when the codex first opens.
    private void BuildPages()
    {
        tabs[FateTab].panel = FateDeckViewer.Build(pages).widget;
        tabs[CharacterTab].panel = CharacterCodexViewer.Build(pages).widget;
        tabs[RelicTab].panel = RelicCodexViewer.Build(pages).widget;
        tabs[EnemyTab].panel = EnemyCodexViewer.Build(pages).widget;
    }

    // The shoulder buttons turn the pages, so that the pad's stick stays with the entries.
    private void AddTabTurners(Widget row)
    {
        var previous = Theme.IconButton(row, "shell/arrow-left", () => TurnTab(-1), 36).Named("CodexPrevious");
        previous.SetSiblingIndex(0);
        var next = Theme.IconButton(row, "shell/arrow-right", () => TurnTab(1), 36).Named("CodexNext");
        foreach (var (button, key) in new[] { (previous, eKeybindType.eLeftShoulder), (next, eKeybindType.eRightShoulder) })
        {
            button.navigable = false;
            KeybindedButton.On(button, key);
        }
    }

    private void TurnTab(int step)
    {
        var shown = Array.FindIndex(tabs, tab => tab.panel.active);
        DisplayTab((shown + step + tabs.Length) % tabs.Length);
    }
}

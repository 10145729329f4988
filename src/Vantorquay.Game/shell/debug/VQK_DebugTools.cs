namespace Vantorquay.Game.Shell;

/// <summary>
/// A hidden panel of buttons that bend a running fight or run, for testing by hand, with the music player to skip and
/// meter the tracks. A key chord opens it.
/// </summary>
public sealed class VQK_DebugTools : Component, ISingleton
{
    private const int CanvasOrder = 45, Columns = 2;

    /// <summary>The keys that show and hide the panel, the last of them struck while the others are held.</summary>
    public Control[] keyChord = [];

    public Widget panel;

    // The one switch of the panel: it shows whether picked tiles are skipped, and greys out with no run's map to act on.
    private Toggle skipTiles;

    private static PartyInfoHolder? party => PartyInfoHolder.instance;

    private static Rng rng => Rng.rules;

    public static void Build()
    {
        var canvas = new Canvas("Debug tools", CanvasOrder);
        canvas.KeepAcrossScenes();
        canvas.Add(new VQK_DebugTools()).BuildPanel();
    }

    public void Debug_Kill() => TurnManager.instance?.WipeEncounter();

    public void Debug_WeakenTarget()
    {
        if (TargetInspectionUI.instance?.selectedTarget is { } target)
            Weaken(target);
    }

    public void Debug_WeakenParty()
    {
        if (TurnManager.instance is { } fight)
        {
            fight.GetCharacterEntitiesCasted().ForEach(Weaken);
            return;
        }
        party?.GetParty().ForEach(member => member.SetCurrentHealth(rng.Range(1, 10)));
    }

    public void Debug_NewEnvironment() => party?.puppetShowEnviroCounter = 0;

    public void Debug_SelectAnyMapTile() => MapHolder.instance?.PickAnyMapTile();

    public void Debug_SkipThroughMapTiles() => MapHolder.instance?.ToggleDebugSkipThrough();

    public void Debug_FillJackpotMeter() => party?.ModifyCurrentJackpotFill(999);

    public void Debug_AddGold() => party?.ModifyGoldValue(1);

    public void Debug_AddSoulGem() => party?.ModifySoulShards(1);

    public void Debug_ResetTutorials() => SaveManager.instance?.ClearTutorials();

    public void Debug_ResetAchievements() => SaveManager.instance?.ClearAchievements();

    public void Debug_OpenBalancingSheet() => SceneLoader.instance?.LoadBalancingSheetScene();

    protected override void Update()
    {
        if (KeyChord.IsStruck(sceneObject.world.input, keyChord))
            panel.SetActive(!panel.active);
        if (panel.active)
            (skipTiles.isOn, skipTiles.interactable) = (MapHolder.instance?.debugSkipThroughEncounter == true, MapHolder.instance is not null);
    }

    private static void Weaken(Entity entity)
    {
        entity.health.SetCurrentHealth(rng.Range(1, 12));
        entity.health.SetCurrentShield(rng.Range(0, 5));
    }

    private void BuildPanel()
    {
        panel = Theme.ColumnPanel(widget, "Debug panel", spacing: 8, padding: 14).At(Anchor.TopLeft, 12, -12).Hidden();
        Theme.Heading(panel, "VQK_DEBUG_TITLE", Theme.BodyText, Theme.look.brass);
        var grid = Theme.Grid(panel, Columns, 190, 34, 6);
        foreach (var (text, action) in new (string, Action)[]
        {
            ("VQK_DEBUG_KILL", Debug_Kill),
            ("VQK_DEBUG_WEAKEN_TARGET", Debug_WeakenTarget),
            ("VQK_DEBUG_WEAKEN_PARTY", Debug_WeakenParty),
            ("VQK_DEBUG_NEW_ENVIRONMENT", Debug_NewEnvironment),
            ("VQK_DEBUG_ANY_TILE", Debug_SelectAnyMapTile),
            ("VQK_DEBUG_FILL_JACKPOT", Debug_FillJackpotMeter),
            ("VQK_DEBUG_ADD_GOLD", Debug_AddGold),
            ("VQK_DEBUG_ADD_SOUL", Debug_AddSoulGem),
            ("VQK_DEBUG_RESET_TUTORIALS", Debug_ResetTutorials),
            ("VQK_DEBUG_RESET_ACHIEVEMENTS", Debug_ResetAchievements),
            ("VQK_DEBUG_BALANCING_SHEET", Debug_OpenBalancingSheet),
        })
            Theme.Button(grid, text, action).label!.fontSize = Theme.SmallText;
        skipTiles = Theme.Toggle(grid, "VQK_DEBUG_SKIP_TILES", _ => Debug_SkipThroughMapTiles());
        (skipTiles.style, skipTiles.label!.fontSize) = (Theme.look.button, Theme.SmallText);
        MusicPlayerTool.Build(panel);
    }
}

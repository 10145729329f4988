namespace Vantorquay.Game.Battlefield;

/// <summary>The arenas of one theme.</summary>
public sealed class EnvironmentTypes
{
    public ePuppetShowEnvironments enviroType;
    public List<ArenaDef> environments = [];
}

/// <summary>Picks the fight's arena and builds it: the boss's own, the one a saved fight was in, or the next of the theme.</summary>
public sealed class EnvironmentCreator : Component, ISingleton, IChecked
{
    private const ePuppetShowEnvironments NoTheme = ePuppetShowEnvironments.eNumSize;
    private const int NoIndex = -1;
    public const int ArenasPerTheme = 5;

    public EnviromentLighting enviromentLighting;
    public List<EnvironmentTypes> environmentTypes;
    public List<ArenaDef> bossEnvironments;
    public ePuppetShowEnvironments forceEnviro = NoTheme;
    public int forceIndex = NoIndex;
    public Label? titleText;

    /// <summary>The theme of the latest fight's arena; eNumSize for a boss's.</summary>
    public static ePuppetShowEnvironments usedEnviro => used.theme;

    /// <summary>That arena's place in its theme; -1 for a boss's.</summary>
    public static int usedIdx => used.index;

    private static Choice used => World.current.State<Choice>();

    public void UpdateEnvironmentText()
    {
        var depth = MapHolder.instance is { } map ? LocManager.Format("VQK_GAMEPLAY_DEPTH_DISPLAY", map.currentDepth) : "Depth 0";
        titleText?.text = $"{LocManager.GetLocText(CentralLevelBlock.instance.enviroTitle)}\n{depth}";
    }

    public void Check(ContentReport report)
    {
        for (var theme = ePuppetShowEnvironments.eTavern; theme < NoTheme; theme++)
            for (var index = 0; index < ArenasPerTheme; index++)
                report.Require(GetEnvironment(theme, index).enviroPrefab is not null, $"{theme} has no arena {index}");
        foreach (var boss in report.content.All<BossEncounterDef>())
        {
            var positions = bossEnvironments.ElementAtOrDefault(boss.bossEnviroIndex)?.layout.bossPoints.Count() ?? 0;
            report.Require(positions >= (boss.isMiniBoss ? boss.bossMinionPrefab.Count : 1), $"{boss} has too few boss positions");
        }
    }

    protected override void OnStart() => UpdateEnvironmentText();

    protected override void OnCreate()
    {
        var party = PartyInfoHolder.instance;
        if (party?.bossEncounterDef is { } boss)
        {
            CreateBossEnvironment(boss);
            return;
        }

        // The bag gives up an index even when a saved fight then stands in the arena that it was saved in.
        var (theme, index) = (party?.GetPuppetShowEnviro() ?? default, party?.GrabEnvironmentIndex() ?? 0);
        // With the debug handler present its switch alone decides, even for an override left at "none".
        if (MasterDebugHandler.IsDebugValid(forceEnviro != NoTheme))
            theme = forceEnviro;
        if (MasterDebugHandler.IsDebugValid(forceIndex != NoIndex))
            index = forceIndex;

        if (SaveManager.instance?.currentSave.gameplayData?.encounterData is not { isValid: true } saved)
            CreateEnvironment(theme, index);
        else if (Content.One<ListOfEncountersDef>().GetBossDef(saved.bossType) is { } savedBoss)
            CreateBossEnvironment(savedBoss);
        else
            CreateEnvironment(saved.environmentType, saved.environmentIdx);
    }

    /// <summary>The arena at that place of the theme; a later list of the same theme stands over an earlier one.</summary>
    public EnviromentRetData GetEnvironment(ePuppetShowEnvironments theme, int index) => new(environmentTypes
        .FindLast(entry => entry.enviroType == theme && index >= 0 && index < entry.environments.Count)?.environments[index], index);

    private void CreateEnvironment(ePuppetShowEnvironments theme, int index)
    {
        if (GetEnvironment(theme, index) is not { enviroPrefab: { } arena })
        {
            Log.Error($"{theme} has no arena {index}: the first arena stands in");
            (theme, index, arena) = (environmentTypes[0].enviroType, 0, environmentTypes[0].environments[0]);
        }
        (used.theme, used.index) = (theme, index);
        enviromentLighting.SetLighting(theme);
        ArenaBuilder.Build(arena, sceneObject);
    }

    private void CreateBossEnvironment(BossEncounterDef boss)
    {
        (used.theme, used.index) = (NoTheme, NoIndex);
        enviromentLighting.SetBossLighting();
        ArenaBuilder.Build(bossEnvironments[boss.bossEnviroIndex], sceneObject);
    }

    public readonly record struct EnviromentRetData(ArenaDef? enviroPrefab, int enviroIdx);

    private sealed class Choice
    {
        public ePuppetShowEnvironments theme = NoTheme;
        public int index = NoIndex;
    }
}

namespace Vantorquay.Game.Shell;

/// <summary>Starts the game in the current world: the scenes, the services that outlive them, and the first scene.</summary>
public static class Startup
{
    private static readonly (eScenes scene, string name, Action build)[] scenes =
    [
        (eScenes.eMainMenu, "MainMenu", MainMenuScene.Build),
        (eScenes.eMap, "Map_Testing", MapScene.Build),
        (eScenes.eGameplay, "Gameplay_Testing", FightScene.Build),
        (eScenes.ePuppetShow, "PuppetShow_Testing", StoryScene.Build),
        (eScenes.eCompletedRun, "CompletedRun_Scene", CompletedRunScene.Build),
        (eScenes.eBalancingSheet, "BalancingSheet", BalancingSheetScene.Build),
    ];

    /// <summary>The scene that is on stage, or being built.</summary>
    public static eScenes currentScene =>
        scenes.Where(entry => entry.name == World.current.scenes.currentName).Select(entry => entry.scene).FirstOrDefault(eScenes.eStartup);

    public static string NameOf(eScenes scene) => scenes.First(entry => entry.scene == scene).name;

    /// <summary>The main menu is built on the world's next step.</summary>
    /// <exception cref="DamagedContentException">The content is damaged: nothing is started, and the save is not read.</exception>
    public static void Begin()
    {
        InstallCheck.Require();
        foreach (var (_, name, build) in scenes)
            World.current.scenes.Register(name, build);
        CreateServices();
        World.current.scenes.Load(NameOf(eScenes.eMainMenu));
    }

    /// <summary>Makes a service on an object of its own, which outlives every scene.</summary>
    public static T Keep<T>(T service) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add(service);
    }

    // The save comes first: the services after it take their state from the file, and the tutorial asks the debug switch.
    private static void CreateServices()
    {
        Keep(new SaveManager { gameplaySaveManager = Keep(new GameplaySaveManager()) });
        Keep(new LocManager());
        Keep(new VQKInput());
        Keep(new MasterDebugHandler());
        TutorialManager.Create();
        Keep(new MasterAudioController());
        Keep(new AscencionManager());
        Keep(new MobilePlatformManager());
        Keep(new ADManager());
        Keep(new ScreenShotTaker());
        VQK_DebugTools.Build();
        AchievementManager.Create();
    }
}

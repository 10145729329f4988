namespace Vantorquay.Game.Shell;

/// <summary>Opens the curtains on its scene, and closes them to change to the next. Widgets are deaf while they move.</summary>
public sealed class SceneLoader : Component, ISingleton
{
    public float transitionDuration;
    public Curve transitionCurve = Curve.linear;
    public CurtainWipe transitionTarget;

    /// <summary>The scene on stage or, from the moment a load starts, the one to come.</summary>
    public eScenes currScene;

    public OnEvent? onTransitionEnterFinished;
    public OnEvent? onTransitionExitFinished;

    public bool hasTriggeredOnEnter { get; private set; }

    /// <summary>The curtains are moving or closed; a load asked for now is ignored.</summary>
    public bool isAnimating
    {
        get;
        private set
        {
            field = sceneObject.world.State<UiControls>().blocked = value;
            transitionTarget.sceneObject.SetActive(value);
        }
    }

    public void LoadMainMenuScene() => Load(eScenes.eMainMenu);

    public void LoadMapScene() => Load(eScenes.eMap);

    public void LoadEncounterScene() => Load(eScenes.eGameplay);

    public void LoadPuppetScene() => Load(eScenes.ePuppetShow);

    public void LoadCompletedRunScene() => Load(eScenes.eCompletedRun);

    public void LoadBalancingSheetScene() => Load(eScenes.eBalancingSheet);

    /// <summary>Runs the callback when the curtains have opened, or at once if they have.</summary>
    public void AddOnEnterEvent(OnEvent callback)
    {
        if (hasTriggeredOnEnter)
            callback();
        else
            onTransitionEnterFinished += callback;
    }

    public void UpdatePartyInfoHolder(eScenes scene)
    {
        currScene = scene;
        PartyInfoHolder.instance?.currScene = scene;
    }

    protected override void OnCreate() => StartRoutine(Enter());

    // A run that is resumed makes its party after the loader that brought it here has gone.
    protected override void OnStart() => UpdatePartyInfoHolder(currScene);

    private void Load(eScenes scene)
    {
        if (isAnimating)
            return;
        UpdatePartyInfoHolder(scene);
        StartRoutine(Leave(scene));

        // The last screen of a run keeps whatever is playing.
        if (scene != eScenes.eCompletedRun)
            MasterAudioController.instance?.SetMusicMode(scene == eScenes.eGameplay);
    }

    private IEnumerator Enter()
    {
        isAnimating = true;
        yield return UITween.Run(transitionDuration, t => transitionTarget.Cover(transitionCurve.Evaluate(1 - t)));
        isAnimating = false;
        onTransitionEnterFinished?.Invoke();
        hasTriggeredOnEnter = true;
    }

    private IEnumerator Leave(eScenes scene)
    {
        isAnimating = true;
        MasterAudioController.instance?.PlaySceneTransition();
        yield return UITween.Run(transitionDuration, t => transitionTarget.Cover(transitionCurve.Evaluate(t)));
        sceneObject.world.scenes.Load(Startup.NameOf(scene));
        onTransitionExitFinished?.Invoke();
    }
}

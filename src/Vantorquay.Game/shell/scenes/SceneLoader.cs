using System.Globalization;

namespace Vantorquay.Game.Shell;

/// <summary>
/// Opens the curtains on its scene, and closes them to change to the next, which loads while they close. A load that
/// still runs a while after they have closed shows how far it has come. Widgets are deaf while the curtains move.
/// </summary>
public sealed class SceneLoader : Component, ISingleton
{
    /// <summary>Seconds of loading behind closed curtains before the percentage shows.</summary>
    public float loadingMinTime = 1;

    /// <summary>The percentage of the load, on the closed curtains.</summary>
    public Label loadingText;

    public float transitionDuration;
    public Curve transitionCurve = Curve.linear;
    public CurtainWipe transitionTarget;

    /// <summary>The scene on stage or, from the moment a load starts, the one to come.</summary>
    public eScenes currScene;

    public OnEvent? onTransitionEnterFinished;
    public OnEvent? onTransitionExitFinished;

    public bool hasTriggeredOnEnter { get; private set; }

    /// <summary>The curtains of the last load have closed.</summary>
    public bool hasTriggeredOnExit { get; private set; }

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
        loadingText.SetActive(false);
        hasTriggeredOnEnter = false;
        yield return UITween.Run(transitionDuration, t => transitionTarget.Cover(transitionCurve.Evaluate(1 - t)));
        isAnimating = false;
        onTransitionEnterFinished?.Invoke();
        hasTriggeredOnEnter = true;
    }

    // The next scene prepares while the curtains close, and comes on stage once they have and it is ready, replacing
    // this loader with its own.
    private IEnumerator Leave(eScenes scene)
    {
        hasTriggeredOnExit = false;
        isAnimating = true;
        MasterAudioController.instance?.PlaySceneTransition();
        var load = sceneObject.world.scenes.LoadAsync(Startup.NameOf(scene));
        yield return UITween.Run(transitionDuration, t => transitionTarget.Cover(transitionCurve.Evaluate(t)));
        onTransitionExitFinished?.Invoke();
        hasTriggeredOnExit = true;
        var waited = 0f;
        while (!load.isDone)
        {
            waited += Clock.deltaTime;
            if (waited > loadingMinTime)
            {
                loadingText.SetActive(true);
                loadingText.text = string.Format(CultureInfo.InvariantCulture, "{0}%", Math.Round(load.progress * 100));
            }
            if (load.progress >= SceneLoad.Prepared)
                load.allowSceneActivation = true;
            yield return null;
        }
        isAnimating = false;
    }
}

/*
 * Carries a puppet show from start to exit. OnStart chooses the show, sets up the puppets and
 * casts them, then leaves StartPuppetShow to the scene loader's enter event. Update turns input
 * into flags that the running dialogue coroutine obeys. ContinueAfterPuppetShow ends the show,
 * whether it was played out or skipped, and picks the next scene from chosenArcType. The index of
 * a puppet in activePuppets is its member's index in the party, and speakers are passed around as
 * that number.
 */
namespace Vantorquay.Game.Presentation;

/// <summary>Runs one puppet show, from dressing the stage to sending the party on its way.</summary>
public sealed partial class PuppetShowManager : PausableBehavior, ISingleton
{
    public MasterDialogueDef masterDialogueDef = Content.One<MasterDialogueDef>();
    public ListOfEncountersDef ListOfEncounters = Content.One<ListOfEncountersDef>();
    public EmoteSprites emoteSprites;
    public float mobileTextIncrease = 1.5f;

    public bool useDebugOptions;
    public eStoryArcType forcedArcType;
    public string forcedArcData = "";
    public ePuppetShowEnvironments forcedEnvironment;

    /// <summary>The party's puppets, in party order.</summary>
    public readonly List<PuppetStick> activePuppets = [];

    public PuppetStick bossPuppet;
    public PuppetTheatre theatre;
    public DialogueBox textBox;
    public Button skipButton;

    private PuppetShowCamera puppetShowCamera;
    private Widget debugTexts;
    private Label storyArcText;
    private Label puppetShowName;

    private static PartyInfoHolder party => PartyInfoHolder.instance;

    private bool isDebugShow => MasterDebugHandler.IsDebugValid(useDebugOptions);

    /// <summary>
    /// In a debug show forcedEnvironment beats both the party's place and the set that a script
    /// asks for.
    /// </summary>
    public void SetEnvironment(ePuppetShowEnvironments showEnvironments) =>
        theatre.ShowSet(isDebugShow ? forcedEnvironment : showEnvironments);

    public void StartPuppetShow()
    {
        StartRoutine(animateDialogue());
        textBox.widget.SetActive(true);
        puppetShowCamera.StartCam();
    }

    /// <summary>
    /// Reached from the end of the dialogue, the skip button and the skip key. The isAnimating test
    /// keeps a second call from repeating the clearing and saving below while a scene change is
    /// under way.
    /// </summary>
    public void ContinueAfterPuppetShow()
    {
        // While the curtains move, the show has either not begun or is already over.
        var loader = SceneLoader.instance;
        if (loader.isAnimating)
            return;
        // Leaves before the party's subjects are cleared, so replaying a show does not use them
        // up.
        if (PuppetShowDebugger.IsActive())
        {
            loader.LoadPuppetScene();
            return;
        }

        party.ClearRelevantStoryArcs();
        var hasWonEverything = GlobalRunData.instance?.runData is { attemptedGreatEvil: true, defeatedGreatEvil: true };
        if (hasWonEverything || chosenArcType == eStoryArcType.eNoBonusKeyEnding)
        {
            loader.LoadCompletedRunScene();
        }
        else if (chosenArcType == eStoryArcType.eBossOutroVictory)
        {
            // The beaten boss is taken off the party before it returns to the map.
            party.SetBossEncounterDef(null);
            loader.LoadMapScene();
        }
        else
        {
            // The last fight has no map before it to do the saving.
            if (chosenArcType == eStoryArcType.eGreatEvilIntro)
                SaveManager.instance?.SaveGameplayData_FromMap();
            // An advert may come before an ordinary fight, never before a boss.
            else if (chosenArcType != eStoryArcType.ePreBossFight)
                ADManager.ShowAD_External();
            loader.LoadEncounterScene();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        // ScaleText multiplies the current size, so it must run once: at 1.5 the 24 of the
        // narrative text becomes 36, and a second call would make it 54.
        textBox.ScaleText(mobileTextIncrease);
        // Put up before the show is chosen, so that a script's forceEnvironment can replace it.
        SetEnvironment(party.currPuppetShowEnvironment);
        GetChosenPuppetShow();
        SetUpPuppets();
        // Needs the puppets and the main narrator, so it follows both steps above.
        InitSpeakerIndexes(activePuppets.Count, chosenMainNarrator);
        SceneLoader.instance.AddOnEnterEvent(StartPuppetShow);
    }

    protected override void Update()
    {
        // Runs during a pause as well; SpeakGibberish makes its own test for that.
        SpeakGibberish();
        debugTexts.SetActive(PuppetShowDebugger.instance?.isShown == true);
        if (isPaused || VQKInput.instance is not { } input)
            return;

        // With the pointer on the side panel, a press is meant for the panel.
        if (input.softSkip && !waitForInput)
            skipEndOfText = true;
        else if (input.softSkip && !VQKInput.IsPointerOverUI())
            waitForInput = false;
        if (input.skipClick)
            ContinueAfterPuppetShow();
    }

    private void SetUpPuppets()
    {
        // The chosen script decides whether the heroes are placed to face a boss, so the show must
        // be settled first.
        var facesBoss = chosenPuppetShow.HasSpeaker(eDialogueSpeaker.eBoss);
        foreach (var (index, member) in party.characters.Index())
        {
            activePuppets.Add(theatre.AddHeroPuppet(index, party.characters.Count, facesBoss));
            activePuppets[index].SetUpPuppetStick(member, this);
        }
        // Built even when no boss is set, because Perform compares the speaking puppet with it on
        // every line.
        bossPuppet = theatre.AddBossPuppet();
        bossPuppet.SetUpBossPuppetStick(party.bossEncounterDef?.bossPrefab, this);
    }
}

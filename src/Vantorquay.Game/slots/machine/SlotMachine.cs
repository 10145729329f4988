/*
 * Leads a turn from the opening of the panel to the verdict on the reels. StartSlotMachine readies
 * the reels for one character and opens the container, whose onOpen leads either to the meter
 * choice or straight to StartSlotMachineSpin. Each reel draws through GetRandomAbility and paints
 * passing faces from the same abilities list. GetResults and JackpotCheck then read the stopped
 * reels.
 */
namespace Vantorquay.Game.Slots;

/// <summary>Opens a party member's turn: three reels draw the abilities the member may use, and three alike are a jackpot.</summary>
public sealed partial class SlotMachine : PausableBehavior, ISingleton
{
    /// <summary>
    /// In order from left to right: a new reel takes the last one here as its left neighbour, so
    /// each must be added before the next is built.
    /// </summary>
    public readonly List<ReelMover> reelMovers = [];
    public Character? character;
    public List<BaseAbilityInst> abilities = [];
    public OnEvent? onSpinStart;
    public OnEventAbilityInstListBool? onResult;
    public bool useJackpotMeter;
    public bool isSpinning;

    public float leverDelay;
    public float spinDelay;
    public float targetAnimTime = 0.3f;
    public float blinkAlpha;
    public bool debugForceJackpot;
    public PlayerJackpotObjective jackpotTutorial;
    public PartyJackpotMeterObjective jackpotMeterTutorial;
    public AudioClip[] spinAudio = [];
    public AudioClip? stopNonJackpot;
    public AudioClip? stopJackpot;

    private AudioSource slotAudio;

    protected override void OnCreate()
    {
        jackpotTutorial = BaseTutorialObjective.Create<PlayerJackpotObjective>(sceneObject, "playerJackpot");
        jackpotMeterTutorial = BaseTutorialObjective.Create<PartyJackpotMeterObjective>(sceneObject, "partyJackpotMeter");
    }

    public void StartSlotMachine(Character activeCharacter)
    {
        // The answer lasts for one turn; without this reset a spent meter could force the next
        // turn's reels too.
        useJackpotMeter = false;
        character = activeCharacter;
        abilities = [.. character.playerAbilities.abilities];

        container.ResetPanelSize();
        slotMachineCover.color = character.characterColor;
        marqueeText.text = character.GetEntityName(false);
        targetIcon.SetActive(false);
        bulbs.pattern = BulbChase.ePattern.eIdle;
        for (var i = 0; i < reelMovers.Count; i++)
        {
            // The lock comes first, since InitReelMover paints the faces by it, picking from the
            // abilities set above.
            reelMovers[i].unlockedReel = character.GetReelUnlocked(i);
            reelMovers[i].InitReelMover();
        }

        HideJackpotOption();
        var canSpendMeter = PartyInfoHolder.instance?.PartyJackpotMeterFull() == true && AreAllReelsUnlocked();
        container.onOpen = canSpendMeter ? DisplayJackpotOption : StartSlotMachineSpin;
        container.UnhidePanel();
    }

    public void StartSlotMachineSpin()
    {
        // A second call during a spin would run two coroutines over the same reels.
        if (isSpinning) return;
        isSpinning = true;
        StartRoutine(SpinSlotMachine());
        onSpinStart?.Invoke();
    }

    public BaseAbilityInst GetRandomAbility() => Rng.rules.Pick(abilities);

    public Color GetUpgradedColor() => character!.characterColor;

    public bool AreAllReelsUnlocked() => reelMovers.TrueForAll(reel => reel.unlockedReel);

    public bool IsSlotMachineActive() => container.IsActive();

    /// <summary>One ability a reel, left to right; a locked reel gives a fresh blank.</summary>
    public List<BaseAbilityInst> GetResults() => reelMovers.ConvertAll(reel => reel.unlockedReel
        ? reel.resultAbility!
        : StatusGameplayLookup.instance!.statusDefinitionList.GetNewDudInst(character!.skillSheet));

    /// <summary>
    /// Needs at least one result, as the first is the yardstick. A, A, B fails at B; wild, A, B
    /// passes that test but fails the next.
    /// </summary>
    public static bool JackpotCheck(List<BaseAbilityInst> results)
    {
        if (!results.TrueForAll(result => result.IsUsable()) || !results.Skip(1).All(results[0].IsEqual)) return false;

        // A wild on the first reel equals anything, so the other two must also agree with each other.
        if (results.Count == 3 && !results[1].IsEqual(results[2])) return false;

        Log.Info("JackPot!!!");
        return true;
    }

    public override void OnPause(bool val)
    {
        base.OnPause(val);
        slotAudio.SetPaused(val);
    }
}

namespace Vantorquay.Game.Shell;

/// <summary>
/// Keeps the thirty achievements across runs: takes them from the save, hears of play from the rest of the game,
/// and unlocks them with a card, a report, a write of the save and a sound.
/// </summary>
public sealed partial class AchievementManager : Component, ISingleton, IChecked
{
    // Above the tooltips, under the curtains of a scene change.
    private const int CanvasOrder = 90;

    /// <summary>The heroes open to the draft. The recruits' own collection is this list itself.</summary>
    public List<eCharacter> startingCharacters = [];

    public AchievementDisplay achievementDisplay;

    /// <summary>Every tracker, in the order of the content file, which is the order of the achievement screen.</summary>
    public readonly List<BaseAchievementTracker> allAchievements = [];

    private readonly Dictionary<eAchievement, BaseAchievementTracker> byAchievement = [];

    // Progress since the last write of the save file, which the game writes on closing.
    private bool hasUnsavedProgress;

    public EventAchievementTracker attemptGreatEvil => Event(eAchievement.eAttemptGreatEvil);
    public EventAchievementTracker defeatGreatEvil => Event(eAchievement.eDefeatGreatEvil);
    public EventAchievementTracker defeat3BossNoPartyLoss => Event(eAchievement.eDefeat3BossNoPartyLoss);
    public EventAchievementTracker defeatEncounterIn1Round => Event(eAchievement.eDefeatEncounterIn1Round);
    public EventAchievementTracker defeatBossIn2Rounds => Event(eAchievement.eDefeatBossIn2Rounds);
    public EventAchievementTracker sacrificeStrongPartyMember => Event(eAchievement.eSacrificeLargeStatPartyMember);
    public StringSetAchievementTracker fateCardCodex => (StringSetAchievementTracker)byAchievement[eAchievement.eFateCardCodex];
    public CharacterSetAchievementTracker characterUnlocks => (CharacterSetAchievementTracker)byAchievement[eAchievement.eCharacterCodex];
    public IDSetAchievementTracker relicCodex => (IDSetAchievementTracker)byAchievement[eAchievement.eRelicCodex];
    public StringSetAchievementTracker enemyCodex => (StringSetAchievementTracker)byAchievement[eAchievement.eEnemyCodex];

    public static bool IsCounter(eAchievement achievement) =>
        achievement is >= eAchievement.eTriggerJackpotsGlobal and <= eAchievement.eTriggerEnemyDefeatGlobal;

    public static bool IsCollection(eAchievement achievement) => achievement >= eAchievement.eFateCardCodex;

    /// <summary>Makes the persistent manager, with the canvas that its unlock card shows on over every scene.</summary>
    public static AchievementManager Create()
    {
        var canvas = new Canvas("Achievements", CanvasOrder);
        canvas.KeepAcrossScenes();
        var display = AchievementDisplay.BuildPopup(canvas);
        return canvas.Add(new AchievementManager { achievementDisplay = display });
    }

    public BaseAchievementTracker Get(eAchievement achievement) => byAchievement[achievement];

    public void Check(ContentReport report)
    {
        var defined = report.content.All<AchievementDef>().Select(def => def.achievement).ToList();
        foreach (var achievement in Enum.GetValues<eAchievement>())
            report.Require(defined.Count(found => found == achievement) == 1, $"{achievement} needs exactly one AchievementDef");
        report.Require(startingCharacters.Count > 0, "startingCharacters must name the heroes open to the draft");
        var roster = report.content.All<MasterCharacterDef>().SelectMany(master => master.availableCharacters);
        foreach (var hero in roster.Where(hero => !startingCharacters.Contains(hero.characterType)))
            report.Add($"{hero.characterType} is left out of startingCharacters, so no draft offers {hero.id}");

        // A collection that asks for more than the game holds could never be completed.
        var content = report.content;
        (eAchievement collection, int exists)[] collections =
        [
            (eAchievement.eFateCardCodex, content.All<FateDeckMasterDef>().SelectMany(deck => deck.AllCards()).Select(card => card.cardTitle).Distinct().Count()),
            (eAchievement.eRelicCodex, content.All<BaseRelicDef>().Select(relic => relic.relicID).Distinct().Count()),
            (eAchievement.eEnemyCodex, content.All<EnemyTemplate>().Where(foe => !foe.excludeFromCodex).Select(foe => foe.enemyName).Distinct().Count()),
        ];
        foreach (var (collection, exists) in collections)
        {
            var required = content.All<AchievementDef>().FirstOrDefault(def => def.achievement == collection)?.requiredAmount ?? 0;
            report.Require(required <= exists, $"{collection} asks for {required}, but the game holds only {exists}");
        }
    }

    /// <summary>The heroes that the draft may offer: the live list of the character collection.</summary>
    public List<eCharacter> GetUnlockedCharacters() => characterUnlocks.database;

    /// <summary>The six counters, in the order in which they are shown and saved.</summary>
    public List<IntAchievementTracker> GetIntAchievementToDisplay() => [.. allAchievements.OfType<IntAchievementTracker>()];

    protected override void OnCreate()
    {
        foreach (var def in Content.All<AchievementDef>())
        {
            var tracker = Make(def);
            tracker.onProgressChanged += MarkUnsaved;
            allAchievements.Add(tracker);
            byAchievement[def.achievement] = tracker;
        }
        characterUnlocks.database = [.. startingCharacters];
        achievementDisplay.HideDisplay();

        // The save manager has read the file by now: it is made first.
        LoadAchievementData();
        SaveManager.instance?.onWriting += StoreProgress;
        sceneObject.world.quitting += SaveIfChanged;
    }

    protected override void OnDestroy()
    {
        SaveManager.instance?.onWriting -= StoreProgress;
        sceneObject.world.quitting -= SaveIfChanged;
    }

    private static BaseAchievementTracker Make(AchievementDef def) => def.achievement switch
    {
        _ when IsCounter(def.achievement) => new IntAchievementTracker(def),
        eAchievement.eFateCardCodex or eAchievement.eEnemyCodex => new StringSetAchievementTracker(def),
        eAchievement.eRelicCodex => new IDSetAchievementTracker(def),
        eAchievement.eCharacterCodex => new CharacterSetAchievementTracker(def),
        _ => new EventAchievementTracker(def),
    };

    private EventAchievementTracker Event(eAchievement achievement) => (EventAchievementTracker)byAchievement[achievement];

    private void MarkUnsaved() => hasUnsavedProgress = true;

    private void SaveIfChanged()
    {
        if (hasUnsavedProgress)
            SaveManager.instance?.SaveAchievementData();
    }
}

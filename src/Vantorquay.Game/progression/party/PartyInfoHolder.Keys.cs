/*
 * Holds the keys the party has earned on this run and tells the rest of the game when that list
 * changes. AddBonusUnlock takes each key once and RemoveBonusUnlock takes it back; both change the
 * list first and then pass it to the listeners, so these see the new state. The final score is
 * also summed from this list.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class PartyInfoHolder
{
    public List<eBonusMapObjectives> completedBonusObjectives = [];
    public OnEventeBonusMapObjectives? onBonusObjectiveChanged;
    public int requiredBonusObjectives = 3;

    public void AddBonusUnlock(eBonusMapObjectives key)
    {
        // A repeated key stops here, so its story, analytics, achievement and sound do not play
        // twice, and it cannot count twice towards requiredBonusObjectives.
        if (HasBonusUnlock(key))
            return;
        completedBonusObjectives.Add(key);
        onBonusObjectiveChanged?.Invoke(completedBonusObjectives);
        AddRelevantStoryArc(StoryArcOf(key), "");
        AnalyticsManager.OnBonusObjectiveUnlock_Event(key);
        AchievementManager.instance?.BonusObjectiveAchievementCheck(key);
        MasterAudioController.instance?.PlayBonusObjectiveUnlock();
    }

    public void RemoveBonusUnlock(eBonusMapObjectives key)
    {
        completedBonusObjectives.Remove(key);
        onBonusObjectiveChanged?.Invoke(completedBonusObjectives);
        RemoveRelevantStoryArc(StoryArcOf(key));
    }

    public bool HasBonusUnlock(eBonusMapObjectives key) => completedBonusObjectives.Contains(key);

    public bool HasRequiredBonusObjectives() => completedBonusObjectives.Count >= requiredBonusObjectives;

    public List<eBonusMapObjectives> GetCompletedObjectives() => completedBonusObjectives;

    /// <summary>
    /// Adding and removing share this mapping, so the arc taken away is the one that was put in. A
    /// key without a case of its own falls to the relic arc.
    /// </summary>
    static eStoryArcType StoryArcOf(eBonusMapObjectives key) => key switch
    {
        eBonusMapObjectives.eFateKey => eStoryArcType.eBonusObjectiveFateKey,
        eBonusMapObjectives.eEncounterKey => eStoryArcType.eBonusObjectiveEncounterKey,
        eBonusMapObjectives.eShopKey => eStoryArcType.eBonusObjectiveShopKey,
        eBonusMapObjectives.eBossKey => eStoryArcType.eBonusObjectiveBossKey,
        _ => eStoryArcType.eBonusObjectiveRelicKey,
    };
}

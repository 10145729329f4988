/*
 * Holds what the puppet shows draw on: story arcs gathered along the way, and the environment the
 * party is in. Arcs pile up in relevantStoryArcs until ClearRelevantStoryArcs empties it.
 * TickPuppetShowEnviro counts down and, at zero, draws the next environment. Environments and
 * arena indices come out of bags without being put back, and a bag is refilled when its last entry
 * is drawn.
 */
namespace Vantorquay.Game.Progression;

public sealed partial class PartyInfoHolder
{
    /// <summary>
    /// Counts the environments only while eNumSize stays the last value and the others run from
    /// zero without gaps.
    /// </summary>
    const int EnvironmentCount = (int)ePuppetShowEnvironments.eNumSize;

    public List<StoryArcData> relevantStoryArcs = [];
    public float nearlyFullShare = 0.75f;
    public float injuredHealthShare = 0.5f;
    public int endingPuppetIdx;

    public List<int> enviroIdxBag = [];
    public List<ePuppetShowEnvironments> environmentBag = [];
    public ePuppetShowEnvironments currPuppetShowEnvironment;
    public int puppetShowEnvironmentInterval;
    public int puppetShowEnviroCounter;

    public void AddRelevantStoryArc(eStoryArcType kind, string text = "") => relevantStoryArcs.Add(new StoryArcData(kind, text));

    public void RemoveRelevantStoryArc(eStoryArcType kind) => relevantStoryArcs.RemoveAll(arc => arc.storyArc == kind);

    /// <summary>What has happened since the last show, followed by what the party's present state gives it to talk about.</summary>
    public List<StoryArcData> GetRelevantStoryArcs()
    {
        // These arcs are appended to the stored list, so a second call without a clear in between
        // lists them twice. The caller gets that same list, and clearing it empties the caller's
        // too. At a share of 0.75, a purse limit of 400 counts as nearly full from 300 gold.
        AddWhen(currentGold >= GetMaxGoldValue() * nearlyFullShare, eStoryArcType.ePartyNearFullGold);
        AddWhen(currentGold == 0, eStoryArcType.ePartyZeroGold);
        AddWhen(currentSoulShards >= soulShardsRequired * nearlyFullShare, eStoryArcType.ePartyNearFullSoulGem);
        AddWhen(GetAveragePartyHealth() <= injuredHealthShare, eStoryArcType.ePartyInjured);
        return relevantStoryArcs;

        void AddWhen(bool holds, eStoryArcType kind)
        {
            if (holds)
                AddRelevantStoryArc(kind);
        }
    }

    public void ClearRelevantStoryArcs() => relevantStoryArcs.Clear();

    public void SetEndingPuppetIdx(int val) => endingPuppetIdx = val;

    public ePuppetShowEnvironments GetPuppetShowEnviro() => currPuppetShowEnvironment;

    /// <summary>Counts one fight; every few fights the party travels on to another environment.</summary>
    public void TickPuppetShowEnviro()
    {
        // The counter drops before the test: with an interval of 3, the third call moves the party
        // on.
        if (--puppetShowEnviroCounter <= 0)
        {
            puppetShowEnviroCounter = puppetShowEnvironmentInterval;
            currPuppetShowEnvironment = GrabEnvironment();
        }
    }

    public int GrabEnvironmentIndex() => Grab(enviroIdxBag, RefillEnviroIdxBag);

    ePuppetShowEnvironments GrabEnvironment() => Grab(environmentBag, () => RefillEnvironmentBags(includeTavern: true));

    void RefillEnvironmentBags(bool includeTavern) =>
        environmentBag = [.. Enum.GetValues<ePuppetShowEnvironments>()[(includeTavern ? 0 : 1)..EnvironmentCount]];

    void RefillEnviroIdxBag() => enviroIdxBag = [.. Enumerable.Range(0, EnvironmentCreator.ArenasPerTheme)];

    static T Grab<T>(List<T> bag, Action refill)
        where T : struct
    {
        // An empty bag gives default, 0 for an index, and is not refilled here; the refill after
        // the last draw is what keeps the draws going.
        if (bag.Count == 0)
            return default;
        var drawn = Rng.rules.Pick(bag);
        bag.Remove(drawn);
        // Must come last: the refill puts a new list in the field, while bag still refers to the
        // emptied one.
        if (bag.Count == 0)
            refill();
        return drawn;
    }
}

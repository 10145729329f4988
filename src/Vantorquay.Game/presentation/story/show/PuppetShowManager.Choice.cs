/*
 * Decides what the coming show is about, who leads it and which script is played.
 * GetChosenPuppetShow runs the steps in order: GetForcedType reads the run's state, a free choice
 * is drawn from GatherSubjects, then the main narrator and the script follow from the subject. The
 * results stay in the chosen fields and bonusArcData, which the casting, the playing and the exit
 * to the next scene read later.
 */
using static Vantorquay.Game.Presentation.eStoryArcType;

namespace Vantorquay.Game.Presentation;

// The turning points of a run have their own shows. Between them the party talks about whatever is on its mind.
public sealed partial class PuppetShowManager
{
    private static readonly (eCharacterClass heroClass, eStoryArcType arc)[] classStories =
        [(eCharacterClass.eMage, eMageStories), (eCharacterClass.eRogue, eRogueStories), (eCharacterClass.eWarrior, eWarriorStories)];

    public eStoryArcType chosenArcType;
    public PuppetShowDialogueDef chosenPuppetShow;
    public int chosenMainNarrator;

    /// <summary>The name of the member that the chosen subject concerns, if any.</summary>
    public string bonusArcData = "";

    public void GetChosenPuppetShow()
    {
        // The narrator depends on the subject and on bonusArcData, and a backstory depends on the
        // narrator, so these steps cannot change places.
        chosenArcType = CheckRelevantStoryArcs();
        chosenMainNarrator = ChooseMainNarrator();
        if (chosenArcType == eGreatEvilIntro)
        {
            // The boss has to be set before the puppets are set up, since SetUpPuppets takes the
            // boss's prefab from the party.
            party.isGreatEvil = true;
            party.SetBossEncounterDef(ListOfEncounters.greatEvilEncounter);
        }

        // The debugger can ask for a subject that has nothing to say, such as a boss who is not there.
        chosenPuppetShow = ChooseDialogue() ?? masterDialogueDef.GetDialogue(eMisc);
        (storyArcText.text, puppetShowName.text) = (chosenArcType.ToString(), chosenPuppetShow.id);
        // eNumSize stands for no wish, and leaves the set that OnStart put up.
        if (chosenPuppetShow.forceEnvironment != ePuppetShowEnvironments.eNumSize)
            SetEnvironment(chosenPuppetShow.forceEnvironment);
    }

    /// <summary>
    /// eMisc from GetForcedType means that nothing is dictated, and leads to the draw. A debug show
    /// overrides even a dictated subject with its own forced values.
    /// </summary>
    public eStoryArcType CheckRelevantStoryArcs()
    {
        var forced = GetForcedType();
        if (forced != eMisc && !isDebugShow)
            return forced;
        var drawn = isDebugShow ? new StoryArcData(forcedArcType, forcedArcData) : Rng.rules.Pick(GatherSubjects());
        bonusArcData = drawn.arcData;
        return drawn.storyArc;
    }

    /// <summary>The subject that the run's state dictates, or <see cref="eMisc"/> when the party may choose.</summary>
    public eStoryArcType GetForcedType()
    {
        if (PuppetShowDebugger.IsActive())
        {
            bonusArcData = PuppetShowDebugger.GetBonusArcData();
            return (eStoryArcType)PuppetShowDebugger.GetDebuggerType();
        }

        // The first match wins: a finished set of bosses outranks a boss encounter, and that
        // outranks the place on the map. A lone hero away from these gets ePartyOfOne and so does
        // not reach the free draw, whose shows may need a second speaker.
        var isSolo = party.characters.Count == 1;
        if (party.slainBosses.Count >= GameplaySaveData.BossesPerRun)
            return party.HasRequiredBonusObjectives() ? eGreatEvilIntro : eNoBonusKeyEnding;
        if (party.IsBossEncounter())
            return party.bossVictory ? eBossOutroVictory : ePreBossFight;
        if (MapHolder.instance?.IsFirstTileFirstCycle() == true)
            return isSolo ? eCallToActionOfOne : eCallToAction;
        if (MapHolder.instance?.IsFirstTile() == true)
            return eReturnToAction;
        return isSolo ? ePartyOfOne : eMisc;
    }

    /// <summary>
    /// Adds to what has happened to the party the rooms ahead, small talk, a backstory and the
    /// stories of classes present. The additions go into the party's own record, which
    /// ContinueAfterPuppetShow clears.
    /// </summary>
    private static List<StoryArcData> GatherSubjects()
    {
        var subjects = party.GetRelevantStoryArcs();
        var ahead = MapHolder.instance?.UpcomingRoomTypes() ?? [];
        if (ahead.Contains(MapTileUI.eRoomType.partyEvent))
            party.AddRelevantStoryArc(eFateCardComingUp);
        if (ahead.Contains(MapTileUI.eRoomType.shop))
            party.AddRelevantStoryArc(eShopComingUp);
        party.AddRelevantStoryArc(eMisc);
        party.AddRelevantStoryArc(eCharacterBackstory);
        foreach (var (_, arc) in classStories.Where(story => party.DoesPartyHasClass(story.heroClass)))
            party.AddRelevantStoryArc(arc);
        return subjects;
    }

    /// <summary>
    /// The result indexes party.characters and activePuppets, so a negative lookup result is raised
    /// to 0, the first member.
    /// </summary>
    private int ChooseMainNarrator() => Math.Max(0, chosenArcType switch
    {
        ePartyRecruitment => party.GetCharacterIdxFromName(bonusArcData),
        eCharacterBackstory => party.GetPartyIdx(party.GetRandomPartyMember()),
        eMageStories or eRogueStories or eWarriorStories =>
            party.GetPartyIndexOfClass(classStories.First(story => story.arc == chosenArcType).heroClass),
        _ => 0,
    });

    /// <summary>
    /// The backstory is taken from the narrator already chosen, since masterDialogueDef would draw
    /// a member of its own. The great evil uses the index stored at the opening; other subjects
    /// pass -1 unless the debugger forces one.
    /// </summary>
    private PuppetShowDialogueDef? ChooseDialogue() => chosenArcType switch
    {
        eCharacterBackstory => party.characters[chosenMainNarrator].def.GetBackstory(),
        eGreatEvilIntro => masterDialogueDef.GetDialogue(eGreatEvilIntro, party.endingPuppetIdx),
        _ => masterDialogueDef.GetDialogue(chosenArcType, PuppetShowDebugger.GetForcedIndex()),
    };
}

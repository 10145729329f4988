/*
 * Holds the lists of puppet shows and draws one for a story subject. ListOf maps a subject to its
 * list; subjects without one go to GetGuestDialogue, which takes a show from the current boss or a
 * party member. A party of one gets its own boss shows, which bypass ListOf. Draws use Rng.rules,
 * and drawing an opening stores an index in the party that later selects the ending, so
 * callToActions and requiredObjectiveEndings must stay in step. PuppetShowManager comes in through
 * the overload that takes an index.
 */
using static Vantorquay.Game.Presentation.eStoryArcType;

namespace Vantorquay.Game.Presentation;

/// <summary>The repertoire: the shows that each subject can be played as. Heroes and bosses bring their own.</summary>
public sealed partial class MasterDialogueDef : Definition, ISoleDefinition
{
    /// <summary>In place of an index: whichever show of the list comes up.</summary>
    public const int AnyIndex = -1;

    /// <summary>
    /// The position in this list is what ties an opening to its ending: drawing show 2 here stores
    /// 2, and requiredObjectiveEndings[2] closes the run. Insert, remove or reorder in both lists
    /// together.
    /// </summary>
    public List<PuppetShowDialogueDef> callToActions = [];

    /// <summary>Each answers the call to action that has its index.</summary>
    public List<PuppetShowDialogueDef> requiredObjectiveEndings = [];

    /// <summary>
    /// AllLists finds these fields by reflection, so a new public list of this type is checked
    /// without being registered and must hold at least one show. It still needs an arm in ListOf
    /// before GetDialogue can draw from it.
    /// </summary>
    public List<PuppetShowDialogueDef> returnToActions = [], partyDeath = [], partyRecruitment = [];
    public List<PuppetShowDialogueDef> fateKeyObjective = [], encounterKeyObjective = [], shopKeyObjective = [];
    public List<PuppetShowDialogueDef> bossKeyObjective = [], relicKeyObjective = [];
    public List<PuppetShowDialogueDef> enemyDifficultyIncrease = [], fateCardComingUp = [], shopComingUp = [];
    public List<PuppetShowDialogueDef> partyZeroGold = [], partyNearFullGold = [], partyNearFullSoulGem = [];
    /// <summary>
    /// ePartyCombatDebuff is the subject that leads to enemyCombatBoon. miscBanter also serves as
    /// the fallback when a guest show is missing.
    /// </summary>
    public List<PuppetShowDialogueDef> partyCombatBoon = [], enemyCombatBoon = [], partyInjured = [], miscBanter = [];
    public List<PuppetShowDialogueDef> mageStories = [], rogueStories = [], warriorStories = [], noObjectiveEndings = [];
    public List<PuppetShowDialogueDef> partyOfOneCallToAction = [], partyOfOne = [], partyOfOneBossesIntro = [], partyOfOneBossesOutro = [];

    private static PartyInfoHolder party => PartyInfoHolder.instance;

    /// <summary>Draws a show on a subject. Drawing an opening also settles which ending the run will get.</summary>
    public PuppetShowDialogueDef? GetDialogue(eStoryArcType storyArcType)
    {
        var isSolo = party.characters.Count == 1;
        // Tested before ListOf, because a lone hero must not get the boss's own show, which may be
        // written for several speakers.
        if (storyArcType == ePreBossFight && isSolo)
            return GetSoloPartyBossDialogueIntro();
        if (storyArcType == eBossOutroVictory && isSolo)
            return GetSoloPartyBossDialogueOutro();
        if (ListOf(storyArcType) is not { } list)
            return GetGuestDialogue(storyArcType);
        if (list.Count == 0)
            return null;

        // The draw doubles as the index to remember, which is why this does not use Pick.
        var drawn = Rng.rules.Range(0, list.Count);
        // A solo opening has no ending of its own, so one is drawn over callToActions.Count; Check
        // makes sure there are at least that many endings.
        if (storyArcType == eCallToAction)
            party.SetEndingPuppetIdx(drawn);
        else if (storyArcType == eCallToActionOfOne)
            party.SetEndingPuppetIdx(Rng.rules.Range(0, callToActions.Count));
        return list[drawn];
    }

    /// <summary>
    /// An explicit index skips both the solo boss shows and the storing of an ending. With three
    /// shows, index 1 gives the second, while index 7 falls back to a random one.
    /// </summary>
    public PuppetShowDialogueDef? GetDialogue(eStoryArcType storyArcType, int forceIdx)
    {
        if (forceIdx == AnyIndex)
            return GetDialogue(storyArcType);
        // A saved run may name an ending that the script no longer has.
        if (ListOf(storyArcType) is { } list)
            return list.ElementAtOrDefault(forceIdx) ?? Rng.rules.Pick(list);
        return GetGuestDialogue(storyArcType) ?? Rng.rules.Pick(miscBanter);
    }

    /// <summary>How many shows a subject's list holds; -1 for a subject that has no list.</summary>
    public int GetDialogueCount(eStoryArcType storyArcType) => ListOf(storyArcType)?.Count ?? -1;

    public PuppetShowDialogueDef GetSoloPartyBossDialogueIntro() => Rng.rules.Pick(partyOfOneBossesIntro);

    public PuppetShowDialogueDef GetSoloPartyBossDialogueOutro() => Rng.rules.Pick(partyOfOneBossesOutro);

    /// <summary>
    /// Null means that no boss is set, that the boss or hero brings no such show, or that the
    /// subject is unknown here. The backstory arm draws a member on every call, so a caller that
    /// must know whose story it is has to pick the member itself.
    /// </summary>
    private static PuppetShowDialogueDef? GetGuestDialogue(eStoryArcType arc) => arc switch
    {
        ePreBossFight => party.bossEncounterDef?.introBossDialogue,
        eBossOutroVictory => party.bossEncounterDef?.victoryDialogue,
        eCharacterBackstory => party.GetRandomPartyMember().def.GetBackstory(),
        _ => null,
    };

    /// <summary>
    /// Null says that the subject has no list and sends callers on to the guests; an empty list is
    /// a different answer and makes the plain GetDialogue return null.
    /// </summary>
    private List<PuppetShowDialogueDef>? ListOf(eStoryArcType arc) => arc switch
    {
        eCallToAction => callToActions,
        ePartyDeath => partyDeath,
        eBonusObjectiveFateKey => fateKeyObjective,
        eBonusObjectiveEncounterKey => encounterKeyObjective,
        eBonusObjectiveShopKey => shopKeyObjective,
        eBonusObjectiveBossKey => bossKeyObjective,
        eBonusObjectiveRelicKey => relicKeyObjective,
        eEnemyDifficultyIncrease => enemyDifficultyIncrease,
        eFateCardComingUp => fateCardComingUp,
        eShopComingUp => shopComingUp,
        eMisc => miscBanter,
        ePartyRecruitment => partyRecruitment,
        ePartyZeroGold => partyZeroGold,
        ePartyNearFullGold => partyNearFullGold,
        ePartyNearFullSoulGem => partyNearFullSoulGem,
        ePartyCombatBoon => partyCombatBoon,
        ePartyCombatDebuff => enemyCombatBoon,
        ePartyInjured => partyInjured,
        eReturnToAction => returnToActions,
        eNoBonusKeyEnding => noObjectiveEndings,
        eGreatEvilIntro => requiredObjectiveEndings,
        ePartyOfOne => partyOfOne,
        eCallToActionOfOne => partyOfOneCallToAction,
        eMageStories => mageStories,
        eRogueStories => rogueStories,
        eWarriorStories => warriorStories,
        _ => null,
    };
}

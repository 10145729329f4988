/*
 * Moves the party's run state into the save record and back. WriteTo fills the party's part of a
 * GameplaySaveData from the live fields, and LoadFromData, which OnCreate calls when a saved run
 * exists, reads the same entries again. A field added to one method therefore needs its line in
 * the other. Members and statuses pass through their own save forms, while the other values are
 * assigned or copied.
 */
namespace Vantorquay.Game.Progression;

// Lists are copied both ways: a record that shared them would go on changing after it was saved.
public sealed partial class PartyInfoHolder
{
    public List<CharacterStatSaveData> GetSavedParty() => characters.ConvertAll(member => member.GetSaveData());

    /// <summary>Fills in the party's share of a run snapshot.</summary>
    public void WriteTo(GameplaySaveData data)
    {
        data.currentParty = GetSavedParty();
        data.hasLostPartyMember = hasLostRecruit;
        data.currentSoulShards = currentSoulShards;
        data.maxSoulShards = soulShardsRequired;
        data.currentGold = currentGold;
        data.currentPartyJackpotFill = currentJackpotFillAmount;
        data.currBossLevel = currBossLevel;
        data.nextCombatEnemyStatuses = nextCombatEnemyStatuses.ConvertAll(status => status.GetSaveVersion());
        data.nextCombatPlayerStatuses = nextCombatPlayerStatuses.ConvertAll(status => status.GetSaveVersion());
        data.completedBonusObjectives = [.. completedBonusObjectives];
        data.slainBosses = [.. slainBosses];
        data.relevantStoryArcs = [.. relevantStoryArcs];
        data.currPuppetShowEnvironment = currPuppetShowEnvironment;
        data.currEnviroBag = [.. environmentBag];
        data.currEnviroIdxBag = [.. enviroIdxBag];
        data.puppetShowEnviroCounter = puppetShowEnviroCounter;
        data.endingPuppetIdx = endingPuppetIdx;
    }

    void LoadFromData(GameplaySaveData data)
    {
        // Before the members: what the relic key gives its bearer depends on the level.
        if (AscencionManager.instance is { } ascension)
        {
            // WriteTo does not set runAscencionLevel, which reaches the record from elsewhere. The
            // required objectives are not saved at all but worked out from the level, so the level
            // has to be set first.
            ascension.SetAscencionLevel(data.runAscencionLevel);
            requiredBonusObjectives = ascension.GetRequiredBonusObjectives();
        }
        // Keys first, so that putting the relic key back on its bearer is not taken for finding it.
        completedBonusObjectives = [.. data.completedBonusObjectives];
        foreach (var saved in data.currentParty)
        {
            var member = MasterCharacterDraftDatabase.instance.GetCharacterDef(saved.character).GetInst(masterXPDef);
            member.LoadFromSavedData(saved);
            AddAdditionalPartyMember(member, fromTicket: false);
        }

        // These come after the members, so the saved values win over anything that adding a member
        // may have changed.
        hasLostRecruit = data.hasLostPartyMember;
        currentGold = data.currentGold;
        currentSoulShards = data.currentSoulShards;
        // Saved with the ascension modifier of the run's start already in it, so it is restored as
        // it stands; applying the modifier here would count it twice.
        soulShardsRequired = data.maxSoulShards;
        currentJackpotFillAmount = data.currentPartyJackpotFill;
        currBossLevel = data.currBossLevel;
        nextCombatEnemyStatuses = Rebuild(data.nextCombatEnemyStatuses);
        nextCombatPlayerStatuses = Rebuild(data.nextCombatPlayerStatuses);
        slainBosses = [.. data.slainBosses];
        relevantStoryArcs = [.. data.relevantStoryArcs];
        currPuppetShowEnvironment = data.currPuppetShowEnvironment;
        environmentBag = [.. data.currEnviroBag];
        enviroIdxBag = [.. data.currEnviroIdxBag];
        puppetShowEnviroCounter = data.puppetShowEnviroCounter;
        endingPuppetIdx = data.endingPuppetIdx;
    }

    /// <summary>
    /// OfType drops a null from GetStatus, so three saved statuses of which one cannot be rebuilt
    /// come back as a list of two.
    /// </summary>
    static List<StatusBase> Rebuild(List<StatusSaveData> saved) =>
        [.. saved.Select(status => StatusBase.GetStatus(status, null)).OfType<StatusBase>()];
}

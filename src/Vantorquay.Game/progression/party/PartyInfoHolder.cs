/*
 * Starts or restores the party's run and checks the settings it is built from. OnCreate loads a
 * saved run if there is one, or sets up the ready-made party in a debug run; otherwise the party
 * waits for CreatePartyFromRecruitTickets. Both ways of beginning a run share ResetRun for their
 * common counters. A restored run does not pass through it, since its counters come from the save.
 */
namespace Vantorquay.Game.Progression;

/// <summary>Everything the party carries through a run. This file holds its life cycle; the others take one subject each.</summary>
public sealed partial class PartyInfoHolder : Component, ISingleton, IChecked
{
    public MasterXPDef masterXPDef = Content.One<MasterXPDef>();
    public bool useDebugOptions;
    public List<CharacterDef> startingDefs = [];
    public int debugLevelToScaleTo = 1;
    public List<BaseRelicDef> startingRelics = [];
    public int startingRecruitTickets;
    public int restartRecruitTickets;
    public eScenes currScene;

    float cameraZoomLevel = -1;

    bool isDebugRun => MasterDebugHandler.IsDebugValid(useDebugOptions);

    protected override void OnCreate()
    {
        sceneObject.KeepAcrossScenes();

        // The map saves as soon as it is rebuilt, so the party must be whole before anything else starts.
        if (SaveManager.instance?.HasSavedGameplayData() == true)
            LoadFromData(GameplaySaveManager.instance.GetSavedData());
        else if (startingDefs.Count > 0 && isDebugRun)
            InitParty(startingDefs);
    }

    /// <summary>Begins a run: the player scratches the first recruit tickets.</summary>
    public void CreatePartyFromRecruitTickets()
    {
        // A party that is already valid, such as a restored one, keeps its counters, bags and
        // objectives.
        if (IsPartyValid())
            return;
        ScratchTicketPopup.instance.ShowRecruitScratchTicketPopup(startingRecruitTickets, forceLevelZero: true, continueMap: true);
        ResetRun(ePuppetShowEnvironments.eTavern);
        // The run opens in the tavern, so the first bag leaves out the first environment; the
        // refills that GrabEnvironment makes later include it.
        RefillEnvironmentBags(includeTavern: false);
        RefillEnviroIdxBag();
        completedBonusObjectives = [];
        if (AscencionManager.instance is not { } ascension)
            return;
        soulShardsRequired = ascension.GetSoulGemRequiredModifier(soulShardsRequired);
        requiredBonusObjectives = ascension.GetRequiredBonusObjectives();
    }

    public void AddNewPartyFromRecruitTicket() =>
        ScratchTicketPopup.instance.ShowRecruitScratchTicketPopup(restartRecruitTickets, forceLevelZero: false, continueMap: true);

    /// <summary>Begins a run with a ready-made party in place of the tickets.</summary>
    public void InitParty(List<CharacterDef> defs)
    {
        // Replaces the whole party with fresh instances, so calling this during a run drops the
        // members it had.
        characters = [.. defs.Select(def => def.GetInst(masterXPDef))];
        if (isDebugRun)
        {
            foreach (var member in characters)
            {
                member.ScaleCharacterToLevel(debugLevelToScaleTo, masterXPDef);
                // Each member gets an instance of their own of every starting relic, in the slot
                // that matches its place in the list.
                for (var slot = 0; slot < startingRelics.Count; slot++)
                    member.AddRelic(startingRelics[slot].GetInst(), slot);
            }
        }

        ResetRun((ePuppetShowEnvironments)Rng.rules.Range(0, EnvironmentCount));
    }

    public void SetCameraZoom(float val) => cameraZoomLevel = val;

    /// <summary>The zoom the last fight ended on, or -1 before the first.</summary>
    public float GetCameraZoom() => cameraZoomLevel;

    public void Check(ContentReport report)
    {
        // A ticket gives one recruit, so more tickets than places could not all be used on an
        // empty party.
        report.Require(startingRecruitTickets is >= 1 and <= MaxPartySize, $"a run starts with 1 to {MaxPartySize} recruit tickets");
        report.Require(restartRecruitTickets >= 1, "a recruit room needs a ticket");
        report.Require(totalJackpotFillAmount >= 1, "the jackpot meter needs a size");
        // An interval of 1 already changes the environment at each fight, and 0 would do just the
        // same.
        report.Require(puppetShowEnvironmentInterval >= 1, "an environment lasts at least one fight");
        report.Require(maxGoldPerPartyMember * MaxPartySize >= HighestPrice, $"a full party's purse holds {HighestPrice} gold at least");
        // The bounds apply to the configured number, before the ascension modifier changes it.
        report.Require(
            soulShardsRequired is >= 1 and <= HighestStartingShardRequirement,
            $"a trade takes 1 to {HighestStartingShardRequirement} soul shards at the start of a run");
    }

    /// <summary>
    /// Gold, soul shards, bags, story arcs and objectives are left as they are; a caller that wants
    /// them fresh sets them itself, as CreatePartyFromRecruitTickets does with the bags and the
    /// completed objectives.
    /// </summary>
    void ResetRun(ePuppetShowEnvironments firstEnvironment)
    {
        currentJackpotFillAmount = 0;
        currBossLevel = eBossLevel.eBossLevel01;
        hasLostRecruit = false;
        currPuppetShowEnvironment = firstEnvironment;
        // Starts at the full interval, so the opening environment lasts as long as the later ones.
        puppetShowEnviroCounter = puppetShowEnvironmentInterval;
    }
}

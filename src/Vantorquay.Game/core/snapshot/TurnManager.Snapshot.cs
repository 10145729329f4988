/*
 * Packs the running fight into an EncounterSaveData: first the surroundings, round, jackpot value
 * and a copy of the statistics, then each entity of TurnOrder with its place.
 */
namespace Vantorquay.Game.Core;

public sealed partial class TurnManager
{
    public EncounterSaveData GetEncounterSaveData()
    {
        var party = PartyInfoHolder.instance;
        var snapshot = new EncounterSaveData
        {
            isValid = true,
            environmentType = EnvironmentCreator.usedEnviro,
            environmentIdx = EnvironmentCreator.usedIdx,
            bossType = isBossEncounter ? party.bossEncounterDef.bossType : eBossType.eInvalid,
            currentRound = currentRounds,
            currJackpotMeter = party.GetCurrentJackpotValue(),
            encounterStats = GlobalRunData.instance.encounterStats with { },
        };

        // Places count from 0 across both sides, so a character behind one enemy is handed place
        // 1. Whatever is not a Character must be an Enemy, or the cast throws.
        foreach (var (place, entity) in TurnOrder.Index())
        {
            if (entity is Character member)
                snapshot.characters.Add(member.GetCharacterSaveData(place, GlobalRunData.instance.GetCharacterTracker(member.characterInst)));
            else
                snapshot.AddNewEnemySaveData((Enemy)entity, place);
        }
        return snapshot;
    }

    private static void SaveFight() => SaveManager.instance?.SaveGameplayData_FromEncounter(false);
}

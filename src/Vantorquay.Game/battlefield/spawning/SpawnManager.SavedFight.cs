namespace Vantorquay.Game.Battlefield;

public sealed partial class SpawnManager
{
    /// <summary>Rebuilds the saved fight and resumes it at the first turn of its round.</summary>
    public void LoadEncounter()
    {
        var saved = SaveManager.instance.currentSave.gameplayData.encounterData;
        var party = PartyInfoHolder.instance;
        List<(int slot, Entity entity)> order = [];

        // The fallen stay in the run's party until the fight ends, but have no record in it.
        var somebodyFell = false;
        foreach (var (index, member) in party.characters.Index())
        {
            if (saved.GetCharacterSave(member.def.characterType) is { } record)
                order.Add((record.turnIdx, RebuildCharacter(member, index, record)));
            else
                somebodyFell = true;
        }

        foreach (var record in saved.enemies)
        {
            if (RebuildEnemy(record) is { } enemy) order.AddRange(record.turnIdx.Select(slot => (slot, (Entity)enemy)));
        }

        if (saved.bossType != eBossType.eInvalid) party.bossEncounterDef = listOfEncounters.GetBossDef(saved.bossType);
        party.SetCurrentJackpotFill(saved.currJackpotMeter);

        var turns = TurnManager.instance;
        var waveHasCome = turns.enemyWaveSpawns.RemoveAll(round => round < saved.currentRound) > 0;
        turns.StartCombat_Loaded([.. order.OrderBy(place => place.slot).Select(place => place.entity)], saved.currentRound);
        turns.isMiniBoss |= waveHasCome;
        if (somebodyFell) turns.SetDidPlayerDie(true);
    }

    private Character RebuildCharacter(CharacterStatsInst member, int index, CharacterSaveData record)
    {
        var character = playerSpawnPoints[0].CreateCharacter(member, index, record.position);
        character.health.ClearStatuses();
        RestoreHealth(character.health, record.currentHealth, record.maxHealth, record.currentShields);
        RestoreStatuses(character, record.statuses);
        foreach (var (relic, value) in character.playerRelics.Zip(record.relicValues)) relic?.SetLoadValue(value);

        // After the statuses, whose share is already in the saved numbers.
        character.skillSheet.SetSkillSheet(record.bonusDamage, record.bonusShield, record.bonusRange, record.bonusMove);
        PartyUIController.instance.CreatePartyUI(character);
        GlobalRunData.instance?.AddCharacterTracker(character, record.encounterStats);
        return character;
    }

    private Enemy? RebuildEnemy(EnemySaveData record)
    {
        if (bestiary.GetEnemyPrefabByName(record.enemyName) is not { } template)
        {
            Log.Warning($"The saved fight names an unknown enemy, {record.enemyName}; it is left out.");
            return null;
        }

        var enemy = EnemyFactory.Create(template);
        enemy.SetStatusOnStartActive(template.startStatus is { } start && StartStatusData.ComesOnlyFromSetUp(start.statusType));
        enemy.SetUpEntity(record.position);
        RestoreHealth(enemy.health, record.currentHealth, record.maxHealth, record.currentShields);
        if (enemy is ReviveEnemy reviver && record.statuses.Exists(status => status.statusType == eStatusType.eCantRevival))
            reviver.MarkRevived();
        if (record.currentHealth <= 0) enemy.health.Death(null);

        RestoreStatuses(enemy, record.statuses);
        enemy.skillSheet.SetSkillSheet(record.bonusDamage, record.bonusShield, record.bonusRange, record.bonusMove);
        enemy.GetTurnHandler().LoadCurrentCooldowns(record.CDs);
        return enemy.IsDeadOrInvalid() ? null : enemy;
    }

    private static void RestoreHealth(HealthBase health, int current, int maximum, int shields) =>
        (health.currentHealth, health.maxHealth, health.currentShields) = (current, maximum, shields);

    private static void RestoreStatuses(Entity holder, List<StatusSaveData> records)
    {
        foreach (var record in records.Where(record => !StartStatusData.ComesOnlyFromSetUp(record.statusType)))
        {
            // Falling again has started a fresh countdown, which takes up where the saved one stood.
            if (record.statusType == eStatusType.eRevival && holder.health.GetStatus(eStatusType.eRevival) is { } countdown)
                countdown.duration = record.duration;
            else
                holder.health.AddStatus(StatusBase.GetStatus(record, holder));
        }
    }
}

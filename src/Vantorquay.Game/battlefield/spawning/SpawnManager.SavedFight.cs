namespace Vantorquay.Game.Battlefield;

public sealed partial class SpawnManager
{
    /// <summary>Rebuilds the saved fight and resumes it at the first turn of its round.</summary>
    public void LoadEncounter()
    {
        var saved = SaveManager.instance.currentSave.gameplayData.encounterData;
        var party = PartyInfoHolder.instance;
        List<(int slot, Entity entity)> order = [];
        foreach (var (index, member) in party.characters.Index())
        {
            if (saved.GetCharacterSave(member.def.characterType) is { } record)
                order.Add((record.turnIdx, RebuildCharacter(member, index, record)));
            else if (member.relics.OfType<MapBonusObjectiveRelicInst>().Any())
            {
                // Fallen earlier in this fight: the key went with its wearer, and taking up the party brought it back.
                party.RemoveBonusUnlock(eBonusMapObjectives.eRelicKey);
            }
        }

        foreach (var record in saved.enemies)
        {
            if (RebuildEnemy(record) is { } enemy) order.AddRange(record.turnIdx.Select(slot => (slot, enemy)));
        }

        if (saved.bossType != eBossType.eInvalid) party.bossEncounterDef = listOfEncounters.GetBossDef(saved.bossType);
        party.SetCurrentJackpotFill(saved.currJackpotMeter);
        var turnOrder = order.OrderBy(place => place.slot).Select(place => place.entity).ToList();
        TurnManager.instance.StartCombat_Loaded(turnOrder, saved.currentRound);
    }

    private Character RebuildCharacter(CharacterStatsInst member, int index, CharacterSaveData record)
    {
        record.position = FreeTileNear(record.position);
        var character = playerSpawnPoints[0].CreateCharacter(member, index, record.position);
        character.RestoreFrom(record);
        PartyUIController.instance.CreatePartyUI(character);
        GlobalRunData.instance?.AddCharacterTracker(character, record.encounterStats);
        return character;
    }

    private Entity? RebuildEnemy(EnemySaveData record)
    {
        if (bestiary.GetEnemyPrefabByName(record.enemyName) is not { } template)
        {
            Log.Warning($"The saved fight names an unknown enemy, {record.enemyName}; it is left out.");
            return null;
        }

        var enemy = EnemyFactory.Create(template);
        record.position = FreeTileNear(record.position);
        enemy.RestoreFrom(record);
        return enemy.IsDeadOrInvalid() ? null : enemy;
    }

    /// <summary>The saved place, unless a damaged file puts the fighter in a wall, off the board or on another: then the nearest free tile.</summary>
    private static Vector3 FreeTileNear(Vector3 saved)
    {
        var grid = NavGrid.instance;
        var tile = grid.NodeFromWorldPoint(saved);
        if (tile.isFree)
            return saved;
        var free = grid.GetAllNodes().Where(node => node.isFree).MinBy(node => grid.NodeGridDistance(node, tile));
        Log.Warning($"The saved fight puts a fighter on {tile}; it stands on {free} instead.");
        return free?.worldPosition ?? saved;
    }
}

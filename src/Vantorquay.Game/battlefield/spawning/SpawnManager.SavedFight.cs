namespace Vantorquay.Game.Battlefield;

public sealed partial class SpawnManager
{
    /// <summary>
    /// Rebuilds the saved fight and resumes it at the first turn of its round. A fight with more fighters than its board
    /// has free tiles cannot be set up without stacking them, and is set aside: the run goes on from its map.
    /// </summary>
    public void LoadEncounter()
    {
        var saved = SaveManager.instance.currentSave.gameplayData.encounterData;
        var party = PartyInfoHolder.instance;
        var heroes = party.characters.Index().Select(pair => (pair.Index, pair.Item, record: saved.GetCharacterSave(pair.Item.def.characterType)))
            .Where(hero => hero.record is not null).ToList();
        var enemies = saved.enemies.Select(record => (record, template: bestiary.GetEnemyPrefabByName(record.enemyName))).ToList();
        var places = new FightPlaces(NavGrid.instance);
        if (!heroes.All(hero => places.TryPlace(ref hero.record!.position))
            || !enemies.Where(enemy => enemy.template is not null).All(enemy => places.TryPlace(ref enemy.record.position)))
        {
            GiveUpSavedFight($"its {heroes.Count + enemies.Count} fighters outnumber the free tiles of its board");
            return;
        }

        List<(int slot, Entity entity)> order = [];
        foreach (var (index, member, record) in heroes)
            order.Add((record!.turnIdx, RebuildCharacter(member, index, record)));

        foreach (var (record, template) in enemies)
        {
            if (RebuildEnemy(record, template) is { } enemy) order.AddRange(record.turnIdx.Select(slot => (slot, enemy)));
        }

        // A hero who fell earlier in this fight took the relic key along, and taking up the party brought it back. It goes
        // only now, since the great evil was built with the keys that the party held as the fight began.
        var fallen = party.characters.Where(member => saved.GetCharacterSave(member.def.characterType) is null);
        if (fallen.Any(member => member.relics.OfType<MapBonusObjectiveRelicInst>().Any()))
            party.RemoveBonusUnlock(eBonusMapObjectives.eRelicKey);

        if (saved.bossType != eBossType.eInvalid) party.bossEncounterDef = listOfEncounters.GetBossDef(saved.bossType);
        party.SetCurrentJackpotFill(saved.currJackpotMeter);
        var turnOrder = order.OrderBy(place => place.slot).Select(place => place.entity).ToList();
        TurnManager.instance.StartCombat_Loaded(turnOrder, saved.currentRound);
    }

    private static void GiveUpSavedFight(string fault)
    {
        SaveManager.instance.SetAsideSavedFight(fault);
        if (SceneLoader.instance is { } loader)
            loader.LoadMapScene();
    }

    private Character RebuildCharacter(CharacterStatsInst member, int index, CharacterSaveData record)
    {
        var character = playerSpawnPoints[0].CreateCharacter(member, index, record.position);
        character.RestoreFrom(record);
        PartyUIController.instance.CreatePartyUI(character);
        GlobalRunData.instance?.AddCharacterTracker(character, record.encounterStats);
        return character;
    }

    private static Entity? RebuildEnemy(EnemySaveData record, EnemyTemplate? template)
    {
        if (template is null)
        {
            Log.Warning($"The saved fight names an unknown enemy, {record.enemyName}; it is left out.");
            return null;
        }

        var enemy = EnemyFactory.Create(template);
        enemy.RestoreFrom(record);
        return enemy.IsDeadOrInvalid() ? null : enemy;
    }
}

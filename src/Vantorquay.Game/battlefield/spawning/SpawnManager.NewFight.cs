/*
 * Runs the arrivals of a new fight from the choice of ground to the start of combat. RunSpawnLogic
 * prepares the points, brings in the party, each member followed by its own enemies unless there
 * is a boss encounter, and then plays the boss or mini-boss arrivals. The steps are nested
 * routines, so each ends before the next begins, and combat starts only after the last arrival.
 */
namespace Vantorquay.Game.Battlefield;

public sealed partial class SpawnManager
{
    private IEnumerator RunSpawnLogic()
    {
        skipThroughSpawn = false;
        isInSpawn = true;
        RotateSpawnPoints();
        foreach (var point in allPoints)
        {
            // Snapped first, because InitSpawnPositions measures its rings from the node under the
            // point.
            NavGrid.instance.SnapTransformToGrid(point.sceneObject);
            point.InitSpawnPositions();
        }

        var boss = PartyInfoHolder.instance.bossEncounterDef;
        yield return PlayerSpawnlogic(withEnemies: boss is null);
        // Comes after the party, whose lowest and highest initiatives the boss needs.
        if (boss is not null) yield return boss.isMiniBoss ? MiniBossSpawnlogic(boss) : BossSpawnLogic(boss);

        // The enemies met are now in the codex.
        SaveManager.instance?.SaveCodexData();
        TurnManager.instance.StartCombat();
        isInSpawn = false;
        enabled = false;
    }

    /// <summary>So that the same member does not always start in the same corner.</summary>
    private void RotateSpawnPoints()
    {
        // The slice is a copy, so it survives the removal below. With points A, B, C, D and a roll
        // of 1, the order becomes B, C, D, A; a roll of 0 changes nothing.
        var head = playerSpawnPoints[..Rng.rules.Range(0, playerSpawnPoints.Count)];
        playerSpawnPoints.RemoveRange(0, head.Count);
        playerSpawnPoints.AddRange(head);
    }

    private IEnumerator PlayerSpawnlogic(bool withEnemies)
    {
        foreach (var (index, member) in PartyInfoHolder.instance.characters.Index())
        {
            // Members take points by index; one without a point is logged and left out, along with
            // its enemies.
            if (playerSpawnPoints.ElementAtOrDefault(index) is not { } point)
            {
                Log.Error("No Spawn Position For Player");
                continue;
            }

            yield return LookAt(point.sceneObject.position);
            yield return point.SpawnCharacter(member, index);
            if (withEnemies) yield return point.SpawnEnemies(GetEnemyPrefabs(member.currentLevel));
            lastPlayerSpawn = index;
        }
    }

    private IEnumerator BossSpawnLogic(BossEncounterDef encounter)
    {
        if (bossSpawnPoints is not [var position, ..]) yield break;

        yield return LookAt(position.sceneObject.position);
        // Minions that win the ambush roll thus act just before the slowest member.
        position.UpdatePlayerIniative(GetLowestPlayerIniative());
        yield return position.SpawnEnemies(encounter.GetMinionSpawnPrefabs());
        yield return position.SpawnBoss(encounter.bossPrefab);
    }

    private IEnumerator MiniBossSpawnlogic(BossEncounterDef encounter)
    {
        var order = DP.GetShuffledIndexSet(bossSpawnPoints.Count);
        order.Reverse();
        // Zip stops as soon as either the entries or the shuffled points run out.
        foreach (var (entry, index) in encounter.bossMinionPrefab.Zip(order))
        {
            yield return LookAt(bossSpawnPoints[index].sceneObject.position);
            yield return bossSpawnPoints[index].SpawnMiniBoss(entry.enemyPrefab);
        }
    }
}

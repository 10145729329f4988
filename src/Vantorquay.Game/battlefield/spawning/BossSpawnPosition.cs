namespace Vantorquay.Game.Battlefield;

/// <summary>Where a boss or mini-boss rises, with its minions around it.</summary>
public sealed class BossSpawnPosition : PlayerSpawnPoint
{
    public int bossesTurnPerRound = 2;

    protected override void OnStart() => spawnManager.AddBossSpawnPoint(this);

    public IEnumerator SpawnBoss(EnemyTemplate template) => Spawn(template, boss =>
    {
        // Beside the fastest and the slowest of the party in turn, so that its turns spread over the round.
        for (var slot = 0; slot < bossesTurnPerRound; slot++)
        {
            var initiative = slot % 2 == 0 ? spawnManager.GetHighestPlayerIniative() : spawnManager.GetLowestPlayerIniative();
            TurnManager.instance.AddEntityToEncounter(boss, initiative);
        }
    });

    public IEnumerator SpawnMiniBoss(EnemyTemplate template) => Spawn(template, TurnManager.instance.AddEntityToEncounter);

    private IEnumerator Spawn(EnemyTemplate template, Action<Enemy> joinTurnOrder)
    {
        var enemy = template.PlaceAt(sceneObject.position);
        enemy.SetInitiative(spawnManager.GetBossIniative());
        UpdatePlayerIniative(spawnManager.GetLowestPlayerIniative());
        yield return Rise(enemy);

        joinTurnOrder(enemy);
        GiveWaitingStatuses(enemy);
        MasterAudioController.instance.PlayEnemySpawn();
    }
}

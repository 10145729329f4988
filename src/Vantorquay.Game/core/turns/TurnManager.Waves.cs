namespace Vantorquay.Game.Core;

// Reinforcements.
public sealed partial class TurnManager
{
    /// <summary>How far from each party member its reinforcements may arrive.</summary>
    public int waveSpawnRange = 3;
    /// <summary>The rounds in which a wave is still to come. The content's list is shared, so it is replaced, never changed.</summary>
    public List<int> enemyWaveSpawns = [];

    public void AddEnemyWave(int round) => enemyWaveSpawns = [.. enemyWaveSpawns, round];

    public bool IsBonusWaveRound(int round) => enemyWaveSpawns.Contains(round);

    /// <summary>Whether a wave comes at the start of the round after this one.</summary>
    public bool RoundHasEnemySpawns(int round) => enemyWaveSpawns.Contains(round + 1);

    /// <summary>A wave comes when its round starts, or early when no enemy is left.</summary>
    private IEnumerator CheckForWaveSpawn()
    {
        var boardIsClear = GetEnemyEntities().Count == 0;
        var due = enemyWaveSpawns.FindIndex(round => boardIsClear || round == currentRounds);
        if (due < 0) yield break;

        orderBar.DisplayReinforcement(true);
        yield return Wait.Seconds(beat);
        foreach (var member in GetCharacterEntitiesCasted())
        {
            foreach (var template in SpawnManager.instance.GetEnemyPrefabs(member.characterInst.currentLevel))
                yield return Reinforce(template, member);
        }

        orderBar.DisplayReinforcement(false);
        enemyWaveSpawns = [.. enemyWaveSpawns.Where((_, index) => index != due)];
        isMiniBoss = true;
    }

    private IEnumerator Reinforce(EnemyTemplate template, Character near)
    {
        if (NavGrid.instance.GetValidSpawnNode(near.GetMyNode(), waveSpawnRange) is not { } node) yield break;
        var enemy = EnemyFactory.Create(template);
        enemy.SetUpEntity(node.worldPosition);
        AddEntityDuringCombat(enemy);
        yield return GamePlayCamera.instance.SetCameraTransitionAsync(node.worldPosition);
        yield return Wait.Seconds(beat);
    }

    /// <summary>A save is made just before its round's wave arrives, so every earlier wave has been.</summary>
    private void DropWavesBefore(int round)
    {
        isMiniBoss |= enemyWaveSpawns.Exists(wave => wave < round);
        enemyWaveSpawns = enemyWaveSpawns.FindAll(wave => wave >= round);
    }
}

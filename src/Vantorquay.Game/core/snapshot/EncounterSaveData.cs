namespace Vantorquay.Game.Core;

/// <summary>A fight in the save file, as it stood at the start of a round.</summary>
public sealed class EncounterSaveData
{
    /// <summary>Cleared to drop a fight that is over.</summary>
    public bool isValid;
    public ePuppetShowEnvironments environmentType;
    public int environmentIdx;
    public eBossType bossType = eBossType.eInvalid;
    public int currentRound;
    public int currJackpotMeter;
    public EncounterStats? encounterStats;
    public List<CharacterSaveData> characters = [];
    public List<EnemySaveData> enemies = [];

    /// <summary>Records the enemy at a place in the turn order. A boss's several places share one record.</summary>
    public void AddNewEnemySaveData(Enemy enemy, int idx)
    {
        if (enemy.IsBoss() && enemies.Find(saved => saved.enemyName == enemy.enemyName) is { } boss) boss.turnIdx.Add(idx);
        else enemies.Add(enemy.GetEnemySaveData(idx));
    }

    public CharacterSaveData? GetCharacterSave(eCharacter character) => characters.Find(saved => saved.character == character);

    /// <summary>Every member's place and every enemy's places: the length of the saved order.</summary>
    public int GetTurnOrderSize() => characters.Count + enemies.Sum(enemy => enemy.turnIdx.Count);
}

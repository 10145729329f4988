namespace Vantorquay.Game.Battlefield;

public sealed partial class SpawnManager
{
    // Initiative ranges leave their upper bound out; the ambush roll takes both bounds in.
    public IntRange playerIniativeRange;
    public IntRange enemyIniativeRange;
    public IntRange BossIniativeRange;
    public IntRange enemyRollRange;
    public int enemyRollRequirement;

    public int lowestPlayerIniative { get; private set; } = int.MaxValue;
    public int highestPlayerIniative { get; private set; } = int.MinValue;

    public int GetPlayerIniative() => Roll(playerIniativeRange);

    // The party's extremes decide when a boss takes its turns.
    public void SetLowestPlayerIniative(int value) => lowestPlayerIniative = Math.Min(lowestPlayerIniative, value);

    public void SetHighestPlaterIniative(int value) => highestPlayerIniative = Math.Max(highestPlayerIniative, value);

    public int GetLowestPlayerIniative() => lowestPlayerIniative;

    public int GetHighestPlayerIniative() => highestPlayerIniative;

    /// <summary>An enemy that wins the ambush roll acts just before the party member that it came for.</summary>
    public int GetEnemyIniative(int preyIniative) => RollForEnemyPlayerDiceRoll() ? preyIniative + 1 : Roll(enemyIniativeRange);

    public int GetBossIniative() => Roll(BossIniativeRange);

    private bool RollForEnemyPlayerDiceRoll() => Rng.rules.Range(enemyRollRange) >= enemyRollRequirement;

    private static int Roll(IntRange range) => Rng.rules.Range(range.min, range.max);
}

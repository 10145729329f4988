namespace Vantorquay.Game.RunMap;

/// <summary>The totals of a run, from which its score is worked out.</summary>
public sealed record RunData
{
    public int totalDeath;
    /// <summary>Minions never count and elites count twice.</summary>
    public int totalEnemiesSlain;
    public int bossesSlain;
    public int totalSoulGems;
    public int totalGold;
    public bool attemptedGreatEvil;
    public bool defeatedGreatEvil;
    public float runTimer;
    public bool tickTimer;

    public void SetStartTime() => (tickTimer, runTimer) = (true, 0);
}

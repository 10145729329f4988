namespace Vantorquay.Game.Shell;

public sealed partial class BalancingSheet
{
    private const int MaxRounds = 25;

    /// <summary>How a fight of one average member against three enemies of a kind comes out.</summary>
    public sealed class SimulatedCombatData
    {
        public int combatRounds;

        /// <summary>The share of the member's health that the fight cost, from 0 to 1.</summary>
        public float playerHealthLossPercent;

        /// <summary>How many more such fights the member would survive, or −1 when the fight cost nothing.</summary>
        public int estimatedDeathDepth;
    }

    /// <summary>The levels that this much experience fills, each needing more than the one before.</summary>
    public int LevelReachedWith(int experience)
    {
        var level = 0;
        while (level < maxLevel && experience >= maxXP + maxXPIncreasePerLevel * level)
            experience -= maxXP + maxXPIncreasePerLevel * level++;
        return level;
    }

    /// <summary>Each round the member shields, then hits; the enemies that still stand shield their pool and hit back.</summary>
    public SimulatedCombatData SimulateCombat(int enemyHealth, int enemyDamage, int enemyShield, int level)
    {
        var health = avgCharacterHealth;
        var party = health + Maths.Round(health * 0.5f * characterStartShield);
        var damage = 2 * (avgCharacterDamage + Maths.Round(avgCharacterDamage * avgCharacterDamageIncreasePerLevel * level));
        var shield = avgCharacterShieldPerTurn + Maths.Round(avgCharacterShieldPerTurn * avgCharacterShieldPerTurnIncreasePerLevel * level);
        var pool = 3 * enemyHealth;
        var fullPool = pool;

        var rounds = 0;
        while (pool >= 1 && party > 0)
        {
            if (rounds == MaxRounds)
            {
                Log.Error("Turns Took too long");
                break;
            }
            rounds++;
            party = Math.Min(Math.Max(party + shield, 0), health);
            pool -= damage;
            var standing = Maths.Round((float)pool / enemyHealth);
            if (pool < 1)
                continue;
            standing = Math.Max(standing, 0);
            pool = Math.Clamp(pool + standing * enemyShield, 0, fullPool);
            party -= standing * enemyDamage;
        }

        var lost = health - party;
        return new SimulatedCombatData
        {
            combatRounds = rounds,
            playerHealthLossPercent = (float)lost / health,
            estimatedDeathDepth = lost >= 1 ? party / lost : -1,
        };
    }
}

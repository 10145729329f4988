/*
 * Raises an enemy's health and stats by the level of the boss fight. The scaler set on a template
 * has no enemy, so CloneFor must make a copy bound to its owner before ScaleBoss is called.
 */
namespace Vantorquay.Game.Battlefield;

/// <summary>Makes a boss or mini-boss tougher on the second and third pass over the map.</summary>
public sealed class BossScaler
{
    public float healthIncrease02 = 1;
    public float healthIncrease03 = 1;
    public int statIncrease02;
    public int statIncrease03;

    /// <summary>Scales health only.</summary>
    public bool miniBoss;

    private Enemy enemy;

    public BossScaler CloneFor(Enemy owner)
    {
        var copy = (BossScaler)MemberwiseClone();
        copy.enemy = owner;
        return copy;
    }

    public void ScaleBoss(eBossLevel level)
    {
        // Any other level changes nothing.
        if (level == eBossLevel.eBossLevel02) Scale(healthIncrease02, statIncrease02);
        else if (level == eBossLevel.eBossLevel03) Scale(healthIncrease03, statIncrease03);
    }

    private void Scale(float healthFactor, int statIncrease)
    {
        // Multiplies the current maximum, so calls add up: 100 at a factor of 1.5 gives 150, and a
        // second call 225.
        enemy.health.maxHealth = Maths.Round(healthFactor * enemy.health.maxHealth);
        if (miniBoss) return;

        enemy.skillSheet.ChangeBonusDamage(statIncrease);
        enemy.skillSheet.ChangeBonusShields(statIncrease);
        enemy.skillSheet.ChangeBonusMove(statIncrease);
        enemy.skillSheet.ChangeBonusRange(statIncrease);
    }
}

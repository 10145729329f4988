namespace Vantorquay.Game.Abilities;

public abstract partial class SpellInst
{
    // The blow that kills a boss ends the fight in the middle of a step; what is left of that step must not touch anyone.
    private static bool fightIsOver => TurnManager.instance.bossDied;

    protected void Hit(Entity target, int damage)
    {
        if (!fightIsOver) target.health.TakeDamage(damage, user);
    }

    protected void Shield(Entity target, int shields)
    {
        if (!fightIsOver) target.health.AddShields(shields, user);
    }

    protected void Heal(Entity target, int health)
    {
        if (!fightIsOver) target.health.Heal(health, user);
    }

    protected static void Give(Entity target, StatusBase status)
    {
        if (!fightIsOver) target.health.AddStatus(status);
    }

    /// <summary>One target for each strike, drawn afresh so that the dead drop out. A strike with nobody to hit is lost.</summary>
    protected static IEnumerable<(int strike, Entity target)> Draw(int strikes, Func<Entity?> pick)
    {
        for (var strike = 0; strike < strikes; strike++)
        {
            if (pick() is { } target) yield return (strike, target);
        }
    }

    protected static Entity? AnyOf(List<Entity> candidates) => candidates.Count > 0 ? Rng.rules.Pick(candidates) : null;
}

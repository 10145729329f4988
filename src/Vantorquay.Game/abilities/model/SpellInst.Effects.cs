namespace Vantorquay.Game.Abilities;

public abstract partial class SpellInst
{
    protected void Hit(Entity target, int damage) => target.health.TakeDamage(damage, user);

    protected void Shield(Entity target, int shields) => target.health.AddShields(shields, user);

    protected void Heal(Entity target, int health) => target.health.Heal(health, user);

    protected static void Give(Entity target, StatusBase status) => target.health.AddStatus(status);

    /// <summary>One target for each strike, drawn afresh so that the dead drop out. A strike with nobody to hit is lost.</summary>
    protected static IEnumerable<(int strike, Entity target)> Draw(int strikes, Func<Entity?> pick)
    {
        for (var strike = 0; strike < strikes; strike++)
        {
            if (pick() is { } target) yield return (strike, target);
        }
    }
}

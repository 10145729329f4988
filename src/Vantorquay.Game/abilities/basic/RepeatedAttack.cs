namespace Vantorquay.Game.Abilities;

public abstract class RepeatedAttackDef : BasicAttackDef
{
    public int strikes;
    public int upgradedStrikes;
}

/// <summary>An attack of several hits. A series at one target goes on after the target has died.</summary>
public abstract class RepeatedAttackInst(RepeatedAttackDef def, eSpellFXType spellFXType) : BasicAttackInst(def, spellFXType)
{
    protected int strikes => Upgraded(def.strikes, def.upgradedStrikes);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.Strikes(strikes)];

    protected IEnumerator DashRepeatedly(Entity target)
    {
        for (var strike = 0; strike < strikes; strike++) yield return Dash(target, () => Hit(target));
    }

    /// <summary>Shot after shot at one target, each heard once it has hit.</summary>
    protected IEnumerator ShootRepeatedly(Entity target)
    {
        for (var strike = 0; strike < strikes; strike++) yield return Shoot(target, onArrival: () => Hit(target));
    }

    /// <summary>Each strike goes to a random sub-target, carried there by <paramref name="delivery"/>.</summary>
    protected IEnumerator Volley(Func<Entity, IEnumerator> delivery, Action<Entity>? rider = null)
    {
        foreach (var target in RandomSubTargets(strikes))
        {
            yield return delivery(target);
            Hit(target);
            rider?.Invoke(target);
        }
    }
}

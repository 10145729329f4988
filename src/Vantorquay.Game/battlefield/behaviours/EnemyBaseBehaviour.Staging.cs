namespace Vantorquay.Game.Battlefield;

public abstract partial class EnemyBaseBehaviour
{
    /// <summary>Living party members in range who can see the user.</summary>
    protected List<Entity> PartyWithin(int range) => TurnManager.instance.GetCharacterInRange(MyNode(), range, true);

    /// <summary>Living enemies in range who can see the user, itself included.</summary>
    protected List<Entity> AlliesWithin(int range) => TurnManager.instance.GetEnemyInRange(MyNode(), range, true);

    /// <summary>A fresh random sub-target for each shot, so that a volley never wastes one on the fallen.</summary>
    protected IEnumerable<Entity> VolleyTargets(int shots)
    {
        for (var i = 0; i < shots; i++)
        {
            if (GetSubTargets() is { Count: > 0 } targets) yield return Rng.rules.Pick(targets);
        }
    }

    /// <summary>The target swells, the effect lands, and it settles again.</summary>
    protected IEnumerator Pulse(Entity target, int usedValue)
    {
        yield return animations.PlayShieldAnimStart(target.entityMesh);
        AbilityEffect(target, usedValue);
        yield return animations.PlayShieldAnimEnd(target.entityMesh);
    }
}

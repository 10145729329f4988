namespace Vantorquay.Game.Abilities;

public sealed class StaticBlastDef : StaticStrikeDef
{
    public int arcRange;

    protected override BaseAbilityInst CreateInst() => new StaticBlastInst(this);
}

/// <summary>A bolt that arcs on to a second enemy near the first. It carries the strike's charge but gives none.</summary>
public sealed class StaticBlastInst(StaticBlastDef def) : StaticStrikeInst(def)
{
    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.Area(def.arcRange)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Shoot(target);
        Hit(target);
        yield return ArcJump(target);
    }

    private IEnumerator ArcJump(Entity target)
    {
        var options = TurnManager.instance.GetEnemyInRange(target.GetMyNode(), def.arcRange, true);
        options.Remove(target);
        if (Rng.rules.Pick(options) is not { } next) yield break;
        yield return Shoot(next, sender: target);
        Hit(next);
    }
}

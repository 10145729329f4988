namespace Vantorquay.Game.Abilities;

public sealed class StaticBlastDef : BasicAttackDef
{
    public int arcRange;

    protected override BaseAbilityInst CreateInst() => new StaticBlastInst(this);
}

/// <summary>A bolt that arcs on to a second enemy near the first.</summary>
public sealed class StaticBlastInst(StaticBlastDef def) : BasicAttackInst(def, eSpellFXType.eStatic)
{
    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.Area(def.arcRange)];

    public override IEnumerator UseAbility(Entity target)
    {
        yield return Shoot(target);
        Hit(target);
        yield return ArcJump(target);
    }

    private IEnumerator ArcJump(Entity struck)
    {
        var options = TurnManager.instance.GetEnemyInRange(struck.GetMyNode(), def.arcRange, true);
        options.Remove(struck);
        if (Rng.rules.Pick(options) is not { } next) yield break;
        yield return Shoot(next, sender: struck);
        Hit(next);
    }
}

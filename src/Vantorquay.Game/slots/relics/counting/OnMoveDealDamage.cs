namespace Vantorquay.Game.Slots;

public sealed class OnMoveDealDamageDef : MoveCounterRelicDef
{
    public int damage;
    public int range;

    public override BaseRelicInst GetInst() => new OnMoveDealDamageInst(this);
}

/// <summary>Every few tiles, shoots a bolt at an enemy near where the walk ends.</summary>
public sealed class OnMoveDealDamageInst(OnMoveDealDamageDef relic) : MoveCounterRelicInst(relic)
{
    protected override bool firesOnArrival => true;

    protected override TextValue[] descriptionValues => [Show.Strikes(remaining), Show.Damage(relic.damage), Show.Area(relic.range)];

    public override int GetRange() => relic.range;

    protected override void Fire() => ShootRandomEnemy(relic.damage, relic.range);
}

/*
 * Strikes the target's body and then gives the user a timed range bonus.
 */
namespace Vantorquay.Game.Abilities;

public sealed class LongBladeDef : BasicAttackDef
{
    public int bonusRangeGained;
    public int bonusRangeDuration;

    protected override BaseAbilityInst CreateInst() => new LongBladeInst(this);
}

/// <summary>Strikes, and lengthens the user's reach for some turns.</summary>
public sealed class LongBladeInst(LongBladeDef def) : BasicAttackInst(def, eSpellFXType.eHuntsman)
{
    /// <summary>
    /// The value keeps its sign, so a positive number lengthens reach; the same status with a
    /// negative one shortens it, as in BlindingStrike.
    /// </summary>
    private ModifyBonusRange reach => new(def.bonusRangeGained, def.bonusRangeDuration);

    protected override TextValue[] descriptionValues => [Show.Damage(GetDamage()), Show.OnSelf(reach)];

    public override IEnumerator UseAbility(Entity target) => Strike(target, () =>
    {
        Hit(target);
        Give(user, reach);
    }, eAimAt.eBody);
}
